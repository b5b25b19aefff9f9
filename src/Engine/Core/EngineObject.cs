namespace Highline.Engine;

/// <summary>
/// Common root of scene objects and their components. Destruction is deferred: a destroyed
/// object stays findable for the rest of the frame and reports <see cref="IsDestroyed"/>
/// to every reference still held once the frame ends.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyRequested;

    public bool IsDestroyed { get; internal set; }

    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Queues the object for destruction at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.destroyRequested) return;
        if (obj is Transform t)
        {
            Log.Error($"Destroy the object '{t.name}', not its transform.");
            return;
        }
        Runtime.Current.RequestDestroy(obj);
    }

    /// <summary>Destroys the object at the end of the frame in which <paramref name="delay"/> seconds of game time have passed.</summary>
    public static void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (!(delay > 0f)) { Destroy(obj); return; }
        Runtime.Current.ScheduleDestroy(obj, delay);
    }

    /// <summary>Keeps the object (a root object, or the root of its tree) alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        GameObject? go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null || go.IsDestroyed) return;
        go.transform.root.gameObject.MoveToScene(Runtime.Current.Scenes.persistentScene);
    }
}
