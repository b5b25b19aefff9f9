using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>
/// The screen manager: start screen, HUD, end screen, fades. (Contract stub: the members other
/// code calls are here with their final names; the screens work fills them in.)
/// </summary>
public class UIManager : Behaviour
{
    public static UIManager? Instance;

    /// <summary>The race flow, handed over by the game manager at its first activation.</summary>
    public IRaceFlow? race;

    /// <summary>The timed double-coin bonus is running: a coin counts twice.</summary>
    public bool isDouble;
    /// <summary>The first-tap tutorial has been played once; taps grip directly.</summary>
    public bool TutorialPlayed;
    /// <summary>The first-tap pause is showing.</summary>
    public bool TutorialRunning;
    public bool TutorialCouldPlay = true;
    public float TutorialTimeScale = 0.1f;
    /// <summary>The start panel has been passed, so taps in the race count.</summary>
    public bool fakeClick;

    public float startPlayerPos;
    public int currentCoins;
    public int currentCoinsBonus;
    public int numKey;
    public int ChestCoins;

    // The two late waves of computer racers.
    public bool isLoadAILast;
    public float timeLoadAI;
    public float MaxTimeLoadAI = 2.5f;
    public int countAI;

    public event Action? OnClickCollect;
    public event Action? OnClickBonus;
    public event Action? OnCloseProgress;
    public event Action? OnCloseChest;
    public event Action? OnChestCollect;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public virtual void StartTapToPlay() => TutorialRunning = true;
    public virtual void StopTapToPlay() => TutorialRunning = false;

    public void ShowStartScreen(bool _b) { }
    public void ShowHudScreen(bool _b) { }
    public void ToggleCoinsHUD(bool on) { }
    public void ShowEndScreen(bool _b) { }
    public void ShowBonusCoinPanel(bool _b) { }
    public void ResetUI(int currentLevel, int currentCoins, int collectedCoins) { }
    public void UpdateCoinsHud(int coinCount) { }
    public void UpdateCollectedCoinsHud(int coinCount, bool current) { }
    public void AddKey() { }
    public void WhiteDeathFlash() { }
    /// <summary>Black fade; <paramref name="call"/> runs at full black.</summary>
    public void LevelBlackFade(Action? call) => call?.Invoke();
    public void StartGame() { }
    public void DisplayEnd(e_statecalled _state_called, bool isBonusCoin) { }
    public void ClickCollect() => OnClickCollect?.Invoke();
    public void CheckShowChestPanel() => OnCloseChest?.Invoke();
    public void ShowChestPanelWithOutProgress() => OnCloseChest?.Invoke();
    public void CloseChestPanel() => OnCloseChest?.Invoke();
    public void PressNoThankProgress() => OnCloseProgress?.Invoke();
    public void PressChestBtn(int numChestCoin) { ChestCoins = numChestCoin; OnChestCollect?.Invoke(); }
    public void ClickCollectBonus() => OnClickBonus?.Invoke();
}
