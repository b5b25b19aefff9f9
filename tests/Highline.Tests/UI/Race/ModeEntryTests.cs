/*
 * Checks the doors from the start screen to the other modes, and the rating popup's link. A click
 * on a duel door sets the static CURRENT_MODE_PVP and, given a network, asks openMode to open the
 * mode. Whenever no mode opens, that static must end as NONE, or the next ordinary race would be
 * taken for a duel. The tests replace openMode and openUrl with recorders.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class ModeEntryTests
{
    [Fact]
    public void ADuelWithNoNetworkShowsItsPanelAndClosingItLeavesAnOrdinaryRace()
    {
        using var f = new RaceScreensFixture();
        Application.networkReachable = false;
        bool opened = false;
        f.ui.openMode = _ => opened = true;
        try
        {
            f.ui.ShowStartScreen(true);
            f.Click(f.ui.startScreen!.modeButtons[ModeEntry.SwingPVP]);
            Assert.False(opened);
            Assert.True(f.ui.CheckInternet_Panel!.root.gameObject.activeSelf);
            // The duel is already set while the panel is up, so closing the panel has to undo it.
            Assert.Equal(MODE_PVP.SWING, ConstanceGame.CURRENT_MODE_PVP);

            f.Click(f.ui.CheckInternet_Panel.ok);
            Assert.False(f.ui.CheckInternet_Panel.root.gameObject.activeSelf);
            Assert.Equal(MODE_PVP.NONE, ConstanceGame.CURRENT_MODE_PVP);
        }
        finally { ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE; }
    }

    /// <summary>
    /// The test gives openMode no handler, so these doors end in the toast and the start screen
    /// stays open.
    /// </summary>
    [Theory]
    [InlineData(ModeEntry.Slap)]
    [InlineData(ModeEntry.Game1)]
    [InlineData(ModeEntry.CountMaster)]
    [InlineData(ModeEntry.MobControl)]
    public void ADoorWithNoModeBehindItSaysSoAndLeavesNoDuelSetUp(ModeEntry mode)
    {
        using var f = new RaceScreensFixture();
        f.ui.ShowStartScreen(true);
        f.Click(f.ui.startScreen!.modeButtons[mode]);
        Assert.True(f.ui.toast!.gameObject.activeSelf);
        Assert.Equal("COMING SOON!", f.ui.toast.label.text);
        Assert.Equal(MODE_PVP.NONE, ConstanceGame.CURRENT_MODE_PVP);
        Assert.True(f.ui.startScreen.root.gameObject.activeSelf);
    }

    [Fact]
    public void ADoorOpensTheModeBehindIt()
    {
        using var f = new RaceScreensFixture();
        var asked = new List<ModeEntry>();
        // Returning true tells the screen that the mode opened, so the duel setting is kept.
        f.ui.openMode = m => { asked.Add(m); return true; };
        f.ui.ShowStartScreen(true);
        f.Click(f.ui.startScreen!.shopButton);
        f.Click(f.ui.startScreen.modeButtons[ModeEntry.Slap]);
        Assert.Equal(new[] { ModeEntry.Shop, ModeEntry.Slap }, asked);
        Assert.Equal(MODE_PVP.SLAP, ConstanceGame.CURRENT_MODE_PVP);
        // The value is static and would carry over into other tests.
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
    }

    /// <summary>
    /// The scheme must be https and the address absolute: the fifth row has the right scheme but no
    /// host.
    /// </summary>
    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=x", true)]
    [InlineData("http://play.google.com/store/apps/details?id=x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https:relative", false)]
    [InlineData("", false)]
    public void TheRatingButtonOpensTheStorePageOnlyWhenItIsAnHttpsAddress(string url, bool opens)
    {
        var opened = new List<string>();
        // The recorder has to go in through the options, which are applied before the runtime is
        // built.
        using var f = new RaceScreensFixture(options: o => o.openUrl = opened.Add);
        f.ui.storePageUrl = url;
        f.ui.DisplayPopupNotation(true);
        f.Click(f.ui.PopUpNotationScreen!.rate);
        Assert.Equal(opens ? new[] { url } : Array.Empty<string>(), opened);
        // The popup closes whether or not the page was opened.
        Assert.False(f.ui.PopUpNotationScreen.root.gameObject.activeSelf);
    }
}
