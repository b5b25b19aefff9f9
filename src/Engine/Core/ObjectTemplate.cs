using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// A stored, instantiable object: a factory that builds a fresh object tree. Behaviours of the
/// tree wake only after the whole tree is built and placed, so their Awake sees every child.
/// </summary>
public sealed class ObjectTemplate
{
    private readonly Func<GameObject> build;

    public ObjectTemplate(string name, Func<GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    public GameObject Instantiate(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var rt = Runtime.Current;
        rt.ConstructionDepth++;
        GameObject go;
        try
        {
            go = build();
            if (parent is not null) go.transform.SetParent(parent, false);
            if (position.HasValue) go.transform.position = position.Value;
            if (rotation.HasValue) go.transform.rotation = rotation.Value;
        }
        finally { rt.ConstructionDepth--; }
        if (rt.ConstructionDepth == 0)
        {
            go.FinishConstruction();
            go.RefreshHierarchyActivation();
        }
        return go;
    }

    public override string ToString() => name;
}
