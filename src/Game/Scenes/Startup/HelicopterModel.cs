/*
 * Builds a helicopter from scaled primitive meshes and keeps its rotors turning. Build creates the
 * materials and a root node, then hangs the body parts on it through Part, which uses Node to
 * create and parent each object. Each rotor is a node of its own with the blades as children, so
 * turning the node carries them round together. A RotorSpin on each rotor node does this in
 * Update, with its own axis and speed.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Scenes.Startup;

/// <summary>A toy helicopter from primitives, nose toward +Z, its two rotors turning.</summary>
public static class HelicopterModel
{
    public static GameObject Build(Transform parent)
    {
        var body = new Material("heli_body", Color.FromHex("#FF4F5E"));
        var trim = new Material("heli_trim", Color.FromHex("#FFD23D"));
        var glass = new Material("heli_glass", Color.FromHex("#8FE3FF")) { emission = new Color(0.1f, 0.2f, 0.25f) };
        var dark = new Material("heli_dark", Color.FromHex("#2E2A4A"));

        var root = Node("Helicopter", parent);
        Part(root, "Cabin", PrimitiveMesh.Sphere, body, new Vector3(0f, 0f, 0f), new Vector3(3.2f, 2.8f, 5f));
        Part(root, "Windshield", PrimitiveMesh.Sphere, glass, new Vector3(0f, 0.35f, 1.35f), new Vector3(2.5f, 1.9f, 2.6f));
        Part(root, "Stripe", PrimitiveMesh.Cube, trim, new Vector3(0f, -0.2f, -0.2f), new Vector3(3.26f, 0.35f, 3.4f));
        Part(root, "Boom", PrimitiveMesh.Cube, body, new Vector3(0f, 0.45f, -4.3f), new Vector3(0.7f, 0.7f, 5f));
        Part(root, "Fin", PrimitiveMesh.Cube, trim, new Vector3(0f, 1.25f, -6.5f), new Vector3(0.25f, 1.8f, 1f));
        Part(root, "Mast", PrimitiveMesh.Cube, dark, new Vector3(0f, 1.65f, 0f), new Vector3(0.4f, 0.6f, 0.4f));
        // Mirrors the landing gear across X: side -1 puts a skid at x = -1.25 and its struts at
        // -1.05, side 1 puts them at the positive values.
        foreach (float side in new[] { -1f, 1f })
        {
            Part(root, "Skid", PrimitiveMesh.Cube, dark, new Vector3(1.25f * side, -1.9f, 0f), new Vector3(0.22f, 0.22f, 4.6f));
            Part(root, "StrutFront", PrimitiveMesh.Cube, dark, new Vector3(1.05f * side, -1.45f, 1.1f), new Vector3(0.16f, 0.9f, 0.16f));
            Part(root, "StrutBack", PrimitiveMesh.Cube, dark, new Vector3(1.05f * side, -1.45f, -1.1f), new Vector3(0.16f, 0.9f, 0.16f));
        }

        var rotor = Node("MainRotor", root.transform);
        rotor.transform.localPosition = new Vector3(0f, 2f, 0f);
        Part(rotor, "Hub", PrimitiveMesh.Cylinder, dark, Vector3.Zero, new Vector3(0.6f, 0.2f, 0.6f));
        // The two blades have their long sides swapped between X and Z, which makes a cross
        // centred on the rotor node.
        Part(rotor, "BladeA", PrimitiveMesh.Cube, dark, Vector3.Zero, new Vector3(11f, 0.08f, 0.5f));
        Part(rotor, "BladeB", PrimitiveMesh.Cube, dark, Vector3.Zero, new Vector3(0.5f, 0.08f, 11f));
        rotor.AddComponent<RotorSpin>().axis = Vector3.UnitY;

        var tail = Node("TailRotor", root.transform);
        tail.transform.localPosition = new Vector3(0.25f, 1.3f, -6.7f);
        Part(tail, "BladeA", PrimitiveMesh.Cube, dark, Vector3.Zero, new Vector3(0.06f, 2.2f, 0.25f));
        Part(tail, "BladeB", PrimitiveMesh.Cube, dark, Vector3.Zero, new Vector3(0.06f, 0.25f, 2.2f));
        var spin = tail.AddComponent<RotorSpin>();
        // These blades are thin along X, so they sweep the Y-Z plane; the main rotor's are thin
        // along Y and sweep level.
        spin.axis = Vector3.UnitX;
        // Five full turns a second, against four for the main rotor, which keeps the default of
        // 1440.
        spin.degreesPerSecond = 1800f;
        return root;
    }

    private static GameObject Node(string name, Transform? parent)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>
    /// Position and scale are local to the parent, so a blade at zero sits on its rotor's hub, not
    /// at the helicopter's centre.
    /// </summary>
    private static void Part(GameObject parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var go = Node(name, parent.transform);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
    }
}

/// <summary>Turns its object about a local axis at a steady rate of real time.</summary>
public sealed class RotorSpin : Behaviour, IUpdatable
{
    public Vector3 axis = Vector3.UnitY;
    public float degreesPerSecond = 1440f;

    /// <summary>
    /// At 1440 degrees a second, a frame of 1/60 second adds 24 degrees. Unscaled time keeps the
    /// rotors turning when the game's time is slowed or stopped. The step is multiplied on the
    /// right, so the axis is the object's own, and normalising stops rounding errors from building
    /// up over many frames.
    /// </summary>
    public void Update()
        => transform.localRotation = Quaternion.Normalize(transform.localRotation * Quat.AngleAxis(degreesPerSecond * Time.unscaledDeltaTime, axis));
}
