using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Race;
using Highline.Game.Player;

namespace Highline.Game.Opponents;

/// <summary>
/// The live race places: the player's (which decides victory at the line) and every racer's,
/// the crown on the leader and the place labels over the racers. The place formulas are in
/// Rankings.Places.cs, the racers' entries in Rankings.RankingAI.cs.
/// </summary>
public sealed partial class Rankings : Behaviour, IUpdatable
{
    public static Rankings? Instance;

    /// <summary>Racers still racing, front first. The level reset hands over a new list each race.</summary>
    public List<RankingAI> rankingsPlaying = new();
    /// <summary>Racers that crossed the line, in the order they were seen to finish.</summary>
    public readonly List<RankingAI> rankingsFinished = new();
    /// <summary>Racers that died, by where they lie, front first.</summary>
    public readonly List<RankingAI> rankingsDied = new();

    public int previousPosition;
    public bool displayRanks = true;

    /// <summary>The player's current place, 1 = first.</summary>
    public int playerRanking { get; private set; } = 1;

    /// <summary>Raised when the player moves up a place (the HUD's place label bumps).</summary>
    public event Action? OnPlayerMovedUp;

    private EndLevel? finishLine;
    private Action? onPlayerCrossing;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        // The game manager may have filled the list at its level build already, one frame earlier.
        if (rankingsPlaying.Count == 0)
            for (int i = 0; i < AI.members.Count; i++) rankingsPlaying.Add(new RankingAI(AI.members[i]));
        onPlayerCrossing = DisableRankDisplays;
        finishLine = LevelManager.Instance?.endLevel ?? EndLevel.Instance;
        if (finishLine is not null) finishLine.OnPlayerCrossing += onPlayerCrossing;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (finishLine is not null && onPlayerCrossing is not null) finishLine.OnPlayerCrossing -= onPlayerCrossing;
    }

    public void Update() => UpdateRankings();

    public void UpdateRankings()
    {
        if (AI.OnBonusLevel)
        {
            playerRanking = 1;
            return;
        }
        MoveOut(rankingsPlaying, rankingsFinished, finished: true);
        if (MoveOut(rankingsPlaying, rankingsDied, finished: false)) SortFrontFirst(rankingsDied);
        SortFrontFirst(rankingsPlaying);

        MainCharacter? player = MainCharacter.Instance;
        if (player is not null && IsAlive(player) && !player.HasFinished) UpdatePlayerPlace(player);

        if (ConstanceGame.CURRENT_MODE_PVP == MODE_PVP.SWING) return;
        UpdateRacerPlaces();
    }

    private void UpdatePlayerPlace(MainCharacter player)
    {
        int place = PlayerPlace(player.CanTrigger, player.transform.position.Z, rankingsFinished.Count, rankingsPlaying, rankingsDied);
        playerRanking = place;
        if (place == previousPosition) return;
        player.ToggleCrown(place == 1);
        if (previousPosition != 0 && place < previousPosition) OnPlayerMovedUp?.Invoke();
        previousPosition = place;
    }

    /// <summary>The racers' places, leaving out the player's: finished first, then racing, then dead.</summary>
    private void UpdateRacerPlaces()
    {
        int n = 0;
        n = PlaceEntries(rankingsFinished, n);
        n = PlaceEntries(rankingsPlaying, n);
        PlaceEntries(rankingsDied, n);
    }

    private int PlaceEntries(List<RankingAI> entries, int n)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            n = NextRacerPlace(n, playerRanking);
            entries[i].Update(n, PlaceSuffix(n));
        }
        return n;
    }

    /// <summary>Racers back to racing, places forgotten, crowns and labels hidden.</summary>
    public void ResetRanks()
    {
        displayRanks = true;
        previousPosition = 0;
        rankingsPlaying.AddRange(rankingsFinished);
        rankingsPlaying.AddRange(rankingsDied);
        rankingsFinished.Clear();
        rankingsDied.Clear();
        for (int i = 0; i < rankingsPlaying.Count; i++) rankingsPlaying[i].Reset();
    }

    /// <summary>The player crossed the line: the racers' crowns and labels go; the player's own crown stays.</summary>
    public void DisableRankDisplays()
    {
        displayRanks = false;
        DisableAll(rankingsPlaying);
        DisableAll(rankingsFinished);
        DisableAll(rankingsDied);
    }

    private static void DisableAll(List<RankingAI> entries)
    {
        for (int i = 0; i < entries.Count; i++) entries[i].DisableRankIcons();
    }

    internal void RaiseMovedUp() => OnPlayerMovedUp?.Invoke();
}
