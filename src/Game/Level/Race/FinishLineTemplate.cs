using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Race;

/// <summary>
/// The finish line: a trigger across the whole height of the course, an arch of two pillars with
/// a chequered banner over the swing line, and the distance labels painted on the ground below.
/// </summary>
public static class FinishLineTemplate
{
    /// <summary>Scale of the labels' parent: 5.5278 of its units are 50 world units.</summary>
    public const float LabelParentScale = 50f / EndLevel.LabelStep;

    private static Material? white, red, pillar, paint;

    public static EndLevel Build(Vector3 position, float groundY)
    {
        white ??= new Material("finish_white", Color.FromHex("#FFFFFF"));
        red ??= new Material("finish_red", Color.FromHex("#F03A47")) { emission = Color.FromHex("#3A0A10") };
        pillar ??= new Material("finish_pillar", Color.FromHex("#F7F3EA"));
        paint ??= new Material("ground_paint", Color.FromHex("#FFFFFF"), MaterialShader.Unlit);

        var go = new GameObject("EndLevel");
        go.transform.position = position;
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(80f, 400f, 1f);

        for (int side = -1; side <= 1; side += 2)
            Box(go.transform, "Pillar", new Vector3(side * 9f, -10f, 0f), new Vector3(1.2f, 60f, 1.2f), pillar);
        for (int i = 0; i < 18; i++)
            Box(go.transform, "Banner", new Vector3(-8.5f + i, 20f, 0f), new Vector3(1f, 1.6f, 0.4f), i % 2 == 0 ? white : red);

        float down = groundY - position.Y;
        for (int i = 0; i < 24; i++)
            Box(go.transform, "GroundStripe", new Vector3(-23f + 2f * i, down + 0.05f, 0f), new Vector3(2f, 0.1f, 2f), i % 2 == 0 ? white : red);

        var labels = new GameObject("DistanceLabels") { layer = GameLayers.Visual };
        labels.transform.SetParent(go.transform, false);
        labels.transform.localPosition = new Vector3(0f, down + 0.05f, 0f);
        // The labels' own axis runs along the course.
        labels.transform.localRotation = Quat.Euler(0f, -90f, 0f);
        labels.transform.localScale = new Vector3(LabelParentScale, LabelParentScale, LabelParentScale);

        var end = go.AddComponent<EndLevel>();
        end.textes_parent = labels.transform;
        end.labelTemplate = Label;
        return end;
    }

    private static GameObject Label(string text)
    {
        GameObject label = SegmentText.Build(text, 9f, paint!);
        // Undo the parent's turn and scale: the digits lie flat, upright along the course.
        label.transform.localRotation = Quat.Euler(0f, 90f, 0f);
        label.transform.localScale = new Vector3(1f / LabelParentScale, 1f / LabelParentScale, 1f / LabelParentScale);
        return label;
    }

    private static void Box(Transform parent, string name, Vector3 local, Vector3 size, Material material)
    {
        var b = new GameObject(name) { layer = GameLayers.Visual };
        b.transform.SetParent(parent, false);
        b.transform.localPosition = local;
        b.transform.localScale = size;
        var r = b.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = material;
    }
}
