using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Coins;

/// <summary>
/// The coin and the authored coin groups. Every coin shares one mesh and one material, so the
/// renderer can draw a whole course of them in a few batches.
/// </summary>
public static class CoinTemplates
{
    public const float Radius = 0.75f;
    public const float Thickness = 0.16f;
    public const float PickRadius = 1.1f;

    public static readonly Material Gold = new("coin_gold", Color.FromHex("#FFC23A")) { emission = Color.FromHex("#4A2E00") };
    public static readonly Mesh Mesh = BuildMesh();

    /// <summary>Coins are authored standing on their edge (rotated 90 degrees about z), so the spin flashes their face.</summary>
    public static readonly Quaternion Standing = Quat.Euler(0f, 0f, 90f);

    public static readonly ObjectTemplate Coin = new("Coin", () => BuildCoin(null, Vector3.Zero));

    /// <summary>Groups for the waypoints of ordinary levels.</summary>
    public static CoinPatterns Patterns => patterns ??= new CoinPatterns(CoinGroupShapes.Ordinary());

    /// <summary>The group laid at every waypoint of a bonus-coin level.</summary>
    public static CoinPatterns BonusPatterns => bonusPatterns ??= new CoinPatterns(CoinGroupShapes.Bonus());

    private static CoinPatterns? patterns, bonusPatterns;

    /// <summary>A coin under <paramref name="parent"/> at a local position, standing.</summary>
    internal static GameObject BuildCoin(Transform? parent, Vector3 localPosition)
    {
        var go = new GameObject("Coin");
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        go.transform.localRotation = Standing;
        var volume = go.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = PickRadius;

        var look = new GameObject("CoinLook");
        look.transform.SetParent(go.transform, false);
        var r = look.AddComponent<MeshRenderer>();
        r.mesh = Mesh;
        r.sharedMaterial = Gold;

        go.AddComponent<Coin>().spinner = look.transform;
        return go;
    }

    // A disc with a raised rim on both faces, axis along y.
    private static Mesh BuildMesh()
    {
        float h = Thickness * 0.5f, inner = Radius * 0.72f, dip = h * 0.45f;
        ReadOnlySpan<LatheRing> profile = stackalloc LatheRing[]
        {
            new(0f, -dip, 0f, -1f, 0f),
            new(inner, -dip, 0f, -1f, 0.3f),
            new(inner + 0.06f, -h, 0.3f, -0.95f, 0.35f),
            new(Radius, -h, 0.7f, -0.7f, 0.45f),
            new(Radius, h, 0.7f, 0.7f, 0.55f),
            new(inner + 0.06f, h, 0.3f, 0.95f, 0.65f),
            new(inner, dip, 0f, 1f, 0.7f),
            new(0f, dip, 0f, 1f, 1f),
        };
        var b = new MeshBuilder();
        b.AddLathe(profile, 20);
        return b.ToMesh("coin");
    }
}
