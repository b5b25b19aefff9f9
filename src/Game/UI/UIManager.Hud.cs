using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Race;
using Highline.Game.Persistence;
using Highline.Game.Player;

namespace Highline.Game.UI;

// The HUD's counters and what it follows every frame: the late racer waves, the level progress
// and the long-jump bands past the finish line.
public partial class UIManager
{
    public const int LongJumpBandLength = 100;
    public const int LongJumpBandCoins = 50;

    /// <summary>Writes the balance in short form (12.34K).</summary>
    public void UpdateCoinsHud(int coinCount)
    {
        if (txt_hud_coinsCount is not null) txt_hud_coinsCount.text = CoinText.Short(coinCount);
    }

    /// <summary>Writes the race's collected coins: the race pot when <paramref name="current"/>, else <paramref name="coinCount"/>.</summary>
    public void UpdateCollectedCoinsHud(int coinCount, bool current)
    {
        int shown = coinCount;
        if (current)
        {
            if (race is not null) shown = race.collectedCoins;
            else Log.Warning("UpdateCollectedCoinsHud: no race flow to read the collected coins from; showing the given count.");
        }
        currentCoins = shown;
        string text = shown.ToString(CultureInfo.InvariantCulture);
        if (hud is not null) hud.collectedText.text = text;
        if (endScreen is not null) endScreen.coinsText.text = text;
    }

    /// <summary>Shows one key icon per key held (the count lives in the preferences).</summary>
    public void CheckKeyUI()
    {
        numKey = PrefKeys.GetNumKey();
        if (hud is not null) ShowKeys(hud.keyIcons, numKey);
        if (endScreen is not null)
        {
            ShowKeys(endScreen.keyIcons, numKey);
            endScreen.keysCount.text = CoinText.Keys(numKey);
        }
    }

    public void AddKey()
    {
        if (numKey >= 3) return;
        numKey++;
        Prefs.SetInt(PrefKeys.numKey, numKey);
        CheckKeyUI();
        Log.Info("Key" + numKey);
    }

    private static void ShowKeys(Image[] icons, int held)
    {
        for (int i = 0; i < icons.Length; i++) icons[i].gameObject.SetActive(i < held);
    }

    /// <summary>Counts from the level reset on (start screen included) and starts the two late waves 2.5 s apart.</summary>
    private void TickLateWaves(float deltaTime)
    {
        if (isLoadAILast) return;
        var level = LevelManager.Instance;
        if (level is null || level.IsLvBonusCoin || aiBattle is null || !aiBattle.gameObject.activeInHierarchy) return;
        timeLoadAI += deltaTime;
        if (timeLoadAI < MaxTimeLoadAI) return;
        timeLoadAI = 0f;
        startLateWave(countAI);
        countAI++;
        if (countAI < 2) return;
        countAI = 0;
        isLoadAILast = true;
    }

    private void TrackProgress()
    {
        var player = MainCharacter.Instance;
        var end = LevelManager.Instance?.endLevel;
        if (player is null || player.IsDestroyed || end is null || end.IsDestroyed) return;
        Vector3 p = player.transform.position, e = end.transform.position;
        playerPosition = p;
        endLevel = e;
        if (e.Z > p.Z)
        {
            float span = e.Z - startPlayerPos;
            float fill = span > 0f ? Mathf.Clamp01((p.Z - startPlayerPos) / span) : 1f;
            ShowProgress(fill, e.Z);
            return;
        }
        TrackLongJump(p, e);
    }

    private void ShowProgress(float fill, float finishZ)
    {
        if (hud is null || !hud.root.gameObject.activeInHierarchy) return;
        hud.bar.fillAmount = fill;
        Vector2 a = hud.startPos.referencePosition, b = hud.endPos.referencePosition;
        Vector2 flagAt = hud.flag.referencePosition;
        hud.flag.referencePosition = new Vector2(a.X + (b.X - a.X) * fill, flagAt.Y);
        racerMarks?.Place(startPlayerPos, finishZ, fill);
    }

    private void TrackLongJump(Vector3 p, Vector3 e)
    {
        if (jumpMarkers is not null)
        {
            // The record text belongs to the current-jump marker: once the end screen hid it, it stays hidden.
            if (canDisplayCurrentLongJumpValue)
            {
                jumpMarkers.ShowCurrent(p);
                if (LongJump.distance > SC_SaveManager.saveContainer.i_LongJump) jumpMarkers.ShowRecord();
            }
        }
        int band = (int)p.Z / LongJumpBandLength;
        if (!dic_coins_jump_rewards.TryAdd(band, true)) return;
        coin_follow?.PlayAnimationLongJump(LongJumpBandCoins);
        if (race is not null) race.AddCoinsCustom(LongJumpBandCoins);
        else Log.Warning("Long-jump band reached with no race flow: its coins are not added.");
    }
}
