using System.Numerics;

namespace Highline.Game.Level.Loops;

/// <summary>
/// The three rides as curves in the loop's own space: the mouth at the origin, the course ahead
/// along +z, the exit back on the course's centre line (x 0) at the mouth's height, so the throw at
/// the end always leaves along the course. Each shape gives a point and the rider's up for a
/// fraction of the way.
/// </summary>
public static class LoopShapes
{
    public const int Samples = 160;

    // Loop-the-loop: a run-in, one full vertical turn that drifts forward and a little aside so the
    // way out passes beside the way in, then a run-out back to the centre line.
    public const float LoopRadius = 12f, LoopDrift = 30f, LoopAside = 5f, LoopRunIn = 8f, LoopRunOut = 12f;

    // Slide: a long dip that swings out to the left, banked into its bends, and climbs to the exit.
    public const float SlideLength = 64f, SlideDepth = 14f, SlideSwing = 7f;

    // Spiral: two corkscrew turns round a line along the course, head towards that line.
    public const float SpiralRadius = 6.5f, SpiralLength = 54f, SpiralTurns = 2f, SpiralRunIn = 6f;

    private static readonly Dictionary<loopingManager.CurveType, LoopPath> built = new();

    /// <summary>The path of a kind of ride, built once and shared by every loop of that kind.</summary>
    public static LoopPath For(loopingManager.CurveType type)
    {
        if (built.TryGetValue(type, out LoopPath? path)) return path;
        var points = new Vector3[Samples];
        var ups = new Vector3[Samples];
        for (int i = 0; i < Samples; i++)
        {
            float u = i / (float)(Samples - 1);
            (points[i], ups[i]) = type switch
            {
                loopingManager.CurveType.Toboggant => Slide(u),
                loopingManager.CurveType.Spirale => Spiral(u),
                _ => LoopTheLoop(u),
            };
        }
        path = new LoopPath(points, ups);
        built[type] = path;
        return path;
    }

    private static (Vector3, Vector3) LoopTheLoop(float u)
    {
        float turn = LoopDrift + MathF.Tau * LoopRadius;
        float total = LoopRunIn + turn + LoopRunOut;
        float s = u * total;
        if (s <= LoopRunIn) return (new Vector3(0f, 0f, s), Vector3.UnitY);
        s -= LoopRunIn;
        if (s <= turn)
        {
            float k = s / turn, a = k * MathF.Tau;
            var p = new Vector3(-LoopAside * k, LoopRadius * (1f - MathF.Cos(a)), LoopRunIn + LoopRadius * MathF.Sin(a) + LoopDrift * k);
            return (p, new Vector3(0f, MathF.Cos(a), -MathF.Sin(a)));
        }
        float r = (s - turn) / LoopRunOut;
        float back = r * r * (3f - 2f * r);
        return (new Vector3(-LoopAside * (1f - back), 0f, LoopRunIn + LoopDrift + r * LoopRunOut), Vector3.UnitY);
    }

    private static (Vector3, Vector3) Slide(float u)
    {
        float dip = MathF.Sin(MathF.PI * u);
        float y = -SlideDepth * dip * dip;
        // One wide bend to the left and back: away from the follow camera, which flies to the right.
        float x = -SlideSwing * dip * dip;
        // Lean towards the inside of the bend, which is to the left at both ends and to the right in the middle.
        var up = Vector3.Normalize(new Vector3(-0.5f * MathF.Cos(MathF.Tau * u), 1f, 0f));
        return (new Vector3(x, y, SlideLength * u), up);
    }

    private static (Vector3, Vector3) Spiral(float u)
    {
        float total = SpiralRunIn * 2f + SpiralLength;
        float s = u * total;
        if (s <= SpiralRunIn) return (new Vector3(0f, 0f, s), Vector3.UnitY);
        if (s >= SpiralRunIn + SpiralLength) return (new Vector3(0f, 0f, s), Vector3.UnitY);
        float k = (s - SpiralRunIn) / SpiralLength, a = k * SpiralTurns * MathF.Tau;
        var p = new Vector3(SpiralRadius * MathF.Sin(a), SpiralRadius * (1f - MathF.Cos(a)), s);
        return (p, new Vector3(-MathF.Sin(a), MathF.Cos(a), 0f));
    }
}
