using Highline.Engine;

namespace Highline.Game.MiniGames.MatchSearch;

/// <summary>
/// One opening's invented field: five leaderboard entries in falling score bands above the
/// player's score, the opponent's shown rank, how long the search takes and who is found. Every
/// draw takes its names out of <c>pool</c>, so the five and the found one are all different.
/// </summary>
public sealed class MatchDraw
{
    public const int Entries = 5;

    /// <summary>Each place's score above the player's: [lo, hi).</summary>
    public static readonly (int lo, int hi)[] Bands = { (190, 220), (160, 180), (100, 150), (30, 80), (4, 20) };

    public readonly EntityRank[] entries = new EntityRank[Entries];
    public int playerScore, playerRank, enemyRank;
    public float timerFindSuccess;
    public string namePlayer1 = "";

    /// <param name="pool">The names to draw from; the drawn ones are removed. It must hold at least six.</param>
    public static MatchDraw Draw(List<string> pool, int playerHealth, int heartLevel, int playerRank)
    {
        var d = new MatchDraw { playerScore = playerHealth + heartLevel, playerRank = playerRank };
        for (int k = 0; k < Entries; k++)
        {
            int pick = Rng.Range(0, pool.Count);
            d.entries[k] = new EntityRank(k + 1, d.playerScore + Rng.Range(Bands[k].lo, Bands[k].hi), pool[pick]);
            pool.RemoveAt(pick);
        }
        d.enemyRank = playerRank + Rng.Range(-5, 20);
        d.timerFindSuccess = Rng.Range(3f, 4f);
        d.namePlayer1 = pool[Rng.Range(0, pool.Count)];
        return d;
    }
}
