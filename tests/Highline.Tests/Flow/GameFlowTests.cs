using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Race;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.UI;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Flow;

/// <summary>The race flow with the real scene: the player alone, the screens not there yet.</summary>
public class GameFlowTests
{
    private static GameManager Flow => GameManager.Instance!;

    private static int SavedCoinsOnDisk(RaceRun run) => SaveContainer.Load(Path.Combine(run.dataDir, SC_SaveManager.s_Filename)).i_Coins;

    /// <summary>Puts the player just before the finish line, flying into it.</summary>
    private static void FlyIntoTheFinish(RaceRun run)
    {
        run.runtime.Step();
        MainCharacter player = MainCharacter.Instance;
        Vector3 line = EndLevel.Instance!.transform.position;
        player.transform.position = line + new Vector3(0f, 0f, -3f);
        player.IgnoreRaycast();
        player.SetModeFly(new Vector3(0f, 2f, 20f), false);
    }

    private static void StepUntil(RaceRun run, Func<bool> done, int maxFrames = 60 * 30)
    {
        for (int i = 0; i < maxFrames && !done(); i++) run.runtime.Step();
        Assert.True(done(), "the flow never got there");
    }

    [Fact]
    public void Crossing_the_line_behind_a_racer_is_a_defeat_shown_after_the_landing()
    {
        using var run = new RaceRun(3);
        run.runtime.Step();
        LevelManager.Instance!.playerRanking = () => 2;
        FlyIntoTheFinish(run);
        StepUntil(run, () => MainCharacter.Instance.IsGroundEnd);

        Assert.False(MainCharacter.Instance.IsVictory);
        Assert.False(Flow.gameWon);
        RaceOutcome outcome = run.launch.outcome!.Value;
        Assert.Equal((3, RaceResult.Loss, 2), (outcome.level, outcome.result, outcome.place));
        // The end-of-race coins go into the pot at the landing.
        Assert.Equal(outcome.coins + Flow.coinsEarnedOnEndOfGame, Flow.collectedCoins);
        // A loss keeps the level: collecting builds the same one again.
        UIManager.Instance!.ClickCollect();
        run.runtime.Run(60 * 3);
        Assert.Equal(3, Flow.CurrentLevel);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>Drops the player from a low height onto the deadly ground; returns once it has died.</summary>
    private static MainCharacter FallToDeath(RaceRun run)
    {
        run.runtime.Step();
        MainCharacter player = MainCharacter.Instance;
        player.transform.position = new Vector3(0f, 20f, 60f);
        player.IgnoreRaycast();
        player.SetModeFly(Vector3.Zero, false);
        StepUntil(run, () => !player.CanTrigger);
        return player;
    }

    [Fact]
    public void A_race_death_freezes_the_race_under_the_death_screen_and_its_countdown_makes_it_final()
    {
        using var run = new RaceRun(2);
        MainCharacter player = FallToDeath(run);
        int deaths = 0;
        player.OnDie += _ => deaths++;
        Assert.Equal(RaceResult.Death, run.launch.outcome!.Value.result);

        // The ad manager's delay in real time, then the offer over a frozen race.
        var screen = UIManager.Instance!.DeathReviveSkip!;
        StepUntil(run, () => screen.isOpen, 60 * 3);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(player.deathPauseIfAd!.shouldPause);
        // A boost's slow motion has no pause holder; it must not start the race running under the screen.
        Flow.SpeedBoost();
        run.runtime.Run(60);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, deaths);

        StepUntil(run, () => !screen.isOpen, 60 * 11);
        // The held boost blends on to its end once the screen has gone.
        run.runtime.Run(60 * 2);
        Assert.Equal(1, deaths);
        Assert.Null(player.deathPauseIfAd);
        Assert.True(player.IsVoid);
        Assert.False(Flow.gameWon);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Flow.coinsEarnedOnEndOfGame, Flow.collectedCoins);
        Assert.True(UIManager.Instance!.endScreen!.root.gameObject.activeInHierarchy);
        Assert.Equal(2, Flow.CurrentLevel);
    }

    [Fact]
    public void A_skip_watched_on_the_death_screen_builds_the_next_level()
    {
        using var run = new RaceRun(2);
        MainCharacter player = FallToDeath(run);
        int deaths = 0;
        player.OnDie += _ => deaths++;
        var screen = UIManager.Instance!.DeathReviveSkip!;
        StepUntil(run, () => screen.isOpen, 60 * 3);

        screen.AdRequest();
        // The two-second card, the black fade and the rebuild.
        run.runtime.Run(60 * 4);
        Assert.Equal(3, Flow.CurrentLevel);
        Assert.Equal(0, deaths);
        Assert.False(screen.isOpen);
        Assert.True(player.IsWait);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Spending_more_than_the_balance_is_refused_and_changes_nothing()
    {
        using var run = new RaceRun(1);
        run.runtime.Step();
        SC_SaveManager.saveContainer.i_Coins = 10;
        Flow.ResetGame();

        Assert.False(Flow.SpendCoins(11));
        Assert.False(Flow.SpendCoins(-3));
        Assert.Equal(10, SC_SaveManager.saveContainer.i_Coins);
        Assert.Equal(10, Flow.currentCoins);

        Assert.True(Flow.SpendCoins(10));
        Assert.Equal(0, Flow.currentCoins);
        Assert.Equal(0, SavedCoinsOnDisk(run));
    }

    [Fact]
    public void The_balance_is_saved_before_the_count_up_and_the_shown_number_rolls_up_to_it()
    {
        using var run = new RaceRun(1);
        run.runtime.Step();
        int before = Flow.currentCoins;

        Flow.CollectCoins(250);
        Assert.Equal(before + 250, SavedCoinsOnDisk(run));
        // The first step of 2 (a hundredth of 250) is shown at once.
        Assert.Equal(before + 2, Flow.currentCoins);

        run.runtime.Run(3);
        Assert.InRange(Flow.currentCoins, before + 2, before + 6);
        // Steps of 2 for the second, then the rest at once.
        run.runtime.Run(50);
        Assert.InRange(Flow.currentCoins, before + 30, before + 120);
        run.runtime.Run(20);
        Assert.Equal(before + 250, Flow.currentCoins);
    }

    [Fact]
    public void A_second_collect_while_the_pot_is_counted_banks_nothing_more_and_moves_the_level_once()
    {
        using var run = new RaceRun(level: null);
        run.runtime.Step();
        MainCharacter.Instance.SetEndStatus(true);
        Flow.AddCoinsCustom(300);
        UIManager.Instance!.ClickCollect();
        run.runtime.Run(5);
        UIManager.Instance!.ClickCollect();
        run.runtime.Run(60 * 3);

        Assert.Equal(300, SavedCoinsOnDisk(run));
        Assert.Equal(300, Flow.currentCoins);
        Assert.Equal(2, Flow.CurrentLevel);
    }

    [Fact]
    public void A_count_up_cut_short_by_a_new_race_leaves_the_shown_balance_equal_to_the_saved_one()
    {
        using var run = new RaceRun(1);
        run.runtime.Step();
        Flow.CollectCoins(500);
        run.runtime.Run(10);
        Assert.NotEqual(SC_SaveManager.saveContainer.i_Coins, Flow.currentCoins);

        Flow.ResetGame();
        Assert.Equal(SC_SaveManager.saveContainer.i_Coins, Flow.currentCoins);
        run.runtime.Run(90);
        Assert.Equal(SC_SaveManager.saveContainer.i_Coins, Flow.currentCoins);
    }
}
