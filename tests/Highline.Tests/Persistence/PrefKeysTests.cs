/*
 * Checks what each preference reads on a fresh install and that stored values replace the
 * defaults, using the empty data folder SaveFixture makes for every test.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

public class PrefKeysTests : SaveFixture
{
    /// <summary>
    /// The readers are passed as delegates so that they run inside the test, after the fixture has
    /// started its runtime. The key level appears twice because its two readers default
    /// differently, to 1 and 0.
    /// </summary>
    public static TheoryData<string, Func<int>, int> FreshDefaults => new()
    {
        { "IndexHeroMobControl", PrefKeys.GetIndexHeroMobControl, 0 },
        { "HP_Player", PrefKeys.GetHP_Player, 100 },
        { "RankPVP_Player", PrefKeys.GetRankPVP_Player, 130 },
        { "numKey", PrefKeys.GetNumKey, 0 },
        { "IsFreeClaim", PrefKeys.GetIsFreeClaim, 0 },
        { "CountInterAds", PrefKeys.GetCountInterAds, 1 },
        { "CountInter_Lose", PrefKeys.GetCountInter_Lose, 0 },
        { "LevelBuild_0", () => PrefKeys.GetLevelBuild(0), -1 },
        { "IsGetBuild", PrefKeys.GetIsGetBuild, 1 },
        { "AOAControl", PrefKeys.GetAOAControl, 2 },
        { "level (label)", PrefKeys.GetLevelForLabel, 1 },
        { "level (increment)", PrefKeys.GetLevelForIncrement, 0 },
        { "Char3", () => PrefKeys.GetChar(3), 0 },
    };

    [Theory]
    [MemberData(nameof(FreshDefaults))]
    public void A_fresh_install_reads_each_keys_default(string key, Func<int> read, int expected)
    {
        Assert.False(string.IsNullOrEmpty(key));
        Assert.Equal(expected, read());
    }

    [Fact]
    public void Indexed_keys_append_the_invariant_index_and_stored_values_win()
    {
        Assert.Equal("Char0", PrefKeys.Indexed(PrefKeys.CharPrefix, 0));
        Assert.Equal("LevelBuild_12", PrefKeys.Indexed(PrefKeys.LevelBuildPrefix, 12));

        // The keys are spelled out here, so a renamed prefix fails instead of changing both sides
        // together. Once stored, level reads 4 through both readers.
        Prefs.SetInt("LevelBuild_2", 3);
        Prefs.SetInt("level", 4);
        Assert.Equal(3, PrefKeys.GetLevelBuild(2));
        Assert.Equal(4, PrefKeys.GetLevelForLabel());
        Assert.Equal(4, PrefKeys.GetLevelForIncrement());
    }
}
