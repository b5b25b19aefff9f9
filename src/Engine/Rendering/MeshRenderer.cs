using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Draws a mesh on its object. A mesh has a single sub-mesh: slot 0 of <see cref="sharedMaterials"/> draws
/// it, and every further slot draws the same mesh again over it (a glow or highlight pass). An object made
/// of two meshes uses a child object with a renderer of its own. Cameras see it when its object's layer is
/// in their culling mask.
/// </summary>
public sealed class MeshRenderer : Behaviour, IRenderListed
{
    private static readonly Material[] NoMaterials = Array.Empty<Material>();
    private Material?[] slots = new Material?[1];
    // True where the slot holds this renderer's own copy, made on first access to material(s).
    private bool[] owned = new bool[1];

    public Mesh? mesh;
    /// <summary>Drop a soft blob shadow on the surface below (racers, the crown).</summary>
    public bool castsShadow;
    /// <summary>Shadow diameter; 0 takes it from the mesh's footprint.</summary>
    public float shadowSize;

    int IRenderListed.renderListIndex { get; set; } = -1;

    /// <summary>The first material, shared with whoever else uses it.</summary>
    public Material? sharedMaterial
    {
        get => slots.Length > 0 ? slots[0] : null;
        set
        {
            if (slots.Length == 0) { slots = new Material?[1]; owned = new bool[1]; }
            slots[0] = value;
            owned[0] = false;
        }
    }

    /// <summary>A copy of the slots; assign an array to replace them all.</summary>
    public Material?[] sharedMaterials
    {
        get => (Material?[])slots.Clone();
        set
        {
            slots = value is null ? new Material?[1] : (Material?[])value.Clone();
            owned = new bool[slots.Length];
        }
    }

    public int materialCount => slots.Length;

    /// <summary>
    /// This renderer's own copy of the first material, made on first access so editing it leaves other
    /// objects alone. Assigning makes the given material this renderer's own.
    /// </summary>
    public Material material
    {
        get => OwnSlot(0);
        set
        {
            if (slots.Length == 0) { slots = new Material?[1]; owned = new bool[1]; }
            slots[0] = value;
            owned[0] = true;
        }
    }

    /// <summary>Own copies of every slot (see <see cref="material"/>), in a new array on every read.</summary>
    public Material[] materials
    {
        get
        {
            if (slots.Length == 0) return NoMaterials;
            var result = new Material[slots.Length];
            for (int i = 0; i < slots.Length; i++) result[i] = OwnSlot(i);
            return result;
        }
        set
        {
            sharedMaterials = value;
            for (int i = 0; i < owned.Length; i++) owned[i] = true;
        }
    }

    /// <summary>The material in a slot without copying it (null when empty).</summary>
    public Material? GetSharedMaterial(int slot) => (uint)slot < (uint)slots.Length ? slots[slot] : null;

    private Material OwnSlot(int i)
    {
        if (!owned[i])
        {
            Material source = slots[i] ?? new Material("Default");
            Material copy = source.Clone();
            copy.name = source.name + " (Instance)";
            slots[i] = copy;
            owned[i] = true;
        }
        return slots[i]!;
    }

    /// <summary>Drawn when enabled and on an object active in the hierarchy.</summary>
    public bool isVisible => isActiveAndEnabled;

    /// <summary>World-space box around the mesh (empty at the object's position without a mesh).</summary>
    public Bounds bounds
    {
        get
        {
            Matrix4x4 m = transform.localToWorldMatrix;
            return mesh is null ? new Bounds(m.Translation, Vector3.Zero) : mesh.bounds.Transformed(m);
        }
    }

    protected override void OnEnable() => Runtime.Current.Render.registry.meshRenderers.Add(this);
    protected override void OnDisable() => Runtime.Current.Render.registry.meshRenderers.Remove(this);
}
