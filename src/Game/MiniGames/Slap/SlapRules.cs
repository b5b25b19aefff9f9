using Highline.Engine;

namespace Highline.Game.MiniGames.Slap;

/// <summary>The duel's numbers: what a slap takes, what the boss starts with and hits back with.</summary>
public static class SlapRules
{
    /// <summary>The boss starts this much weaker or stronger than the player (whole points, both ends included).</summary>
    public const int BossHealthOffsetMin = -10, BossHealthOffsetMax = 59;
    /// <summary>Range of a boss's slap.</summary>
    public const float BossDamageMin = 10f, BossDamageMax = 45f;

    /// <summary>The slap's strength by the bonus area the arrow stopped on.</summary>
    public static int BaseDamage(int arrowValue) => arrowValue switch
    {
        >= 5 => 35,
        4 => 25,
        3 => 20,
        _ => 10,
    };

    /// <summary>
    /// A slap of the player: the area's strength plus the power level, never more than half the
    /// boss's full health, so every duel lasts at least two slaps however far the power is bought up.
    /// </summary>
    public static float PlayerDamage(int arrowValue, int powerLevel, float bossMaxHp)
        => MathF.Min(BaseDamage(arrowValue) + powerLevel, bossMaxHp / 2f);

    public static float BossStartHealth(float playerHp) => playerHp + Rng.Range(BossHealthOffsetMin, BossHealthOffsetMax + 1);

    public static float BossDamage() => Rng.Range(BossDamageMin, BossDamageMax);

    /// <summary>One of the three slaps or reactions, 1 to 3.</summary>
    public static int PickMove() => Rng.Range(1, 4);
}
