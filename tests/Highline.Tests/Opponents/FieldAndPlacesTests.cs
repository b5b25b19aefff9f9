/*
 * Tests the rules that act on all racers together: the player's place, the sort orders, the
 * release of waiting racers and the speed multiplier. Racers made through the fixture also appear
 * in the static AI.members list, which sorting reorders and the start waves then walk by index.
 * Entries() turns a text of z values into ranked racers, and Waiting() turns the list back into a
 * text to compare.
 */
using System.Numerics;
using Highline.Game.Opponents;
using Xunit;

namespace Highline.Tests.Opponents;

/// <summary>The field as a whole: the places, the orderings, the start waves and the speed bands.</summary>
public class FieldAndPlacesTests
{
    /// <summary>
    /// The place is 1 plus the finished racers plus those counted ahead. A living player counts
    /// racers with a greater z only. A dead one counts every racing racer, wherever it is, plus the
    /// dead ahead: 1 + 1 finished + 1 racing + the one at 80 gives 4.
    /// </summary>
    [Theory]
    // alive, player z, finished, racing racers' z, dead racers' z, expected place
    [InlineData("alive, alone in front", true, 50f, 0, "10,20", "", 1)]
    [InlineData("alive, one racing ahead", true, 50f, 0, "60,20", "", 2)]
    [InlineData("alive, level with a racer: not behind it", true, 50f, 0, "50", "", 1)]
    [InlineData("alive, two finished and one ahead", true, 50f, 2, "60,40", "", 4)]
    [InlineData("alive, dead racers do not count", true, 50f, 0, "", "80,90", 1)]
    [InlineData("dead, behind every racing racer", false, 50f, 0, "10,20", "", 3)]
    [InlineData("dead, and behind the dead lying ahead", false, 50f, 1, "10", "80,30", 4)]
    [InlineData("finished player is ranked alive at the line", true, 500f, 1, "300", "", 2)]
    public void The_players_place_counts_who_is_ahead(string why, bool alive, float playerZ, int finished, string racing, string dead, int expected)
    {
        using var f = new AiFixture();
        var playing = Entries(f, racing);
        var died = Entries(f, dead);
        Assert.True(expected == Rankings.PlayerPlace(alive, playerZ, finished, playing, died), why);
    }

    [Fact]
    public void Racers_level_with_each_other_keep_their_order_when_sorted()
    {
        using var f = new AiFixture();
        var entries = Entries(f, "10,30,10,30,20");
        var before = new List<Rankings.RankingAI>(entries);
        Rankings.SortFrontFirst(entries);
        // Ties must keep their order, which List.Sort does not promise; without that, level racers
        // could swap places between sorts.
        Assert.Equal(new[] { before[1], before[3], before[4], before[0], before[2] }, entries);

        // This list runs the other way, rearmost first, and ties again keep the order of creation.
        AI.SortAIAscDis();
        float[] z = new float[AI.members.Count];
        for (int i = 0; i < z.Length; i++) z[i] = AI.members[i].transform.localPosition.Z;
        Assert.Equal(new[] { 10f, 10f, 20f, 30f, 30f }, z);
        Assert.Same(before[0].ai, AI.members[0]);
        Assert.Same(before[2].ai, AI.members[1]);
    }

    [Fact]
    public void The_field_starts_in_three_waves_and_a_late_wave_stops_at_the_first_inactive_racer()
    {
        using var f = new AiFixture();
        // Each racer's z equals its number, so after the sort member i is the racer at z i.
        for (int i = 0; i < 11; i++) f.Racer(new Vector3(0f, 100f, i)).isRunningWithPlayer = false;
        AI.SortAIAscDis();
        AI.members[6].mObject.SetActive(false);

        AI.StartAll();
        Assert.Equal("SSSSWWWWWWW", Waiting());
        AI.StartAILastByIndex(0);
        // This wave covers members 4 to 7 but ends at the inactive 6, so 7 keeps waiting although
        // it is active. The next wave starts at 8, and the one after that finds nobody.
        Assert.Equal("SSSSSSWWWWW", Waiting());
        AI.StartAILastByIndex(1);
        Assert.Equal("SSSSSSWWSSS", Waiting());
        AI.StartAILastByIndex(2);
        Assert.Equal("SSSSSSWWSSS", Waiting());
    }

    /// <summary>
    /// The lead is divided by the pattern length: 250 is 2.5, beyond 1, and -99 is -0.99, inside
    /// the sweet spot. Both edges are excluded, so exactly 1 or -1 gives normal speed.
    /// </summary>
    [Theory]
    // lead of the player over the racer, in patterns of 100; sweet spot (-1, 1), catch-up beyond 1
    [InlineData(250f, 1.9f)]  // far behind the player: catch-up speed
    [InlineData(100f, 1f)]    // exactly at the catch-up distance and the sweet spot's edge: normal
    [InlineData(50f, 1.2f)]   // close: battle speed
    [InlineData(0f, 1.2f)]
    [InlineData(-99f, 1.2f)]
    [InlineData(-100f, 1f)]   // the racer well ahead: normal speed
    [InlineData(-300f, 1f)]
    public void The_speed_band_follows_the_players_lead(float lead, float expected)
    {
        float m = AI.BattleMultiplier(lead, 100f, new Vector2(-1f, 1f), 1f, battle: 1.2f, catchupSpeed: 1.9f);
        // Compared without tolerance: the result is one of the three given multipliers, not a
        // blend.
        Assert.Equal(expected, m);
    }

    private static string Waiting()
    {
        var s = new char[AI.members.Count];
        for (int i = 0; i < s.Length; i++) s[i] = AI.members[i].IsWait ? 'W' : 'S';
        return new string(s);
    }

    private static List<Rankings.RankingAI> Entries(AiFixture f, string zs)
    {
        var list = new List<Rankings.RankingAI>();
        // Splitting an empty text still yields one empty piece, which float.Parse would reject.
        if (zs.Length == 0) return list;
        foreach (string z in zs.Split(','))
            list.Add(new Rankings.RankingAI(f.Racer(new Vector3(0f, 100f, float.Parse(z, System.Globalization.CultureInfo.InvariantCulture)))));
        return list;
    }
}
