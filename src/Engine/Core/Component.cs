namespace Highline.Engine;

/// <summary>Something attached to a scene object: its transform, a collider, a behaviour.</summary>
public abstract class Component : EngineObject
{
    // Lower-case to read like the fields game code uses everywhere ("gameObject.SetActive").
    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;

    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public bool CompareTag(string t) => gameObject.tag == t;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
        => gameObject.GetComponentsInChildren(results, includeInactive);

    /// <summary>Called once when the component is attached (before any behaviour hook).</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called by the runtime when the owning object's active-in-hierarchy state may have changed.</summary>
    internal virtual void RefreshActivation() { }

    /// <summary>Final teardown at the end of the frame in which destruction was requested.</summary>
    internal virtual void Teardown() { IsDestroyed = true; }
}
