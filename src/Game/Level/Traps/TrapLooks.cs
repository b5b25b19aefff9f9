/*
 * Builds the two trap objects out of primitive meshes. Each builder fills the shared materials,
 * makes a root with a trigger box and a trap component, then hangs the meshes below it through
 * Child and Piece. TrapVolume switches the root's first child on and off with the trap group, so
 * "Look" must stay the first child added. BladeSpin and BeamCrackle, attached here, move the
 * finished look every frame.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Traps;

/// <summary>
/// The traps as the player sees them, in the course's warning colours: a steel axle across the
/// course with red blades turning on it, and an electric gate, two dark posts with a live cyan
/// beam between them. The trap's volume is on the root, its look under the first child.
/// </summary>
public static class TrapLooks
{
    /// <summary>
    /// Sets both the blade length and half the volume's height and depth, so the look and the
    /// deadly box change together.
    /// </summary>
    public const float BladeReach = 2.6f;
    public const float BeamThickness = 0.6f;

    /// <summary>
    /// Null until Materials runs; the builders' "!" relies on that call coming first.
    /// </summary>
    private static Material? steel, blade, post, beam, insulator;

    public static GameObject BladeBar(float width)
    {
        Materials();
        var root = new GameObject("BladeBar") { layer = GameLayers.Environement };
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(width, 2f * BladeReach, 2f * BladeReach);
        root.AddComponent<TriggerTrap>();

        Transform look = Child(root.transform, "Look");
        Piece(look, PrimitiveMesh.Cylinder, Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f), new Vector3(0.7f, width / 2f, 0.7f), steel!);
        // The blades get their own node because BladeSpin turns its whole transform; the axle and
        // end knobs stay still outside it.
        Transform spinner = Child(look, "Blades");
        spinner.gameObject.AddComponent<BladeSpin>();
        // The cast rounds down and the minimum is two: width 14 gives 4 hubs, width 5 would give 1
        // and is raised to 2.
        int hubs = Math.Max(2, (int)(width / 3.5f));
        for (int h = 0; h < hubs; h++)
        {
            // Centres each hub in an equal slice of the bar: width 14 with 4 hubs gives x = -5.25,
            // -1.75, 1.75 and 5.25.
            float x = -width / 2f + width * (h + 0.5f) / hubs;
            Piece(spinner, PrimitiveMesh.Cylinder, new Vector3(x, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f), new Vector3(1.3f, 0.25f, 1.3f), steel!);
            for (int b = 0; b < 3; b++)
            {
                // Three blades a hub, each hub turned a little from the last so the bar reads as a saw.
                float a = b * MathF.Tau / 3f + h * 0.5f;
                // This is the y axis turned by a about x, the same turn as the rotation below, so
                // each blade's long side points outwards from the axle.
                var dir = new Vector3(0f, MathF.Cos(a), MathF.Sin(a));
                Quaternion along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, a);
                Piece(spinner, PrimitiveMesh.Cube, new Vector3(x, 0f, 0f) + dir * (BladeReach / 2f), along, new Vector3(0.18f, BladeReach, 0.9f), blade!);
            }
        }
        // Knobs at the ends, as the course's bars have.
        Piece(look, PrimitiveMesh.Sphere, new Vector3(-width / 2f, 0f, 0f), Quaternion.Identity, new Vector3(1.4f), steel!);
        Piece(look, PrimitiveMesh.Sphere, new Vector3(width / 2f, 0f, 0f), Quaternion.Identity, new Vector3(1.4f), steel!);
        return root;
    }

    public static GameObject ElectricGate(float width)
    {
        Materials();
        var root = new GameObject("ElectricGate") { layer = GameLayers.Environement };
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(width, 2f * BeamThickness, 2f * BeamThickness);
        root.AddComponent<TriggerHightTrap>();

        Transform look = Child(root.transform, "Look");
        for (int side = -1; side <= 1; side += 2)
        {
            // For width 14 the post centres stand at 7.6 and their inner faces at 7.05, just
            // beyond the beam's end at 7.
            float x = side * (width / 2f + 0.6f);
            Piece(look, PrimitiveMesh.Cube, new Vector3(x, 0f, 0f), Quaternion.Identity, new Vector3(1.1f, 4f, 1.1f), post!);
            Piece(look, PrimitiveMesh.Sphere, new Vector3(x, 2.3f, 0f), Quaternion.Identity, new Vector3(1.5f), beam!);
            Piece(look, PrimitiveMesh.Cylinder, new Vector3(x - side * 0.7f, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f), new Vector3(0.9f, 0.3f, 0.9f), insulator!);
        }
        for (int strand = 0; strand < 2; strand++)
        {
            // The strands sit at y = -0.25 and 0.25, so at full thickness the lower one reaches
            // -0.55, within the volume's 0.6.
            Transform b = Piece(look, PrimitiveMesh.Cube, new Vector3(0f, strand * 0.5f - 0.25f, 0f), Quaternion.Identity, new Vector3(width, BeamThickness, BeamThickness), beam!);
            var crackle = b.gameObject.AddComponent<BeamCrackle>();
            // BeamCrackle overwrites the y and z scale from this value each frame, so the upper
            // strand's slimmer 0.36 has to be set here, not in the scale above.
            crackle.thickness = BeamThickness * (strand == 0 ? 1f : 0.6f);
        }
        return root;
    }

    private static void Materials()
    {
        // Each material is created once and then shared by every trap, so changing one recolours
        // them all.
        steel ??= new Material("trap_steel", Color.FromHex("#5A6378"));
        blade ??= new Material("trap_blade", Color.FromHex("#E8333A")) { emission = Color.FromHex("#5A0A0C") };
        post ??= new Material("trap_post", Color.FromHex("#272B3A"));
        insulator ??= new Material("trap_insulator", Color.FromHex("#FFC93C"));
        beam ??= new Material("trap_beam", Color.FromHex("#7FF3FF")) { emission = Color.FromHex("#39D8FF") };
    }

    private static Transform Child(Transform parent, string name)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        go.transform.SetParent(parent, false);
        return go.transform;
    }

    private static Transform Piece(Transform parent, Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Material material)
    {
        var go = new GameObject(material.name) { layer = GameLayers.Visual };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localRotation = rotation;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return go.transform;
    }
}
