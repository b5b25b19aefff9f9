using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// A stored, instantiable object: a factory that builds a fresh object tree. Behaviours of the
/// tree wake only after the whole tree is built and placed (templates instantiated inside the
/// build included), so their Awake sees every child and every field the builder set.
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

    /// <summary>
    /// Builds the tree; with a parent it keeps its built local pose under it. A position and
    /// rotation, when given, are in world space.
    /// </summary>
    public GameObject Instantiate(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var rt = Runtime.Current;
        rt.BeginConstruction();
        try
        {
            GameObject? go = build();
            if (go is null)
            {
                Log.Error($"Template '{name}' built nothing; an empty object stands in.");
                go = new GameObject(name);
            }
            if (parent is not null) go.transform.SetParent(parent, false);
            if (rotation.HasValue) go.transform.rotation = rotation.Value;
            if (position.HasValue) go.transform.position = position.Value;
            return go;
        }
        finally { rt.EndConstruction(); }
    }

    public override string ToString() => name;
}
