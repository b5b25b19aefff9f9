using System.Diagnostics;
using Highline.Engine;

namespace Highline.Game.Level.Assembly;

// The first build of a pattern in a run fills the caches of its meshes and object templates, which
// costs several milliseconds and megabytes on the frame that builds it. Each pattern is built once
// ahead of need, out of sight under a switched-off holder, while nothing races.
public sealed partial class LevelManager : ILateUpdatable
{
    /// <summary>Whether a pattern may be built ahead now (the game flow says: while the racer waits at the start).</summary>
    public Func<bool>? mayWarmUp;

    private readonly PatternWarmUp warmUp = new();

    // A frame goes on building patterns until it has spent this much; the start screen has few frames.
    private const double WarmUpMillisecondsPerFrame = 2.0;

    public void LateUpdate()
    {
        if (warmUp.done || mayWarmUp is null || !mayWarmUp() || patternManager is null) return;
        long start = Stopwatch.GetTimestamp();
        do warmUp.WarmNext(patternManager.patterns, transform);
        while (!warmUp.done && Stopwatch.GetElapsedTime(start).TotalMilliseconds < WarmUpMillisecondsPerFrame);
    }
}

/// <summary>Builds every pattern once, one a call, asleep under a switched-off holder, and drops the copy.</summary>
public sealed class PatternWarmUp
{
    private int grade, index;
    private GameObject? holder;

    public bool done { get; private set; }

    public void WarmNext(Patterns patterns, Transform parent)
    {
        while (grade < Level.PATTERNS_TIERS_COUNT && index >= patterns[grade].childCount)
        {
            grade++;
            index = 0;
        }
        if (grade >= Level.PATTERNS_TIERS_COUNT)
        {
            done = true;
            EngineObject.Destroy(holder);
            holder = null;
            return;
        }
        ObjectTemplate pattern = patterns[grade].GetChild(index++);
        if (holder is null || holder.IsDestroyed)
        {
            holder = new GameObject("PatternWarmUp");
            holder.SetActive(false);
            holder.transform.SetParent(parent, false);
        }
        // Nothing in the copy wakes, so nothing of it reaches the race; the generator is put back
        // all the same, so the races that follow draw exactly as they would have.
        RandomState kept = Rng.state;
        GameObject copy = pattern.Instantiate(holder.transform, null, null);
        Rng.state = kept;
        EngineObject.Destroy(copy);
    }
}
