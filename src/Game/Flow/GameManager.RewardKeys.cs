using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.Flow;

// Development shortcuts that open the reward screens (and the death screen) without racing up to them.
public partial class GameManager
{
    private void ReadRewardKeys()
    {
        if (Input.GetKeyDown(Key.F5))
        {
            Prefs.SetInt(PrefKeys.numKey, ChestKeys);
            uiManager.ShowChestPanelWithOutProgress();
        }
        if (Input.GetKeyDown(Key.F6)) uiManager.ShowWheelOfFortune();
        if (Input.GetKeyDown(Key.F7)) uiManager.ShowHeroProgressPanel();
        ReadSlapDuelKey();
        // A fall onto the street, for the death screen and its offer.
        if (Input.GetKeyDown(Key.F9) && player.CanTrigger && !player.IsWait) player.Die();
    }
}
