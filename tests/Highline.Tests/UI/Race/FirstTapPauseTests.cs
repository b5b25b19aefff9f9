/*
 * Checks the pause that asks for the first tap of a race. StartTapToPlay slows time and shows a
 * panel, with a boost offer if one may be made. The pause then ends by a plain tap, by a tap that
 * spends a boost already granted, by a watched video, or by the reset for the next race. The tests
 * follow time scale, tutorial flags and panel through each way out, stepping frames where the
 * effect comes later.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class FirstTapPauseTests
{
    private static readonly Vector2 Centre = UiSystem.FingerPoint;

    /// <summary>
    /// The offer needs both conditions: a boost already held or a running mini-game hides it,
    /// though the pause itself still comes.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ThePauseSlowsTheGameAndOffersABoostOnlyWhenNoneIsHeldAndNoMiniGameRuns(bool granted, bool miniGame, bool offered)
    {
        using var f = new RaceScreensFixture();
        SC_SaveManager.saveContainer.shop.b_boostNextGame = granted;
        f.ui.miniGameRunning = miniGame;

        f.ui.StartTapToPlay();
        // The game is slowed to a tenth, not stopped, so frames still move it on.
        Assert.Equal(0.1f, Time.timeScale, 4);
        Assert.True(f.ui.TutorialRunning);
        Assert.True(f.ui._tapToPlay!.panelTapToPlay!.activeSelf);
        Assert.Equal(offered, f.ui.StartBoostButton!.gameObject.activeSelf);
        Assert.Equal(offered, f.ui.boostPulse!.enabled);
    }

    [Fact]
    public void ThePauseDoesNotShowWhenItMayNot()
    {
        using var f = new RaceScreensFixture();
        // With this flag off, StartTapToPlay must leave time scale, flag and panel untouched.
        f.ui.TutorialCouldPlay = false;
        f.ui.StartTapToPlay();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(f.ui.TutorialRunning);
        Assert.False(f.ui._tapToPlay!.panelTapToPlay!.activeSelf);
    }

    [Fact]
    public void ATapOnThePanelEndsThePauseAndLetsLaterTapsGrip()
    {
        using var f = new RaceScreensFixture();
        var log = new MemoryLogSink();
        // The sink is added to a static log, so it is taken out again in the finally block.
        Log.AddSink(log);
        try
        {
            f.ui.StartTapToPlay();
            f.Tap(Centre);
            // The flags and the time scale change with the tap itself; the panel may take up to
            // half a second more to go.
            Assert.True(f.ui.fakeClick);
            Assert.True(f.ui.TutorialPlayed);
            Assert.False(f.ui.TutorialRunning);
            Assert.Equal(1f, Time.timeScale);
            Assert.True(log.Contains(LogLevel.Info, "tutoWithoutBoost"));
            f.Seconds(0.5f);
            Assert.False(f.ui._tapToPlay!.panelTapToPlay!.activeSelf);
        }
        finally { Log.RemoveSink(log); }
    }

    [Fact]
    public void AGrantedBoostIsSpentByThePanelTapAndFiresTheCannonUnderThePlayer()
    {
        using var f = new RaceScreensFixture();
        var level = new GameObject("LevelManager").AddComponent<LevelManager>();
        var player = new GameObject("Player").AddComponent<MainCharacter>();
        // The cannon is expected at the player's z of 40, which is checked below.
        player.transform.position = new Vector3(0f, 30f, 40f);
        f.runtime.Step();
        player.SetModeVoid();
        SC_SaveManager.saveContainer.shop.b_boostNextGame = true;

        f.ui.StartTapToPlay();
        f.Tap(Centre);
        // The boost is spent at the tap, before the cannon exists.
        Assert.False(SC_SaveManager.saveContainer.shop.b_boostNextGame);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(f.ui.TutorialPlayed); // the cannon comes a tenth of a second after the tap

        // Long enough to pass the tenth of a second the cannon waits.
        f.Seconds(0.15f);
        Transform? cannon = level.levelContainer.Find("Ring");
        Assert.NotNull(cannon);
        Assert.Equal(40f, cannon!.position.Z, 3);
        Assert.True(f.ui.TutorialPlayed);
        Assert.True(f.ui.fakeClick);

        // The ring takes itself out of the level again, a little over three seconds after the tap.
        f.Seconds(3.1f);
        Assert.Null(level.levelContainer.Find("Ring"));
    }

    [Fact]
    public void TheBoostOfferPaysThroughTheRewardOfItsType()
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAdAdapter.Create();
        f.ui.StartTapToPlay();
        f.ui.tutoWithBoost();
        Assert.Equal(TYPEREWARDVIDEO.BOOST, ads.currentTYPEREWARDVIDEO);
        Assert.Equal(1, ads.rewardedShown);
        // Time is back to normal as soon as the reward is granted, but the tutorial counts as
        // played only a moment later, as with a granted boost.
        Assert.Equal(1f, Time.timeScale);
        f.Seconds(0.2f);
        Assert.True(f.ui.TutorialPlayed);
    }

    [Fact]
    public void AnUnwatchedBoostChangesNothingAndAFailedPlannedOneHidesTheOffer()
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAdAdapter.Create();
        // With no video loaded, the request leaves both the pause and the offer standing, so the
        // player can still tap or try again.
        ads.rewardLoaded = false;
        new GameObject("AdActionManager").AddComponent<FailingAdActionManager>();
        f.ui.StartTapToPlay();

        f.ui.tutoWithBoost();
        Assert.True(f.ui.TutorialRunning);
        Assert.True(f.ui.StartBoostButton!.gameObject.activeSelf);

        // This path does hide the offer when it fails, but the pause goes on and still needs a
        // tap.
        f.ui.AdRequest();
        Assert.False(f.ui.StartBoostButton.gameObject.activeSelf);
        Assert.True(f.ui.TutorialRunning);
    }

    [Fact]
    public void APauseLeftWithoutATapIsGoneByTheNextRace()
    {
        using var f = new RaceScreensFixture();
        f.ui.StartTapToPlay();
        // The reset has to clear the flag, the panel and the button's pulse, since no tap did.
        f.ui.ResetUI(1, 0, 0);
        Assert.False(f.ui.TutorialRunning);
        Assert.False(f.ui._tapToPlay!.panelTapToPlay!.activeSelf);
        Assert.False(f.ui.boostPulse!.enabled);
    }
}
