using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Loops;

/// <summary>
/// The line a loop's anchor rides: points with the side the rider's head points to, sampled from an
/// authored shape and walked by distance, so the rider keeps one speed whatever the curve's bends.
/// The track's ribbon is built from the same points, so rider and track never part.
/// </summary>
public sealed class LoopPath
{
    private readonly Vector3[] points;
    private readonly Vector3[] ups;
    private readonly float[] along;

    public LoopPath(Vector3[] points, Vector3[] ups)
    {
        if (points.Length < 2 || ups.Length != points.Length)
            throw new ArgumentException("A loop path needs two points or more, each with its up.");
        this.points = points;
        this.ups = ups;
        along = new float[points.Length];
        for (int i = 1; i < points.Length; i++) along[i] = along[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public int Count => points.Length;
    public float Length => along[^1];
    public Vector3 this[int i] => points[i];
    public Vector3 UpAt(int i) => ups[i];
    public Vector3 Start => points[0];
    public Vector3 End => points[^1];

    /// <summary>The direction of travel at sample <paramref name="i"/>.</summary>
    public Vector3 TangentAt(int i)
    {
        Vector3 d = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
        return Mathf.Normalized(d);
    }

    /// <summary>Where the anchor is, and how it is turned, a fraction <paramref name="t"/> (0 to 1) of the way along.</summary>
    public void Sample(float t, out Vector3 position, out Quaternion rotation)
    {
        float d = Mathf.Clamp01(t) * Length;
        int hi = Array.BinarySearch(along, d);
        if (hi < 0) hi = ~hi;
        hi = Math.Clamp(hi, 1, points.Length - 1);
        int lo = hi - 1;
        float span = along[hi] - along[lo];
        float f = span > 1e-6f ? (d - along[lo]) / span : 0f;
        position = Vector3.Lerp(points[lo], points[hi], f);
        Vector3 up = Mathf.Normalized(Vector3.Lerp(ups[lo], ups[hi], f));
        Vector3 forward = Mathf.Normalized(points[hi] - points[lo]);
        rotation = Quat.LookRotation(forward, up);
    }
}
