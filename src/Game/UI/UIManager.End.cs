using System.Globalization;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Race;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

// The end of a race: the end screen, collecting, and the chest decision that follows.
public partial class UIManager
{
    public const int WonCollectTextId = 15;
    public const int LostCollectTextId = 14;
    public const int KeysForChest = 3;

    /// <summary>Shows the end screen for how the race ended (<paramref name="isBonusCoin"/> is not used).</summary>
    public void DisplayEnd(e_statecalled _state_called, bool isBonusCoin)
    {
        var rankings = Rankings.Instance;
        int rank = rankings?.playerRanking ?? 1;
        string rankText = rankings?.GetPlayerRankingString() ?? rank.ToString(CultureInfo.InvariantCulture);
        bool swingDuel = ConstanceGame.CURRENT_MODE_PVP == MODE_PVP.SWING;
        if (LevelManager.Instance is { } level) level.IsLvBonusCoin = false;
        if (race is not null) race.IsEndGame = true;
        else Log.Warning("DisplayEnd with no race flow: the end-of-game flag is not set.");

        bool won = race?.gameWon ?? false;
        // The pot has grown since the HUD last showed it (long-jump bands, the finish bonus).
        if (race is not null) UpdateCollectedCoinsHud(0, true);
        int levelNumber = race?.CurrentLevel ?? SC_SaveManager.saveContainer.i_levels;
        if (endScreen is not null)
        {
            endScreen.title.text = EndTitle.For(rank, rankText, swingDuel);
            endScreen.titleBack.color = won ? EndScreen.WinColor : EndScreen.LossColor;
            endScreen.collectLabel.text = SC_LanguageManager.GetText(won ? WonCollectTextId : LostCollectTextId);
            FillEndCards(rank, rankText, won, levelNumber);
        }
        if (OffersBonusCoins(won, levelNumber))
        {
            ShowHudScreen(false);
            ToggleCoinsHUD(true);
            jumpMarkers?.HideAll();
            canDisplayCurrentLongJumpValue = false;
            ShowBonusCoinPanel(true);
            return;
        }
        ShowBonusCoinPanel(false);

        ShowEndScreen(true);
        // The race's HUD would sit under the balance counter; the end screen says it all.
        ShowHudScreen(false);
        ToggleCoinsHUD(true);
        jumpMarkers?.HideAll();
        canDisplayCurrentLongJumpValue = false;
        endSequence?.Start(_state_called);
    }

    private void FillEndCards(int rank, string rankText, bool won, int levelNumber)
    {
        var e = endScreen!;
        e.placeText.text = rankText;
        e.trophy.color = won ? UiPalette.reward : UiPalette.disabled;
        e.levelText.text = SC_LanguageManager.GetText(RaceLabelTextId) + " " + levelNumber.ToString(CultureInfo.InvariantCulture);
        e.jumpText.text = LongJump.distance.ToString(CultureInfo.InvariantCulture) + " m";
        e.bestText.text = SC_LanguageManager.GetText(45) + " " + SC_SaveManager.saveContainer.i_LongJump.ToString(CultureInfo.InvariantCulture);
        e.coinsText.text = currentCoins.ToString(CultureInfo.InvariantCulture);
        CheckKeyUI();
    }

    /// <summary>The collect button: an interstitial gets its chance, then the coins fly to the balance and the flow banks them.</summary>
    public void ClickCollect()
    {
        Interstitials.Show();
        Collect();
    }

    public void ClickCollectAds()
    {
        Interstitials.Show();
        Log.Info("Inter_Ads");
        Collect();
    }

    /// <summary>A collect that follows a watched video (or a free play): no interstitial on top of it.</summary>
    public void ClickCollect_VideoAds() => Collect();

    private void Collect()
    {
        CoinAnimation.LaunchCoinAnimation();
        OnClickCollect?.Invoke();
        endSequence?.Stop();
        HideEndOffers();
        ShowBonusCoinPanel(false);
    }

    /// <summary>The bonus strip's claim: its multiple of the pot is banked instead of the pot.</summary>
    public void ClickCollectBonus()
    {
        OnClickBonus?.Invoke();
        endSequence?.Stop();
        HideEndOffers();
    }

    /// <summary>Once the coins are on their way nothing more can be bought or claimed on this screen.</summary>
    private void HideEndOffers()
    {
        collectButton?.gameObject.SetActive(false);
        if (endScreen is not { } e) return;
        e.ButtonClaim.gameObject.SetActive(false);
        e.FreeClaim.gameObject.SetActive(false);
        e.AdsClaim.gameObject.SetActive(false);
    }

    /// <summary>After the hero progress: the chest with three keys, otherwise straight on.</summary>
    public void CheckShowChestPanel()
    {
        numKey = PrefKeys.GetNumKey();
        HeroProgressPanel?.SetActive(false);
        if (numKey >= KeysForChest && ChestPanel is not null)
        {
            ChestPanel.SetActive(true);
            return;
        }
        OnCloseChest?.Invoke();
    }

    public void ShowChestPanelWithOutProgress()
    {
        numKey = PrefKeys.GetNumKey();
        if (numKey < KeysForChest || ChestPanel is null)
        {
            CloseChestPanel();
            return;
        }
        ShowEndScreen(false);
        ChestPanel.SetActive(true);
    }

    public void CloseChestPanel()
    {
        OnCloseChest?.Invoke();
        ChestPanel?.SetActive(false);
    }

    public void PressNoThankProgress() => OnCloseProgress?.Invoke();

    public void PressChestBtn(int numChestCoin)
    {
        ChestCoins = numChestCoin;
        OnChestCollect?.Invoke();
    }
}
