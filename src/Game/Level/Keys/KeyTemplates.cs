using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;

namespace Highline.Game.Level.Keys;

/// <summary>The key pick-up: a big gold key with a glowing bow, so it reads at a glance among the coins.</summary>
public static class KeyTemplates
{
    public const string KindName = "Key";
    public const float PickRadius = 2.2f;

    public static readonly Material Gold = new("key_gold", Color.FromHex("#FFD23F")) { emission = Color.FromHex("#6A4300") };
    public static readonly Mesh Mesh = BuildMesh();

    public static readonly ObjectTemplate Key = new(KindName, Build);

    [CourseRegistration]
    internal static void RegisterKinds() => CourseKinds.Register(KindName, Key);

    public static GameObject Build()
    {
        var go = new GameObject(KindName);
        var volume = go.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = PickRadius;

        var look = new GameObject("KeyLook");
        look.transform.SetParent(go.transform, false);
        var r = look.AddComponent<MeshRenderer>();
        r.mesh = Mesh;
        r.sharedMaterial = Gold;
        go.AddComponent<Key>().spinner = look.transform;
        return go;
    }

    // Upright in the xy plane: a square bow on top, the shaft down, two teeth to the side.
    private static Mesh BuildMesh()
    {
        var b = new MeshBuilder();
        const float t = 0.3f;
        b.AddBox(new Vector3(0f, 1.55f, 0f), new Vector3(1.3f, 0.28f, t));
        b.AddBox(new Vector3(0f, 0.65f, 0f), new Vector3(1.3f, 0.28f, t));
        b.AddBox(new Vector3(-0.51f, 1.1f, 0f), new Vector3(0.28f, 0.9f, t));
        b.AddBox(new Vector3(0.51f, 1.1f, 0f), new Vector3(0.28f, 0.9f, t));
        b.AddBox(new Vector3(0f, -0.45f, 0f), new Vector3(0.3f, 1.95f, t));
        b.AddBox(new Vector3(0.32f, -1.05f, 0f), new Vector3(0.42f, 0.24f, t));
        b.AddBox(new Vector3(0.26f, -1.4f, 0f), new Vector3(0.3f, 0.24f, t));
        return b.ToMesh("key");
    }
}
