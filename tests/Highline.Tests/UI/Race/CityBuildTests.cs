using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class CityBuildTests
{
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
        for (int tap = 0; tap < 6; tap++) f.ui.PressTapToBuild();
        // A fresh building starts at tier -1: taps take it to 0, 1, 2, 3, 4; the sixth begins the next.
        Assert.Equal(4, PrefKeys.GetLevelBuild(0));
        Assert.Equal(1, PrefKeys.GetIndexBuild());
        Assert.Equal(0, PrefKeys.GetLevelBuild(1));
        Assert.Equal(0, PrefKeys.GetIsGetBuild());
        Assert.Equal(new int?[] { 1, 1, 1, 1, 1, 2 }, shown);
    }
}
