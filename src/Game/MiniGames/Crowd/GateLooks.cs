/*
 * Builds a gate from cubes, a trigger box and a floating numeral. CrowdRunWorld calls Build for
 * the upper and lower gate of a row and collects their colliders. The look and the effect are
 * separate: readsAsAddition picks only the glow and the wording, while NumerMul, handed to
 * GateControl, decides how many copies CrowdRun.Multiply makes when a crowd character enters.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// A crowd gate as the player sees it: two posts and a lintel around a glowing panel, with its
/// numeral floating in the middle ("×5" multiplies, "+3" adds). Gates that multiply glow blue,
/// gates that add glow green.
/// </summary>
public static class GateLooks
{
    /// <summary>
    /// Made on the first Build and then shared by all gates, so altering one of these materials
    /// recolours every gate that uses it.
    /// </summary>
    private static Material? frame, multiplyGlow, addGlow;

    /// <summary>The numeral of a gate: "×N" when it reads as a multiplier, "+(N − 1)" when it reads as an addition.</summary>
    public static string Numeral(int numerMul, bool readsAsAddition)
        => readsAsAddition
            ? "+" + CrowdRules.CopiesAdded(numerMul).ToString(CultureInfo.InvariantCulture)
            : "\u00D7" + numerMul.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The row must be the direct parent and hold just the gates that vanish together, because
    /// GateControl switches off its parent when one is taken.
    /// </summary>
    public static GateControl Build(Transform row, Vector3 localCentre, Vector2 size, int numerMul, bool readsAsAddition)
    {
        frame ??= new Material("gate_frame", Color.FromHex("#2B3350"));
        multiplyGlow ??= new Material("gate_multiply", new Color(0.18f, 0.72f, 1f, 0.5f), MaterialShader.Transparent) { emission = new Color(0.1f, 0.45f, 0.7f), doubleSided = true };
        addGlow ??= new Material("gate_add", new Color(0.25f, 0.9f, 0.45f, 0.5f), MaterialShader.Transparent) { emission = new Color(0.12f, 0.55f, 0.25f), doubleSided = true };

        var gate = new GameObject("Gate " + numerMul) { layer = GameLayers.Visual };
        gate.transform.SetParent(row, false);
        gate.transform.localPosition = localCentre;

        // For a 9 by 8 gate the side posts centre on x = ±4.85, so their inner faces meet the
        // panel's edges at ±4.5, and the lintel is 10.4 wide to cover both posts.
        float post = 0.7f;
        Piece(gate.transform, new Vector3(-(size.X + post) / 2f, 0f, 0f), new Vector3(post, size.Y + post, post), frame);
        Piece(gate.transform, new Vector3((size.X + post) / 2f, 0f, 0f), new Vector3(post, size.Y + post, post), frame);
        Piece(gate.transform, new Vector3(0f, (size.Y + post) / 2f, 0f), new Vector3(size.X + 2f * post, post, post), frame);
        Piece(gate.transform, new Vector3(0f, -(size.Y + post) / 2f, 0f), new Vector3(size.X + 2f * post, post * 0.6f, post), frame);
        Piece(gate.transform, Vector3.Zero, new Vector3(size.X, size.Y, 0.15f), readsAsAddition ? addGlow : multiplyGlow);

        // The collider belongs on the same object as GateControl, which looks it up there to
        // disable it after the first entry. It fills the opening without the posts and is 3 deep
        // against the panel's 0.15.
        var volume = gate.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(size.X, size.Y, 3f);
        var control = gate.AddComponent<GateControl>();
        // A gate of 4 that reads as an addition shows "+3" yet stores 4 here: one character
        // enters, three copies join it.
        control.NumerMul = numerMul;
        Label(gate.transform, Numeral(numerMul, readsAsAddition));
        return control;
    }

    private static void Piece(Transform parent, Vector3 at, Vector3 scale, Material material)
    {
        var piece = new GameObject("Piece") { layer = GameLayers.Visual };
        piece.transform.SetParent(parent, false);
        piece.transform.localPosition = at;
        piece.transform.localScale = scale;
        var r = piece.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = material;
    }

    private static void Label(Transform gate, string numeral)
    {
        // The numeral is written once, so changing NumerMul later would leave the old text
        // showing.
        Canvas canvas = UiFactory.Canvas("GateNumeral", sortingOrder: -12);
        canvas.transform.SetParent(gate, false);
        canvas.floatsInWorld = true;
        canvas.referenceDistance = 30f;
        canvas.scaleRange = new Vector2(0.3f, 1.6f);
        canvas.maxDistance = 260f;
        Text text = UiFactory.Text(canvas, "Numeral", numeral, 150f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 200f));
        text.outlineSize = 10f;
        text.shadowColor = new Color(0f, 0f, 0f, 0.4f);
        text.shadowOffset = new Vector2(0f, 8f);
        text.wrap = false;
    }
}
