using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.City;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Game.MiniGames;

/// <summary>
/// Turns the race scene into a mini-game and back. The block wall's bookkeeping lives here; the
/// crowd run and the slap duel bring their own parts through the partial hooks below, each in a
/// file of its own, so every mini-game can grow without touching the others.
/// </summary>
public partial class MiniGameManager : Behaviour, IBonusWall, IUpdatable
{
    /// <summary>The cube size and lower-left corner of the generated wall.</summary>
    public const float WallCubeSize = 2f;
    public static readonly Vector3 WallCorner = new(-10.25f, 10f, 40f);
    /// <summary>The first mark of the gauge every mini-game starts with.</summary>
    public const float GaugeFirstMark = 0.416f;

    private static RuntimeBound<MiniGameManager> current;

    /// <summary>The manager of the running scene; none from a runtime dropped earlier in the same process.</summary>
    public static MiniGameManager? Instance { get => current.Get(); private set => current.Set(value); }

    /// <summary>
    /// Where the scene puts the block wall's stage: the wall's corner and the wall camera's place are
    /// kept relative to it, so a scene whose course runs high above its ground still frames the wall.
    /// </summary>
    public Vector3 stageOrigin;

    /// <summary>Set when the wall is first hit.</summary>
    public bool groundCollisionActive;
    public Material? BlockTouched_Mat, BlockNotTouched_Mat;
    /// <summary>A second shade of the intact look, laid in a checker so the cubes read one by one.</summary>
    public Material? BlockNotTouchedAlt_Mat;
    /// <summary>The running mini-game; the game manager sets None at every level start.</summary>
    public MiniGame Game = MiniGame.Game1;
    /// <summary>Parent of the computer racers; hidden while a mini-game runs.</summary>
    public GameObject? ai_Holder;
    public bool MiniGameIsRunning;
    public bool MiniGame1FirstCollision;
    public Transform? level_Holder;
    public bool isVictory;
    /// <summary>The mini-game camera has been made (on the first release from a grip).</summary>
    public bool IsNewCam;
    public Camera? camref;
    /// <summary>The empty parent of the generated cubes.</summary>
    public GameObject? pattern;
    public readonly List<Rigidbody> cubeInitialCount = new();
    public readonly List<Rigidbody> cubeTouchedCount = new();
    public ObjectTemplate? patternCubeTemplate;
    public ObjectTemplate[] ListBossTemplate = Array.Empty<ObjectTemplate>();
    public ObjectTemplate[] ListBossSlapTemplate = Array.Empty<ObjectTemplate>();
    public float maxBlock;
    public float touchedBlock;
    /// <summary>0: loosened cubes are not counted; 1 while the wall gauge runs.</summary>
    public float interval;
    /// <summary>The crowd-run boss and the slap-duel boss; destroyed by the game manager's reset.</summary>
    public GameObject? currentBoss;
    public GameObject? currentBossSlap;
    /// <summary>After a mini-game is quit: the race scene is made whole again (set by the scene).</summary>
    public Action? afterQuit;

    protected override void Awake()
    {
        Instance = this;
    }

    protected override void Start()
    {
        level_Holder ??= LevelManager.Instance?.levelContainer;
        if (LevelBonus.Instance is { } bonus) bonus.wall = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Update()
    {
        if (Game == MiniGame.Game1) CountLoosenedCubes();
        UpdateCrowdRun();
        UpdateSlapDuel();
    }

    // What the bonus gauge reads of the wall.
    bool IBonusWall.isRunning => MiniGameIsRunning;
    int IBonusWall.touchedBlock => (int)touchedBlock;
    float IBonusWall.interval { get => interval; set => interval = value; }
    bool IBonusWall.isVictory { get => isVictory; set => isVictory = value; }

    public void setupMiniGame(MiniGame gamemode)
    {
        MiniGameIsRunning = true;
        if (gamemode is not (MiniGame.Game1 or MiniGame.CountMaster or MiniGame.Slap)) return;
        Game = gamemode;
        maxBlock = touchedBlock = 0f;
        // A gauge cut short by a quit must not leave the next wall counting before its first hit.
        interval = 0f;
        LevelManager? level = LevelManager.Instance;
        if (gamemode == MiniGame.Game1) level?.MinigameLevel(true);
        else level?.MiniGameCountMaster();
        LevelBonus? bonus = LevelBonus.Instance;
        if (bonus is not null)
        {
            bonus.percentMinStep1 = GaugeFirstMark;
            bonus.wall = this;
        }
        if (pattern is not null && IsAlive(pattern)) Destroy(pattern);
        pattern = new GameObject("MiniGamePattern");

        switch (gamemode)
        {
            case MiniGame.Game1: SetUpBlockWall(); break;
            case MiniGame.CountMaster: SetUpCrowdRun(); break;
            case MiniGame.Slap: SetUpSlapDuel(); break;
        }

        groundCollisionActive = false;
        MiniGame1FirstCollision = false;
        level?.ClearLevelContainer();
        ai_Holder?.SetActive(false);
        SC_CurvedWorldManager.EnableCurvedWorld(false);
        bonus?.DisplayHudBonusLevel(gamemode == MiniGame.Game1);
        MultiplyCoinEarn.RandomMultiplier();
        // The slap duel starts later, from the match-search screen.
        if (gamemode != MiniGame.Slap) UIManager.Instance?.StartMiniGame1();
        ShowRaceKeys(false);
        Log.Info($"Mini-game {gamemode} set up.");
    }

    public void BackToRegularGame()
    {
        LevelManager.Instance?.MinigameLevel(false);
        if (pattern is not null && IsAlive(pattern)) Destroy(pattern);
        pattern = null;
        if (camref is not null && IsAlive(camref)) Destroy(camref.gameObject);
        camref = null;
        UncoverMainCamera();
        IsNewCam = false;
        ClearCubeLists();
        TearDownCrowdRun();
        TearDownSlapDuel();
        MiniGameIsRunning = false;
        ai_Holder?.SetActive(true);
        ShowRaceKeys(true);
        MainCharacter.Instance?.ResetCharacter();
        Log.Info("Mini-game torn down; back to the race.");
    }

    /// <summary>
    /// Leaves a running mini-game at once. Its course was cleared when it began, so the race is
    /// built again behind it rather than leaving the racer on an empty scene.
    /// </summary>
    public void QuitMiniGame()
    {
        BackToRegularGame();
        afterQuit?.Invoke();
    }

    /// <summary>The game manager's reset at every level start: no mini-game, and neither boss left standing.</summary>
    public void ResetForLevel()
    {
        Game = MiniGame.None;
        if (currentBoss is not null && IsAlive(currentBoss)) Destroy(currentBoss);
        if (currentBossSlap is not null && IsAlive(currentBossSlap)) Destroy(currentBossSlap);
        currentBoss = currentBossSlap = null;
    }

    // Each mini-game's own steps; an unimplemented one compiles away. The set-up hooks run where the
    // common set-up builds the game's pieces (after the fresh pattern parent, before the level is cleared).
    partial void SetUpBlockWall();
    partial void SetUpCrowdRun();
    partial void SetUpSlapDuel();
    partial void UpdateCrowdRun();
    partial void UpdateSlapDuel();
    partial void TearDownCrowdRun();
    partial void TearDownSlapDuel();
}
