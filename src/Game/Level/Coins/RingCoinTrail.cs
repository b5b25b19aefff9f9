using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Rings;
using Highline.Game.Player;

namespace Highline.Game.Level.Coins;

/// <summary>
/// The coins laid along the path a racer shot by a ring will fly: the launch with a stronger
/// gravity, then the rest of the flight restarted from an estimate of the state 0.7 s in. No coin
/// is laid at or past the finish line. Runs while a level is built, so it may allocate.
/// </summary>
public static class RingCoinTrail
{
    public const string ContainerName = "Canon Coins Container";
    private const float FirstStretchEnd = 0.7f;
    private const float DefaultGravity = 11.772f;

    /// <summary>Timings of a trail: seconds of flight between coins, the coin-free start, and the length of the second stretch.</summary>
    public readonly record struct Timing(float coinSpawnTimeDistance, float delayBeforeCoinSpawnRing, float durationOfCoinSpawnRing)
    {
        /// <summary>A coin every 0.1 s of flight, none in the first 0.3 s, two seconds of flight after the launch.</summary>
        public static readonly Timing Standard = new(0.1f, 0.3f, 2f);
    }

    /// <summary>
    /// Lays the trail of <paramref name="ring"/> in a new container beside it. Without a
    /// <paramref name="finishLine"/> the trail runs its full length. Returns the container.
    /// </summary>
    public static GameObject spawnCoinCanon(Ring ring, ObjectTemplate? coinTemplate, Timing timing, Transform? finishLine)
    {
        Vector3 origin = ring.transform.position;
        var container = new GameObject(ContainerName);
        container.transform.SetParent(ring.transform.parent, false);
        container.transform.position = origin;
        container.transform.rotation = Quaternion.Identity;
        float dt = timing.coinSpawnTimeDistance;
        if (coinTemplate is null || !(dt > 0f))
        {
            Log.Warning(coinTemplate is null ? "No coin template: ring trails stay empty." : $"Coin spacing {dt} s refused; ring trails stay empty.");
            return container;
        }

        float g = MainCharacter.Instance is { } player && EngineObject.IsAlive(player) ? player.gravity : DefaultGravity;
        float delay = timing.delayBeforeCoinSpawnRing;
        Vector3 d = Mathf.Normalized(ring.propulsion);
        float s = ring.ringSpeed;
        Transform parent = container.transform;

        Vector3 p = origin, v = d * s;
        float t = 0f;
        do
        {
            v.Y -= 1.5f * g * dt;
            p.Z += v.Z * dt;
            if (p.Z >= FinishZ(finishLine)) break;
            p.X += v.X * dt;
            p.Y += v.Y * dt;
            if (t > delay) Place(coinTemplate, p, parent);
            t += dt;
        } while (t < FirstStretchEnd);

        if (timing.durationOfCoinSpawnRing > 0f)
        {
            v = d * s + new Vector3(0f, -g, 0f) * FirstStretchEnd * 0.98f;
            p = origin + v * FirstStretchEnd;
            float u = 0f;
            do
            {
                v.Y -= 1.02f * g * dt;
                p.Z += v.Z * dt;
                if (p.Z >= FinishZ(finishLine)) break;
                p.X += v.X * dt;
                p.Y += v.Y * dt;
                // The coin-free start counts from the launch, so it is already spent here.
                if (u > delay - t) Place(coinTemplate, p, parent);
                u += dt;
            } while (u < timing.durationOfCoinSpawnRing);
        }
        return container;
    }

    private static float FinishZ(Transform? finishLine)
        => finishLine is not null && EngineObject.IsAlive(finishLine) ? finishLine.position.Z : float.PositiveInfinity;

    private static void Place(ObjectTemplate coin, Vector3 position, Transform container)
        => coin.Instantiate(container, position, CoinTemplates.Standing);
}
