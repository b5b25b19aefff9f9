/*
 * Checks the readers of the mission catalogue and the daily reward weeks, both on small broken
 * texts and on the shipped tables. Each parser returns its result, or null when it refuses the
 * text, and adds its complaints to a list given by the caller. A broken mission row is dropped
 * while at least three good ones remain.
 */
using Highline.Game.Missions;
using Xunit;

namespace Highline.Tests.Missions;

public class CatalogueFileTests
{
    private const string Header = "text_id,type,easy,medium,hard,easy_reward,medium_reward,hard_reward\n";
    private const string Good = "20,reachEnd,1,2,3,10,20,30\n21,Bounce,1,2,3,10,20,30\n22,BuySkin,1,2,3,10,20,30\n";

    /// <summary>
    /// The row with type 4 matters because .NET's enum parsing accepts numbers as well as names,
    /// and the file must use names.
    /// </summary>
    [Theory]
    [InlineData("20,reachEnd,0,2,3,10,20,30", "missions.csv:5: objective '0'")]
    [InlineData("20,Flying,1,2,3,10,20,30", "missions.csv:5: 'Flying' is not a mission type")]
    [InlineData("20,4,1,2,3,10,20,30", "missions.csv:5: '4' is not a mission type")]
    [InlineData("20,reachEnd,1,2,3,10,20", "missions.csv:5: 7 columns")]
    [InlineData("20,reachEnd,1,2,3,10,-5,30", "missions.csv:5: reward '-5'")]
    public void A_broken_row_is_named_and_left_out(string row, string message)
    {
        var problems = new List<string>();
        var list = MissionCatalogueFile.Parse(Header + Good + row + "\n", "missions.csv", problems);
        Assert.NotNull(list);
        Assert.Equal(3, list!.Count);
        Assert.Contains(problems, p => p.StartsWith(message, StringComparison.Ordinal));
    }

    [Fact]
    public void Fewer_than_three_missions_are_refused()
    {
        var problems = new List<string>();
        // The second row's objective of 0 drops it, which leaves one mission, and the result is
        // null and not a short list.
        Assert.Null(MissionCatalogueFile.Parse(Header + "20,reachEnd,1,2,3,10,20,30\n21,Bounce,0,2,3,10,20,30\n", "missions.csv", problems));
        Assert.Contains(problems, p => p.Contains("needs at least 3", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_tables_cover_every_mission_type_and_grow_week_by_week()
    {
        var problems = new List<string>();
        string dir = Path.Combine(AppContext.BaseDirectory, "data");
        var missions = MissionCatalogueFile.Parse(File.ReadAllText(Path.Combine(dir, MissionCatalogueFile.FileName)), "missions.csv", problems)!;
        var weeks = DailyRewardsFile.Parse(File.ReadAllText(Path.Combine(dir, DailyRewardsFile.FileName)), "daily_rewards.csv", problems)!;
        // Both parsers wrote to the same list, so this one check covers the two files.
        Assert.Empty(problems);
        Assert.True(missions.Count >= 12);
        // Going through the enum itself makes a newly added mission type fail here until the
        // shipped table has a row for it.
        foreach (e_missionType t in Enum.GetValues<e_missionType>())
            Assert.Contains(missions.missionDescriptions, m => m.missiontype == t);
        // Index 0 is the easy objective and 2 the hard one. Hard must ask for more unless easy is
        // 1, where the two may be equal.
        foreach (var m in missions.missionDescriptions)
            Assert.True(m.objectiveValues[0] < m.objectiveValues[2] || m.objectiveValues[0] == 1, $"text {m.missionIdName}: harder should ask more");
        Assert.True(weeks.WeekCount >= 3);
        // Weeks are compared by their total, so a single day may pay less than the same day of the
        // week before.
        for (int w = 1; w < weeks.WeekCount; w++) Assert.True(weeks.cl_weeks[w].Sum() > weeks.cl_weeks[w - 1].Sum());
    }

    [Theory]
    [InlineData("1,10,20,30,40\n", "5 columns")]
    [InlineData("2,10,20,30,40,50\n", "week '2' should be 1")]
    [InlineData("1,10,0,30,40,50\n", "'0' is not a coin amount")]
    public void A_broken_week_is_named(string row, string message)
    {
        var problems = new List<string>();
        Assert.Null(DailyRewardsFile.Parse("week,1,2,3,4,5\n" + row, "daily_rewards.csv", problems));
        Assert.Contains(problems, p => p.Contains("daily_rewards.csv:2: " + message, StringComparison.Ordinal));
    }
}
