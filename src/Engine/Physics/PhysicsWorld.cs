using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace Highline.Engine;

/// <summary>
/// The physics of one runtime, on the Jitter2 solver in its deterministic mode, single threaded.
/// Reached through <c>Runtime.Current.Physics</c> or the static <see cref="Physics"/>.
///
/// The physics phase of a frame (see <see cref="Behaviour"/>) runs, in this order:
///   1. sync      colliders and kinematic bodies take their transforms' poses; a dynamic body whose
///                transform was moved by code is teleported; forces added since the last step become
///                velocity changes
///   2. solve     the solver advances by the frame's game time (1/60 s times the time scale, cut into
///                steps of at most 1/60 s); at time scale 0 it is skipped and kinematic bodies are
///                placed directly, while syncing, triggers and events carry on
///   3. write     awake dynamic bodies write their poses back to their transforms
///   4. triggers  overlaps of trigger volumes are brought up to date (see PhysicsWorld.Triggers.cs)
///   5. events    trigger exits and enters, then collision enters, are delivered once everything above
///                is done, so a callback may destroy, create or deactivate anything
/// Queries see the poses of the last sync. Each query first re-syncs the colliders that moved in the
/// last two seconds and every rigid body whose transform changed; a collider moved for the first
/// time in a while is seen after the next step, or at once after <see cref="SyncTransforms"/>.
/// </summary>
public sealed partial class PhysicsWorld
{
    internal const float MaxSolverStep = 1f / 60f;
    private const int MaxSolverStepsPerFrame = 8;

    private readonly Runtime runtime;
    private World? jworld;
    private readonly LayerCollisionMatrix layers = new();
    private Vector3 gravityValue = new(0f, -9.81f, 0f);

    public PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
        beginCollide = OnBeginCollide;
        proxySink = new ProxySink { list = queryProxies };
        passSink = new ProxySink { list = passProxies };
        rayPre = AcceptsProxy;
        rayPost = AcceptsRayHit;
    }

    /// <summary>Acceleration of every body that uses gravity; (0, -9.81, 0) by default.</summary>
    public Vector3 gravity
    {
        get => gravityValue;
        set
        {
            gravityValue = value;
            if (jworld is not null) jworld.Gravity = value;
        }
    }

    /// <summary>Whether queries that don't say otherwise see trigger volumes; true by default.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => layers.Set(layerA, layerB, ignore);
    public bool GetIgnoreLayerCollision(int layerA, int layerB) => layers.Ignores(layerA, layerB);

    internal void Step()
    {
        if (jworld is null)
        {
            DispatchEvents();
            return;
        }
        float dt = runtime.Clock.deltaTime;
        bool solving = dt > 0f && float.IsFinite(dt);
        int steps = solving ? Math.Clamp((int)MathF.Ceiling(dt / MaxSolverStep - 1e-3f), 1, MaxSolverStepsPerFrame) : 1;
        float h = solving ? dt / steps : 0f;

        SyncAll(dt, h, solving);
        if (solving)
        {
            collisionKeys.Clear();
            collecting = true;
            try
            {
                for (int i = 0; i < steps; i++) jworld.Step(h, multiThread: false);
            }
            catch (Exception e)
            {
                Log.Error($"Physics step failed: {e}{NonFiniteBodies()}");
            }
            finally { RestorePairs(); }
            collecting = false;
            WriteBack();
        }
        RunTriggerPass();
        PruneWatched();
        DispatchEvents();
    }

    /// <summary>The bodies and colliders whose place is not a number, which is what makes the solver throw.</summary>
    private string NonFiniteBodies()
    {
        var names = new System.Text.StringBuilder();
        for (int i = 0; i < bodies.Count; i++)
        {
            Rigidbody rb = bodies[i];
            Vector3 p = rb.transform.position;
            if (rb.body is { } b && float.IsFinite(p.X + p.Y + p.Z) && float.IsFinite(b.Position.X + b.Position.Y + b.Position.Z)
                && float.IsFinite(b.Velocity.X + b.Velocity.Y + b.Velocity.Z)) continue;
            names.Append(names.Length == 0 ? "\n  not a number: " : ", ").Append(rb.name);
        }
        for (int i = 0; i < colliders.Count; i++)
        {
            Vector3 p = colliders[i].transform.position;
            if (!float.IsFinite(p.X + p.Y + p.Z)) names.Append(names.Length == 0 ? "\n  not a number: " : ", ").Append(colliders[i].name).Append(" (collider)");
        }
        return names.ToString();
    }

    private World EnsureWorld()
    {
        if (jworld is not null) return jworld;
        var w = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = gravityValue,
            BroadPhaseFilter = new PairFilter(this),
        };
        w.DynamicTree.Filter = TreeFilter;
        HookPairScan(w);
        PresizeMovedShapes(w);
        jworld = w;
        return w;
    }

    internal static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        MotionAxes m = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }
}
