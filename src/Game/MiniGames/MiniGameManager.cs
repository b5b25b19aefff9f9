using Highline.Engine;

namespace Highline.Game.MiniGames;

/// <summary>
/// Turns the race scene into a mini-game and back. The block wall's bookkeeping lives here; the
/// crowd run and the slap duel bring their own parts through the partial hooks below, each in a
/// file of its own, so every mini-game can grow without touching the others.
/// </summary>
public partial class MiniGameManager : Behaviour
{
    public static MiniGameManager? Instance;

    /// <summary>The running mini-game; the game manager sets None at every level start.</summary>
    public MiniGame Game = MiniGame.Game1;
    public bool MiniGameIsRunning;
    /// <summary>The crowd-run boss and the slap-duel boss; destroyed by the game manager's reset.</summary>
    public GameObject? currentBoss;
    public GameObject? currentBossSlap;
    /// <summary>0: loosened cubes are not counted; 1 while the wall gauge runs.</summary>
    public float interval;

    protected override void Awake()
    {
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void setupMiniGame(MiniGame gamemode)
    {
        MiniGameIsRunning = true;
        switch (gamemode)
        {
            case MiniGame.Game1: SetUpBlockWall(); break;
            case MiniGame.CountMaster: SetUpCrowdRun(); break;
            case MiniGame.Slap: SetUpSlapDuel(); break;
        }
    }

    public void BackToRegularGame()
    {
        TearDownCrowdRun();
        TearDownSlapDuel();
        MiniGameIsRunning = false;
    }

    // Each mini-game's own steps; an unimplemented one compiles away.
    partial void SetUpBlockWall();
    partial void SetUpCrowdRun();
    partial void SetUpSlapDuel();
    partial void TearDownCrowdRun();
    partial void TearDownSlapDuel();
}
