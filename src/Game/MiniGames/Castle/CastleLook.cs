/*
 * Supplies the castle battle's shared materials and the helpers that build its pieces. The
 * materials are created once, when the class is first used, through Lit, Glow or Seen. Part hangs
 * a mesh under a parent, Label floats a text over it, and Trigger turns an object into something
 * the units' OnTriggerEnter can recognise by tag. The helpers keep no record of what they build,
 * so the caller holds on to what they return.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>The toy battle's colours, materials and the one way its pieces are put together from shapes.</summary>
public static class CastleLook
{
    /// <summary>
    /// These are single shared instances: changing a colour at run time changes each piece that
    /// uses the material.
    /// </summary>
    public static readonly Material blue = Lit("castle_blue", "#2F8BFF");
    public static readonly Material blueDark = Lit("castle_blue_dark", "#1C5BC9");
    public static readonly Material red = Lit("castle_red", "#FF4B4B");
    public static readonly Material redDark = Lit("castle_red_dark", "#B82639");
    public static readonly Material skin = Lit("castle_skin", "#FFD7B0");
    public static readonly Material lane = Lit("castle_lane", "#8CE07A");
    public static readonly Material laneStripe = Lit("castle_lane_stripe", "#B7F29A");
    public static readonly Material rail = Lit("castle_rail", "#FFFFFF");
    public static readonly Material stone = Lit("castle_stone", "#F3E3C3");
    public static readonly Material stoneDark = Lit("castle_stone_dark", "#D9BD8C");
    public static readonly Material roof = Lit("castle_roof", "#E2415A");
    public static readonly Material gold = Glow("castle_gold", "#FFC531", 0.25f);
    public static readonly Material cannon = Lit("castle_cannon", "#3B3F63");
    public static readonly Material cannonTrim = Lit("castle_cannon_trim", "#FFC531");
    public static readonly Material block = Lit("castle_block", "#FF9B2E");
    public static readonly Material danger = Glow("castle_danger", "#FF2E63", 0.3f);
    public static readonly Material post = Lit("castle_post", "#FFFFFF");
    /// <summary>
    /// An alpha of 0.55 lets the lane and the units show through the gate.
    /// </summary>
    public static readonly Material gateAdd = Seen("castle_gate_add", new Color(0.25f, 0.85f, 0.45f, 0.55f));
    public static readonly Material gateMul = Seen("castle_gate_mul", new Color(0.3f, 0.65f, 1f, 0.55f));
    public static readonly Material towerA = Lit("castle_tower_a", "#B9B4D9");
    public static readonly Material towerB = Lit("castle_tower_b", "#9FB7D8");
    public static readonly Material city = Lit("castle_city", "#A9C98F");

    /// <summary>The hats the player's hero looks wear, one per hero of the shop's list.</summary>
    public static readonly Material[] heroHats =
    {
        Lit("hat0", "#FFC531"), Lit("hat1", "#FF5FA2"), Lit("hat2", "#7B5CFF"), Lit("hat3", "#2EC4F0"),
        Lit("hat4", "#FF6A3D"), Lit("hat5", "#5CD65C"), Lit("hat6", "#FFFFFF"), Lit("hat7", "#222244"), Lit("hat8", "#C0C0C8"),
    };

    private static Material Lit(string name, string hex) => new(name, Color.FromHex(hex));

    private static Material Glow(string name, string hex, float glow)
    {
        Color c = Color.FromHex(hex);
        // The emission is the base colour scaled by glow, so the hue stays the same: at 0.25, a
        // red of 1 emits 0.25.
        return new Material(name, c) { emission = new Color(c.r * glow, c.g * glow, c.b * glow) };
    }

    /// <summary>
    /// Double-sided, so the panel is also drawn when seen from behind.
    /// </summary>
    private static Material Seen(string name, Color c) => new(name, c, MaterialShader.Transparent) { doubleSided = true };

    /// <summary>A shape under <paramref name="parent"/>, in local space.</summary>
    public static GameObject Part(Transform parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale, bool shadow = false)
    {
        var go = new GameObject(name);
        // Passing false keeps the local rotation as it is, so the part turns with its parent
        // instead of holding its world orientation. Position and scale are set afterwards and are
        // therefore relative to the parent.
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        // Assigned as the shared material, so parts of one colour use the same instance and not a
        // copy each.
        r.sharedMaterial = material;
        r.castsShadow = shadow;
        return go;
    }

    /// <summary>A number or a sign floating over a piece, facing the camera.</summary>
    public static Text Label(Transform parent, float height, float fontSize, Color color)
    {
        // The negative order puts labels behind canvases with a higher sorting order.
        Canvas canvas = UiFactory.Canvas("Label", sortingOrder: -20);
        canvas.transform.SetParent(parent, false);
        canvas.floatsInWorld = true;
        // The height is measured from the parent, so the label follows the piece as it moves.
        canvas.worldOffset = new Vector3(0f, height, 0f);
        canvas.referenceDistance = 12f;
        canvas.scaleRange = new Vector2(0.3f, 1.2f);
        Text t = UiFactory.Text(canvas, "Text", "", fontSize, UiAnchor.Center, Vector2.Zero, new Vector2(360f, 140f), TextAnchor.MiddleCenter, color);
        t.outlineSize = 7f;
        t.shadowColor = new Color(0f, 0f, 0f, 0.35f);
        t.shadowOffset = new Vector2(0f, 5f);
        t.wrap = false;
        // The text is returned, not the canvas, because the caller writes the number or sign into
        // it; its parents lead back to the canvas.
        return t;
    }

    /// <summary>A trigger box on <paramref name="go"/> tagged for what units meet.</summary>
    public static BoxCollider Trigger(GameObject go, string tag, Vector3 size, Vector3 center)
    {
        // The tag must be on the same object as the collider, since units read it from
        // other.gameObject. An object has one tag, so a second call on the same object replaces
        // the first tag for both boxes.
        go.tag = tag;
        go.layer = CastleNames.PropLayer;
        var box = go.AddComponent<BoxCollider>();
        // A trigger reports the contact without blocking, so units can walk through a gate.
        box.isTrigger = true;
        box.size = size;
        box.center = center;
        return box;
    }
}
