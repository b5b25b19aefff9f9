using Highline.Engine;

namespace Highline.Game.UI.Rewards;

/// <summary>One chest of the panel: closed with its lock, or open showing the coins it held.</summary>
public sealed class ChestButton
{
    public Button button = null!;
    public GameObject closedLook = null!, reward = null!;
    public Image rewardImage = null!;
    public Text rewardText = null!;
    public PopEffect? pop;
    public bool opened;

    public void Lock()
    {
        opened = false;
        closedLook.SetActive(true);
        reward.SetActive(false);
        rewardText.text = "";
    }

    public void Open(string amount)
    {
        opened = true;
        button.interactable = false;
        closedLook.SetActive(false);
        rewardText.text = amount;
        reward.SetActive(true);
        pop?.Play(0.35f);
    }
}
