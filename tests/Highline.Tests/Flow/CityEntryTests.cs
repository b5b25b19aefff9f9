/*
 * Drives the race scene's user interface through the slap duel's city view and out again. OpenCity
 * presses the slap mode button and checks that the city has replaced the main cameras and the
 * start screen. Each test then leaves by a different way: on to the match search, back to the
 * start screen, or through the panel shown without a network. The chosen duel mode is static, so
 * the tests also watch how it is cleared.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Flow;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Flow;

/// <summary>The slap duel's door in the race scene: the city in place of the race, its build step, and the ways on and back.</summary>
public class CityEntryTests
{
    private static (UIManager ui, GameManager flow) OpenCity(RaceRun run)
    {
        // A step runs before the two instances are read, and another after the click, before its
        // effects are checked.
        run.runtime.Step();
        UIManager ui = UIManager.Instance!;
        GameManager flow = GameManager.Instance!;
        ui.startScreen!.modeButtons[ModeEntry.Slap].onClick.Invoke();
        run.runtime.Step();
        Assert.Equal(MODE_PVP.SLAP, ConstanceGame.CURRENT_MODE_PVP);
        Assert.True(flow.ObjectMapBuild!.activeSelf);
        Assert.All(flow.ListCameraMain, c => Assert.False(c.activeSelf));
        Assert.False(ui.startScreen.root.gameObject.activeSelf);
        return (ui, flow);
    }

    [Fact]
    public void TheFirstVisitBuildsOnceAndThenOffersTheBattleWhichOpensTheMatchSearch()
    {
        using var run = new RaceRun(level: null);
        var (ui, flow) = OpenCity(run);
        Assert.True(ui.TapToBuild!.gameObject.activeSelf);
        Assert.False(ui.BattleBtn!.gameObject.activeSelf);

        ui.TapToBuild.onClick.Invoke();
        // The first build is stored as level 0 for entry 0, and only the first sub-building
        // appears with it.
        Assert.Equal(0, PrefKeys.GetLevelBuild(0));
        Assert.False(ui.TapToBuild.gameObject.activeSelf);
        Assert.True(ui.BattleBtn.gameObject.activeSelf);
        Assert.True(flow.ListSubBuild[0].activeSelf);
        Assert.False(flow.ListSubBuild[1].activeSelf);

        ui.BattleBtn.onClick.Invoke();
        Assert.False(flow.ObjectMapBuild!.activeSelf);
        Assert.All(flow.ListCameraMain, c => Assert.True(c.activeSelf));
        Assert.True(ui.FindUserPVP_Panel!.activeSelf);
        // The match search leaves the duel pending, and a static value would carry over into later
        // tests.
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
    }

    [Fact]
    public void TheRacersPlaceLabelsAreNotDrawnOverTheCityAndComeBackAfterIt()
    {
        using var run = new RaceRun(level: null);
        run.runtime.Step();
        // With no racers the loop below would do nothing and the label checks would have nothing
        // to find.
        Assert.NotEmpty(AI.members);
        foreach (AI racer in AI.members) racer.RankLabel!.gameObject.SetActive(true);
        // Establishes that the labels are drawn before the city opens, so that their absence
        // afterwards means something.
        Assert.True(DrawsAPlaceLabel(run));

        var (ui, _) = OpenCity(run);
        Assert.False(DrawsAPlaceLabel(run));
        ui.CloseCityBuild();
        Assert.True(DrawsAPlaceLabel(run));
    }

    /// <summary>
    /// Rebuilds the draw list and searches it for a racer's own label object. This asks what would
    /// be drawn, which a label's active flag alone does not tell.
    /// </summary>
    private static bool DrawsAPlaceLabel(RaceRun run)
    {
        run.runtime.Ui.BuildDrawList();
        foreach (UiDrawItem item in run.runtime.Ui.drawItems)
            foreach (AI racer in AI.members)
                if (ReferenceEquals(item.graphic, racer.RankLabel)) return true;
        return false;
    }

    [Fact]
    public void WithNoNetworkTheBattleShowsItsPanelOverTheStartScreen()
    {
        using var run = new RaceRun(level: null);
        var (ui, _) = OpenCity(run);
        // The connection is cut only after the city is open, so the battle press itself has to
        // notice it.
        Application.networkReachable = false;
        ui.PressBattlePVP_Slap();
        Assert.True(ui.CheckInternet_Panel!.root.gameObject.activeSelf);
        Assert.True(ui.startScreen!.root.gameObject.activeSelf);
        Assert.False(ui.FindUserPVP_Panel!.activeSelf);
        // Closing the panel also drops the pending duel, as the back button does.
        ui.CloseNoInternet();
        Assert.Equal(MODE_PVP.NONE, ConstanceGame.CURRENT_MODE_PVP);
    }

    [Fact]
    public void TheBackButtonReturnsToTheStartScreenWithNoDuelPending()
    {
        using var run = new RaceRun(level: null);
        var (ui, flow) = OpenCity(run);
        ui.CloseCityBuild();
        Assert.False(flow.ObjectMapBuild!.activeSelf);
        Assert.False(ui.PanelPVPBuild!.activeSelf);
        Assert.True(ui.startScreen!.root.gameObject.activeSelf);
        Assert.Equal(MODE_PVP.NONE, ConstanceGame.CURRENT_MODE_PVP);
    }
}
