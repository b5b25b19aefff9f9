using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Loops;

/// <summary>
/// A loop piece: a glowing gate at its mouth (the catching volume, tall enough to take a player
/// flying high or low), the ribbon track of its ride, and the anchor the ride animation moves.
/// </summary>
public static class LoopTemplate
{
    // The catching volume is wider and taller than the frame that marks it: a racer a little off the
    // line still rides, and the frame's posts stay clear of the follow camera, which flies 8 units aside.
    public const float GateHalfWidth = 6.5f;
    public const float GateBottom = -14f, GateTop = 18f;
    public const float FrameHalfWidth = 4.5f, FrameBottom = -8f, FrameTop = 14f;
    public const float GateDepth = 4f;

    private static readonly Material Deck = new("loop_deck", Color.white);
    private static readonly Material Underside = new("loop_underside", TrackMesh.Under, MaterialShader.Transparent);
    private static readonly Material Lips = new("loop_lips", Color.white) { doubleSided = true };
    private static readonly Material Frame = new("loop_gate", TrackMesh.Deck) { emission = Color.FromHex("#0A6E86") };
    private static readonly Material Veil = new("loop_gate_veil", new Color(0.55f, 0.95f, 1f, 0.18f), MaterialShader.Transparent) { doubleSided = true };
    private static readonly Dictionary<loopingManager.CurveType, TrackMesh.Parts> tracks = new();
    private static Mesh? gateMesh;

    public static GameObject Build(loopingManager.CurveType type, float detachForward, float detachUp)
    {
        var root = new GameObject("Loop_" + type);
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0f, (GateBottom + GateTop) * 0.5f, 0f);
        volume.size = new Vector3(GateHalfWidth * 2f, GateTop - GateBottom, GateDepth);

        LoopPath path = LoopShapes.For(type);
        if (!tracks.TryGetValue(type, out TrackMesh.Parts track)) tracks[type] = track = TrackMesh.Build(path, "loop_track_" + type);
        Renderer(root.transform, "Deck", track.deck, Deck);
        Renderer(root.transform, "Underside", track.under, Underside);
        Renderer(root.transform, "Lips", track.lips, Lips);
        Renderer(root.transform, "Gate", gateMesh ??= GateMesh(), Frame);
        var veil = Renderer(root.transform, "Veil", PrimitiveMesh.Cube, Veil);
        veil.transform.localPosition = new Vector3(0f, (FrameBottom + FrameTop) * 0.5f, 0f);
        veil.transform.localScale = new Vector3(FrameHalfWidth * 2f, FrameTop - FrameBottom, 0.05f);

        var anchor = new GameObject(RideAnimation.AnchorBone);
        anchor.transform.SetParent(root.transform, false);
        anchor.transform.localPosition = path.Start;

        root.AddComponent<Animator>().runtimeAnimatorController = RideAnimation.For(type);
        var loop = root.AddComponent<loopingManager>();
        loop.TargetFollow = anchor.transform;
        loop.curveType = type;
        loop.DetachSpeedForward = detachForward;
        loop.DetachSpeedUp = detachUp;
        return root;
    }

    private static GameObject Renderer(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return go;
    }

    // Two posts and two beams round the mouth, with chevrons on the top beam pointing down the track.
    private static Mesh GateMesh()
    {
        var b = new MeshBuilder();
        const float post = 1.2f;
        float height = FrameTop - FrameBottom, mid = (FrameTop + FrameBottom) * 0.5f;
        b.AddBox(new Vector3(-FrameHalfWidth, mid, 0f), new Vector3(post, height + post, post * 1.5f));
        b.AddBox(new Vector3(FrameHalfWidth, mid, 0f), new Vector3(post, height + post, post * 1.5f));
        b.AddBox(new Vector3(0f, FrameTop, 0f), new Vector3(FrameHalfWidth * 2f + post, post, post * 1.5f));
        b.AddBox(new Vector3(0f, FrameBottom, 0f), new Vector3(FrameHalfWidth * 2f + post, post, post * 1.5f));
        for (int i = -1; i <= 1; i++)
        {
            var at = new Vector3(i * 2.8f, FrameTop + 1.6f, 0f);
            b.AddBox(at + new Vector3(-0.55f, 0f, 0f), new Vector3(0.5f, 1.8f, 0.4f), TrackMesh.DeckBand);
            b.AddBox(at + new Vector3(0.55f, 0f, 0f), new Vector3(0.5f, 1.8f, 0.4f), TrackMesh.DeckBand);
        }
        return b.ToMesh("loop_gate");
    }
}
