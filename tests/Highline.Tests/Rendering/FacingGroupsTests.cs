/*
 * Checks FacingGroups, which sorts a mesh's triangles by the way they face so that groups turned
 * away from the camera can be skipped. Boxes makes the input, Build reorders the index array in
 * place and returns groups as ranges into it, and Seen answers with one bit per group. Because
 * Build changes its input, the tests take a copy or a list of triangle keys before calling it when
 * they need the old order. The last test compares skipped groups with the transformed and bent
 * triangles themselves.
 */
using System.Numerics;
using Highline.Desktop.Rendering;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class FacingGroupsTests : RenderingFixture
{
    /// <summary>
    /// Indices are narrowed to ushort, so the mesh must stay below 65,536 vertices for the cast to
    /// keep their values.
    /// </summary>
    private static (ushort[] indices, Vector3[] positions, Vector3[] normals) Boxes(int count, bool withBall = false)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < count; i++) b.AddBox(new Vector3(i * 3f, i % 4, -i * 2f), new Vector3(1f + i % 3, 2f, 1.5f));
        if (withBall) b.Append(PrimitiveMesh.Sphere, Matrix4x4.Identity, Color.white);
        Mesh m = b.ToMesh("boxes");
        return (Array.ConvertAll(m.triangles, i => (ushort)i), m.vertices, m.normals);
    }

    /// <summary>
    /// Corner order is part of the key: 1,2,3 and 2,1,3 differ, so a triangle whose winding was
    /// flipped counts as lost.
    /// </summary>
    private static string Key(ushort[] idx, int t) => $"{idx[3 * t]},{idx[3 * t + 1]},{idx[3 * t + 2]}";

    [Fact]
    public void EveryFaceOfABoxLandsInTheGroupOfTheWayItFacesAndNothingIsLost()
    {
        var (indices, positions, normals) = Boxes(30, withBall: true);
        // Sorting the keys makes the comparison blind to triangle order, which Build may change,
        // but not to lost or doubled triangles.
        var before = Enumerable.Range(0, indices.Length / 3).Select(t => Key(indices, t)).OrderBy(k => k).ToList();

        FacingGroup[] groups = FacingGroups.Build(indices, positions, normals)!;

        Assert.Equal(before, Enumerable.Range(0, indices.Length / 3).Select(t => Key(indices, t)).OrderBy(k => k));
        // Six box directions and one group for the ball.
        Assert.Equal(7, groups.Length);
        // Holds where the next group must start, so a gap or an overlap between ranges fails at
        // once.
        int next = 0;
        foreach (FacingGroup g in groups)
        {
            Assert.Equal(next, g.firstIndex);
            next += g.indexCount;
            if (g.normal == Vector3.Zero)
            {
                // The round ball faces no axis: drawn always.
                Assert.Equal(PrimitiveMesh.Sphere.triangles.Length, g.indexCount);
                continue;
            }
            // Each of the 30 boxes gives two triangles of three indices per direction, 180 in all.
            Assert.Equal(30 * 2 * 3, g.indexCount);
            for (int i = g.firstIndex; i < g.firstIndex + g.indexCount; i++)
            {
                Assert.Equal(g.normal, normals[indices[i]]);
                Vector3 d = Vector3.Abs(positions[indices[i]] - g.center);
                Assert.True(d.X <= g.extents.X + 1e-3f && d.Y <= g.extents.Y + 1e-3f && d.Z <= g.extents.Z + 1e-3f);
            }
        }
        Assert.Equal(indices.Length, next);
    }

    [Theory]
    [InlineData(10, false)]   // too few triangles to be worth more calls
    [InlineData(0, true)]     // nothing but a ball
    public void MeshesNotWorthSplittingAreLeftAlone(int boxes, bool withBall)
    {
        var (indices, positions, normals) = Boxes(boxes, withBall);
        ushort[] copy = (ushort[])indices.Clone();
        // A null result means the mesh is drawn whole, so the index array must also come back in
        // its old order.
        Assert.Null(FacingGroups.Build(indices, positions, normals));
        Assert.Equal(copy, indices);
    }

    [Fact]
    public void AFaceWoundAgainstItsNormalIsNeverLeftOut()
    {
        var (indices, positions, normals) = Boxes(30);
        // Turn one triangle around: its normal says one way, its winding the other.
        (indices[0], indices[1]) = (indices[1], indices[0]);
        FacingGroup[] groups = FacingGroups.Build(indices, positions, normals)!;
        // Single also requires that exactly one group has a zero normal; its 3 indices are the one
        // turned triangle.
        Assert.Equal(3, groups.Single(g => g.normal == Vector3.Zero).indexCount);
    }

    [Theory]
    // bend x, bend y (at 200 ahead), fog end (the bend's reach)
    [InlineData(0f, 0f, 600f)]
    [InlineData(30f, -25f, 600f)]
    [InlineData(-60f, 40f, 250f)]
    public void NoGroupLeftOutHoldsAFaceTheCameraSeesFromTheFront(float bendX, float bendY, float fogEnd)
    {
        var (indices, positions, normals) = Boxes(40);
        FacingGroup[] groups = FacingGroups.Build(indices, positions, normals)!;
        // One bit for each group: six groups would give 63.
        int all = (1 << groups.Length) - 1;
        RenderSettings settings = runtime.Render;
        settings.curveBendX = bendX;
        settings.curveBendY = bendY;
        settings.fogEnabled = true;
        settings.fogStart = 50f;
        settings.fogEnd = fogEnd;
        var cam = Make<Camera>("cam");
        // The fixed seed repeats the same trials on every run, so a reported trial number can be
        // reproduced.
        var rng = new System.Random(7);
        float R(float a, float b) => a + (float)rng.NextDouble() * (b - a);
        int leftOut = 0;
        for (int trial = 0; trial < 300; trial++)
        {
            cam.transform.position = new Vector3(R(-80f, 80f), R(-20f, 120f), R(-80f, 80f));
            cam.transform.rotation = Quaternion.CreateFromYawPitchRoll(R(-3.2f, 3.2f), R(-1.2f, 1.2f), R(-0.3f, 0.3f));
            // Takes both the camera and the settings, so it comes after the trial's position and
            // rotation are set.
            var view = CameraView.For(cam, settings, 960f);
            var scale = new Vector3(R(0.3f, 3f) * (rng.Next(2) == 0 ? -1f : 1f), R(0.3f, 3f), R(0.3f, 3f));
            Matrix4x4 m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(R(-3.2f, 3.2f), R(-0.5f, 0.5f), R(-0.5f, 0.5f))
                * Matrix4x4.CreateTranslation(R(-300f, 300f), R(-50f, 50f), R(-300f, 300f));
            // Only X can be negative, so its sign alone tells whether the matrix mirrors.
            // Mirroring turns the winding around, and this factor turns the computed front back.
            float side = scale.X < 0f ? -1f : 1f;
            int seen = FacingGroups.Seen(groups, all, m, view);
            for (int g = 0; g < groups.Length; g++)
            {
                if ((seen & (1 << g)) != 0) continue;
                for (int i = groups[g].firstIndex; i < groups[g].firstIndex + groups[g].indexCount; i += 3)
                {
                    // Corners are bent after the move to world space, so the facing tested is that
                    // of the curved picture, not of the flat mesh.
                    Vector3 p0 = view.Bend(Vector3.Transform(positions[indices[i]], m));
                    Vector3 p1 = view.Bend(Vector3.Transform(positions[indices[i + 1]], m));
                    Vector3 p2 = view.Bend(Vector3.Transform(positions[indices[i + 2]], m));
                    Vector3 front = Vector3.Cross(p1 - p0, p2 - p0) * side;
                    // Dividing the dot product by the length of front gives the camera's distance
                    // before the triangle's plane, so up to 0.001 units is allowed for rounding.
                    Assert.True(Vector3.Dot(front, view.position - p0) <= 1e-3f * front.Length(),
                        $"trial {trial}: a front face of group {g} was left out");
                    // Counts triangles, not groups. Without the check that it ends above zero, a
                    // Seen that skipped nothing would pass.
                    leftOut++;
                }
            }
        }
        // The groups are worth having: the camera is behind many of them.
        Assert.True(leftOut > 0);
    }
}
