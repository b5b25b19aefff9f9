using System.Collections;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Scenes;

namespace Highline.Game.Level.Race;

/// <summary>
/// Stands in for the game flow in the race scene: builds the level for the saved level number
/// with the generator seeded by that number, starts the run on the first press, answers the
/// finish (the player alone is always first) and starts the same level again after the landing.
/// A death is undone by the <see cref="ReviveAfterDelay"/> beside it, as there is no death screen
/// yet. With --dump-course it prints the course and quits.
/// </summary>
public sealed class RaceDirector : Behaviour, IUpdatable, IRaceFlow
{
    public static RaceDirector? Instance;

    public LevelManager levelManager = null!;
    public MainCharacter player = null!;
    public DataProblems patternProblems = new();
    public float restartDelay = 6f;

    private DelayedCall? restart;
    private bool subscribed;

    // Temporary stand-in for the flow's side of the screens, until the game flow is merged.
    public int collectedCoins { get; private set; }
    public bool gameWon { get; private set; }
    public bool IsEndGame { get => EndLevel.IsEndGame; set => EndLevel.IsEndGame = value; }
    public void AddCoinsCustom(int quantity) => collectedCoins += quantity;
    private Highline.Game.UI.UIManager? Screens => Highline.Game.UI.UIManager.Instance is { startScreen: not null } ui ? ui : null;
    private void Coin_OnPicked(Coin _) { collectedCoins++; CoinPickups.Raise(1); }
    private void Screens_OnClickCollect()
    {
        var save = SC_SaveManager.saveContainer;
        save.i_Coins += collectedCoins;
        SC_SaveManager.Save();
        Screens?.UpdateCoinsHud(save.i_Coins);
        Screens?.UpdateCollectedCoinsHud(0, false);
        collectedCoins = 0;
        (restart ??= new DelayedCall(this, RebuildBehindFade, realTime: true)).Start(1.5f);
    }
    private void RebuildBehindFade()
    {
        if (Screens is { } ui) ui.LevelBlackFade(InitGameLevel);
        else InitGameLevel();
    }

    protected override void Awake()
    {
        Instance = this;
        HostReport.OnCollect(Report);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (!subscribed) return;
        levelManager.OnPlayerVictory -= LevelManager_OnEndReached;
        levelManager.OnPlayerDefeat -= LevelManager_OnEndReachedTooLate;
        player.OnPlayerGroundVictory -= Player_OnGroundVictory;
        player.OnPlayerGroundDefeat -= Player_OnGroundDefeat;
        Coin.OnPicked -= Coin_OnPicked;
        if (Highline.Game.UI.UIManager.Instance is { } ui) ui.OnClickCollect -= Screens_OnClickCollect;
    }

    protected override void Start()
    {
        if (!levelManager.sheetIsValid || patternProblems.Any)
        {
            RaceLaunch.dataBroken = true;
            Log.Error("The race does not start: the level sheet or a course pattern is broken (see the errors above).");
            Application.Quit();
            return;
        }
        subscribed = true;
        levelManager.OnPlayerVictory += LevelManager_OnEndReached;
        levelManager.OnPlayerDefeat += LevelManager_OnEndReachedTooLate;
        player.OnPlayerGroundVictory += Player_OnGroundVictory;
        player.OnPlayerGroundDefeat += Player_OnGroundDefeat;
        Coin.OnPicked += Coin_OnPicked;
        if (Screens is { } ui)
        {
            ui.race = this;
            ui.OnClickCollect += Screens_OnClickCollect;
        }
        InitGameLevel();
        if (RaceLaunch.dumpCourse) StartSequence(DumpCourse());
    }

    public void Update()
    {
        if (!player.IsWait || !Input.GetPointerDown()) return;
        // Until the flow's bot presses the race button, a tap beside the buttons starts the race too.
        if (Screens is not { } ui) player.SetModeRun(false);
        else if (ui.startScreen!.root.gameObject.activeInHierarchy && !Input.IsPointerOverWidget()) ui.StartGame();
    }

    /// <summary>
    /// Builds the level of the saved level number L. The generator is seeded with L before each
    /// step that draws from it, and given back its previous state afterwards.
    /// </summary>
    public void InitGameLevel()
    {
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
        int level = SC_SaveManager.saveContainer.i_levels;
        bool bonus = level > 0 && level % 4 == 0 && PrefKeys.GetCallLevelBonusCoin() == 1;
        if (!bonus) Prefs.SetInt(PrefKeys.CallLevelBonusCoin, 0);
        levelManager.IsLvBonusCoin = bonus;

        RandomState kept = Rng.state;
        Rng.InitState(level);
        RaceWorld.Curve?.Invoke();
        Rng.InitState(level);
        RaceWorld.City?.Invoke();
        Rng.InitState(level);
        levelManager.CreateLevel(level - 1);
        ResetGame();
        Rng.state = kept;
        HostReport.Add("level", level);
    }

    private void ResetGame()
    {
        EndLevel.IsEndGame = false;
        levelManager.BoxEndGame?.SetActive(true);
        player.ResetCharacter();
        levelManager.ResetEnvironement();
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
        collectedCoins = 0;
        Screens?.ResetUI(SC_SaveManager.saveContainer.i_levels, SC_SaveManager.saveContainer.i_Coins, 0);
        // The previous course goes at the end of this frame; its grips may be in the new reach lists until then.
        StartSequence(ResetGripsNextFrame());
    }

    private static IEnumerator ResetGripsNextFrame()
    {
        yield return null;
        Grip.ResetGrips(false);
    }

    // ---- the finish ----

    private void LevelManager_OnEndReached() => Finish(true);

    private void LevelManager_OnEndReachedTooLate() => Finish(false);

    private void Finish(bool victory)
    {
        gameWon = victory;
        player.SetEndStatus(victory);
        player.SetModeAirFinish();
    }

    private void Player_OnGroundVictory()
    {
        levelManager.InitFireworks(player.transform.position);
        RestartSoon();
    }

    private void Player_OnGroundDefeat() => RestartSoon();

    private void RestartSoon()
    {
        if (Screens is null)
        {
            (restart ??= new DelayedCall(this, InitGameLevel, realTime: true)).Start(restartDelay);
            return;
        }
        (showEnd ??= new DelayedCall(this, ShowEnd, realTime: true)).Start(2f);
    }

    private DelayedCall? showEnd;
    private void ShowEnd() => Screens?.DisplayEnd(gameWon ? e_statecalled.onWin : e_statecalled.onLoss, gameWon);

    // ---- the course dump ----

    private IEnumerator DumpCourse()
    {
        // One frame later the build's removed rings and the previous course are gone.
        yield return null;
        List<string> lines = CourseDump.Lines(levelManager.levelContainer);
        if (levelManager.endLevel is { } end) lines.Add(CourseDump.Line(nameof(EndLevel), end.transform.position));
        for (int i = 0; i < lines.Count; i++) RaceLaunch.output(lines[i]);
        HostReport.Add("courseObjects", lines.Count);
        Application.Quit();
    }

    private void Report()
    {
        if (player is null || player.IsDestroyed) return;
        HostReport.Add("mode", player.ModeName);
        HostReport.Add("finished", player.HasFinished);
        HostReport.Add("z", player.transform.position.Z);
    }
}
