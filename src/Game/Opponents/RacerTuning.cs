using System.Numerics;

namespace Highline.Game.Opponents;

/// <summary>
/// How the computer racers swing. They share the player's livelier rope (so a racer and the
/// player on the same grip move alike) and the player's bounce; each racer gets a slightly
/// different temper so the field spreads out instead of moving as a block.
/// </summary>
public static class RacerTuning
{
    public static void ApplyTo(AI ai, int index)
    {
        ai.baseRopeSpeed = 800f;
        ai.stabilizationSpeed = 500f;
        ai.battleSpeed = 1.1f;
        ai.catchupSpeed = 1.4f;
        ai.minMaxBounceImpulse = new Vector2(60f, 85f);
        // Alternating a little above and below the centre line of the thresholds.
        float temper = (index % 5 - 2) * 0.05f;
        ai.minimalDistanceToGrip = 10f * (1f + temper);
        ai.minReleaseAngleLow = 30f + 10f * temper;
        ai.minReleaseAngleHigh = 60f + 10f * temper;
    }
}
