/*
 * Checks MeshClusters, which cuts a large mesh into compact blocks of triangles with a bounding
 * box each. Grid makes a flat sheet, Build reorders its indices in place, and the returned blocks
 * are ranges into that array. No runtime is needed, since the work is done on plain arrays.
 */
using System.Numerics;
using Highline.Desktop.Rendering;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class MeshClustersTests
{
    private static (ushort[] indices, Vector3[] positions) Grid(int columns, int rows)
    {
        var b = new MeshBuilder();
        for (int z = 0; z <= rows; z++)
            for (int x = 0; x <= columns; x++)
                b.AddVertex(new Vector3(x * 25f, 0f, z * 25f), Vector3.UnitY, Vector2.Zero);
        for (int z = 0; z < rows; z++)
        {
            for (int x = 0; x < columns; x++)
            {
                // Vertices were added row by row with columns + 1 in each, so the one above bl
                // lies that many further on.
                int bl = z * (columns + 1) + x, tl = bl + columns + 1;
                b.AddTriangle(bl, tl, tl + 1);
                b.AddTriangle(bl, tl + 1, bl + 1);
            }
        }
        Mesh m = b.ToMesh("grid");
        return (Array.ConvertAll(m.triangles, i => (ushort)i), m.vertices);
    }

    private static string Key(ushort[] idx, int t) => $"{idx[3 * t]},{idx[3 * t + 1]},{idx[3 * t + 2]}";

    [Fact]
    public void BlocksCoverEveryTriangleOnceInsideTheirBoxes()
    {
        // 49 by 177 vertices make 8,673, which fits ushort indices, and the cells give 16,896
        // triangles.
        var (indices, positions) = Grid(48, 176);
        var before = Enumerable.Range(0, indices.Length / 3).Select(t => Key(indices, t)).OrderBy(k => k).ToList();

        MeshCluster[] blocks = MeshClusters.Build(indices, positions)!;

        // The same triangles, each wound as before, only reordered.
        Assert.Equal(before, Enumerable.Range(0, indices.Length / 3).Select(t => Key(indices, t)).OrderBy(k => k));
        int next = 0;
        foreach (MeshCluster c in blocks)
        {
            Assert.Equal(next, c.firstIndex);
            // No block may be empty or exceed the leaf size.
            Assert.InRange(c.indexCount / 3, 1, MeshClusters.LeafTriangles);
            next += c.indexCount;
            for (int i = c.firstIndex; i < c.firstIndex + c.indexCount; i++)
            {
                Vector3 d = Vector3.Abs(positions[indices[i]] - c.center);
                Assert.True(d.X <= c.extents.X + 1e-3f && d.Y <= c.extents.Y + 1e-3f && d.Z <= c.extents.Z + 1e-3f);
            }
        }
        Assert.Equal(indices.Length, next);
        // Blocks are compact: none spans much more than its share of the long side.
        Assert.All(blocks, c => Assert.True(c.extents.Z < 176 * 25f / 8f));
    }

    [Fact]
    public void SmallMeshesStayWhole()
    {
        var (indices, positions) = Grid(8, 8);
        ushort[] copy = (ushort[])indices.Clone();
        // With 128 triangles Build returns null and must leave the order alone.
        Assert.Null(MeshClusters.Build(indices, positions));
        Assert.Equal(copy, indices);
    }
}
