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
        int levelNumber = SC_SaveManager.saveContainer.i_levels;
        if (endScreen is not null)
        {
            endScreen.title.text = EndTitle.For(rank, rankText, swingDuel);
            endScreen.titleBack.color = won ? EndScreen.WinColor : EndScreen.LossColor;
            endScreen.collectLabel.text = SC_LanguageManager.GetText(won ? WonCollectTextId : LostCollectTextId);
            FillEndCards(rank, rankText, won, levelNumber);
        }
        if (won && levelNumber > 0 && (levelNumber + 1) % 4 == 0 && OfferBonusCoins()) return;

        ShowEndScreen(true);
        // The race's HUD would sit under the balance counter; the end screen says it all.
        ShowHudScreen(false);
        ToggleCoinsHUD(true);
        jumpMarkers?.HideAll();
        canDisplayCurrentLongJumpValue = false;
        endSequence?.Start(_state_called);
    }

    /// <summary>
    /// Before every fourth level a win may offer a bonus-coin round instead of the end screen. That
    /// offer is not built yet: returning false goes on to the normal end screen.
    /// </summary>
    private bool OfferBonusCoins()
    {
        Log.Info("Bonus-coin offer not available yet: showing the end screen.");
        return false;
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

    /// <summary>The collect button: coins fly to the balance, the flow banks them.</summary>
    public void ClickCollect() => Collect();

    private void Collect()
    {
        CoinAnimation.LaunchCoinAnimation();
        OnClickCollect?.Invoke();
        endSequence?.Stop();
        collectButton?.gameObject.SetActive(false);
    }

    public void ClickCollectBonus() => OnClickBonus?.Invoke();

    /// <summary>After the hero progress: the chest with three keys, otherwise straight on.</summary>
    public void CheckShowChestPanel()
    {
        numKey = PrefKeys.GetNumKey();
        if (numKey >= KeysForChest) Log.Info("Chest panel not available yet: going on without it.");
        OnCloseChest?.Invoke();
    }

    public void ShowChestPanelWithOutProgress()
    {
        numKey = PrefKeys.GetNumKey();
        if (numKey < KeysForChest)
        {
            CloseChestPanel();
            return;
        }
        ShowEndScreen(false);
        Log.Info("Chest panel not available yet: going on without it.");
        OnCloseChest?.Invoke();
    }

    public void CloseChestPanel() => OnCloseChest?.Invoke();

    public void PressNoThankProgress() => OnCloseProgress?.Invoke();

    public void PressChestBtn(int numChestCoin)
    {
        ChestCoins = numChestCoin;
        OnChestCollect?.Invoke();
    }
}
