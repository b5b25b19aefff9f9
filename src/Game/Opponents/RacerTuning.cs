using System.Numerics;

namespace Highline.Game.Opponents;

/// <summary>
/// How the computer racers swing. They share the player's livelier rope (so a racer and the
/// player on the same grip move alike); each racer gets a slightly different temper so the field
/// spreads out instead of moving as a block.
/// </summary>
public static class RacerTuning
{
    public static void ApplyTo(AI ai, int index)
    {
        ai.baseRopeSpeed = 800f;
        ai.stabilizationSpeed = 500f;
        ai.battleSpeed = 1.1f;
        ai.catchupSpeed = 1.4f;
        // A bounce throws a racer no faster than its best release. At the player's 60-85 a racer whose
        // arc dropped onto the top of a roof slab was thrown forward at twice any release speed and
        // sailed over every grip to the finish, which settled the race by lottery.
        ai.minMaxBounceImpulse = ai.minMaxAirImpulse;
        // Alternating a little above and below the centre line of the thresholds.
        float temper = (index % 5 - 2) * 0.05f;
        ai.minimalDistanceToGrip = 10f * (1f + temper);
        ai.minReleaseAngleLow = 30f + 10f * temper;
        ai.minReleaseAngleHigh = 60f + 10f * temper;
    }
}
