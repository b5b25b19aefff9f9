using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class PrimitiveMeshTests
{
    public static TheoryData<string, Vector3> Primitives => new()
    {
        // name, expected bounds size
        { "Cube", new Vector3(1f, 1f, 1f) },
        { "Sphere", new Vector3(1f, 1f, 1f) },
        { "Cylinder", new Vector3(1f, 2f, 1f) },
        { "Capsule", new Vector3(1f, 2f, 1f) },
        { "Cone", new Vector3(1f, 1f, 1f) },
        { "Plane", new Vector3(10f, 0f, 10f) },
        { "Quad", new Vector3(1f, 1f, 0f) },
        { "Torus", new Vector3(3f, 3f, 0.5f) },
        { "Sphere low", new Vector3(1f, 1f, 1f) },
        { "Cylinder low", new Vector3(1f, 2f, 1f) },
        { "Capsule low", new Vector3(1f, 2f, 1f) },
        { "Cone low", new Vector3(1f, 1f, 1f) },
        { "Torus low", new Vector3(3f, 3f, 0.5f) },
    };

    /// <summary>
    /// A name ending in " low" loses those four characters and is looked up again, then the first
    /// step of its lowDetail chain is taken. The torus reaches 1.25 + 0.25 from its centre, hence
    /// the size of 3 by 3 by 0.5.
    /// </summary>
    private static Mesh Get(string name) => name.EndsWith(" low") ? Get(name[..^4]).lowDetail! : name switch
    {
        "Cube" => PrimitiveMesh.Cube,
        "Sphere" => PrimitiveMesh.Sphere,
        "Cylinder" => PrimitiveMesh.Cylinder,
        "Capsule" => PrimitiveMesh.Capsule,
        "Cone" => PrimitiveMesh.Cone,
        "Plane" => PrimitiveMesh.Plane,
        "Quad" => PrimitiveMesh.Quad,
        _ => PrimitiveMesh.Torus(1.25f, 0.25f),
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void IsWellFormedCentredAndFacesOutward(string name, Vector3 size)
    {
        Mesh m = Get(name);

        // Comes first because the loops below index the arrays directly and would throw on a bad
        // index; here the reason is reported instead.
        Assert.True(m.Validate(out string problem), problem);
        Assert.Equal(m.vertexCount, m.normals.Length);
        Assert.Equal(m.vertexCount, m.uv.Length);
        Assert.All(m.normals, n => Assert.Equal(1f, n.Length(), 3));
        Assert.Equal(Vector3.Zero, m.bounds.center, new VectorTolerance(1e-4f));
        Assert.Equal(size, m.bounds.size, new VectorTolerance(1e-3f));

        int[] t = m.triangles;
        Vector3[] v = m.vertices, n = m.normals;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // A triangle without area has a zero cross product, which could not be checked for
            // direction.
            Assert.True(face.LengthSquared() > 1e-12f, $"{name}: triangle {i / 3} has no area");
            // Clockwise seen from the front: the left-handed face normal agrees with the vertex normals.
            Vector3 avg = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(face, avg) > 0f, $"{name}: triangle {i / 3} faces inward");
        }
    }

    [Theory]
    [InlineData("Sphere")]
    [InlineData("Capsule")]
    [InlineData("Cylinder")]
    public void LowDetailFallsShortOfTheTrueShapeByAtMostHalfAPixelWhereItTakesOver(string name)
    {
        // Every step of the chain, each against the true shape at the size where it takes over.
        for (Mesh fine = Get(name); fine.lowDetail is Mesh coarse; fine = coarse)
            AssertStandsIn(name, fine, coarse);
    }

    private static void AssertStandsIn(string name, Mesh fine, Mesh coarse)
    {
        Assert.True(coarse.triangleCount * 2 <= fine.triangleCount, $"{name}: {coarse.triangleCount} of {fine.triangleCount} triangles");
        // The threshold is measured against half the diagonal of the bounds. For the sphere that
        // is 0.866, so a threshold of 40 pixels would mean about 46 pixels per unit.
        float pixelsPerUnit = fine.lowDetailBelowPixels / fine.bounds.extents.Length();
        // Distance from the true surface, negative inside.
        Func<Vector3, float> surface = name switch
        {
            "Sphere" => p => p.Length() - 0.5f,
            "Capsule" => p => (p - new Vector3(0f, Math.Clamp(p.Y, -0.5f, 0.5f), 0f)).Length() - 0.5f,
            _ => p => MathF.Max(new Vector2(p.X, p.Z).Length() - 0.5f, MathF.Abs(p.Y) - 1f),
        };
        // A flat facet sinks deepest in its middle, on the diagonal its two triangles share.
        int[] t = coarse.triangles;
        Vector3[] v = coarse.vertices;
        // Starting at zero ignores points on or outside the true surface; only sinking inward
        // counts.
        float deepest = 0f;
        // Takes the middle of each edge, where (k + 1) % 3 joins the last corner to the first. For
        // the cylinder, a point on the axis at height 0.9 gives max(-0.5, -0.1), a depth of 0.1.
        for (int i = 0; i < t.Length; i += 3)
            for (int k = 0; k < 3; k++)
                deepest = MathF.Max(deepest, -surface((v[t[i + k]] + v[t[i + (k + 1) % 3]]) * 0.5f));
        Assert.InRange(deepest * pixelsPerUnit, 0.05f, PrimitiveMesh.LowDetailErrorPixels + 1e-3f);
    }

    [Fact]
    public void PrimitivesAreSharedAndToriAreCachedBySize()
    {
        Assert.Same(PrimitiveMesh.Cube, PrimitiveMesh.Cube);
        Assert.Same(PrimitiveMesh.Torus(2f, 0.5f), PrimitiveMesh.Torus(2f, 0.5f));
        // Both radii belong to the cache key, so a different tube alone must give another mesh.
        Assert.NotSame(PrimitiveMesh.Torus(2f, 0.5f), PrimitiveMesh.Torus(2f, 0.4f));
    }

    [Fact]
    public void QuadFacesACameraLookingAlongZ()
    {
        Assert.All(PrimitiveMesh.Quad.normals, n => Assert.Equal(-Vector3.UnitZ, n));
        Assert.All(PrimitiveMesh.Plane.normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Theory]
    // what is wrong, expected fragment of the reason
    [InlineData("index", "outside")]
    [InlineData("normals", "normals")]
    [InlineData("partial", "whole number")]
    public void ValidateNamesTheFault(string fault, string fragment)
    {
        // Cube is one shared object, so damaging it without a clone would spoil the other tests.
        Mesh m = PrimitiveMesh.Cube.Clone();
        switch (fault)
        {
            case "index": m.triangles = new[] { 0, 1, 99 }; break;
            case "normals": m.normals = new Vector3[3]; break;
            default: m.triangles = new[] { 0, 1 }; break;
        }
        Assert.False(m.Validate(out string problem));
        Assert.Contains(fragment, problem);
    }

    [Fact]
    public void BuilderAppendKeepsMirroredPiecesFacingOut()
    {
        var b = new MeshBuilder();
        // A negative scale on one axis turns the winding around, so Append must reorder the
        // corners for the faces to agree with their normals.
        b.Append(PrimitiveMesh.Cube, Matrix4x4.CreateScale(-2f, 1f, 1f) * Matrix4x4.CreateTranslation(5f, 0f, 0f));
        Mesh m = b.ToMesh("mirrored");
        int[] t = m.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 face = Vector3.Cross(m.vertices[t[i + 1]] - m.vertices[t[i]], m.vertices[t[i + 2]] - m.vertices[t[i]]);
            Assert.True(Vector3.Dot(face, m.normals[t[i]]) > 0f);
        }
        Assert.Equal(new Vector3(5f, 0f, 0f), m.bounds.center);
    }

    /// <summary>
    /// Lets Assert.Equal accept vectors within eps of each other.
    /// </summary>
    private sealed class VectorTolerance(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        /// <summary>
        /// Vectors that count as equal must hash alike, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
