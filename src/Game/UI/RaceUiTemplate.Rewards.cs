using Highline.Engine;
using Highline.Game.UI.Rewards;

namespace Highline.Game.UI;

// The reward screens: built hidden, above the end screen; the scene hands them their host later.
public static partial class RaceUiTemplate
{
    private static void BuildRewards(Canvas canvas, UIManager ui)
    {
        RewardTable table = RewardTable.Current;
        var none = new NoRewardHost();
        ui.heroProgress = HeroProgressScreen.Build(canvas, ui, none, table);
        ui.HeroProgressPanel = ui.heroProgress.gameObject;
        ui.chestControl = ChestPanelScreen.Build(canvas, ui, table);
        ui.ChestPanel = ui.chestControl.gameObject;
        ui.wheelOfFortune = WheelOfFortuneScreen.Build(canvas, none, table);
        ui.HeroProgressPanel.SetActive(false);
        ui.ChestPanel.SetActive(false);
        ui.wheelOfFortune.gameObject.SetActive(false);
    }
}
