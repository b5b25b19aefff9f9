/*
 * Computes coin layouts as point arrays and wraps each in a named template whose root carries
 * MovingCoins. The arrays are computed while a sequence is enumerated, but the coins are built by
 * the template's delegate. CoinTemplates caches both sequences as pattern sets, which CoinKinds
 * then registers with the course. Points are offsets from the group root with x at zero, so
 * rolling about x keeps them in one plane.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Coins;

/// <summary>
/// The shapes of the coin groups. Coins sit in the group's y-z plane, so a group rolling about its
/// x axis turns like a wheel across the flight path.
/// </summary>
internal static class CoinGroupShapes
{
    public static IEnumerable<ObjectTemplate> Ordinary()
    {
        yield return Group("CoinWheel", Circle(4f, 8));
        yield return Group("CoinBar", Line(7, 2.6f));
        yield return Group("CoinCross", Cross(3, 2.4f));
        yield return Group("CoinDoubleWheel", Concat(Circle(5f, 10), Circle(2.2f, 5)));
        yield return Group("CoinHeart", Heart(12, 3.2f));
    }

    public static IEnumerable<ObjectTemplate> Bonus()
    {
        // A dense wall of coins for bonus levels, where groups hold still.
        yield return Group("CoinBonusWall", Grid(5, 5, 2.2f));
    }

    /// <summary>
    /// The delegate captures the array, so objects built from one template share the same points.
    /// The farthest point also sets how near the player must be before MovingCoins places the
    /// pick-up volumes again.
    /// </summary>
    private static ObjectTemplate Group(string name, Vector3[] points) => new(name, () =>
    {
        var root = new GameObject(name);
        root.AddComponent<MovingCoins>();
        for (int i = 0; i < points.Length; i++) CoinTemplates.BuildCoin(root.transform, points[i]);
        return root;
    });

    private static Vector3[] Circle(float radius, int count)
    {
        var p = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            // Dividing by count, not count - 1, keeps the last coin off the first: 8 coins stand
            // 45 degrees apart, starting at +z.
            float a = MathF.Tau * i / count;
            p[i] = new Vector3(0f, radius * MathF.Sin(a), radius * MathF.Cos(a));
        }
        return p;
    }

    private static Vector3[] Line(int count, float spacing)
    {
        var p = new Vector3[count];
        // Centred on the root: 7 coins at 2.6 run from -7.8 to 7.8.
        for (int i = 0; i < count; i++) p[i] = new Vector3(0f, 0f, (i - (count - 1) * 0.5f) * spacing);
        return p;
    }

    private static Vector3[] Cross(int arm, float spacing)
    {
        // The centre is added once, outside the loop, so arm 3 gives 1 + 4 * 3 = 13 coins.
        var p = new List<Vector3> { Vector3.Zero };
        for (int i = 1; i <= arm; i++)
        {
            float d = i * spacing;
            p.Add(new Vector3(0f, d, 0f));
            p.Add(new Vector3(0f, -d, 0f));
            p.Add(new Vector3(0f, 0f, d));
            p.Add(new Vector3(0f, 0f, -d));
        }
        return p.ToArray();
    }

    // The classic heart curve, scaled to about two units per step.
    private static Vector3[] Heart(int count, float size)
    {
        var p = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float t = MathF.Tau * i / count;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            // Dividing both by 16 makes size the half-width and keeps the proportions: at size 3.2
            // the lower tip, y = -17, lands at -3.4.
            p[i] = new Vector3(0f, y / 16f * size, x / 16f * size);
        }
        return p;
    }

    private static Vector3[] Grid(int rows, int columns, float spacing)
    {
        var p = new Vector3[rows * columns];
        // Fills row by row, centred on the root: 5 rows at 2.2 span -4.4 to 4.4.
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                p[r * columns + c] = new Vector3(0f, (r - (rows - 1) * 0.5f) * spacing, (c - (columns - 1) * 0.5f) * spacing);
        return p;
    }

    private static Vector3[] Concat(Vector3[] a, Vector3[] b)
    {
        var p = new Vector3[a.Length + b.Length];
        a.CopyTo(p, 0);
        b.CopyTo(p, a.Length);
        return p;
    }
}
