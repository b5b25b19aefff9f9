using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.Player;

namespace Highline.Game.UI;

/// <summary>
/// The screen manager: start screen, HUD, settings, end screen and fades. The screens are built by
/// <see cref="RaceUiTemplate"/>; a scene without them (practice, tests of the racer) gets a manager
/// whose screen operations simply have nothing to show.
/// </summary>
public partial class UIManager : Behaviour, IUpdatable
{
    public static UIManager? Instance;

    /// <summary>The race flow, handed over by the game manager at its first activation.</summary>
    public IRaceFlow? race;

    /// <summary>The timed double-coin bonus is running: a coin counts twice.</summary>
    public bool isDouble;
    /// <summary>The first-tap pause of this race is over; taps grip directly.</summary>
    public bool TutorialPlayed;
    /// <summary>The first-tap pause is showing.</summary>
    public bool TutorialRunning;
    public bool TutorialCouldPlay = true;
    public float TutorialTimeScale = 0.1f;
    /// <summary>The first-tap pause was ended by a tap on its panel; from then on taps in the air count.</summary>
    public bool fakeClick;

    public float delayChrono = 600f;
    public float flashDurationFadeIn = 0.03f, flashDurationFadeOut = 0.1f, flashDuration = 0.05f;
    public float levelFadeDurationIn = 0.09f, levelFadeDurationOut = 0.3f, levelFadeDuration = 0.15f;

    public float startPlayerPos;
    public Vector3 playerPosition, endLevel;
    public bool canDisplayCurrentLongJumpValue = true;
    /// <summary>100-unit bands past the finish line already paid in this race.</summary>
    public Dictionary<int, bool> dic_coins_jump_rewards = new(64);
    /// <summary>How far past the finish line the player got in this race.</summary>
    public float lastJumpDistance;

    public int currentCoins;
    public int currentCoinsBonus;
    public int numKey;
    public int ChestCoins;

    // The two late waves of computer racers.
    public bool isLoadAILast;
    public float timeLoadAI;
    public float MaxTimeLoadAI = 2.5f;
    public int countAI;
    /// <summary>Starts late wave N; the racers' own operation unless a scene wires another.</summary>
    public Action<int> startLateWave = AI.StartAILastByIndex;

    /// <summary>The development keys work (a --dev run).</summary>
    public bool devShortcuts;

    public float speedMoveUiElementBig = 1f, speedMoveUiElementSmall = 1f;
    public AnimationCurve animationPop = UiCurves.Pop();
    public AnimationCurve animationFade = UiCurves.EaseOut();
    public AnimationCurve curveMoveUiElementBig = UiCurves.EaseOut();
    public AnimationCurve curveMoveUiElementSmall = UiCurves.EaseOut();

    // Scene references (the race screens); left empty where a scene has no screens.
    public StartScreen? startScreen;
    public HudScreen? hud;
    public EndScreen? endScreen;
    public SettingsScreen? parametersScreens;
    public RectTransform? coin_global_hud;
    public Text? txt_hud_coinsCount;
    public Image? overlayAlphaColor;
    public CoinFollow? coin_follow;
    public PlayerRank? playerRank;
    public JumpMarkers? jumpMarkers;
    public RacerMarks? racerMarks;
    /// <summary>The start screen's race button and the end screen's collect button, for scripted play.</summary>
    public Button? raceButton, collectButton;
    /// <summary>The racers' field; the late waves wait while it is inactive.</summary>
    public AiBattleManager? aiBattle;

    public event Action? OnClickCollect;
    public event Action? OnClickBonus;
    public event Action? OnCloseProgress;
    public event Action? OnCloseChest;
    public event Action? OnChestCollect;

    private MainCharacter? deathSource;

    protected override void Awake()
    {
        Instance = this;
    }

    protected override void Start()
    {
        ShowHudScreen(false);
        var save = SC_SaveManager.saveContainer;
        if (parametersScreens is { } p)
        {
            p.sound.SetIsOnWithoutNotify(save.b_soundsOn);
            p.vibration.SetIsOnWithoutNotify(save.b_vibrationsOn);
        }
        AudioListener.volume = save.b_soundsOn ? 1f : 0f;
        ToggleCoinsHUD(true);
        TutorialPlayed = false;
        TutorialRunning = false;
        TutorialCouldPlay = true;
        aiBattle ??= GameObject.FindObjectOfType<AiBattleManager>(includeInactive: true);
        deathSource = MainCharacter.Instance;
        if (deathSource is not null) deathSource.OnCouldDie += Player_OnCouldDie;
        ResumeDoubleCoin();
        privacyPolicyButton?.gameObject.SetActive(false);
        RegisterRewardRoutines();
    }

    protected override void OnDestroy()
    {
        if (deathSource is not null) deathSource.OnCouldDie -= Player_OnCouldDie;
        if (Instance == this) Instance = null;
    }

    private void Player_OnCouldDie(PossiblePause _)
    {
        WhiteDeathFlash();
        DropTapToPlay();
    }

    public void Update()
    {
        TickLateWaves(Time.deltaTime);
        if (devShortcuts) ReadBoostKeys();
        TrackProgress();
    }

    /// <summary>Development keys: E grants a boost for the next race, Z takes it back.</summary>
    private static void ReadBoostKeys()
    {
        var shop = SC_SaveManager.saveContainer.shop;
        if (Input.GetKeyDown(Key.E)) { shop.b_boostNextGame = true; SC_SaveManager.Save(); }
        if (Input.GetKeyDown(Key.Z)) { shop.b_boostNextGame = false; SC_SaveManager.Save(); }
    }

    /// <summary>Plays the button sound; every button of the screens calls it on click.</summary>
    public void OnClickPlayButtonSound() => Services.Audio.SC_SoundManager.PlaySoundEffect("button", 0.5f);
}
