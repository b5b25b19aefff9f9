using System.Numerics;
using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.Player.Looks;

/// <summary>
/// Hangs the pieces of one look on a body's bones and remembers them, so the look can be shown
/// and hidden as one. Colours come as shared materials, one per colour: every wearer of a look
/// draws with the same few materials. A kit may hand out its own "main" material instead of the
/// look's main colour, so a racer can wear the shape in a colour of its own.
/// </summary>
internal sealed class LookKit
{
    private static readonly Dictionary<string, Material> shared = new(StringComparer.Ordinal);

    public readonly List<GameObject> pieces = new();
    private readonly Material? mainOverride;

    public LookKit(Material? mainOverride = null) => this.mainOverride = mainOverride;

    /// <summary>The first main colour the look asked for: the colour its shop tile shows.</summary>
    public string? mainHex;

    /// <summary>The look's main colour, or the wearer's own main material.</summary>
    public Material Main(string hex)
    {
        mainHex ??= hex;
        return mainOverride ?? Mat(hex);
    }

    public static Material Mat(string hex)
    {
        if (shared.TryGetValue(hex, out Material? m)) return m;
        m = new Material("look_" + hex.TrimStart('#'), Color.FromHex(hex));
        shared[hex] = m;
        return m;
    }

    public static Material Glow(string hex)
    {
        string key = "glow" + hex;
        if (shared.TryGetValue(key, out Material? m)) return m;
        Color c = Color.FromHex(hex);
        m = new Material("look_glow_" + hex.TrimStart('#'), c) { emission = c * 0.6f };
        shared[key] = m;
        return m;
    }

    public GameObject Add(Transform bone, Mesh mesh, Vector3 scale, Vector3 offset, Material material, Vector3 euler = default)
    {
        MeshRenderer r = RacerBodyBuilder.Visual(bone, mesh, scale, offset, material);
        if (euler != Vector3.Zero) r.transform.localEulerAngles = euler;
        pieces.Add(r.gameObject);
        return r.gameObject;
    }

    public void SetActive(bool on)
    {
        for (int i = 0; i < pieces.Count; i++) pieces[i].SetActive(on);
    }
}
