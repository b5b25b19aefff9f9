using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Coins;
using Highline.Game.Persistence;
using Highline.Game.UI;

namespace Highline.Game.Flow;

// The race pot, the balance and their count-ups. Every addition to the balance is saved before its
// count-up starts, so an interrupted count-up loses no coins: only the shown number lags behind.
public sealed partial class GameManager
{
    public const float CollectSeconds = 1f;
    public const float ChestDecisionDelay = 1.5f;
    public const float MiniGameEndDelay = 2.2f;
    public const int ChestKeys = 3;

    private CoinCountUp additiveCountUp = null!, endCountUp = null!, bonusCountUp = null!, chestCountUp = null!, miniGameCountUp = null!;
    private int bonusLeft;

    private void CreateCountUps()
    {
        additiveCountUp = new CoinCountUp(this, CountUpKind.Additive);
        endCountUp = new CoinCountUp(this, CountUpKind.End);
        bonusCountUp = new CoinCountUp(this, CountUpKind.Bonus);
        chestCountUp = new CoinCountUp(this, CountUpKind.Chest);
        miniGameCountUp = new CoinCountUp(this, CountUpKind.MiniGame);
    }

    /// <summary>A new race stops every count-up; the reset then shows the saved balance.</summary>
    private void StopCountUps()
    {
        additiveCountUp.Stop();
        endCountUp.Stop();
        bonusCountUp.Stop();
        chestCountUp.Stop();
        miniGameCountUp.Stop();
    }

    // ---- the race pot ----

    private void Coin_OnPicked(Coin coin)
    {
        // The pick-up event is static: a manager of an earlier run that was never destroyed stays deaf.
        if (Instance != this) return;
        int value = uiManager.isDouble ? 2 : 1;
        collectedCoins += value;
        CoinPickups.Raise(value);
    }

    public void AddCoinsCustom(int _i_quantity) => collectedCoins += _i_quantity;

    public void MultiplyCollectedCoins(int mult)
    {
        collectedCoins *= mult;
        uiManager.UpdateCollectedCoinsHud(collectedCoins, true);
    }

    // ---- the balance ----

    /// <summary>Takes <paramref name="_quantity"/> from the balance; false, and nothing changes, when the balance is short of it.</summary>
    public bool SpendCoins(int _quantity)
    {
        var save = SC_SaveManager.saveContainer;
        if (_quantity < 0 || _quantity > save.i_Coins)
        {
            Log.Warning($"A purchase of {_quantity} coins was refused: the balance is {save.i_Coins}.");
            return false;
        }
        save.i_Coins -= _quantity;
        currentCoins -= _quantity;
        uiManager.UpdateCoinsHud(currentCoins);
        SC_SaveManager.Save();
        return true;
    }

    /// <summary>Adds coins earned outside a race (missions, rewards, the wheel) and counts them up.</summary>
    public void CollectCoins(int _quantity) => CollectCoinsCountdownAdditive(CollectSeconds, _quantity);

    public void CollectCoinsCountdownAdditive(float lerpDuration, int amountToCollect)
    {
        Bank(amountToCollect);
        additiveCountUp.Start(amountToCollect, lerpDuration);
    }

    private void UIManager_OnClickCollect() => CollectCoinsCountdownEnd(CollectSeconds);

    private void UIManager_OnClickBonus() => CollectCoinsBonusCountdownEnd(CollectSeconds);

    private void UIManager_OnChestProgress()
    {
        chestCoin = uiManager.ChestCoins;
        CollectCoinsChest(chestCoin);
    }

    /// <summary>The end screen's collect: a win moves the level on, then the race pot is banked and counted up.</summary>
    public void CollectCoinsCountdownEnd(float lerpDuration)
    {
        if (CollectUnderWay()) return;
        if (player.IsVictory && ConstanceGame.CURRENT_MODE_PVP != MODE_PVP.SWING) raceLevel.Advance();
        Bank(collectedCoins);
        endCountUp.Start(collectedCoins, lerpDuration);
    }

    /// <summary>The bonus arrow's collect: its multiple of the pot is banked instead of the pot; a win always moves the level on.</summary>
    public void CollectCoinsBonusCountdownEnd(float lerpDuration)
    {
        if (CollectUnderWay()) return;
        if (player.IsVictory) raceLevel.Advance();
        bonusLeft = uiManager.currentCoinsBonus;
        Bank(bonusLeft);
        bonusCountUp.Start(bonusLeft, lerpDuration);
    }

    public void CollectCoinsChest(int numChestCoin)
    {
        Bank(numChestCoin);
        chestCountUp.Start(numChestCoin, CollectSeconds);
    }

    /// <summary>After a bonus level or a mini-game: the pot is banked and the level built again. The mini-games plug their result and bookkeeping in here.</summary>
    public void CollectCoinsMiniGame()
    {
        RecordMiniGameVictory();
        Bank(collectedCoins);
        miniGameCountUp.Start(collectedCoins, CollectSeconds);
    }

    /// <summary>
    /// A second press of a collect button while the race's pot is being counted would bank what is
    /// left of it again and move the level on twice: it is ignored.
    /// </summary>
    private bool CollectUnderWay()
    {
        if (!endCountUp.isRunning && !bonusCountUp.isRunning) return false;
        Log.Info("A collect was pressed while the race's coins were still being counted; ignored.");
        return true;
    }

    private static void Bank(int coins)
    {
        SC_SaveManager.saveContainer.i_Coins += coins;
        SC_SaveManager.Save();
    }

    // ---- count-up steps, called by the count-ups ----

    internal void ApplyCountUpStep(CountUpKind kind, int coins)
    {
        currentCoins += coins;
        if (kind is CountUpKind.End or CountUpKind.MiniGame) collectedCoins -= coins;
        else if (kind == CountUpKind.Bonus) bonusLeft -= coins;
        ShowCoins(kind);
    }

    internal void FinishCountUp(CountUpKind kind, int rest)
    {
        if (rest > 0) ApplyCountUpStep(kind, rest);
        if (kind is CountUpKind.End or CountUpKind.MiniGame) collectedCoins = 0;
        ShowCoins(kind);
        // The shop's buy buttons follow the balance: one it could not afford before may be in reach now.
        Shop.SC_ShopScreen.Instance?.PrepareUnlockButton();
    }

    internal static float AfterCountUp(CountUpKind kind) => kind switch
    {
        CountUpKind.End or CountUpKind.Bonus => ChestDecisionDelay,
        CountUpKind.MiniGame => MiniGameEndDelay,
        _ => 0f,
    };

    internal void AfterCountUpWait(CountUpKind kind)
    {
        if (kind == CountUpKind.MiniGame)
        {
            if (LevelBonus.Instance is { IsDestroyed: false } bonus)
            {
                bonus.DisplayHudBonusLevel(false);
                bonus.DisplayEndScreenBonusLevel(false, false);
                if (bonus.isStep2) uiManager.ShowWheelOfFortune();
                bonus.SetLevel();
            }
            uiManager.LevelBlackFade(InitGameLevelAfterMiniGame);
            return;
        }
        // A won race first brings a hero closer; closing that panel comes back through the chest decision.
        if (uiManager.OffersHeroProgress(player.IsVictory))
        {
            uiManager.ShowHeroProgressPanel();
            return;
        }
        // The chest panel when enough keys are held; closing it (or its absence) leads to the next race.
        if (uiManager.numKey >= ChestKeys) uiManager.ShowChestPanelWithOutProgress();
        else uiManager.CloseChestPanel();
    }

    private void ShowCoins(CountUpKind kind)
    {
        uiManager.UpdateCoinsHud(currentCoins);
        if (kind is CountUpKind.End or CountUpKind.MiniGame) uiManager.UpdateCollectedCoinsHud(collectedCoins, false);
        else if (kind == CountUpKind.Bonus) uiManager.UpdateCollectedCoinsHud(bonusLeft, false);
    }
}
