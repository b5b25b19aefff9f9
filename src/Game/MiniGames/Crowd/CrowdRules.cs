namespace Highline.Game.MiniGames.Crowd;

public enum CrowdVerdict { Undecided, Won, Lost }

/// <summary>The crowd run's arithmetic: what a gate adds, when the run is decided, which boss comes next.</summary>
public static class CrowdRules
{
    /// <summary>Boss looks, chosen in turn by the saved boss number.</summary>
    public const int BossCount = 5;

    /// <summary>A gate of N turns the entering character into N: it adds N − 1 copies (none for a gate below 1).</summary>
    public static int CopiesAdded(int numerMul) => numerMul > 1 ? numerMul - 1 : 0;

    /// <summary>
    /// The boss out of health wins, whatever else happened. The run is lost once every character of
    /// the crowd has been lost: after the boss zone, or before it, since nobody is left to get there.
    /// </summary>
    public static CrowdVerdict Decide(float bossHp, int totalPlayerDie, int totalPlayers)
    {
        if (bossHp <= 0f) return CrowdVerdict.Won;
        if (totalPlayerDie > 0 && totalPlayerDie >= totalPlayers) return CrowdVerdict.Lost;
        return CrowdVerdict.Undecided;
    }

    /// <summary>The boss after a beaten one: 0, 1, 2, 3, 4, then 0 again.</summary>
    public static int NextBoss(int current) => current is >= 0 and < BossCount - 1 ? current + 1 : 0;

    /// <summary>The saved boss number as an index into the bosses; anything out of range falls back to the first.</summary>
    public static int BossIndex(int saved, int bossCount) => saved >= 0 && saved < bossCount ? saved : 0;
}
