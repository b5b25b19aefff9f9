using System.Numerics;

namespace Highline.Engine;

/// <summary>An entity of the scene graph: a transform, a name, a tag, a layer and its components.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private bool activeSelfFlag = true;
    private bool activeInHierarchyFlag;
    internal readonly List<Component> components = new();
    /// <summary>Moves whenever a component is attached or removed, so caches of the list can tell.</summary>
    internal int componentsVersion;
    internal bool underConstruction;

    public string name;
    public string tag = Untagged;
    public int layer
    {
        get => layerValue;
        set
        {
            if (layerValue == value) return;
            layerValue = value;
            layerChanges++;
        }
    }

    private int layerValue;

    /// <summary>Counts every change of any object's layer, so what was worked out from layers can tell it still holds.</summary>
    internal static int layerChanges;
    public Transform transform { get; }
    public Scene? scene { get; private set; }

    /// <summary>Creates an object at the root of the active scene.</summary>
    public GameObject(string name = "GameObject")
    {
        this.name = name;
        var rt = Runtime.Current;
        transform = new Transform { gameObject = this };
        components.Add(transform);
        scene = rt.Scenes.activeScene;
        scene.AddRoot(this);
        activeInHierarchyFlag = true;
        rt.NoteCreated(this);
    }

    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyFlag;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || IsDestroyed) return;
        activeSelfFlag = value;
        RefreshHierarchyActivation();
    }

    /// <summary>
    /// Brings this object's active-in-hierarchy flag, and its subtree's, in line with its parent.
    /// Flags follow at once even during a build; hooks wait until the build is done. Each
    /// component re-reads the current state, so a hook that changes activation again is safe.
    /// </summary>
    internal void RefreshHierarchyActivation()
    {
        Transform? p = transform.parent;
        bool now = activeSelfFlag && !IsDestroyed && (p is null || p.gameObject.activeInHierarchyFlag);
        if (now == activeInHierarchyFlag) return; // the subtree already agrees
        activeInHierarchyFlag = now;
        if (!underConstruction)
            for (int i = 0; i < components.Count; i++) components[i].RefreshActivation();
        var kids = transform.children;
        for (int i = 0; i < kids.Count; i++) kids[i].gameObject.RefreshHierarchyActivation();
    }

    /// <summary>End of a build: deliver the hooks that were held back.</summary>
    internal void WakeComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].RefreshActivation();
    }

    internal void MarkDestroyed()
    {
        activeInHierarchyFlag = false;
        transform.IsDestroyed = true;
        IsDestroyed = true;
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Attaches a component constructed by the caller (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        if (c.gameObject is not null) throw new InvalidOperationException($"That component is already on '{c.gameObject.name}'.");
        c.gameObject = this;
        components.Add(c);
        componentsVersion++;
        c.OnAttached();
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var kids = transform.children;
        for (int i = 0; i < kids.Count; i++)
        {
            var found = kids[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        var kids = transform.children;
        for (int i = 0; i < kids.Count; i++) kids[i].gameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    // ---- scene membership ----

    internal void MoveToScene(Scene target)
    {
        if (transform.parent is not null) transform.SetParent(null, true);
        if (scene == target) return;
        scene?.RemoveRoot(this);
        SetSceneRecursive(target);
        target.AddRoot(this);
    }

    internal void SetSceneRecursive(Scene? s)
    {
        scene = s;
        var kids = transform.children;
        for (int i = 0; i < kids.Count; i++) kids[i].gameObject.SetSceneRecursive(s);
    }

    internal void DetachFromScene()
    {
        // An unloading scene drops all its roots at once.
        if (transform.parent is null && scene is { isLoaded: true }) scene.RemoveRoot(this);
    }

    // ---- search (walks every loaded scene; not for per-frame use) ----

    /// <summary>First active object with this name.</summary>
    public static GameObject? Find(string name) => Runtime.Current.Scenes.FindByName(name, includeInactive: false);

    /// <summary>First object with this name, inactive ones too when asked.</summary>
    public static GameObject? Find(string name, bool includeInactive) => Runtime.Current.Scenes.FindByName(name, includeInactive);

    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.FindByTag(tag, includeInactive: false);

    public static GameObject? FindWithTag(string tag, bool includeInactive) => Runtime.Current.Scenes.FindByTag(tag, includeInactive);

    public static void FindGameObjectsWithTag(string tag, List<GameObject> results) => Runtime.Current.Scenes.FindAllByTag(tag, results, includeInactive: false);

    public static void FindGameObjectsWithTag(string tag, List<GameObject> results, bool includeInactive) => Runtime.Current.Scenes.FindAllByTag(tag, results, includeInactive);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Runtime.Current.Scenes.FindOfType<T>(includeInactive);

    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class => Runtime.Current.Scenes.FindAllOfType(results, includeInactive);

    // ---- creation from templates ----

    public static GameObject Instantiate(ObjectTemplate template, Transform? parent = null)
        => template.Instantiate(parent, null, null);

    public static GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent = null)
        => template.Instantiate(parent, position, rotation);

    public override string ToString() => name;
}
