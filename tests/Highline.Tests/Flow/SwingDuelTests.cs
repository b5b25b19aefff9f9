/*
 * Plays the duel from the start screen's mode button, through the match search, to a win or a
 * death, and checks that it borrows the normal race scene and gives it back. Choosing the mode
 * sets a static mode value and leaves one opponent in the field. The shared helper stops at the
 * first-tap panel, from where the bot or a direct start call begins the race.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Flow.Bots;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.UI;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Flow;

/// <summary>The one-against-one race from the start screen's door, through the match search, to its end.</summary>
public class SwingDuelTests
{
    /// <summary>Opens the door and waits out the match search; returns with the duel's first-tap panel up.</summary>
    private static void ThroughTheMatchSearch(RaceRun run)
    {
        run.runtime.Step();
        UIManager ui = UIManager.Instance!;
        ui.startScreen!.modeButtons[ModeEntry.SwingPVP].onClick.Invoke();
        Assert.Equal(MODE_PVP.SWING, ConstanceGame.CURRENT_MODE_PVP);
        Assert.True(ui.FindUserPVP_Panel!.activeSelf);
        // The search closes its own panel after a while, so the loop waits for that, for at most
        // 600 steps; the assertion after it catches a search that never ends.
        for (int i = 0; i < 60 * 10 && ui.FindUserPVP_Panel.activeSelf; i++) run.runtime.Step();
        Assert.False(ui.FindUserPVP_Panel.activeSelf);
        Assert.True(ui.HUD_SwingPVP!.activeSelf);
        Assert.Equal(ConstanceGame.NAME_PLAYER_1, ui.NameBossSwing_Txt!.text);
        Assert.True(ui._tapToPlay_SwingPVP!.panelTapToPlay!.activeSelf);
    }

    [Fact]
    public void A_won_duel_is_raced_against_the_last_racer_alone_and_its_collect_leaves_the_level()
    {
        using var run = new RaceRun(level: null);
        ThroughTheMatchSearch(run);
        GameManager flow = GameManager.Instance!;
        AI opponent = flow.SwingDuelOpponent!;
        Transform field = flow.aiBattle.transform;
        // The opponent is the last child of the field. The children before it are switched off,
        // which is why the rankings hold a single entry.
        Assert.Same(field.GetChild(field.childCount - 1).GetComponent<AI>(), opponent);
        for (int i = 0; i < field.childCount - 1; i++) Assert.False(field.GetChild(i).gameObject.activeSelf);
        Assert.Single(Rankings.Instance!.rankingsPlaying);

        var bot = flow.gameObject.AddComponent<RaceBot>();
        bot.kind = BotKind.Expert;
        for (int i = 0; i < 60 * 120 && run.launch.outcome is null; i++) run.runtime.Step();
        Assert.Equal(RaceResult.Win, run.launch.outcome?.result);
        // Shows that the opponent left its waiting state, so the win was not against a racer that
        // never started.
        Assert.False(opponent.IsWait);
        EngineObject.Destroy(bot);
        run.runtime.Run(60 * 3);
        Assert.Equal("WIN", UIManager.Instance!.endScreen!.title.text);

        run.CollectAndPassRewards(60 * 4);
        // An ordinary win on level 1 would move on to 2; a duel leaves both the running and the
        // saved level at 1.
        Assert.Equal(1, flow.CurrentLevel);
        Assert.Equal(1, SC_SaveManager.saveContainer.i_levels);
        Assert.Equal(MODE_PVP.NONE, ConstanceGame.CURRENT_MODE_PVP);
        // The next race has its whole field again.
        for (int i = 0; i < field.childCount; i++) Assert.True(field.GetChild(i).gameObject.activeSelf);
    }

    [Fact]
    public void A_death_in_the_duel_ends_it_at_once_as_a_loss_with_no_death_screen()
    {
        using var run = new RaceRun(level: null);
        ThroughTheMatchSearch(run);
        UIManager ui = UIManager.Instance!;
        // There is no bot in this test, so the race is started directly from the first-tap panel.
        ui.StartGame_PlaySwingPVP();
        run.runtime.Run(120);
        // The opening move has handed the view to the camera that follows the racer.
        Assert.False(SC_CinematicCamera.instance!.cam_cinematic!.enabled);
        MainCharacter.Instance.Die();
        run.runtime.Run(60 * 4);
        Assert.Equal(RaceResult.Death, run.launch.outcome?.result);
        Assert.True(ui.endScreen!.root.gameObject.activeSelf);
        Assert.Equal("LOSE", ui.endScreen.title.text);
        // A death in an ordinary race opens this screen before the result is final; here the end
        // screen must come up without it.
        Assert.False(ui.DeathReviveSkip!.screen.activeInHierarchy);
    }

    [Fact]
    public void On_a_bonus_coin_level_the_duel_still_has_its_opponent()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-duel-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // The file has to be there before the run is built on the folder. Level 4 with the
        // preference at 1 meets the bonus coin rule, which gives the duel a bonus level to undo.
        File.WriteAllText(Path.Combine(dir, "prefs.json"), """{ "ints": { "CallLevelBonusCoin": 1 }, "floats": {}, "strings": {} }""");
        using var run = new RaceRun(level: 4, dataDirectory: dir);
        try
        {
            run.runtime.Step();
            GameManager flow = GameManager.Instance!;
            Assert.True(flow.levelManager.IsLvBonusCoin);
            UIManager.Instance!.startScreen!.modeButtons[ModeEntry.SwingPVP].onClick.Invoke();
            // Entering the duel drops the bonus state, and the field of racers is active again to
            // supply the opponent.
            Assert.False(flow.levelManager.IsLvBonusCoin);
            Assert.True(flow.aiBattle.gameObject.activeSelf);
            Assert.NotNull(flow.SwingDuelOpponent);
            Assert.Single(Rankings.Instance!.rankingsPlaying);
        }
        finally
        {
            // The mode is static and would carry over into later tests, even when an assertion
            // here fails.
            ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
            run.DeleteData();
        }
    }
}
