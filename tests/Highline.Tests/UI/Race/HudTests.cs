/*
 * Checks the in-race display: the coin count, the timer that sends late opponent waves, and the
 * key strip. The wave test swaps startLateWave for a recorder, so it checks the timing and the
 * order of indexes without spawning opponents. ResetUI restarts the timer and brings back the key
 * strip.
 */
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Opponents;
using Xunit;

namespace Highline.Tests.UI.Race;

public class HudTests
{
    /// <summary>
    /// With the flag set, the race's pot of 42 wins over the given 7.
    /// </summary>
    [Theory]
    [InlineData(7, true, 42)]
    [InlineData(7, false, 7)]
    public void CollectedCoinsShowThePotOrTheGivenCount(int given, bool current, int shown)
    {
        using var f = new RaceScreensFixture();
        f.race.collectedCoins = 42;
        f.ui.UpdateCollectedCoinsHud(given, current);
        Assert.Equal(shown, f.ui.currentCoins);
        Assert.Equal(shown.ToString(), f.ui.hud!.collectedText.text);
    }

    [Fact]
    public void LateWavesStartTwoAndAHalfAndFiveSecondsAfterTheReset()
    {
        using var f = new RaceScreensFixture();
        new GameObject("LevelManager").AddComponent<LevelManager>();
        f.ui.aiBattle = new GameObject("AiBattleManager").AddComponent<AiBattleManager>();
        var waves = new List<(int index, float at)>();
        float t0 = Time.time;
        f.ui.startLateWave = i => waves.Add((i, Time.time - t0));
        f.ui.ResetUI(1, 0, 0);

        // Runs well past the second wave, so a third would show up in the list.
        f.Seconds(8f);
        Assert.Equal(new[] { 0, 1 }, waves.Select(w => w.index));
        Assert.InRange(waves[0].at, 2.45f, 2.55f);
        Assert.InRange(waves[1].at, 4.95f, 5.05f);
        Assert.True(f.ui.isLoadAILast);

        // A reset after one wave lets the timer run again but keeps the wave it was at.
        f.ui.ResetUI(1, 0, 0);
        // Three seconds pass the 2.5 s mark but not the 5 s one, so wave 0 alone starts; after the
        // next reset the same wait gives wave 1.
        f.Seconds(3f);
        f.ui.ResetUI(1, 0, 0);
        f.Seconds(3f);
        Assert.Equal(new[] { 0, 1, 0, 1 }, waves.Select(w => w.index));
        Assert.True(f.ui.isLoadAILast);
    }
    [Fact]
    public void TheSwingDuelsMatchUpTakesTheKeyStripsPlaceUntilTheNextReset()
    {
        using var f = new RaceScreensFixture();
        f.ui.ResetUI(1, 0, 0);
        f.ui.StartGame_SwingPVP();
        Assert.False(f.ui.hud!.keys.gameObject.activeSelf);
        f.ui.ResetUI(1, 0, 0);
        Assert.True(f.ui.hud.keys.gameObject.activeSelf);
    }
}
