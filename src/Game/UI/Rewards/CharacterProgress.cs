using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Player.Looks;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI.Rewards;

/// <summary>
/// The hero panel after a race: the next locked hero grows by a fifth each time it is shown (and
/// once more for the doubled step), and at five fifths it can be unlocked and worn. A complete hero
/// stays on the panel until the player takes it.
/// </summary>
public sealed class CharacterProgress : Behaviour
{
    public UIManager _uiManager = null!;
    public IRewardHost host = new NoRewardHost();
    public RewardTable table = RewardTable.Default();

    public Text TextProgress = null!;
    public HeroPortrait ImgChar = null!, imgNewCharPanel = null!;
    public Image ProgressRing = null!;
    public Slider ProgressSlider = null!;
    public GameObject NewCharPanel = null!;
    public Button FreeClaim = null!, AdsClaim = null!;
    public PopEffect? newCharPop;
    public int numProgress;
    public int numCharInProress = -1;

    /// <summary>Whether a showing would have a hero to bring in.</summary>
    public static bool HasHeroToShow(RewardTable table) => HeroProgress.Current(table.heroes.Count) >= 0;

    protected override void OnEnable()
    {
        bool freeUsed = PrefKeys.GetIsFreeClaim() != 0;
        AdsClaim.gameObject.SetActive(freeUsed);
        FreeClaim.gameObject.SetActive(!freeUsed);
        NewCharPanel.SetActive(false);
        CheckLockPlayer();
    }

    protected override void OnDestroy() => AdAdapter.instance?.ClearRewardRoutine(TYPEREWARDVIDEO.HERO_PROGRESS, RewardX2Progress);

    public void CheckLockPlayer()
    {
        (int n, int steps) = HeroProgress.Step(table.heroes.Count);
        if (n < 0) return;
        numCharInProress = n;
        numProgress = steps;
        (Color suit, Color trim) = Colours(table.heroes[n]);
        ImgChar.Show(suit, trim);
        imgNewCharPanel.Show(suit, trim);
        float part = numProgress * HeroProgress.PercentPerStep / 100f;
        TextProgress.text = (numProgress * HeroProgress.PercentPerStep).ToString(CultureInfo.InvariantCulture) + "%";
        ProgressRing.fillAmount = part;
        ProgressSlider.value = part;
        bool complete = numProgress >= HeroProgress.Steps;
        FreeClaim.interactable = !complete;
        AdsClaim.interactable = !complete;
        if (complete)
        {
            NewCharPanel.SetActive(true);
            newCharPop?.Play(0.5f);
        }
    }

    private static (Color, Color) Colours(string key)
        => (Color.FromHex(HeroLooks.SuitOf(key) ?? "#2E5BFF"), Color.FromHex(HeroLooks.TrimOf(key) ?? "#FFD84A"));

    /// <summary>The doubled step, free the first time.</summary>
    public void PressX2Progress()
    {
        Prefs.SetInt(PrefKeys.IsFreeClaim, 1);
        FreeClaim.gameObject.SetActive(false);
        AdsClaim.gameObject.SetActive(true);
        CheckLockPlayer();
    }

    public void RequestX2Progress()
    {
        if (AdAdapter.instance is not { } ads)
        {
            Log.Info("No ad service: the doubled hero step is not offered.");
            return;
        }
        ads.SetRewardRoutine(TYPEREWARDVIDEO.HERO_PROGRESS, RewardX2Progress);
        ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.HERO_PROGRESS;
        ads.ShowRewardedAd();
    }

    public void RewardX2Progress() => CheckLockPlayer();

    public void UnlockCharacter() => RewardUnlockCharacter();

    public void RewardUnlockCharacter()
    {
        if (numCharInProress < 0 || numCharInProress >= table.heroes.Count) return;
        HeroProgress.Unlock(numCharInProress);
        host.GrantItem(table.heroes[numCharInProress], true);
        NewCharPanel.SetActive(false);
        Close();
    }

    /// <summary>Leaves the panel; a complete hero not yet taken is shown again next time.</summary>
    public void Close()
    {
        gameObject.SetActive(false);
        _uiManager.PressNoThankProgress();
    }
}
