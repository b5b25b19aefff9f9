using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// What a course object looks like while its kind has no builder: a glowing magenta box of the
/// object's size, with no collider, so the course shape can be seen and nothing acts.
/// </summary>
internal static class PlaceholderBox
{
    private static Material? material;

    public static GameObject Build(CourseItem item)
    {
        var go = new GameObject(item.kindName + " (placeholder)") { layer = GameLayers.Visual };
        var box = new GameObject("Box") { layer = GameLayers.Visual };
        box.transform.SetParent(go.transform, false);
        box.transform.localScale = SizeOf(item);
        var r = box.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = material ??= new Material("placeholder", Color.FromHex("#FF2BD6")) { emission = Color.FromHex("#6A0A58") };
        return go;
    }

    private static Vector3 SizeOf(CourseItem item)
    {
        if (item.kind.TryGetField("size", out _)) return item.Vector("size");
        return item.kindName switch
        {
            CourseKinds.Grip => new Vector3(1.2f, 1.2f, 1.2f),
            CourseKinds.Ring => new Vector3(0.6f, 5f, 5f),
            CourseKinds.Portal => new Vector3(1f, 6f, 4f),
            _ => Vector3.One,
        };
    }
}
