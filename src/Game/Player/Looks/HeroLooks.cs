using System.Numerics;
using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.Player.Looks;

/// <summary>
/// The special clothes: whole body models of their own, each a racer body in the hero's
/// colours with its signature pieces. The body object carries the item key as its name.
/// </summary>
internal static class HeroLooks
{
    public static readonly string[] Keys = { "Hero_0", "Hero_1", "Hero_2", "Hero_3", "Hero_4" };

    /// <summary>The hero's suit colour, or none for a key it does not know.</summary>
    public static string? SuitOf(string key) => ColoursOf(key)?.suit;

    /// <summary>The hero's trim colour, or none for a key it does not know.</summary>
    public static string? TrimOf(string key) => ColoursOf(key)?.trim;

    private static (string suit, string trim)? ColoursOf(string key) => key switch
    {
        "Hero_0" => ("#2E5BFF", "#E8283C"),
        "Hero_1" => ("#C9CED8", "#FFD84A"),
        "Hero_2" => ("#1B1B24", "#E8283C"),
        "Hero_3" => ("#F2F2F2", "#FF9F1C"),
        "Hero_4" => ("#5E6B80", "#35F2FF"),
        _ => null,
    };

    /// <summary>The hero's body under the character, inactive; none for a key it does not know.</summary>
    public static CharSkel? Build(Transform character, string key)
    {
        (string suit, string trim)? colours = ColoursOf(key);
        if (colours is null) return null;
        RacerLook look = RacerLook.Create(key, Color.FromHex(colours.Value.suit), Color.FromHex(colours.Value.trim));
        CharSkel skel = RacerBodyBuilder.Build(character, look);
        skel.gameObject.name = key;
        var b = new BodyRig(skel);
        var k = new LookKit();
        switch (key)
        {
            case "Hero_0": // caped hero with a chest emblem and an eye mask
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.56f, 0.9f, 0.03f), new Vector3(0f, 0.1f, -0.22f), LookKit.Mat("#E8283C"), new Vector3(-12f, 0f, 0f));
                k.Add(b.spine, PrimitiveMesh.Cylinder, new Vector3(0.2f, 0.02f, 0.2f), new Vector3(0f, 0.4f, 0.18f), LookKit.Mat("#FFD84A"), new Vector3(90f, 0f, 0f));
                k.Add(b.head, PrimitiveMesh.Cylinder, new Vector3(0.49f, 0.06f, 0.49f), new Vector3(0f, 0.28f, 0f), LookKit.Mat("#E8283C"));
                break;
            case "Hero_1": // knight: helmet with a plume, shield on the back
                k.Add(b.head, PrimitiveMesh.Cylinder, new Vector3(0.52f, 0.27f, 0.52f), new Vector3(0f, 0.3f, 0f), LookKit.Mat("#AEB6C4"));
                k.Add(b.head, PrimitiveMesh.Cube, new Vector3(0.3f, 0.04f, 0.04f), new Vector3(0f, 0.28f, 0.25f), LookKit.Mat("#1B1B24"));
                k.Add(b.head, PrimitiveMesh.Capsule, new Vector3(0.08f, 0.2f, 0.3f), new Vector3(0f, 0.66f, -0.05f), LookKit.Mat("#E8283C"));
                k.Add(b.spine, PrimitiveMesh.Cylinder, new Vector3(0.44f, 0.03f, 0.5f), new Vector3(0f, 0.3f, -0.22f), LookKit.Mat("#2E5BFF"), new Vector3(90f, 0f, 0f));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.06f, 0.4f, 0.02f), new Vector3(0f, 0.3f, -0.255f), LookKit.Mat("#FFD84A"));
                break;
            case "Hero_2": // ninja: long red headband tails and a sword on the back
                k.Add(b.head, PrimitiveMesh.Cylinder, new Vector3(0.5f, 0.06f, 0.5f), new Vector3(0f, 0.36f, 0f), LookKit.Mat("#E8283C"));
                k.Add(b.head, PrimitiveMesh.Cube, new Vector3(0.05f, 0.04f, 0.34f), new Vector3(0.06f, 0.3f, -0.38f), LookKit.Mat("#E8283C"), new Vector3(35f, 12f, 0f));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.05f, 0.8f, 0.05f), new Vector3(0.05f, 0.35f, -0.21f), LookKit.Mat("#3A3A48"), new Vector3(0f, 0f, 35f));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.16f, 0.03f, 0.06f), new Vector3(-0.12f, 0.6f, -0.21f), LookKit.Mat("#FFD84A"), new Vector3(0f, 0f, 35f));
                break;
            case "Hero_3": // astronaut: glass bubble helmet and a life-support pack
                k.Add(b.head, PrimitiveMesh.Sphere, new Vector3(0.7f, 0.7f, 0.7f), new Vector3(0f, 0.26f, 0f), Glass());
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.42f, 0.46f, 0.2f), new Vector3(0f, 0.32f, -0.26f), LookKit.Mat("#D9DDE5"));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.14f, 0.08f, 0.02f), new Vector3(0f, 0.42f, 0.18f), LookKit.Glow("#35F2FF"));
                break;
            case "Hero_4": // robot: boxy head, antenna, glowing eyes and chest light
                k.Add(b.head, PrimitiveMesh.Cube, new Vector3(0.5f, 0.44f, 0.46f), new Vector3(0f, 0.26f, 0f), LookKit.Mat("#7D8AA0"));
                k.Add(b.head, PrimitiveMesh.Cube, new Vector3(0.34f, 0.08f, 0.02f), new Vector3(0f, 0.28f, 0.235f), LookKit.Glow("#35F2FF"));
                k.Add(b.head, PrimitiveMesh.Cylinder, new Vector3(0.03f, 0.12f, 0.03f), new Vector3(0f, 0.58f, 0f), LookKit.Mat("#2B2B3A"));
                k.Add(b.head, PrimitiveMesh.Sphere, new Vector3(0.09f, 0.09f, 0.09f), new Vector3(0f, 0.72f, 0f), LookKit.Glow("#FF3D00"));
                k.Add(b.spine, PrimitiveMesh.Cylinder, new Vector3(0.14f, 0.02f, 0.14f), new Vector3(0f, 0.38f, 0.18f), LookKit.Glow("#35F2FF"), new Vector3(90f, 0f, 0f));
                break;
        }
        skel.gameObject.SetActive(false);
        return skel;
    }

    private static Material? glass;

    private static Material Glass() => glass ??= new Material("look_glass", new Color(0.75f, 0.9f, 1f, 0.35f), MaterialShader.Transparent);
}
