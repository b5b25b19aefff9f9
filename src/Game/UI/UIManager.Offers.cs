using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

// What the end of a race offers beyond the plain collect: the bonus-coin level before every fourth
// level, the bonus strip's claim, and the panels the collect leads to.
public partial class UIManager
{
    public const int BonusCoinTitleTextId = 55;
    public const int BonusCoinPitchTextId = 70;
    public const int PlayTextId = 46;
    public const int NoThanksTextId = 4;
    public const int ClaimTextId = 16;

    public BonusCoinPanel? BonusCoinPanel;
    /// <summary>The hero-progress and chest panels; a scene without them goes straight on.</summary>
    public GameObject? HeroProgressPanel, ChestPanel;

    /// <summary>Before every fourth level (the next level number a multiple of 4) a won race offers the bonus-coin level.</summary>
    public static bool OffersBonusCoins(bool won, int levelNumber) => won && levelNumber > 0 && (levelNumber + 1) % 4 == 0;

    public void ShowBonusCoinPanel(bool _b)
    {
        if (BonusCoinPanel is not { } p) return;
        p.root.gameObject.SetActive(_b);
        if (!_b) return;
        p.title.text = SC_LanguageManager.GetText(BonusCoinTitleTextId);
        p.pitch.text = SC_LanguageManager.GetText(BonusCoinPitchTextId);
        string play = SC_LanguageManager.GetText(PlayTextId);
        BonusCoinPanel.SetLabel(p.ListBtnBonusCoin[0], play);
        BonusCoinPanel.SetLabel(p.ListBtnBonusCoin[1], play);
        BonusCoinPanel.SetLabel(p.noThanks, SC_LanguageManager.GetText(NoThanksTextId));
        ShowBonusCoinButtons();
    }

    /// <summary>The free play is offered until it has been used once; after that the video is.</summary>
    private void ShowBonusCoinButtons()
    {
        if (BonusCoinPanel is not { } p) return;
        bool freeUsed = PrefKeys.GetFreeBonusCoin() != 0;
        p.ListBtnBonusCoin[0].gameObject.SetActive(!freeUsed);
        p.ListBtnBonusCoin[1].gameObject.SetActive(freeUsed);
    }

    public void PressPlayFree_BonusCoin()
    {
        Prefs.SetInt(PrefKeys.FreeBonusCoin, 1);
        Prefs.SetInt(PrefKeys.CallLevelBonusCoin, 1);
        ClickCollect_VideoAds();
    }

    public void PressPlayVideoAds_BonusCoin()
    {
        var ads = AdAdapter.instance;
        if (ads is null)
        {
            Log.Info("No ad service: the bonus-coin video shows nothing.");
            return;
        }
        ads.SetRewardRoutine(TYPEREWARDVIDEO.BONUS_COIN, BonusCoinReward);
        ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.BONUS_COIN;
        ads.ShowRewardedAd();
    }

    /// <summary>The bonus-coin video was watched: the next level is the coin level.</summary>
    public void BonusCoinReward()
    {
        Prefs.SetInt(PrefKeys.CallLevelBonusCoin, 1);
        ClickCollect_VideoAds();
    }

    /// <summary>One interstitial at most: the collect after it does not give a second one its chance.</summary>
    public void PressNoThanks_BonusCoin()
    {
        Interstitials.Show();
        Log.Info("Inter_Ads");
        Prefs.SetInt(PrefKeys.CallLevelBonusCoin, 0);
        Collect();
    }

    /// <summary>The needle came over a zone: its multiple of the race's pot is what the claim pays.</summary>
    public void CheckCoinsBonus(int numBonus)
    {
        int pot = race?.collectedCoins ?? currentCoins;
        currentCoinsBonus = numBonus * pot;
        if (endScreen is not { } e) return;
        string amount = SC_LanguageManager.GetText(ClaimTextId) + " " + currentCoinsBonus.ToString(CultureInfo.InvariantCulture);
        e.freeClaimAmount.text = amount;
        e.adsClaimAmount.text = amount;
    }

    public void ShowHeroProgressPanel()
    {
        if (HeroProgressPanel is null)
        {
            PressNoThankProgress();
            return;
        }
        ShowEndScreen(false);
        HeroProgressPanel.SetActive(true);
    }
}
