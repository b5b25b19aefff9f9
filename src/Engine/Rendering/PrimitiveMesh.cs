using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Shared primitive meshes, built once. Sizes: Cube 1 unit; Sphere 1 across; Cylinder and Capsule radius
/// 0.5, height 2, along y; Cone base radius 0.5 at y = -0.5, tip at y = 0.5; Plane 10 x 10 in xz facing up;
/// Quad 1 x 1 in xy facing -z (toward a camera looking along +z); Torus with its hole along z, so a racer
/// flying along the course passes through it. All are centred on the origin. The round ones carry a
/// coarser <see cref="Mesh.lowDetail"/> for when they are small on screen.
/// </summary>
public static class PrimitiveMesh
{
    private const int RoundSegments = 24, MiddleSegments = 16, CoarseSegments = 12;
    /// <summary>Largest visible error of a coarse stand-in, in pixels: its facets sit this far inside the true outline.</summary>
    public const float LowDetailErrorPixels = 0.5f;
    private static readonly object gate = new();
    private static Mesh? cube, sphere, cylinder, capsule, cone, plane, quad;
    private static readonly Dictionary<(float, float), Mesh> tori = new();

    public static Mesh Cube => Cached(ref cube, BuildCube);
    // Racers are made of spheres and capsules and are seen at every size, so these step down twice.
    public static Mesh Sphere => Cached(ref sphere, () => WithLowDetail(BuildSphere(RoundSegments, 16),
        WithLowDetail(BuildSphere(MiddleSegments, 12), BuildSphere(CoarseSegments, 8), FacetError(0.5f, CoarseSegments, MathF.PI / 8f)),
        FacetError(0.5f, MiddleSegments, MathF.PI / 12f)));
    public static Mesh Cylinder => Cached(ref cylinder, () => WithLowDetail(BuildCylinder(RoundSegments), BuildCylinder(CoarseSegments), FacetError(0.5f, CoarseSegments, 0f)));
    public static Mesh Capsule => Cached(ref capsule, () => WithLowDetail(BuildCapsule(RoundSegments, 8),
        WithLowDetail(BuildCapsule(MiddleSegments, 6), BuildCapsule(CoarseSegments, 4), FacetError(0.5f, CoarseSegments, MathF.PI / 8f)),
        FacetError(0.5f, MiddleSegments, MathF.PI / 12f)));
    public static Mesh Cone => Cached(ref cone, () => WithLowDetail(BuildCone(RoundSegments), BuildCone(CoarseSegments), FacetError(0.5f, CoarseSegments, 0f)));
    public static Mesh Plane => Cached(ref plane, BuildPlane);
    public static Mesh Quad => Cached(ref quad, BuildQuad);

    /// <summary>A ring of tube radius <paramref name="minorRadius"/> around a circle of radius <paramref name="majorRadius"/>.</summary>
    public static Mesh Torus(float majorRadius, float minorRadius)
    {
        if (!(majorRadius > 0f) || !(minorRadius > 0f))
        {
            Log.Warning($"Torus radii {majorRadius}, {minorRadius} must be positive; using 1, 0.25.");
            majorRadius = 1f;
            minorRadius = 0.25f;
        }
        lock (gate)
        {
            if (!tori.TryGetValue((majorRadius, minorRadius), out Mesh? m))
            {
                m = WithLowDetail(BuildTorus(majorRadius, minorRadius, 32, 12), BuildTorus(majorRadius, minorRadius, 16, 8),
                    FacetError(majorRadius + minorRadius, 16, MathF.Tau / 8f));
                tori.Add((majorRadius, minorRadius), m);
            }
            return m;
        }
    }

    private static Mesh Cached(ref Mesh? slot, Func<Mesh> build)
    {
        lock (gate) return slot ??= build();
    }

    /// <summary>
    /// How far inside a round surface of <paramref name="radius"/> the middle of a flat facet lies, for facets
    /// <paramref name="segments"/> to a turn and <paramref name="ringStep"/> radians from ring to ring: the
    /// sagitta of the facet's diagonal. The outline of the coarse shape never falls further inside than this.
    /// </summary>
    public static float FacetError(float radius, int segments, float ringStep)
    {
        float around = MathF.Tau / segments;
        float halfDiagonal = 0.5f * MathF.Sqrt(around * around + ringStep * ringStep);
        return radius * (1f - MathF.Cos(halfDiagonal));
    }

    /// <summary>Lets <paramref name="coarse"/> stand in while its <paramref name="error"/> (in mesh units) stays under the pixel limit.</summary>
    private static Mesh WithLowDetail(Mesh fine, Mesh coarse, float error)
    {
        coarse.bounds = fine.bounds;
        fine.lowDetail = coarse;
        // Seen at a bounding radius of R pixels, one mesh unit covers R / |extents| pixels.
        fine.lowDetailBelowPixels = LowDetailErrorPixels * fine.bounds.extents.Length() / error;
        return fine;
    }

    private static Mesh BuildCube()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One);
        return b.ToMesh("Cube");
    }

    private static Mesh BuildSphere(int segments, int rings)
    {
        var profile = new LatheRing[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float theta = -MathF.PI / 2f + MathF.PI * i / rings;
            float c = MathF.Cos(theta), s = MathF.Sin(theta);
            profile[i] = new LatheRing(i == 0 || i == rings ? 0f : 0.5f * c, 0.5f * s, c, s, (float)i / rings);
        }
        var b = new MeshBuilder();
        b.AddLathe(profile, segments);
        return b.ToMesh("Sphere");
    }

    private static Mesh BuildCylinder(int segments)
    {
        var b = new MeshBuilder();
        b.AddLathe(new[] { new LatheRing(0.5f, -1f, 1f, 0f, 0f), new LatheRing(0.5f, 1f, 1f, 0f, 1f) }, segments);
        b.AddDisc(1f, 0.5f, segments, facingUp: true);
        b.AddDisc(-1f, 0.5f, segments, facingUp: false);
        return b.ToMesh("Cylinder");
    }

    private static Mesh BuildCapsule(int segments, int capRings)
    {
        // Two hemispheres of radius 0.5 whose centres sit 0.5 above and below the middle.
        var profile = new LatheRing[(capRings + 1) * 2];
        for (int i = 0; i <= capRings; i++)
        {
            float theta = -MathF.PI / 2f + MathF.PI / 2f * i / capRings;
            float c = MathF.Cos(theta), s = MathF.Sin(theta);
            float y = -0.5f + 0.5f * s;
            profile[i] = new LatheRing(i == 0 ? 0f : 0.5f * c, y, c, s, (y + 1f) / 2f);
            float yTop = 0.5f - 0.5f * s;
            profile[profile.Length - 1 - i] = new LatheRing(i == 0 ? 0f : 0.5f * c, yTop, c, -s, (yTop + 1f) / 2f);
        }
        var b = new MeshBuilder();
        b.AddLathe(profile, segments);
        return b.ToMesh("Capsule");
    }

    private static Mesh BuildCone(int segments)
    {
        // The side normal leans up by the slope: radius 0.5 over height 1.
        float len = MathF.Sqrt(1f + 0.25f);
        float nr = 1f / len, ny = 0.5f / len;
        var b = new MeshBuilder();
        b.AddLathe(new[] { new LatheRing(0.5f, -0.5f, nr, ny, 0f), new LatheRing(0f, 0.5f, nr, ny, 1f) }, segments);
        b.AddDisc(-0.5f, 0.5f, segments, facingUp: false);
        return b.ToMesh("Cone");
    }

    private static Mesh BuildPlane()
    {
        const int cells = 10;
        var b = new MeshBuilder();
        for (int z = 0; z <= cells; z++)
            for (int x = 0; x <= cells; x++)
                b.AddVertex(new Vector3(x - cells / 2f, 0f, z - cells / 2f), Vector3.UnitY, new Vector2((float)x / cells, (float)z / cells));
        for (int z = 0; z < cells; z++)
        {
            for (int x = 0; x < cells; x++)
            {
                // Seen from above with +z up the screen, +x is to the right.
                int bl = z * (cells + 1) + x, br = bl + 1, tl = bl + cells + 1, tr = tl + 1;
                b.AddTriangle(bl, tl, tr);
                b.AddTriangle(bl, tr, br);
            }
        }
        return b.ToMesh("Plane");
    }

    private static Mesh BuildQuad()
    {
        var b = new MeshBuilder();
        b.AddQuad(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, Vector2.One);
        return b.ToMesh("Quad");
    }

    private static Mesh BuildTorus(float major, float minor, int segments, int tube)
    {
        var profile = new LatheRing[tube + 1];
        for (int i = 0; i <= tube; i++)
        {
            float theta = MathF.Tau * i / tube;
            float c = MathF.Cos(theta), s = MathF.Sin(theta);
            profile[i] = new LatheRing(major + minor * c, minor * s, c, s, (float)i / tube);
        }
        var b = new MeshBuilder();
        b.AddLathe(profile, segments);
        // Built around y, then stood up so the hole faces along z.
        b.TransformSince(0, Matrix4x4.CreateRotationX(-MathF.PI / 2f));
        return b.ToMesh($"Torus {major}x{minor}");
    }
}
