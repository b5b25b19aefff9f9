/*
 * Pins the output of SeededRandom and the limits of its ranges. Exact sequences are compared for
 * known seeds, saved states are replayed, and hand-made states force the lowest and highest draw
 * to test each range's ends. The last test ties the shared generator to the runtime's seed by
 * reusing numbers pinned in the earlier ones.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Tests.Storage;
using Xunit;

namespace Highline.Tests.Random;

public class SeededRandomTests
{
    // Pinned so that a change of algorithm (which would change every level's layout) is noticed.
    [Theory]
    [InlineData(1u, 630467305u, 3845195514u, 4157481967u)]
    [InlineData(12345u, 353605593u, 3149845601u, 3540158315u)]
    [InlineData(0u, 4221392575u, 471550101u, 1994856487u)]
    public void ASeedAlwaysGivesTheSameFirstNumbers(uint seed, uint a, uint b, uint c)
    {
        var r = new SeededRandom(seed);
        Assert.Equal(new[] { a, b, c }, new[] { r.NextUInt(), r.NextUInt(), r.NextUInt() });
    }

    /// <summary>
    /// Pins the mapping from raw draws to a range as well, which could change while the raw numbers
    /// stay the same.
    /// </summary>
    [Fact]
    public void IntRangeSequenceIsPinned()
    {
        var r = new SeededRandom(42);
        Assert.Equal(new[] { 35, 34, 86, 54, 94 }, new[] { r.Range(0, 100), r.Range(0, 100), r.Range(0, 100), r.Range(0, 100), r.Range(0, 100) });
    }

    [Fact]
    public void RestoringTheStateReplaysTheSequence()
    {
        var r = new SeededRandom(7);
        r.Range(0, 10);
        // Taken after one draw, so it is a point within the sequence that no fresh seeding gives.
        RandomState saved = r.state;
        var first = new[] { r.Range(0, 1000), r.Range(0, 1000) };
        float f = r.Range(-5f, 5f);
        Vector3 v = r.insideUnitSphere;

        // Reseeding first moves the generator well away, so the replay can only come from the
        // restored state. The draws must then repeat in the same order and kinds, because each one
        // advances the state.
        r.InitState(99);
        r.state = saved;
        Assert.Equal(first, new[] { r.Range(0, 1000), r.Range(0, 1000) });
        Assert.Equal(f, r.Range(-5f, 5f));
        Assert.Equal(v, r.insideUnitSphere);

        r.InitState(7);
        var again = new SeededRandom(7);
        Assert.Equal(again.state, r.state);
    }

    // The last word of the state (with the first at zero) is chosen so the next raw draw is
    // 0 or 0xFFFFFFFF, the two extremes of every range.
    private const uint DrawsZero = 0u, DrawsMax = 0xFFFFE000u;

    /// <summary>
    /// The last row spans 2^32 - 1 values, more than an int can hold, so a signed width would
    /// overflow. A reversed range such as (5, 2) gives its first argument, like an empty one.
    /// </summary>
    [Theory]
    [InlineData(0, 10, DrawsZero, 0)]
    [InlineData(0, 10, DrawsMax, 9)]     // int max is exclusive
    [InlineData(-3, 3, DrawsMax, 2)]
    [InlineData(5, 5, DrawsMax, 5)]      // empty range gives min
    [InlineData(5, 2, DrawsMax, 5)]
    [InlineData(int.MinValue, int.MaxValue, DrawsMax, int.MaxValue - 1)]
    public void IntRangeBounds(int min, int max, uint w, int expected)
    {
        var r = new SeededRandom(1) { state = new RandomState(0, 1, 1, w) };
        Assert.Equal(expected, r.Range(min, max));
    }

    /// <summary>
    /// Compared without tolerance: the top draw must land on max exactly, even for 0.1 and 0.7,
    /// which binary floats cannot hold exactly.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 7.25f, DrawsZero, 2.5f)]
    [InlineData(2.5f, 7.25f, DrawsMax, 7.25f)]  // float max is inclusive
    [InlineData(0.1f, 0.7f, DrawsMax, 0.7f)]
    [InlineData(-1f, 1f, DrawsZero, -1f)]
    [InlineData(3f, 3f, DrawsMax, 3f)]
    public void FloatRangeBounds(float min, float max, uint w, float expected)
    {
        var r = new SeededRandom(1) { state = new RandomState(0, 1, 1, w) };
        Assert.Equal(expected, r.Range(min, max));
    }

    [Fact]
    public void ShapesStayOnOrInsideTheirUnitBounds()
    {
        var r = new SeededRandom(3);
        // A fixed seed makes any failure among the 2000 rounds repeatable. The sphere surface and
        // rotation lengths get a small tolerance because normalising rounds.
        for (int i = 0; i < 2000; i++)
        {
            float v = r.value;
            Assert.InRange(v, 0f, 1f);
            Assert.InRange(r.Range(-2, 3), -2, 2);
            Assert.InRange(r.Range(-0.5f, 0.5f), -0.5f, 0.5f);
            Assert.InRange(r.insideUnitSphere.Length(), 0f, 1f);
            Assert.InRange(r.insideUnitCircle.Length(), 0f, 1f);
            Assert.InRange(r.onUnitSphere.Length(), 0.9999f, 1.0001f);
            Assert.InRange(r.rotation.Length(), 0.9999f, 1.0001f);
        }
    }

    [Fact]
    public void TheSharedGeneratorStartsFromTheRuntimeSeed()
    {
        var options = TempFolder.Options();
        options.seed = 12345;
        // Constructing a Runtime makes it Runtime.Current, so the result need not be kept.
        new Runtime(options);
        Assert.Equal(353605593u, Runtime.Current.Random.NextUInt());
        Rng.InitState(42);
        // 35 is the first value pinned for seed 42 in IntRangeSequenceIsPinned.
        Assert.Equal(35, Rng.Range(0, 100));
    }
}
