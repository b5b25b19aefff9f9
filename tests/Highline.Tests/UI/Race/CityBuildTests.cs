/*
 * Checks the city-building progress kept in preferences and the map that displays it. OffersBuild
 * depends on an earned-tap flag and on a building being left, while PressTapToBuild raises the
 * current building's tier, goes on to the next building past the top tier and spends the tap. The
 * map then shows a building's tiers as built or scaffolded from the stored value.
 */
using Highline.Engine;
using Highline.Game.MiniGames.City;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class CityBuildTests
{
    /// <summary>
    /// The city's buildings have indexes 0 to 2, so an index of 3 is past the last one and counts
    /// as finished.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 2, true)]
    [InlineData(0, 1, false)]
    // The city is finished: the battle whatever the earned tap says.
    [InlineData(1, 3, false)]
    [InlineData(0, 3, false)]
    public void TheEntryOffersTheBuildWhileATapIsEarnedAndABuildingIsLeft(int isGetBuild, int indexBuild, bool build)
    {
        using var f = new RaceScreensFixture();
        Prefs.SetInt(PrefKeys.IsGetBuild, isGetBuild);
        Prefs.SetInt(PrefKeys.IndexBuild, indexBuild);
        Assert.Equal(build, CityBuildSteps.OffersBuild());
    }

    [Fact]
    public void EachTapRaisesTheBuildingATierAndPastTheTopOneTheNextIsBegun()
    {
        using var f = new RaceScreensFixture();
        var shown = new List<int?>();
        f.ui.showCityBuildings = shown.Add;
        // The flag is not set again between these taps, yet the tiers keep rising: PressTapToBuild
        // does not check for an earned tap, so the offer has to be decided before it is called.
        for (int tap = 0; tap < 6; tap++) f.ui.PressTapToBuild();
        // A fresh building starts at tier -1: taps take it to 0, 1, 2, 3, 4; the sixth begins the next.
        Assert.Equal(4, PrefKeys.GetLevelBuild(0));
        Assert.Equal(1, PrefKeys.GetIndexBuild());
        Assert.Equal(0, PrefKeys.GetLevelBuild(1));
        Assert.Equal(0, PrefKeys.GetIsGetBuild());
        // The value shown is the building's index plus one: 1 for the five taps on building 0,
        // then 2.
        Assert.Equal(new int?[] { 1, 1, 1, 1, 1, 2 }, shown);
    }

    [Fact]
    public void ANewInstallationOffersOneBuildAndItRaisesTheBottomTierOfTheFirstBuilding()
    {
        using var f = new RaceScreensFixture();
        Assert.True(CityBuildSteps.OffersBuild());
        f.ui.PressTapToBuild();
        Assert.Equal(0, PrefKeys.GetLevelBuild(0));
        Assert.False(CityBuildSteps.OffersBuild());
    }

    [Fact]
    public void AfterTheFifteenthStepNoBuildIsOfferedAndNoStageBeyondTheCityIsWritten()
    {
        using var f = new RaceScreensFixture();
        // Three buildings with five tiers, 0 to 4, make 15 steps.
        for (int step = 0; step < 15; step++)
        {
            Assert.True(CityBuildSteps.OffersBuild(), $"step {step + 1}");
            f.ui.PressTapToBuild();
            // A won duel earns the next step.
            Prefs.SetInt(PrefKeys.IsGetBuild, 1);
        }
        for (int b = 0; b < CityBuildSteps.Buildings; b++) Assert.Equal(4, PrefKeys.GetLevelBuild(b));
        // The index stays at 2 when the last building is done, so completion must also be
        // recognised from that building's tier of 4 and not only from an index of 3.
        Assert.Equal(2, PrefKeys.GetIndexBuild());
        Assert.True(CityBuildSteps.IsComplete());
        Assert.False(CityBuildSteps.OffersBuild());

        f.ui.PressTapToBuild();
        Assert.Equal(2, PrefKeys.GetIndexBuild());
        Assert.False(Prefs.HasKey(PrefKeys.Indexed(PrefKeys.LevelBuildPrefix, 3)));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    public void ABuildingShowsItsBuiltTiersInItsOwnMaterialAndTheRestAsScaffolds(int builtTier, int builtCount)
    {
        using var f = new RaceScreensFixture();
        // The tier is stored before the map is built and activated, so it is in place whenever the
        // map reads it.
        Prefs.SetInt(PrefKeys.Indexed(PrefKeys.LevelBuildPrefix, 1), builtTier);
        CityMap map = CityMapTemplate.Build();
        map.gameObject.SetActive(true);
        ItemSubBuild building = map.buildings[1];
        int built = 0;
        for (int k = 0; k < building.ListTierBuild.Length; k++)
        {
            var renderers = new List<MeshRenderer>();
            building.ListTierBuild[k].GetComponentsInChildren(renderers, includeInactive: true);
            // A tier counts as built only when all its renderers share ColorCube, and the next
            // check rejects a mixture. Tiers count from 0, so a stored -1 gives none built and a
            // stored 3 gives four.
            bool allBuilt = renderers.TrueForAll(r => r.sharedMaterial == building.ColorCube);
            Assert.True(allBuilt || renderers.TrueForAll(r => r.sharedMaterial != building.ColorCube), $"tier {k} is half built");
            Assert.Equal(allBuilt, building.windows[k]!.activeSelf);
            if (allBuilt) built++;
        }
        Assert.Equal(builtCount, built);
    }
}
