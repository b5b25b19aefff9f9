namespace Highline.Engine;

/// <summary>
/// Registered scenes and the loaded ones. Loads requested during a frame happen in the
/// destruction phase at the end of it; a single load destroys every object that was not
/// kept with DontDestroyOnLoad and restarts the time since the scene was loaded. A scene's
/// builder runs like a template: its objects wake together once it returns.
/// </summary>
public sealed class SceneManager
{
    private readonly List<SceneDefinition> definitions = new();
    private readonly List<Scene> loaded = new();
    private readonly List<(SceneDefinition def, LoadSceneMode mode)> pending = new();
    private readonly List<Scene> unloading = new();
    private readonly Runtime runtime;
    private Scene? lastBuilt;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        persistentScene = new Scene("DontDestroyOnLoad", -1);
        activeScene = new Scene("Untitled", -1);
        loaded.Add(activeScene);
    }

    public Scene activeScene { get; private set; }
    public Scene persistentScene { get; }
    public int loadedCount => loaded.Count;
    public Scene GetLoadedScene(int i) => loaded[i];

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public event Action<Scene, LoadSceneMode>? sceneLoaded;

    /// <summary>Adds a scene; its build index is its registration order.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) { Log.Error($"Scene '{name}' is registered twice; the first one is kept."); return; }
        definitions.Add(new SceneDefinition(name, build));
    }

    public int sceneCountInBuildSettings => definitions.Count;

    /// <summary>Build index of a registered scene, or -1.</summary>
    public int IndexOf(string name)
    {
        for (int i = 0; i < definitions.Count; i++) if (definitions[i].name == name) return i;
        return -1;
    }

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        int i = IndexOf(name);
        if (i < 0) { Log.Error($"Scene '{name}' is not registered."); return; }
        pending.Add((definitions[i], mode));
    }

    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (buildIndex < 0 || buildIndex >= definitions.Count) { Log.Error($"No scene at build index {buildIndex}."); return; }
        pending.Add((definitions[buildIndex], mode));
    }

    /// <summary>
    /// Loads at once, outside the frame loop (host start-up and tests), and returns the scene
    /// built (with an additive load it is not the active one). Null when the name is unknown, or
    /// when asked from inside a frame: the load then waits for the end of the frame like
    /// <see cref="LoadScene(string, LoadSceneMode)"/>.
    /// </summary>
    public Scene? LoadSceneNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (IndexOf(name) < 0)
        {
            Log.Error($"Scene '{name}' is not registered.");
            return null;
        }
        LoadScene(name, mode);
        if (runtime.InFrame)
        {
            Log.Warning($"LoadSceneNow('{name}') inside a frame: the load happens at the end of the frame.");
            return null;
        }
        ApplyPendingLoads();
        return lastBuilt;
    }

    internal bool HasPending => pending.Count > 0;

    internal void ApplyPendingLoads()
    {
        while (pending.Count > 0)
        {
            var (def, mode) = pending[0];
            pending.RemoveAt(0);
            var scene = new Scene(def.name, definitions.IndexOf(def));
            lastBuilt = scene;
            Scene previous = activeScene;
            if (mode == LoadSceneMode.Single)
            {
                UnloadAllInto(scene);
                runtime.Clock.MarkSceneLoaded();
            }
            else loaded.Add(scene);

            activeScene = scene;
            runtime.BeginConstruction();
            try { def.build(scene); }
            catch (Exception e) { Log.Error($"Building scene '{def.name}' failed: {e}"); }
            finally
            {
                if (mode == LoadSceneMode.Additive) activeScene = previous;
                runtime.EndConstruction();
            }
            try { sceneLoaded?.Invoke(scene, mode); }
            catch (Exception e) { Log.Error($"A sceneLoaded handler failed for '{def.name}': {e}"); }
        }
    }

    private void UnloadAllInto(Scene next)
    {
        unloading.Clear();
        unloading.AddRange(loaded);
        for (int s = 0; s < unloading.Count; s++)
        {
            Scene old = unloading[s];
            old.isLoaded = false;
            for (int i = 0; i < old.roots.Count; i++) EngineObject.Destroy(old.roots[i]);
        }
        // Objects made by OnDestroy hooks land in the new scene, not in one being dropped.
        loaded.Clear();
        loaded.Add(next);
        activeScene = next;
        runtime.FlushDestroyed();
        for (int s = 0; s < unloading.Count; s++) unloading[s].roots.Clear();
        unloading.Clear();
    }

    public void SetActiveScene(Scene scene) { if (loaded.Contains(scene)) activeScene = scene; }

    // ---- search (no delegates or iterators: game code calls these more often than it should) ----

    private enum Match { Name, Tag }

    private int SceneCount => loaded.Count + 1;
    private Scene SceneAt(int i) => i < loaded.Count ? loaded[i] : persistentScene;

    internal GameObject? FindByName(string name, bool includeInactive) => FindFirst(Match.Name, name, includeInactive);

    internal GameObject? FindByTag(string tag, bool includeInactive = false) => FindFirst(Match.Tag, tag, includeInactive);

    internal void FindAllByTag(string tag, List<GameObject> results, bool includeInactive = false)
    {
        for (int s = 0; s < SceneCount; s++)
        {
            var roots = SceneAt(s).roots;
            for (int i = 0; i < roots.Count; i++) CollectIn(roots[i], tag, results, includeInactive);
        }
    }

    internal T? FindOfType<T>(bool includeInactive) where T : class
    {
        for (int s = 0; s < SceneCount; s++)
        {
            var roots = SceneAt(s).roots;
            for (int i = 0; i < roots.Count; i++)
            {
                var c = roots[i].GetComponentInChildren<T>(includeInactive);
                if (c is not null) return c;
            }
        }
        return null;
    }

    internal void FindAllOfType<T>(List<T> results, bool includeInactive) where T : class
    {
        for (int s = 0; s < SceneCount; s++)
        {
            var roots = SceneAt(s).roots;
            for (int i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(results, includeInactive);
        }
    }

    private GameObject? FindFirst(Match kind, string key, bool includeInactive)
    {
        for (int s = 0; s < SceneCount; s++)
        {
            var roots = SceneAt(s).roots;
            for (int i = 0; i < roots.Count; i++)
            {
                var f = FindIn(roots[i], kind, key, includeInactive);
                if (f is not null) return f;
            }
        }
        return null;
    }

    private static GameObject? FindIn(GameObject go, Match kind, string key, bool includeInactive)
    {
        if (!includeInactive && !go.activeInHierarchy) return null;
        if (!go.IsDestroyed && (kind == Match.Name ? go.name : go.tag) == key) return go;
        var kids = go.transform.children;
        for (int i = 0; i < kids.Count; i++)
        {
            var f = FindIn(kids[i].gameObject, kind, key, includeInactive);
            if (f is not null) return f;
        }
        return null;
    }

    private static void CollectIn(GameObject go, string tag, List<GameObject> results, bool includeInactive)
    {
        if (!includeInactive && !go.activeInHierarchy) return;
        if (!go.IsDestroyed && go.tag == tag) results.Add(go);
        var kids = go.transform.children;
        for (int i = 0; i < kids.Count; i++) CollectIn(kids[i].gameObject, tag, results, includeInactive);
    }
}
