/*
 * Describes each built-in icon as a stack of distance fields that the atlas painter samples once
 * per pixel. For picks the design, and each design returns its layers from back to front: a
 * painted layer covers what came before it, and a cut erases it. Fields are negative inside a
 * shape, so Min joins shapes, Max keeps their overlap, negation turns one inside out, and
 * subtracting a constant grows it. Coordinates run from -1 to 1 with y pointing down. Point lists
 * are built once outside the lambdas and only read by them, which spares rebuilding them for every
 * pixel.
 */
using System.Numerics;
using Highline.Engine;
using static Highline.Desktop.UiDraw.IconLayer;

namespace Highline.Desktop.UiDraw;

/// <summary>The built-in icons, each a few layered shapes.</summary>
internal static class IconDesigns
{
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Builds a new layer array on each call. A shape without a design gets an empty array, and the
    /// painter then leaves its cell transparent. AtlasPixels finds cells by the shape's offset from
    /// Coin, so a new icon needs a case here and a place in that range.
    /// </summary>
    public static IconLayer[] For(SpriteShape shape) => shape switch
    {
        SpriteShape.Coin => Coin(),
        SpriteShape.Key => Key(),
        SpriteShape.Flag => Flag(),
        SpriteShape.Gear => Gear(),
        SpriteShape.Cart => Cart(),
        SpriteShape.Calendar => Calendar(),
        SpriteShape.Trophy => Trophy(),
        SpriteShape.Play => Play(),
        SpriteShape.Lock => Lock(),
        SpriteShape.Star => Star(),
        SpriteShape.Heart => Heart(),
        SpriteShape.Check => new[] { Paint(p => MathF.Min(Sdf.Segment(p, V(-0.62f, 0.02f), V(-0.18f, 0.48f), 0.3f), Sdf.Segment(p, V(-0.18f, 0.48f), V(0.68f, -0.52f), 0.3f))) },
        SpriteShape.Cross => new[] { Paint(p => MathF.Min(Sdf.Segment(p, V(-0.58f, -0.58f), V(0.58f, 0.58f), 0.32f), Sdf.Segment(p, V(0.58f, -0.58f), V(-0.58f, 0.58f), 0.32f))) },
        SpriteShape.Hand => Hand(),
        SpriteShape.Speaker => Speaker(),
        SpriteShape.Phone => Phone(),
        SpriteShape.Bolt => Bolt(),
        SpriteShape.Wifi => Wifi(),
        _ => Array.Empty<IconLayer>(),
    };

    /// <summary>A pointing finger pressing down: the first-tap pause's prompt.</summary>
    private static IconLayer[] Hand()
    {
        // Fist and Finger are separate so that the outline and the face can use the same union.
        // The outline is that union grown by 0.06, about 7 pixels at 118 pixels per unit, and the
        // face painted over it leaves just that rim showing.
        static float Fist(Vector2 p) => Sdf.Box(p, V(0.08f, 0.46f), V(0.46f, 0.4f), 0.24f);
        static float Finger(Vector2 p) => Sdf.Box(p, V(-0.22f, -0.3f), V(0.16f, 0.56f), 0.16f);
        return new[]
        {
            Paint(p => MathF.Min(Fist(p), Finger(p)) - 0.06f, 0.45f),                     // the outline, seen as a darker edge
            Paint(p => MathF.Min(Fist(p), Finger(p)), 1f),
            Paint(p => Sdf.Box(p, V(-0.22f, -0.66f), V(0.09f, 0.1f), 0.07f), 0.8f),        // the nail
            Paint(p => MathF.Min(Sdf.Segment(p, V(0.02f, 0.2f), V(0.02f, 0.42f), 0.05f), Sdf.Segment(p, V(0.26f, 0.22f), V(0.26f, 0.42f), 0.05f)), 0.7f),
        };
    }

    private static IconLayer[] Speaker()
    {
        // The corners run in order round the silhouette: the small back box first, then the flared
        // mouth and back again. Listed out of order, the edges would cross.
        var cone = new[] { V(-0.72f, -0.26f), V(-0.38f, -0.26f), V(0.02f, -0.66f), V(0.02f, 0.66f), V(-0.38f, 0.26f), V(-0.72f, 0.26f) };
        // The sound waves are rings cut by a half-plane: -p.X + 0.2 is negative only to the right
        // of x = 0.2, so Max drops the part of the ring behind the cone.
        return new[]
        {
            Paint(p => Sdf.Polygon(p, cone) - 0.05f, 1f),
            Paint(p => MathF.Max(Sdf.Ring(p, V(0.02f, 0f), 0.36f, 0.12f), -p.X + 0.2f), 0.85f),
            Paint(p => MathF.Max(Sdf.Ring(p, V(0.02f, 0f), 0.66f, 0.12f), -p.X + 0.3f), 0.85f),
        };
    }

    private static IconLayer[] Phone()
    {
        return new[]
        {
            Paint(p => Sdf.Box(p, Vector2.Zero, V(0.36f, 0.7f), 0.14f), 1f),
            Paint(p => Sdf.Box(p, V(0f, -0.06f), V(0.26f, 0.5f), 0.04f), 0.6f),
            Paint(p => Sdf.Circle(p, V(0f, 0.58f), 0.06f), 0.6f),
            // The buzz either side.
            Paint(p => MathF.Min(MathF.Min(Sdf.Segment(p, V(-0.58f, -0.34f), V(-0.58f, 0.34f), 0.09f), Sdf.Segment(p, V(0.58f, -0.34f), V(0.58f, 0.34f), 0.09f)),
                MathF.Min(Sdf.Segment(p, V(-0.78f, -0.2f), V(-0.78f, 0.2f), 0.09f), Sdf.Segment(p, V(0.78f, -0.2f), V(0.78f, 0.2f), 0.09f))), 0.8f),
        };
    }

    private static IconLayer[] Bolt()
    {
        // The same polygon serves twice, grown by 0.06 in a darker grey and then at its own size
        // in white, which leaves an even dark border.
        var bolt = new[] { V(0.18f, -0.9f), V(-0.5f, 0.12f), V(-0.04f, 0.12f), V(-0.2f, 0.9f), V(0.52f, -0.16f), V(0.06f, -0.16f) };
        return new[]
        {
            Paint(p => Sdf.Polygon(p, bolt) - 0.06f, 0.6f),
            Paint(p => Sdf.Polygon(p, bolt), 1f),
        };
    }

    private static IconLayer[] Wifi()
    {
        // Keeps the part of a ring inside a wedge that opens upwards from (0, 0.5) at 45 degrees
        // to each side. At y = -0.5 the second term is negative for |x| below 1; below y = 0.5 it
        // is never negative, so nothing shows there. The dot in the layer below shares that
        // centre.
        static float Arc(Vector2 p, float r) => MathF.Max(Sdf.Ring(p, V(0f, 0.5f), r, 0.14f), MathF.Abs(p.X) - (0.5f - p.Y) * 1.0f);
        return new[]
        {
            Paint(p => MathF.Min(MathF.Min(Arc(p, 1.0f), Arc(p, 0.66f)), MathF.Min(Arc(p, 0.34f), Sdf.Circle(p, V(0f, 0.5f), 0.12f))), 1f),
        };
    }

    private static IconLayer[] Coin()
    {
        var star = Sdf.StarPoints(5, 0.4f, 0.18f, V(0f, 0.03f));
        // The edge disc reaches down to 0.06 + 0.92 = 0.98 and the rim only to -0.02 + 0.9 = 0.88,
        // so a crescent 0.1 thick stays visible underneath. At the top the rim reaches further,
        // -0.92 against -0.86, and hides the edge. The order of the layers is what makes this
        // work.
        return new[]
        {
            Paint(p => Sdf.Circle(p, V(0f, 0.06f), 0.92f), 0.55f),          // the coin's edge, seen below the face
            Paint(p => Sdf.Circle(p, V(0f, -0.02f), 0.9f), 0.78f),          // rim
            Paint(p => Sdf.Circle(p, V(0f, -0.02f), 0.7f), 1f),             // face
            Paint(p => Sdf.Ring(p, V(0f, -0.02f), 0.7f, 0.05f), 0.7f),
            Paint(p => Sdf.Polygon(p, star) - 0.03f, 0.72f),
            Paint(p => MathF.Max(Sdf.Ring(p, V(0f, -0.02f), 0.8f, 0.05f), Sdf.Box(p, V(-0.45f, -0.5f), V(0.35f, 0.3f))), 1f), // shine
        };
    }

    private static IconLayer[] Key()
    {
        // Turns the sample point instead of the shape, so the key can be laid out along the x axis
        // and still appear diagonal. Every layer has to go through this, or it would slip out of
        // line with the rest.
        static Vector2 K(Vector2 p) => Sdf.Rotate(p, 45f);
        // The hole is cut after the head and its ring, because a cut only erases layers before it.
        // The highlight on the shaft comes later but starts at x = -0.2, clear of the hole's right
        // side at -0.33.
        return new[]
        {
            Paint(p =>
            {
                Vector2 q = K(p);
                float head = Sdf.Circle(q, V(-0.5f, 0f), 0.42f);
                // The shaft starts at x = -0.25, inside the head's right side at -0.08, so the
                // union has no gap.
                float shaft = Sdf.Box(q, V(0.3f, 0f), V(0.55f, 0.11f), 0.04f);
                float tooth1 = Sdf.Box(q, V(0.62f, 0.24f), V(0.08f, 0.16f), 0.03f);
                float tooth2 = Sdf.Box(q, V(0.8f, 0.2f), V(0.065f, 0.12f), 0.03f);
                return MathF.Min(MathF.Min(head, shaft), MathF.Min(tooth1, tooth2));
            }, 1f),
            Paint(p => Sdf.Ring(K(p), V(-0.5f, 0f), 0.3f, 0.06f), 0.72f),
            Cut(p => Sdf.Circle(K(p), V(-0.5f, 0f), 0.17f)),
            Paint(p => Sdf.Box(K(p), V(0.3f, 0.04f), V(0.5f, 0.03f)), 0.8f),
        };
    }

    /// <summary>
    /// Vertical shift of the cloth at a given x, zero at the pole side where x is -0.55. The
    /// outline and the chequers both use it, so a change here moves them together.
    /// </summary>
    private static float Wave(float x) => 0.07f * MathF.Sin((x + 0.55f) * 4.2f);

    private static IconLayer[] Flag()
    {
        const int n = 16;
        // The first half holds the top edge from left to right, the second half the bottom edge
        // from right to left. For i = 0 the entries are 0 and 31, both at the left end; for i = 15
        // they are 15 and 16, both at the right. The outline therefore closes without crossing
        // itself.
        var cloth = new Vector2[n * 2];
        for (int i = 0; i < n; i++)
        {
            float x = -0.55f + 1.4f * i / (n - 1);
            cloth[i] = V(x, -0.84f + Wave(x));
            cloth[2 * n - 1 - i] = V(x, 0.08f + Wave(x));
        }
        return new[]
        {
            Paint(p => Sdf.Box(p, V(-0.66f, 0.02f), V(0.07f, 0.94f), 0.06f), 0.78f),
            Paint(p => Sdf.Circle(p, V(-0.66f, -0.9f), 0.11f), 0.9f),
            Paint(p => Sdf.Polygon(p, cloth), 1f),
            Paint(p =>
            {
                // Chequers follow the cloth's wave.
                Vector2 q = V(p.X, p.Y - Wave(p.X));
                // A sixth of the cloth's 1.4 width, which gives six columns and, over the 0.92
                // height, just under four rows.
                float cell = 0.2333f;
                float cx = (q.X + 0.55f) / cell, cy = (q.Y + 0.84f) / cell;
                int ix = (int)MathF.Floor(cx), iy = (int)MathF.Floor(cy);
                float inCloth = Sdf.Polygon(p, cloth);
                // Squares with an even index sum are left unpainted: a distance of at least 1 is
                // far outside, so coverage is zero and the white cloth shows. Floor rather than
                // truncation keeps the indices in step for negative coordinates.
                if (((ix + iy) & 1) == 0) return MathF.Max(inCloth, 1f);
                // Offset from the square's centre, back in icon units so that the edge is softened
                // over the same width as in other shapes.
                float fx = (cx - ix - 0.5f) * cell, fy = (cy - iy - 0.5f) * cell;
                float sq = MathF.Max(MathF.Abs(fx), MathF.Abs(fy)) - cell / 2f;
                return MathF.Max(inCloth, sq);
            }, 0.22f),
        };
    }

    private static IconLayer[] Gear()
    {
        return new[]
        {
            Paint(p =>
            {
                // One tooth stands for all eight: the point is turned by whole steps of 45 degrees
                // until it lies near the x axis, where the tooth is. A point at 100 degrees gives
                // 100 / 45 = 2.22, so k is 2 and it ends up at 10 degrees. On the left side k may
                // be 4 or -4, which are the same half turn.
                float step = MathF.PI * 2f / 8f;
                float a = MathF.Atan2(p.Y, p.X);
                float k = MathF.Round(a / step);
                Vector2 q = Sdf.Rotate(p, -k * step * 180f / MathF.PI);
                float tooth = Sdf.Box(q, V(0.74f, 0f), V(0.2f, 0.15f), 0.05f);
                return MathF.Min(Sdf.Circle(p, Vector2.Zero, 0.66f), tooth);
            }, 1f),
            Paint(p => Sdf.Ring(p, Vector2.Zero, 0.42f, 0.08f), 0.75f),
            Cut(p => Sdf.Circle(p, Vector2.Zero, 0.26f)),
        };
    }

    private static IconLayer[] Cart()
    {
        var basket = new[] { V(-0.62f, -0.5f), V(0.86f, -0.5f), V(0.64f, 0.22f), V(-0.46f, 0.22f) };
        // The basket's grid is limited to the polygon shrunk by 0.07, so its bars stop short of
        // the rim even though the horizontal one is drawn wider than the basket.
        return new[]
        {
            Paint(p => MathF.Min(Sdf.Segment(p, V(-0.62f, -0.5f), V(-0.78f, -0.78f), 0.13f), Sdf.Segment(p, V(-0.78f, -0.78f), V(-0.98f, -0.78f), 0.13f)), 0.85f),
            Paint(p => Sdf.Polygon(p, basket) - 0.05f, 1f),
            Paint(p => MathF.Max(Sdf.Polygon(p, basket) + 0.07f,
                MathF.Min(MathF.Min(Sdf.Box(p, V(-0.2f, -0.14f), V(0.035f, 0.4f)), Sdf.Box(p, V(0.2f, -0.14f), V(0.035f, 0.4f))),
                          Sdf.Box(p, V(0.1f, -0.14f), V(0.9f, 0.035f)))), 0.72f),
            Paint(p => Sdf.Segment(p, V(-0.46f, 0.38f), V(0.64f, 0.38f), 0.1f), 0.85f),
            Paint(p => MathF.Min(Sdf.Circle(p, V(-0.32f, 0.64f), 0.17f), Sdf.Circle(p, V(0.5f, 0.64f), 0.17f)), 1f),
            Paint(p => MathF.Min(Sdf.Circle(p, V(-0.32f, 0.64f), 0.06f), Sdf.Circle(p, V(0.5f, 0.64f), 0.06f)), 0.6f),
        };
    }

    private static IconLayer[] Calendar()
    {
        // The header reuses the body's box and keeps only what is above y = -0.32, so its rounded
        // top corners match the page exactly. Change both boxes together.
        return new[]
        {
            Paint(p => Sdf.Box(p, V(0f, 0.08f), V(0.82f, 0.8f), 0.16f), 1f),
            Paint(p => MathF.Max(Sdf.Box(p, V(0f, 0.08f), V(0.82f, 0.8f), 0.16f), p.Y + 0.32f), 0.62f),
            Paint(p =>
            {
                // Starts further away than any point of the icon can be, so the first box replaces
                // it. The dark day painted after this grid sits at (0.18, 0.52), which is column
                // 2, row 2: -0.54 + 2 * 0.36 and -0.06 + 2 * 0.29.
                float d = 10f;
                for (int r = 0; r < 3; r++)
                    for (int c = 0; c < 4; c++)
                        d = MathF.Min(d, Sdf.Box(p, V(-0.54f + c * 0.36f, -0.06f + r * 0.29f), V(0.11f, 0.09f), 0.03f));
                return d;
            }, 0.7f),
            Paint(p => Sdf.Box(p, V(0.18f, 0.52f), V(0.11f, 0.09f), 0.03f), 0.35f),
            Paint(p => MathF.Min(Sdf.Box(p, V(-0.42f, -0.78f), V(0.08f, 0.2f), 0.07f), Sdf.Box(p, V(0.42f, -0.78f), V(0.08f, 0.2f), 0.07f)), 0.45f),
        };
    }

    private static IconLayer[] Trophy()
    {
        var star = Sdf.StarPoints(5, 0.22f, 0.1f, V(0f, -0.42f));
        // The bowl is the lower half of a disc, as -(p.Y + 0.42) is negative only below y = -0.42,
        // joined to a box that forms the upper part.
        static float Cup(Vector2 p) => MathF.Min(
            Sdf.Box(p, V(0f, -0.6f), V(0.55f, 0.22f), 0.04f),
            MathF.Max(Sdf.Circle(p, V(0f, -0.42f), 0.55f), -(p.Y + 0.42f)));
        // The handles are trimmed where the cup is deeper than 0.02, which leaves a thin overlap
        // and so no seam. The shine at the end uses Cup(p) + 0.08 to stay that far inside the
        // cup's edge.
        return new[]
        {
            Paint(p => MathF.Max(MathF.Min(Sdf.Ring(p, V(-0.56f, -0.45f), 0.26f, 0.1f), Sdf.Ring(p, V(0.56f, -0.45f), 0.26f, 0.1f)), -Cup(p) - 0.02f), 0.78f),
            Paint(p => Sdf.Box(p, V(0f, 0.3f), V(0.1f, 0.22f)), 0.8f),
            Paint(p => Sdf.Box(p, V(0f, 0.54f), V(0.28f, 0.07f), 0.03f), 0.85f),
            Paint(p => Sdf.Box(p, V(0f, 0.74f), V(0.5f, 0.14f), 0.05f), 0.62f),
            Paint(p => Sdf.Box(p, V(0f, 0.72f), V(0.28f, 0.045f), 0.02f), 0.85f),
            Paint(Cup, 1f),
            Paint(p => Sdf.Polygon(p, star) - 0.02f, 0.75f),
            Paint(p => MathF.Max(Cup(p) + 0.08f, Sdf.Box(p, V(-0.32f, -0.55f), V(0.05f, 0.2f), 0.05f)), 0.9f),
        };
    }

    private static IconLayer[] Play()
    {
        // Growing the triangle by 0.1 also rounds its corners, so the points here lie inside the
        // visible outline.
        var tri = new[] { V(-0.42f, -0.68f), V(0.72f, 0f), V(-0.42f, 0.68f) };
        return new[] { Paint(p => Sdf.Polygon(p, tri) - 0.1f, 1f) };
    }

    private static IconLayer[] Lock()
    {
        return new[]
        {
            Paint(p =>
            {
                // Only the ring's upper half is kept. The legs start at y = -0.32, just above the
                // cut at -0.3, and end below the body's top at -0.18, so the body painted next
                // hides their ends.
                float arc = MathF.Max(Sdf.Ring(p, V(0f, -0.3f), 0.4f, 0.16f), p.Y + 0.3f);
                float legs = MathF.Min(Sdf.Box(p, V(-0.4f, -0.12f), V(0.08f, 0.2f)), Sdf.Box(p, V(0.4f, -0.12f), V(0.08f, 0.2f)));
                return MathF.Min(arc, legs);
            }, 0.78f),
            Paint(p => Sdf.Box(p, V(0f, 0.32f), V(0.68f, 0.5f), 0.16f), 1f),
            Paint(p => Sdf.Box(p, V(0f, 0.32f), V(0.68f, 0.04f)), 0.88f),
            Paint(p => MathF.Min(Sdf.Circle(p, V(0f, 0.22f), 0.13f), Sdf.Box(p, V(0f, 0.42f), V(0.055f, 0.16f), 0.04f)), 0.3f),
        };
    }

    private static IconLayer[] Star()
    {
        // Both stars share a centre, so the smaller white one leaves an even darker border.
        var outer = Sdf.StarPoints(5, 0.98f, 0.46f, V(0f, 0.08f));
        var inner = Sdf.StarPoints(5, 0.62f, 0.29f, V(0f, 0.08f));
        return new[]
        {
            Paint(p => Sdf.Polygon(p, outer) - 0.05f, 0.8f),
            Paint(p => Sdf.Polygon(p, inner) - 0.03f, 1f),
        };
    }

    private static IconLayer[] Heart()
    {
        static float H(Vector2 p)
        {
            float lobes = MathF.Min(Sdf.Circle(p, V(-0.4f, -0.3f), 0.46f), Sdf.Circle(p, V(0.4f, -0.3f), 0.46f));
            // A square turned by 45 degrees supplies the lower point and fills the gap between the
            // two lobes.
            float tip = Sdf.Box(Sdf.Rotate(p - V(0f, 0.07f), 45f), Vector2.Zero, V(0.56f, 0.56f), 0.08f);
            return MathF.Min(lobes, tip);
        }
        // Sampling at 1.07 times the position shrinks the heart by that factor and moves it up
        // slightly. Dividing the result by 1.07 turns it back into a distance in icon units, so
        // the edge is as soft as the outer one's.
        return new[]
        {
            Paint(H, 0.82f),
            Paint(p => H(p * 1.07f + V(0f, 0.05f)) / 1.07f, 1f),
        };
    }
}
