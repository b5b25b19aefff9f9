/*
 * Hands the coin content to CourseKinds, which finds RegisterKinds through its attribute and runs
 * it before serving registered content. LayTrail is only stored then, and is called later with a
 * level and one ring object.
 */
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Rings;

namespace Highline.Game.Level.Coins;

/// <summary>Gives the level build its coin, the coin groups of both kinds of level, and the ring trails.</summary>
internal static class CoinKinds
{
    /// <summary>
    /// Must stay static and without parameters, or EnsureRegistered logs an error and skips it.
    /// </summary>
    [CourseRegistration]
    internal static void RegisterKinds()
    {
        CourseKinds.RegisterCoin(CoinTemplates.Coin);
        foreach (ObjectTemplate group in CoinTemplates.Patterns.patterns) CourseKinds.RegisterCoinGroup(group, bonusLevel: false);
        foreach (ObjectTemplate group in CoinTemplates.BonusPatterns.patterns) CourseKinds.RegisterCoinGroup(group, bonusLevel: true);
        CourseKinds.RegisterRingTrail(LayTrail);
    }

    private static void LayTrail(LevelManager level, GameObject ringObject)
    {
        var ring = ringObject.GetComponent<Ring>();
        if (ring is null)
        {
            Log.Warning($"'{ringObject.name}' is no ring; it gets no coin trail.");
            return;
        }
        var timing = new RingCoinTrail.Timing(level.coinSpawnTimeDistance, level.delayBeforeCoinSpawnRing, level.durationOfCoinSpawnRing);
        // A null end level passes no finish line, so the trail runs its full length.
        RingCoinTrail.spawnCoinCanon(ring, level.coinTemplate ?? CoinTemplates.Coin, timing, level.endLevel?.transform);
    }
}
