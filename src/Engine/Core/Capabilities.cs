namespace Highline.Engine;

// A behaviour opts into a per-frame call by implementing one of these; the runtime walks only
// the behaviours that did. Order of calls within a frame is documented on Behaviour.

/// <summary>Per-frame step.</summary>
public interface IUpdatable { void Update(); }

/// <summary>Step after every behaviour's per-frame step (cameras, sweeps).</summary>
public interface ILateUpdatable { void LateUpdate(); }

/// <summary>Hears a collider entering or leaving a trigger volume on the same object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
    void OnTriggerExit(Collider other);
}

/// <summary>Hears a solid contact starting on the same object.</summary>
public interface ICollisionListener { void OnCollisionEnter(Collision collision); }

/// <summary>Hears the application losing (true) or regaining (false) the foreground.</summary>
public interface IApplicationPauseListener { void OnApplicationPause(bool paused); }

/// <summary>Hears the application quitting.</summary>
public interface IApplicationQuitListener { void OnApplicationQuit(); }
