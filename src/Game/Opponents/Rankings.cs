using Highline.Engine;

namespace Highline.Game.Opponents;

/// <summary>The live race places, the leader's crown and the racers' place labels. (Contract stub.)</summary>
public sealed class Rankings : Behaviour
{
    public static Rankings? Instance;

    public sealed class RankingAI
    {
        public readonly AI ai;
        public RankingAI(AI someAI) { ai = someAI; }
    }

    public List<RankingAI> rankingsPlaying = new();
    public readonly List<RankingAI> rankingsFinished = new();
    public readonly List<RankingAI> rankingsDied = new();

    /// <summary>The player's current place, 1 = first.</summary>
    public int playerRanking { get; private set; } = 1;

    /// <summary>Raised when the player moves up a place (the HUD's place label bumps).</summary>
    public event Action? OnPlayerMovedUp;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public string GetPlayerRankingString() => playerRanking.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public void ResetRanks() { }
    public void DisableRankDisplays() { }
    internal void RaiseMovedUp() => OnPlayerMovedUp?.Invoke();
}
