using Highline.Engine;
using Highline.Game.UI.Rewards;

namespace Highline.Game.UI;

// The reward screens around the race: the hero panel, the chest and the wheel of fortune.
public partial class UIManager
{
    public CharacterProgress? heroProgress;
    public ChestControl? chestControl;
    public WheelOfFortuneManager? wheelOfFortune;

    /// <summary>Gives the reward screens the balance, the shop and what follows the wheel.</summary>
    public void SetRewardHost(IRewardHost host)
    {
        if (heroProgress is not null) heroProgress.host = host;
        if (wheelOfFortune is not null) wheelOfFortune.host = host;
    }

    /// <summary>A won race brings the next locked hero a step closer, while one is left.</summary>
    public bool OffersHeroProgress(bool won) => won && heroProgress is not null && CharacterProgress.HasHeroToShow(heroProgress.table);

    public void ShowWheelOfFortune()
    {
        if (wheelOfFortune is null)
        {
            Log.Info("No wheel of fortune in this scene.");
            return;
        }
        wheelOfFortune.Show();
    }
}
