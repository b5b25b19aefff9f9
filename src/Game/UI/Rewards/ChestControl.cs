using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;

namespace Highline.Game.UI.Rewards;

/// <summary>
/// The chest panel that three keys open: each key opens one chest for coins, and a video brings
/// three more keys. An opened chest stays open: it cannot be claimed a second time, not even with
/// the video's keys. The panel opens on one big closed chest: its tap plays the opening, and the
/// chests to pick come out of it.
/// </summary>
public sealed class ChestControl : Behaviour
{
    public static ChestControl? instance;
    public const int Keys = 3;

    public UIManager _uiManager = null!;
    public RewardTable table = RewardTable.Default();
    public Func<int, int, int> range = Rng.Range;

    public Image[] KeyImage = Array.Empty<Image>();
    public ChestButton[] listChestBtn = Array.Empty<ChestButton>();
    public int[] listMoneyReward = Array.Empty<int>();
    public int numKey;
    public Text Subtitle = null!;
    public GameObject EndButtons = null!;
    public Button MoreKeys = null!;
    public ChestOpening? opening;
    /// <summary>The chests to pick and their caption, shown once the big chest is open.</summary>
    public GameObject ChestPopUp = null!;
    public PopEffect? chestsPop;

    protected override void OnEnable()
    {
        instance = this;
        listMoneyReward = (int[])table.listMoneyReward.Clone();
        Prefs.SetInt(PrefKeys.numKey, 0);
        if (_uiManager is not null) _uiManager.CheckKeyUI();
        numKey = Keys;
        for (int i = 0; i < listChestBtn.Length; i++) listChestBtn[i].Lock();
        RefreshKey();
        if (opening is null) return;
        // Bound at the first showing: the builder hands the big chest over after this behaviour is attached.
        if (!opening.isBound) opening.Bind(this, ShowChests);
        ChestPopUp.SetActive(false);
        EndButtons.SetActive(false);
        opening.Reset();
    }

    /// <summary>The big chest's button: the lid flies off and the chests to pick come out.</summary>
    public void GetRewardBtn()
    {
        if (opening is null || opening.isOpening || ChestPopUp.activeSelf) return;
        SC_SoundManager.PlaySoundEffect("unlockSkin", 0.6f);
        opening.Play();
    }

    private void ShowChests()
    {
        ChestPopUp.SetActive(true);
        chestsPop?.Play(0.4f);
        RefreshKey();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        AdAdapter.instance?.ClearRewardRoutine(TYPEREWARDVIDEO.KEY, RewardKey_VideoAds);
    }

    public void RefreshKey()
    {
        for (int i = 0; i < KeyImage.Length; i++) KeyImage[i].color = i < numKey ? UiPalette.reward : UiPalette.Tint(UiPalette.disabled, 0.4f);
        bool canOpen = numKey > 0;
        for (int i = 0; i < listChestBtn.Length; i++) listChestBtn[i].button.interactable = canOpen && !listChestBtn[i].opened;
        EndButtons.SetActive(!canOpen && (ChestPopUp is null || ChestPopUp.activeSelf));
        // A video's keys are no use once every chest is open.
        MoreKeys.gameObject.SetActive(!canOpen && AnyClosed());
    }

    private bool AnyClosed()
    {
        for (int i = 0; i < listChestBtn.Length; i++) if (!listChestBtn[i].opened) return true;
        return false;
    }

    public void ClaimChest(int numchest)
    {
        if ((uint)numchest >= (uint)listChestBtn.Length || numKey <= 0) return;
        ChestButton chest = listChestBtn[numchest];
        if (chest.opened) return;
        int coins = ChestDraw.Reward(listMoneyReward, range);
        chest.Open(coins.ToString(CultureInfo.InvariantCulture));
        SC_SoundManager.PlaySoundEffect("unlockSkin", 0.5f);
        _uiManager?.PressChestBtn(coins);
        numKey--;
        RefreshKey();
    }

    public void RewardKey()
    {
        if (AdAdapter.instance is not { } ads)
        {
            Log.Info("No ad service: the three extra keys are not offered.");
            return;
        }
        ads.SetRewardRoutine(TYPEREWARDVIDEO.KEY, RewardKey_VideoAds);
        ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.KEY;
        ads.ShowRewardedAd();
    }

    public void RewardKey_VideoAds()
    {
        numKey = Keys;
        RefreshKey();
    }
}
