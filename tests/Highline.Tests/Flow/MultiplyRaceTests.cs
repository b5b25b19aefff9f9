/*
 * Runs level 1 with the expert bot until a win is recorded, waits for the end screen's claim
 * button, then takes the multiply offer through the fake ads. The pot, balance and multiplier are
 * read before the click, so the saved total can be checked against them afterwards.
 */
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Flow.Bots;
using Highline.Game.UI;
using Highline.Tests.Level.Assembly;
using Highline.Tests.UI.Race;
using Xunit;

namespace Highline.Tests.Flow;

/// <summary>A whole race won by the expert bot, then the end screen's multiply offer watched and collected.</summary>
public class MultiplyRaceTests
{
    [Fact]
    public void A_won_race_multiplied_by_a_watched_video_banks_the_multiplied_pot_once()
    {
        using var run = new RaceRun(level: 1);
        var ads = FakeAds.Install();
        run.runtime.Step();
        var bot = GameManager.Instance!.gameObject.AddComponent<RaceBot>();
        bot.kind = BotKind.Expert;
        for (int i = 0; i < 60 * 120 && run.launch.outcome is null; i++) run.runtime.Step();
        Assert.Equal(RaceResult.Win, run.launch.outcome?.result);
        // The bot goes once the outcome is known, so that it cannot play on while the test works
        // the end screen.
        EngineObject.Destroy(bot);

        var end = UIManager.Instance!.endScreen!;
        for (int i = 0; i < 60 * 8 && !end.ButtonClaim.gameObject.activeInHierarchy; i++) run.runtime.Step();
        Assert.True(end.ButtonClaim.gameObject.activeInHierarchy);
        GameManager flow = GameManager.Instance!;
        int multiple = MultiplyCoinEarn.Multiplier;
        Assert.Contains(multiple, new[] { 2, 3, 5 });
        int pot = flow.collectedCoins;
        int before = flow.currentCoins;
        Assert.Equal((pot * multiple).ToString(System.Globalization.CultureInfo.InvariantCulture), end.txt_coinMultiplyBtn.text);

        end.ButtonClaim.onClick.Invoke();
        Assert.Equal(1, ads.rewardedShown);
        end.collectButton.onClick.Invoke(); // too late: the coins are already on their way
        run.runtime.Run(60 * 4);

        // With a pot of 40, a multiplier of 3 and an empty balance this must be 120; a late
        // collect that still counted would make it 160.
        Assert.Equal(before + pot * multiple, Highline.Game.Persistence.SC_SaveManager.saveContainer.i_Coins);
        Assert.Equal(2, flow.CurrentLevel);
    }
}
