using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Flow.Bots;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.UI;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Flow;

/// <summary>Whole races driven by the expert bot, from the start tap to the next level.</summary>
public class RaceCycleTests
{
    private static void Race(RaceRun run)
    {
        var bot = GameManager.Instance!.gameObject.AddComponent<RaceBot>();
        bot.kind = BotKind.Expert;
        for (int i = 0; i < 60 * 120 && run.launch.outcome is null; i++) run.runtime.Step();
        Assert.Equal(RaceResult.Win, run.launch.outcome?.result);
        // One race only: the bot would start the next one as soon as it is built.
        EngineObject.Destroy(bot);
        // The win display, then the end screen's collect, its count-up and the rebuild behind the fade.
        run.runtime.Run(60 * 3);
        // The collect's interstitial freezes the game for a moment before the rebuild goes on.
        run.CollectAndPassRewards(60 * 4);
    }

    [Fact]
    public void A_won_race_banks_its_pot_and_the_next_run_starts_on_the_next_level_with_that_balance()
    {
        using var first = new RaceRun(level: null);
        first.runtime.Step();
        Assert.Equal(1, GameManager.Instance!.CurrentLevel);
        Race(first);

        GameManager flow = GameManager.Instance!;
        int pot = first.launch.outcome!.Value.coins + flow.coinsEarnedOnEndOfGame;
        Assert.Equal(2, flow.CurrentLevel);
        Assert.Equal(pot, flow.currentCoins);
        Assert.Equal(0, flow.collectedCoins);
        Assert.True(MainCharacter.Instance.IsWait);
        Assert.False(MainCharacter.Instance.HasFinished);
        Assert.Equal(MainCharacter.Instance.startPosition, MainCharacter.Instance.transform.position);

        using var second = new RaceRun(level: null, dataDirectory: first.dataDir);
        second.runtime.Step();
        Assert.Equal(2, GameManager.Instance!.CurrentLevel);
        Assert.Equal(2, SC_SaveManager.saveContainer.i_levels);
        Assert.Equal(pot, GameManager.Instance!.currentCoins);
        second.DeleteData();
    }

    [Fact]
    public void A_run_started_at_a_level_moves_on_after_a_win_and_banks_coins_but_leaves_the_saved_level()
    {
        using var run = new RaceRun(level: 6);
        run.runtime.Step();
        Race(run);

        Assert.Equal(7, GameManager.Instance!.CurrentLevel);
        SaveContainer onDisk = SaveContainer.Load(Path.Combine(run.dataDir, SC_SaveManager.s_Filename));
        Assert.Equal(1, onDisk.i_levels);
        Assert.Equal(GameManager.Instance!.currentCoins, onDisk.i_Coins);
        Assert.True(onDisk.i_Coins >= GameManager.Instance!.coinsEarnedOnEndOfGame);
    }
}
