using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Level.Race;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// Builds the course of a level from the level sheet and the patterns, and turns the crossing of
/// the finish line into a victory or a defeat. It never seeds the random generator: whoever asks
/// for a build seeds it with the level number first, so a level number always gives one course.
/// Ring thinning is in LevelManager.Rings.cs, coins in LevelManager.Coins.cs, fireworks and the
/// environment reset in LevelManager.Fireworks.cs.
/// </summary>
public sealed partial class LevelManager : Behaviour
{
    public const int FIRST_LEVEL = 1;

    public static LevelManager? Instance;

    public bool IsLvBonusCoin;
    public EndLevel? endLevel;

    /// <summary>The level sheet's text, and the name its messages use.</summary>
    public string levelRules = "";
    public string levelRulesName = "levels.csv";

    public ObjectTemplate? fireWorks;
    public float coinSpawnTimeDistance = 0.1f;
    public float delayBeforeCoinSpawnRing = 0.3f;
    public float durationOfCoinSpawnRing = 2f;
    public ObjectTemplate? coinTemplate;
    public ObjectTemplate[] go_ld_templates = Array.Empty<ObjectTemplate>();
    public float fireworksDelay = 1f;
    public SequenceHandle myFireWorksSequence;
    public Transform? myFireworksInstance;
    public PatternManager? patternManager;
    public List<ObjectTemplate> myCoinPatterns = new();
    public List<ObjectTemplate> myCoinPatterns_LvBonus = new();
    public GameObject? hitBoxMiniGame;
    public GameObject? plateforme;
    public char rowSeparator = '\n';
    public char columnSeparator = ',';
    public readonly List<int> levelTiers = new();
    public GameObject? BoxEndGame;
    public GameObject? LisGateMaster;
    public Collider[] LisGateCollider = Array.Empty<Collider>();

    /// <summary>The player's live place, handed over by the game flow; without it the player is first.</summary>
    public Func<int>? playerRanking;

    public event Action? OnPlayerVictory;
    public event Action? OnPlayerDefeat;

    /// <summary>Racer speed of the last built level's tier; the racers take it once they race.</summary>
    public float racerSpeedMultiplier = 1f;

    /// <summary>False when the level sheet is broken; nothing can be built then.</summary>
    public bool sheetIsValid { get; private set; }
    public DataProblems sheetProblems { get; } = new();

    private Transform? container;
    private string[] rows = Array.Empty<string>();
    private bool subscribed;

    /// <summary>Parent of everything built for the level.</summary>
    public Transform levelContainer
    {
        get => container ??= new GameObject("LevelContainer").transform;
        set => container = value;
    }

    protected override void Awake()
    {
        Instance = this;
        ReadLevelTiers();
    }

    protected override void OnEnable()
    {
        if (subscribed) return;
        subscribed = true;
        patternManager ??= PatternManager.Instance;
        if (endLevel is not null) endLevel.OnPlayerReachEnd += EndLevel_OnPlayerReachEnd;
    }

    protected override void OnDestroy()
    {
        if (endLevel is not null) endLevel.OnPlayerReachEnd -= EndLevel_OnPlayerReachEnd;
        if (Instance == this) Instance = null;
    }

    // ---- the level sheet ----

    private void ReadLevelTiers()
    {
        levelTiers.Clear();
        rows = LevelSheet.SplitRows(levelRules, rowSeparator);
        sheetIsValid = LevelSheet.Validate(rows, columnSeparator, levelRulesName, sheetProblems);
        if (!sheetIsValid)
        {
            sheetProblems.LogAll();
            return;
        }
        for (int i = LevelSheet.HeaderRows; i < rows.Length; i++)
            levelTiers.Add(int.Parse(Columns(i)[0], NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    /// <summary>The nearest listed tier at or below <paramref name="level"/> (1-based), or 0 with a warning.</summary>
    public int GetCloserLevel(int level)
    {
        for (int l = level; l >= 0; l--)
            if (levelTiers.Contains(l)) return l;
        Log.Warning("Warning : this level isn't in the sheet");
        return 0;
    }

    /// <summary>Index of the first tier row starting at <paramref name="closerLevel"/>, or 0 with a warning.</summary>
    public int GetRowID(string[] sheetRows, int closerLevel)
    {
        for (int i = LevelSheet.HeaderRows; i < sheetRows.Length; i++)
        {
            string first = sheetRows[i].Split(columnSeparator)[0];
            if (float.TryParse(first, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v == closerLevel) return i;
        }
        Log.Warning("Warning : This level isn't in the sheet");
        return 0;
    }

    public void FillLevelInfos(Level level)
    {
        int row = GetRowID(rows, GetCloserLevel(level.id + 1));
        string[] cols = Columns(row);
        if (cols.Length < LevelSheet.Columns) return; // only a header row can be this short, and only on a broken sheet
        level.patternCount = LevelSheet.GradeCounts(cols, level.patternTypesCount);
        level.racerSpeed = LevelSheet.RacerSpeed(cols);
    }

    private string[] Columns(int row) => row < rows.Length ? rows[row].Split(columnSeparator) : Array.Empty<string>();

    // ---- the build ----

    /// <summary>Builds the course of 0-based level <paramref name="level"/> under the level container.</summary>
    public void CreateLevel(int level)
    {
        if (!sheetIsValid || patternManager is null)
        {
            Log.Error($"Level {level + 1} cannot be built: " + (sheetIsValid ? "there is no pattern manager." : $"the level sheet {levelRulesName} is broken."));
            return;
        }
        var oldRings = new HashSet<CourseObject>();
        CollectRings(oldRings, null);
        ClearLevelContainer();

        var current = new Level(level, patternManager);
        FillLevelInfos(current);
        current.OnLevelDesigned += Level_OnLevelDesigned;
        current.Init(levelContainer);

        List<GameObject> kept = RemoveSomeRings(current, oldRings);
        SpawnCoins(current, kept);
        // The racers read this once they race; the player races alone for now.
        racerSpeedMultiplier = current.racerSpeed;
    }

    /// <summary>Destroys every child of the level container, last child first.</summary>
    public void ClearLevelContainer()
    {
        Transform c = levelContainer;
        for (int i = c.childCount - 1; i >= 0; i--) Destroy(c.GetChild(i).gameObject);
    }

    private void Level_OnLevelDesigned(Level level)
    {
        level.OnLevelDesigned -= Level_OnLevelDesigned;
        if (endLevel is null) return;
        Vector3 p = endLevel.transform.position;
        endLevel.transform.position = new Vector3(p.X, p.Y, level.LastPatternPosition.Z);
    }

    // ---- the finish ----

    private void EndLevel_OnPlayerReachEnd()
    {
        SC_CinematicCamera.instance?.StartFinishCinematic();
        int place = playerRanking?.Invoke() ?? 1;
        if (place == 1) OnPlayerVictory?.Invoke();
        else OnPlayerDefeat?.Invoke();
    }


    public void MinigameLevel(bool isActive)
    {
        hitBoxMiniGame?.SetActive(isActive);
        plateforme?.SetActive(isActive);
    }

    public void MiniGameCountMaster()
    {
        hitBoxMiniGame?.SetActive(false);
        plateforme?.SetActive(false);
        LisGateMaster?.SetActive(true);
    }
}
