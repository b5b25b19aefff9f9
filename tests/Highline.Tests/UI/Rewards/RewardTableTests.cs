/*
 * Checks how RewardTable.Parse turns CSV text into wheel coin values, chest amounts and hero
 * names. Each test passes in an empty problem list, which Parse fills when it meets something it
 * can't use, and then inspects both the table and the list. The first test reads the data file
 * beside the test binaries, while the rest parse text held in the code.
 */
using Highline.Game.UI.Rewards;
using Xunit;

namespace Highline.Tests.UI.Rewards;

public class RewardTableTests
{
    private const string Good = "kind,key,value\nwheel,green,250\nwheel,yellow,100\nwheel,blue,500\n"
        + "chest,0,500\nchest,1,550\nchest,2,600\nchest,3,700\nchest,4,800\nhero,Hero_1,0\nhero,Hero_2,0\n";

    [Fact]
    public void The_shipped_table_loads_without_a_problem()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "data", RewardTable.FileName);
        var problems = new List<string>();
        RewardTable t = RewardTable.Parse(File.ReadAllText(path), RewardTable.FileName, problems);
        Assert.Empty(problems);
        Assert.All(new[] { t.CoinValueGreen, t.CoinValueYellow, t.CoinValueBlue }, v => Assert.InRange(v, 1, RewardTable.MaxCoins));
        Assert.NotEmpty(t.heroes);
    }

    [Fact]
    public void A_good_table_sets_every_value()
    {
        var problems = new List<string>();
        RewardTable t = RewardTable.Parse(Good.Replace("wheel,green,250", "wheel,green,321"), "r.csv", problems);
        Assert.Empty(problems);
        Assert.Equal(321, t.CoinValueGreen);
        Assert.Equal(new[] { 500, 550, 600, 700, 800 }, t.listMoneyReward);
        Assert.Equal(new[] { "Hero_1", "Hero_2" }, t.heroes);
    }

    [Theory]
    [InlineData("wheel,green,-5", "r.csv:2:")]
    [InlineData("wheel,green,0", "r.csv:2:")]
    [InlineData("wheel,green,100001", "r.csv:2:")]
    [InlineData("wheel,purple,10", "r.csv:2:")]
    [InlineData("chest,5,10", "r.csv:2:")]
    [InlineData("gift,a,10", "r.csv:2:")]
    [InlineData("wheel,green", "r.csv:2:")]
    public void A_bad_row_is_named_by_file_and_line_and_the_default_stays(string row, string where)
    {
        var problems = new List<string>();
        RewardTable t = RewardTable.Parse(Good.Replace("wheel,green,250", row), "r.csv", problems);
        Assert.Contains(problems, p => p.StartsWith(where, StringComparison.Ordinal));
        // The swap removed the sole valid green row, so a value in range must come from the
        // default and not from a rejected -5, 0 or 100001.
        Assert.InRange(t.CoinValueGreen, 1, RewardTable.MaxCoins);
    }

    [Fact]
    public void A_table_without_chests_or_heroes_falls_back_to_the_built_in_ones()
    {
        var problems = new List<string>();
        RewardTable t = RewardTable.Parse("kind,key,value\nwheel,blue,900\n", "r.csv", problems);
        Assert.Equal(900, t.CoinValueBlue);
        Assert.Equal(RewardTable.Default().listMoneyReward, t.listMoneyReward);
        Assert.Equal(RewardTable.Default().heroes, t.heroes);
        // Falling back is still reported.
        Assert.Contains(problems, p => p.Contains("no hero"));
    }
}
