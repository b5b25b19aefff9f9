/*
 * Checks that building patterns ahead of a race leaves no trace in it. The test warms three
 * templates through PatternWarmUp, stepping the runtime around the calls, then compares the random
 * state, the wake count, the physics and the parent's children with what they were or should be.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Xunit;

namespace Highline.Tests.Level.Assembly;

public sealed class PatternWarmUpTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-warmup-" + Guid.NewGuid().ToString("N"));
    private readonly Runtime runtime;

    public PatternWarmUpTests() => runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir, seed = 3 });

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private sealed class Piece : Behaviour
    {
        /// <summary>
        /// Static, so it counts across copies and has to be reset before the warm-up starts.
        /// </summary>
        public static int woken;
        protected override void Awake() => woken++;
    }

    /// <summary>A pattern that draws from the generator as it is built and holds a solid box and a behaviour.</summary>
    private static ObjectTemplate Pattern(string name) => new(name, () =>
    {
        var root = new GameObject(name);
        root.transform.position = new Vector3(0f, 0f, 10f + Rng.Range(0, 5));
        root.AddComponent<BoxCollider>().size = new Vector3(4f, 4f, 4f);
        root.AddComponent<Piece>();
        return root;
    });

    [Fact]
    public void Patterns_built_ahead_leave_nothing_the_race_could_meet_or_draw()
    {
        var patterns = new Patterns();
        patterns.easy.Add(Pattern("a"));
        patterns.hard.Add(Pattern("b"));
        patterns.hard.Add(Pattern("c"));
        var parent = new GameObject("Level").transform;
        runtime.Step();
        Piece.woken = 0;
        RandomState before = Rng.state;

        var warmUp = new PatternWarmUp();
        // Three templates take three calls without finishing; done is expected only after a
        // fourth.
        for (int i = 0; i < 3; i++)
        {
            warmUp.WarmNext(patterns, parent);
            Assert.False(warmUp.done);
        }
        runtime.Step();
        warmUp.WarmNext(patterns, parent);
        runtime.Step();

        Assert.True(warmUp.done);
        // Each template draws a number while it is built, so the generator must be put back for
        // this to hold.
        Assert.Equal(before, Rng.state);
        Assert.Equal(0, Piece.woken);
        // The ray runs along the z axis, straight through where a 4 wide box would stand.
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, 100f), "a copy's collider reached the physics");
        Assert.Equal(0, parent.childCount);
    }
}
