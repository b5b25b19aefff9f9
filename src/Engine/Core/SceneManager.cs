namespace Highline.Engine;

/// <summary>
/// Registered scenes and the loaded ones. Loads requested during a frame happen in the
/// destruction phase at the end of it; a single load destroys every object that was not
/// kept with DontDestroyOnLoad.
/// </summary>
public sealed class SceneManager
{
    private readonly List<SceneDefinition> definitions = new();
    private readonly List<Scene> loaded = new();
    private readonly List<(SceneDefinition def, LoadSceneMode mode)> pending = new();
    private readonly Runtime runtime;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        ActiveScene = new Scene("Untitled", -1);
        loaded.Add(ActiveScene);
    }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }
    public int loadedCount => loaded.Count;
    public Scene GetLoadedScene(int i) => loaded[i];

    /// <summary>Raised after a scene has been built.</summary>
    public event Action<Scene, LoadSceneMode>? sceneLoaded;

    /// <summary>Adds a scene; its build index is its registration order.</summary>
    public void Register(string name, Action<Scene> build) => definitions.Add(new SceneDefinition(name, build));

    public int sceneCountInBuildSettings => definitions.Count;

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var def = definitions.Find(d => d.name == name);
        if (def is null) { Log.Error($"Scene '{name}' is not registered."); return; }
        pending.Add((def, mode));
    }

    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (buildIndex < 0 || buildIndex >= definitions.Count) { Log.Error($"No scene at build index {buildIndex}."); return; }
        pending.Add((definitions[buildIndex], mode));
    }

    /// <summary>Loads at once, outside the frame loop (host start-up and tests).</summary>
    public Scene LoadSceneNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        LoadScene(name, mode);
        ApplyPendingLoads();
        return ActiveScene;
    }

    internal bool HasPending => pending.Count > 0;

    internal void ApplyPendingLoads()
    {
        while (pending.Count > 0)
        {
            var (def, mode) = pending[0];
            pending.RemoveAt(0);
            if (mode == LoadSceneMode.Single)
            {
                foreach (var s in loaded)
                {
                    foreach (var root in s.roots.ToArray()) EngineObject.Destroy(root);
                    s.isLoaded = false;
                }
                runtime.FlushDestroyed();
                loaded.Clear();
            }
            var scene = new Scene(def.name, definitions.IndexOf(def));
            loaded.Add(scene);
            if (mode == LoadSceneMode.Single)
            {
                ActiveScene = scene;
                runtime.Clock.MarkSceneLoaded();
            }
            Scene previous = ActiveScene;
            ActiveScene = scene;
            def.build(scene);
            if (mode == LoadSceneMode.Additive) ActiveScene = previous;
            sceneLoaded?.Invoke(scene, mode);
        }
    }

    public void SetActiveScene(Scene scene) { if (loaded.Contains(scene)) ActiveScene = scene; }

    // ---- search ----

    private IEnumerable<Scene> AllScenes()
    {
        foreach (var s in loaded) yield return s;
        yield return PersistentScene;
    }

    internal GameObject? FindByName(string name, bool includeInactive)
    {
        foreach (var s in AllScenes())
            foreach (var r in s.roots)
            {
                var f = FindIn(r, go => go.name == name, includeInactive);
                if (f is not null) return f;
            }
        return null;
    }

    internal GameObject? FindByTag(string tag)
    {
        foreach (var s in AllScenes())
            foreach (var r in s.roots)
            {
                var f = FindIn(r, go => go.tag == tag, false);
                if (f is not null) return f;
            }
        return null;
    }

    internal void FindAllByTag(string tag, List<GameObject> results)
    {
        foreach (var s in AllScenes())
            foreach (var r in s.roots) CollectIn(r, tag, results);
    }

    internal T? FindOfType<T>(bool includeInactive) where T : class
    {
        foreach (var s in AllScenes())
            foreach (var r in s.roots)
            {
                var c = r.GetComponentInChildren<T>(includeInactive);
                if (c is not null) return c;
            }
        return null;
    }

    internal void FindAllOfType<T>(List<T> results, bool includeInactive) where T : class
    {
        foreach (var s in AllScenes())
            foreach (var r in s.roots) r.GetComponentsInChildren(results, includeInactive);
    }

    private static GameObject? FindIn(GameObject go, Func<GameObject, bool> match, bool includeInactive)
    {
        if (!includeInactive && !go.activeInHierarchy) return null;
        if (!go.IsDestroyed && match(go)) return go;
        foreach (var c in go.transform.children)
        {
            var f = FindIn(c.gameObject, match, includeInactive);
            if (f is not null) return f;
        }
        return null;
    }

    private static void CollectIn(GameObject go, string tag, List<GameObject> results)
    {
        if (!go.activeInHierarchy) return;
        if (!go.IsDestroyed && go.tag == tag) results.Add(go);
        foreach (var c in go.transform.children) CollectIn(c.gameObject, tag, results);
    }
}
