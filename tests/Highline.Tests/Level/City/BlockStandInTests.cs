using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.City;
using Xunit;

namespace Highline.Tests.Level.City;

/// <summary>The coarser stand-ins a far block is drawn with, against the full block they replace.</summary>
public sealed class BlockStandInTests
{
    public static TheoryData<int, int> Blocks()
    {
        var data = new TheoryData<int, int>();
        for (int s = 0; s < CityStyles.All.Length; s++)
            for (int v = 0; v < CityStyles.All[s].variants; v++) data.Add(s, v);
        return data;
    }

    [Theory, MemberData(nameof(Blocks))]
    public void Stacked_windows_show_each_window_where_its_own_band_shows_it(int style, int variant)
    {
        Mesh fine = new BlockBuilder(CityStyles.All[style], variant, BlockDetail.Bands).Build().windows;
        Assert.Equal(0f, fine.bandShare);
        for (Mesh? stacked = BlockMeshes.Get(CityStyles.All[style], variant).windows; stacked is not null; stacked = stacked.lowDetail)
        {
            float share = stacked.bandShare;
            Assert.Equal(CityStyles.All[style].band, share);
            // Every point of every band, at its own place on the wall, reads the same spot of the window grid.
            for (int t = 0; t < fine.triangleCount; t++)
            {
                foreach ((float a, float b) in new[] { (1f / 3f, 1f / 3f), (0.05f, 0.05f), (0.9f, 0.05f), (0.05f, 0.9f) })
                {
                    (Vector3 p, Vector3 n, Vector2 want) = PointOf(fine, t, a, b);
                    Vector2 got = Assert.IsType<Vector2>(UvAt(stacked, p, n));
                    float unit = got.Y - MathF.Floor(got.Y), gap = 0.5f * (1f - share);
                    Assert.InRange(unit, gap - 1e-3f, 1f - gap + 1e-3f);
                    float row = MathF.Floor(got.Y) + (unit - gap) / share;
                    Assert.Equal(want.X, got.X, 2e-3f);
                    Assert.Equal(want.Y, row, 2e-3f);
                }
            }
            // And nothing more: the kept share of the stacked faces is exactly the bands.
            Assert.Equal(Area(fine), Area(stacked) * share, Area(fine) * 1e-4f);
        }
    }

    [Theory, MemberData(nameof(Blocks))]
    public void Stand_ins_are_coarser_and_walls_and_windows_switch_at_the_same_distance(int style, int variant)
    {
        BlockMeshes block = BlockMeshes.Get(CityStyles.All[style], variant);
        foreach (Mesh full in new[] { block.walls, block.windows, block.fittings })
        {
            Mesh middle = Assert.IsType<Mesh>(full.lowDetail), far = Assert.IsType<Mesh>(middle.lowDetail);
            Assert.Null(far.lowDetail);
            Assert.True(middle.triangleCount <= full.triangleCount && far.triangleCount <= middle.triangleCount, full.name);
            // The renderer sizes each step by the first mesh's box.
            Assert.Equal(full.bounds, middle.bounds);
            Assert.Equal(full.bounds, far.bounds);
            Assert.True(SwitchDistance(full, full) < SwitchDistance(full, middle), full.name);
        }
        Assert.True(block.walls.lowDetail!.triangleCount < block.walls.triangleCount);
        Assert.True(block.windows.lowDetail!.triangleCount < block.windows.triangleCount);
        // Windows lie 0.2 in front of their walls: a coarse wall behind fine windows could bend through them.
        Assert.Equal(SwitchDistance(block.walls, block.walls), SwitchDistance(block.windows, block.windows), 3);
        Assert.Equal(SwitchDistance(block.walls, block.walls.lowDetail!), SwitchDistance(block.windows, block.windows.lowDetail!), 3);
    }

    /// <summary>Distance, per unit of focal length, past which <paramref name="step"/> gives way to its stand-in.</summary>
    private static float SwitchDistance(Mesh full, Mesh step) => full.bounds.extents.Length() / step.lowDetailBelowPixels;

    private static (Vector3 p, Vector3 n, Vector2 uv) PointOf(Mesh m, int t, float a, float b)
    {
        int[] tri = m.triangles;
        int i0 = tri[3 * t], i1 = tri[3 * t + 1], i2 = tri[3 * t + 2];
        float c = 1f - a - b;
        Vector3 p = m.vertices[i0] * c + m.vertices[i1] * a + m.vertices[i2] * b;
        Vector2 uv = m.uv[i0] * c + m.uv[i1] * a + m.uv[i2] * b;
        return (p, m.normals[i0], uv);
    }

    /// <summary>The texture coordinates of the face of <paramref name="m"/> under a point, facing the same way; null if none.</summary>
    private static Vector2? UvAt(Mesh m, Vector3 p, Vector3 n)
    {
        int[] tri = m.triangles;
        for (int t = 0; t < m.triangleCount; t++)
        {
            int i0 = tri[3 * t], i1 = tri[3 * t + 1], i2 = tri[3 * t + 2];
            if (Vector3.Dot(m.normals[i0], n) < 0.999f) continue;
            Vector3 a = m.vertices[i0], e1 = m.vertices[i1] - a, e2 = m.vertices[i2] - a, d = p - a;
            if (MathF.Abs(Vector3.Dot(d, n)) > 1e-3f) continue;
            float d11 = Vector3.Dot(e1, e1), d12 = Vector3.Dot(e1, e2), d22 = Vector3.Dot(e2, e2);
            float dp1 = Vector3.Dot(d, e1), dp2 = Vector3.Dot(d, e2), den = d11 * d22 - d12 * d12;
            float u = (d22 * dp1 - d12 * dp2) / den, v = (d11 * dp2 - d12 * dp1) / den;
            if (u < -1e-4f || v < -1e-4f || u + v > 1f + 1e-4f) continue;
            return m.uv[i0] * (1f - u - v) + m.uv[i1] * u + m.uv[i2] * v;
        }
        return null;
    }

    private static float Area(Mesh m)
    {
        float sum = 0f;
        int[] tri = m.triangles;
        for (int t = 0; t < m.triangleCount; t++)
        {
            Vector3 a = m.vertices[tri[3 * t]];
            sum += 0.5f * Vector3.Cross(m.vertices[tri[3 * t + 1]] - a, m.vertices[tri[3 * t + 2]] - a).Length();
        }
        return sum;
    }
}
