using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Coins;
using Highline.Game.Opponents;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.UI;

namespace Highline.Game.Flow;

/// <summary>
/// Conducts one race from level build to the next level: builds the level, resets every
/// participant, answers the finish and the death, drives the slow motion, keeps obstacles between
/// the camera and the player see-through and owns the coin counters of the running race.
/// The level cycle is in GameManager.Level.cs, the finish and death in GameManager.Finish.cs, the
/// coins in GameManager.Coins.cs, slow motion and the see-through pass in their own files.
/// </summary>
public sealed partial class GameManager : Behaviour, IRaceFlow, IUpdatable
{
    public static GameManager? Instance;

    public MainCamera? mainCamera;
    public float end_slowMoSpeed = 0.1f;
    public float end_slowMoDuration = 1f;
    public float zoom_slowMoSpeed = 0.1f;
    public float zoom_slowMoDuration = 1f;
    public AnimationCurve slowMoCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Material? obstacleOpaque;
    public Material? obstacleTransparent;
    public float fadeDuration;

    public MainCharacter player = null!;
    public Camera? cam;
    public ObjectTemplate? Canon;
    public UIManager uiManager = null!;
    public LevelManager levelManager = null!;
    public AiBattleManager aiBattle = null!;

    public int coinsEarnedOnEndOfGame = 5;
    public int collectedCoins { get; set; }
    public int chestCoin;
    public float winDelay { get; set; } = 2f;
    public float loseDelay { get; set; } = 2f;
    public int currentCoins { get; set; }
    public bool gameWon { get; set; }
    public bool IsEndGame { get; set; }

    /// <summary>Extra traps shown on some levels (see <see cref="TrapGroupRule"/>).</summary>
    public GameObject? ListTrapGame;
    public Transform? ParentPlayerChild;
    public GameObject? EffectNo;
    public int TotalPlayers, TotalPlayerDie;
    public bool IsTriggerCountMaster, IsFightBoss, IsChangeCamBoss, IsPlayModeSlap_Mini, IsPlayerSlapped, IsBossSlapped;
    public int NumberHandleArrow_Slap;
    public bool IsShowMapBuild;
    public GameObject? ObjectMapBuild;
    public GameObject[] ListCameraMain = Array.Empty<GameObject>();
    public GameObject[] ListSubBuild = Array.Empty<GameObject>();

    /// <summary>What this run was asked to do (level, bot, development keys, the report).</summary>
    public GameLaunch launch = new();

    /// <summary>What was wrong with the course patterns when they were read, if anything.</summary>
    public DataProblems? patternProblems;

    /// <summary>Raised with the coins of every pick-up (1, or 2 during the double-coin period).</summary>
    public static event Action<int>? OnCoinPickupOccured
    {
        add => CoinPickups.OnCoinPickupOccured += value;
        remove => CoinPickups.OnCoinPickupOccured -= value;
    }

    private bool activated, subscribed;

    protected override void Awake()
    {
        Instance = this;
        player ??= MainCharacter.Instance;
        raceLevel = new RaceLevel(launch.level);
        CreateRoutines();
    }

    protected override void OnEnable()
    {
        if (activated) return;
        activated = true;
        cam = Camera.main;
        uiManager = UIManager.Instance!;
        levelManager = LevelManager.Instance!;
        if (!levelManager.sheetIsValid || patternProblems is { Any: true })
        {
            // Nothing can be built; the run ends rather than showing an empty sky.
            launch.dataBroken = true;
            Log.Error("The race does not start: the level sheet or a course pattern is broken (see the errors above).");
            enabled = false;
            Application.Quit();
            return;
        }
        Subscribe();
        bool returning = !SaveFirstLaunch();
        aiBattle ??= GameObject.FindObjectOfType<AiBattleManager>(includeInactive: true)!;
        levelManager.playerRanking = () => Rankings.Instance?.playerRanking ?? 1;
        if (levelManager.endLevel is { } end) end.race = this;
        uiManager.race = this;
        uiManager.devShortcuts = launch.dev;
        if (Canon is not null) uiManager.cannon = Canon;
        HandOverToCourseFeatures();
        player.openDeathScreen = OpenDeathScreen;
        InitGameLevel();
        BuildGarbage.SettleAfterLoad();
        AdAdapter.instance?.ShowBanner();
        // After the level's own screens are up, so the missions cover the start screen and not the reverse.
        if (returning) DailyMissions(e_statecalled.start);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (activated && subscribed) Unsubscribe();
    }

    public void Update()
    {
        if (!subscribed) return;
        if (launch.dev) ReadDevelopmentKeys();
        raceClock.Track(player);
        AdjustObstaclesOpacity();
    }

    private void Subscribe()
    {
        subscribed = true;
        uiManager.OnClickCollect += UIManager_OnClickCollect;
        uiManager.OnClickBonus += UIManager_OnClickBonus;
        uiManager.OnCloseChest += UIManager_OnCloseChest;
        uiManager.OnCloseProgress += UIManager_OnCloseProgress;
        uiManager.OnChestCollect += UIManager_OnChestProgress;
        levelManager.OnPlayerVictory += LevelManager_OnEndReached;
        levelManager.OnPlayerDefeat += LevelManager_OnEndReachedTooLate;
        Coin.OnPicked += Coin_OnPicked;
        Level.Keys.Key.OnPickedKey += Key_OnPickedKey;
        player.OnCouldDie += Player_OnCouldDie;
        player.OnDie += Player_OnDie;
        player.OnPlayerGroundVictory += Player_OnGroundVictory;
        player.OnPlayerGroundDefeat += Player_OnGroundDefeat;
        player.OnSpeedBoostTaken += Player_OnSpeedBoostTaken;
    }

    private void Unsubscribe()
    {
        if (IsAlive(uiManager))
        {
            uiManager.OnClickCollect -= UIManager_OnClickCollect;
            uiManager.OnClickBonus -= UIManager_OnClickBonus;
            uiManager.OnCloseChest -= UIManager_OnCloseChest;
            uiManager.OnCloseProgress -= UIManager_OnCloseProgress;
            uiManager.OnChestCollect -= UIManager_OnChestProgress;
        }
        if (IsAlive(levelManager))
        {
            levelManager.OnPlayerVictory -= LevelManager_OnEndReached;
            levelManager.OnPlayerDefeat -= LevelManager_OnEndReachedTooLate;
        }
        Coin.OnPicked -= Coin_OnPicked;
        Level.Keys.Key.OnPickedKey -= Key_OnPickedKey;
        if (IsAlive(player))
        {
            player.OnCouldDie -= Player_OnCouldDie;
            player.OnDie -= Player_OnDie;
            player.OnPlayerGroundVictory -= Player_OnGroundVictory;
            player.OnPlayerGroundDefeat -= Player_OnGroundDefeat;
            player.OnSpeedBoostTaken -= Player_OnSpeedBoostTaken;
        }
    }

    /// <summary>The first launch only clears its flag; every later one opens the day's missions.</summary>
    private static bool SaveFirstLaunch()
    {
        var save = Persistence.SC_SaveManager.saveContainer;
        if (!save.b_isFirstLaunch) return false;
        save.b_isFirstLaunch = false;
        Persistence.SC_SaveManager.Save();
        return true;
    }

    private void Key_OnPickedKey(Level.Keys.Key _) => uiManager.AddKey();

    private void UIManager_OnCloseProgress()
    {
        // The chest with three keys held; otherwise the close goes straight on to the next race.
        uiManager.CheckShowChestPanel();
    }
}
