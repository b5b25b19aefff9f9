using System.Numerics;

namespace Highline.Engine;

public enum Space { World, Self }

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World values are
/// cached and recomputed lazily when this transform or an ancestor changes.
/// The world is left-handed: +x right, +y up, +z forward.
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    private Transform? parentTransform;
    internal readonly List<Transform> children = new();

    // A dirty transform has only dirty descendants (a child is cleaned only after its parent),
    // which lets MarkDirty stop at the first transform that is already dirty.
    private bool worldDirty = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRot;
    private int worldVersion;
    // Setting a child's world position asks its parent for this inverse; a parent with many moving
    // children (a car and its parts, a coin wheel) would otherwise invert the same matrix for each.
    private Matrix4x4 worldInverse;
    private int inverseVersion = -1;
    // What the physics world must hear about when this transform moves: queries look only at
    // what moved since they last looked (see PhysicsWorld.QuickSync.cs).
    internal Rigidbody? physicsBody;
    internal Collider? physicsColliders;

    /// <summary>Changes whenever this transform or an ancestor has moved since it was last read; renderers and physics compare it.</summary>
    public int version { get { UpdateWorld(); return worldVersion; } }

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    /// <summary>Topmost ancestor (itself for a root).</summary>
    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index)
    {
        if ((uint)index >= (uint)children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{name}' has {children.Count} children; no child {index}.");
        return children[index];
    }

    /// <summary>Direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        ReadOnlySpan<char> rest = path;
        while (true)
        {
            int slash = rest.IndexOf('/');
            ReadOnlySpan<char> part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            var kids = current.children;
            for (int i = 0; i < kids.Count; i++)
                if (part.SequenceEqual(kids[i].name)) { next = kids[i]; break; }
            if (next is null) return null;
            current = next;
            if (slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>Depth-first search of the whole subtree by name.</summary>
    public Transform? FindDeep(string childName)
    {
        for (int i = 0; i < children.Count; i++)
        {
            Transform c = children[i];
            if (c.name == childName) return c;
            var d = c.FindDeep(childName);
            if (d is not null) return d;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t.parentTransform) if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Log.Error($"Cannot parent '{name}' under itself or its own descendant '{newParent.name}'.");
            return;
        }
        Vector3 wp = default; Quaternion wr = default; Vector3 ws = default;
        if (worldPositionStays) { wp = position; wr = rotation; ws = lossyScale; }

        if (parentTransform is not null) parentTransform.children.Remove(this);
        else gameObject.scene?.RemoveRoot(gameObject);

        parentTransform = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            if (gameObject.scene != newParent.gameObject.scene) gameObject.SetSceneRecursive(newParent.gameObject.scene);
        }
        else gameObject.scene?.AddRoot(gameObject);

        if (worldPositionStays)
        {
            Vector3 ps = newParent?.lossyScale ?? Vector3.One;
            localScl = new Vector3(SafeDiv(ws.X, ps.X), SafeDiv(ws.Y, ps.Y), SafeDiv(ws.Z, ps.Z));
            rotation = wr;
            position = wp;
        }
        MarkDirty();
        gameObject.RefreshHierarchyActivation();
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    // ---- local values ----

    public Vector3 localPosition { get => localPos; set { localPos = value; MarkDirty(); } }
    public Quaternion localRotation { get => localRot; set { localRot = Quat.NormalizeSafe(value); MarkDirty(); } }
    public Vector3 localScale { get => localScl; set { localScl = value; MarkDirty(); } }
    public Vector3 localEulerAngles { get => Quat.ToEuler(localRot); set => localRotation = Quat.Euler(value); }

    // ---- world values ----

    public Matrix4x4 localToWorldMatrix { get { UpdateWorld(); return worldMatrix; } }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            UpdateWorld();
            if (inverseVersion == worldVersion) return worldInverse;
            // A zero scale somewhere up the chain: undo the rotation and translation only.
            if (!Matrix4x4.Invert(worldMatrix, out worldInverse))
                worldInverse = Matrix4x4.CreateTranslation(-worldMatrix.Translation) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(worldRot));
            inverseVersion = worldVersion;
            return worldInverse;
        }
    }

    public Vector3 position
    {
        get { UpdateWorld(); return worldMatrix.Translation; }
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get { UpdateWorld(); return worldRot; }
        set => localRotation = parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles { get => Quat.ToEuler(rotation); set => rotation = Quat.Euler(value); }

    /// <summary>World scale, ignoring the shear a rotated, non-uniformly scaled parent adds.</summary>
    public Vector3 lossyScale
    {
        get
        {
            Vector3 s = localScl;
            for (var p = parentTransform; p is not null; p = p.parentTransform) s *= p.localScl;
            return s;
        }
    }

    // Setting an axis to a zero vector leaves the rotation as it was.
    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set { if (value.LengthSquared() > 1e-12f) rotation = Quat.LookRotation(value, Vector3.UnitY); }
    }

    public Vector3 up
    {
        get => Vector3.Transform(Vector3.UnitY, rotation);
        set { if (value.LengthSquared() > 1e-12f) rotation = Quat.FromToRotation(Vector3.UnitY, value); }
    }

    public Vector3 right
    {
        get => Vector3.Transform(Vector3.UnitX, rotation);
        set { if (value.LengthSquared() > 1e-12f) rotation = Quat.FromToRotation(Vector3.UnitX, value); }
    }

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot) { rotation = rot; position = pos; }

    public void SetLocalPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        localPos = pos;
        localRot = Quat.NormalizeSafe(rot);
        MarkDirty();
    }

    // ---- caching ----

    private void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        if (physicsBody is not null || physicsColliders is not null) PhysicsWorld.NoteMoved(this);
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    private void UpdateWorld()
    {
        if (!worldDirty) return;
        Matrix4x4 local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform is null)
        {
            worldMatrix = local;
            worldRot = localRot;
        }
        else
        {
            worldMatrix = local * parentTransform.localToWorldMatrix;
            worldRot = Quaternion.Normalize(parentTransform.rotation * localRot);
        }
        worldDirty = false;
        worldVersion++;
    }
}
