using Highline.Engine;
using Highline.Game.UI.Rewards;

namespace Highline.Game.UI;

// The reward screens: built hidden, above the end screen; the scene hands them their host later.
public static partial class RaceUiTemplate
{
    /// <summary>Above the shop (15), below the coin flight (20), so the coins it pays fly over it.</summary>
    public const int WheelSortingOrder = 16;

    private static void BuildRewards(Canvas canvas, UIManager ui)
    {
        RewardTable table = RewardTable.Current;
        var none = new NoRewardHost();
        ui.heroProgress = HeroProgressScreen.Build(canvas, ui, none, table);
        ui.HeroProgressPanel = ui.heroProgress.gameObject;
        ui.chestControl = ChestPanelScreen.Build(canvas, ui, table);
        ui.ChestPanel = ui.chestControl.gameObject;
        // Its own canvas, above the shop: the shop's wheel offer opens it over the shop's page.
        Canvas wheel = UiFactory.Canvas("WheelOfFortuneUI", sortingOrder: WheelSortingOrder);
        ui.wheelOfFortune = WheelOfFortuneScreen.Build(wheel, none, table);
        ui.HeroProgressPanel.SetActive(false);
        ui.ChestPanel.SetActive(false);
        ui.wheelOfFortune.gameObject.SetActive(false);
    }
}
