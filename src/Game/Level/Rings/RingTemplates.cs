using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Obstacles;

namespace Highline.Game.Level.Rings;

/// <summary>
/// The cannon ring: a thick glowing torus whose hole faces the course (+z), with a catching sphere
/// in its middle. Patterns set its speed, boost time and launch direction after placing it.
/// </summary>
public static class RingTemplates
{
    public const float MajorRadius = 2.4f;
    public const float TubeRadius = 0.7f;
    public const float CatchRadius = 2.2f;

    public static readonly Color Boost = Color.FromHex("#FF8A1F");

    private static readonly Material Shell = new("ring_shell", Boost) { emission = Color.FromHex("#A83200") };
    private static readonly Material InnerGlow = new("ring_inner_glow", Color.FromHex("#FFE08A"), MaterialShader.Additive);
    private static readonly Material Studs = new("ring_studs", Color.FromHex("#2C3140"));
    private static Mesh? studMesh;

    public static readonly ObjectTemplate Ring = new("Ring", Build);

    /// <summary>
    /// The cannon the start-boost places under the player. It is authored like a course ring: a bare
    /// ring's launch (125 at 45 degrees) throws the racer hundreds of metres above the grips and over
    /// the finish line, to die in the void beyond it.
    /// </summary>
    public static readonly ObjectTemplate BoostCannon = new("BoostCannon", BuildBoostCannon);

    // Flat and fast, like the patterns' long-range rings: the racer stays in reach of the grips ahead.
    public const float BoostSpeed = 80f;
    public const float BoostDuration = 1f;
    public static readonly Vector3 BoostDirection = new(0f, 0.2f, 1f);

    private static GameObject BuildBoostCannon()
    {
        GameObject root = Build();
        var ring = root.GetComponent<Ring>()!;
        ring.ringSpeed = BoostSpeed;
        ring.speedDuration = BoostDuration;
        ring.propulsion = BoostDirection;
        return root;
    }

    private static GameObject Build()
    {
        var root = new GameObject("Ring");

        var body = new GameObject(ShootAnimation.BodyBone);
        body.transform.SetParent(root.transform, false);
        Renderer(body.transform, "Shell", PrimitiveMesh.Torus(MajorRadius, TubeRadius), Shell);
        Renderer(body.transform, "InnerGlow", PrimitiveMesh.Torus(MajorRadius - TubeRadius - 0.05f, 0.12f), InnerGlow);
        Renderer(body.transform, "Studs", studMesh ??= StudMesh(), Studs);

        var catchVolume = new GameObject("CatchVolume");
        catchVolume.transform.SetParent(root.transform, false);
        var sphere = catchVolume.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = CatchRadius;
        var relay = catchVolume.AddComponent<Trigger>();

        root.AddComponent<Animator>().runtimeAnimatorController = ShootAnimation.Controller;
        var ring = root.AddComponent<Ring>();
        ring.collider = relay;
        return root;
    }

    private static void Renderer(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
    }

    // Dark blocks round the rim: they show the ring turning when it aims.
    private static Mesh StudMesh()
    {
        var b = new MeshBuilder();
        const int count = 6;
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            var at = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * (MajorRadius + TubeRadius * 0.75f);
            b.Append(PrimitiveMesh.Cube, Matrix4x4.CreateScale(0.5f, 0.5f, 1.6f) * Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(at));
        }
        return b.ToMesh("ring_studs");
    }
}
