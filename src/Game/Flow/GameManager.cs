using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Opponents;
using Highline.Game.Player;

namespace Highline.Game.Flow;

/// <summary>Conducts one race from level build to the next level. (Contract stub: the flow work fills it in.)</summary>
public sealed class GameManager : Behaviour, IRaceFlow
{
    public static GameManager? Instance;

    public MainCharacter player = null!;
    public LevelManager levelManager = null!;
    public AiBattleManager aiBattle = null!;

    public int coinsEarnedOnEndOfGame = 5;
    public int collectedCoins { get; set; }
    public int currentCoins { get; set; }
    public bool gameWon { get; set; }
    public bool IsEndGame { get; set; }
    public float winDelay { get; set; } = 2f;
    public float loseDelay { get; set; } = 2f;

    /// <summary>Raised with the coins of every pick-up (1, or 2 during the double-coin period).</summary>
    public static event Action<int>? OnCoinPickupOccured
    {
        add => CoinPickups.OnCoinPickupOccured += value;
        remove => CoinPickups.OnCoinPickupOccured -= value;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void InitGameLevel() { }
    public void ResetGame() { }
    public void CollectCoins(int _quantity) { }
    public bool SpendCoins(int _quantity) => false;
    public void MultiplyCollectedCoins(int mult) { }
    public void AddCoinsCustom(int _i_quantity) { }
}
