using System.Numerics;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// Signed distances (negative inside) of the simple shapes the icons are built from, in icon
/// units: the icon square spans -1..1 on both axes, y down.
/// </summary>
internal static class Sdf
{
    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float thickness) => MathF.Abs(Circle(p, c, r)) - thickness / 2f;

    /// <summary>Box centred at <paramref name="c"/> with half extents <paramref name="half"/> and rounded corners.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 half, float radius = 0f)
    {
        Vector2 q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A stroke from <paramref name="a"/> to <paramref name="b"/> with round ends.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        Vector2 pa = p - a, ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - thickness / 2f;
    }

    /// <summary>Any simple polygon (convex or not).</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> v)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            Vector2 e = v[j] - v[i], w = p - v[i];
            Vector2 b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            // Crossing test along +x decides inside or out.
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y;
            if (c1 == c2)
            {
                float cross = e.X * w.Y - e.Y * w.X;
                if ((cross > 0f) == c1) inside = !inside;
            }
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }

    public static Vector2 Rotate(Vector2 p, float degrees)
    {
        float a = degrees * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
    }

    /// <summary>Points of a star with <paramref name="points"/> tips, the first straight up.</summary>
    public static Vector2[] StarPoints(int points, float outer, float inner, Vector2 c)
    {
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / points;
            float r = (i & 1) == 0 ? outer : inner;
            v[i] = c + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return v;
    }
}
