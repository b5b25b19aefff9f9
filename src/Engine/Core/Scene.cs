namespace Highline.Engine;

/// <summary>A loaded scene: its root objects in creation order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; } = true;

    public int rootCount => roots.Count;
    public void GetRootGameObjects(List<GameObject> results) => results.AddRange(roots);

    // Callers keep an object in at most one root list, so no search is needed here.
    internal void AddRoot(GameObject go) => roots.Add(go);
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (!roots.Remove(go)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => name;
}

public enum LoadSceneMode { Single, Additive }

/// <summary>A scene the game can load: a name, a build index and the code that lays it out.</summary>
public sealed record SceneDefinition(string name, Action<Scene> build);
