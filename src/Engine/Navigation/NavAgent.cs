using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Walks its object over a <see cref="NavSurface"/> straight towards a destination at <see cref="speed"/>
/// units a second, halting <see cref="stoppingDistance"/> short of it, and steps aside from agents of
/// the same <see cref="crowd"/> that it overlaps. The ground is flat and open, so steering needs no path:
/// each step moves by a fixed amount of the fixed frame time, which keeps every run the same.
/// </summary>
public sealed class NavAgent : Behaviour, IUpdatable
{
    public float speed = 3.5f;
    public float stoppingDistance;
    /// <summary>Half the gap two agents keep between their centres.</summary>
    public float radius = 0.15f;
    /// <summary>Agents keep apart only from agents of the same crowd: two sides walk into each other.</summary>
    public int crowd;
    public bool isStopped;
    public bool updateRotation = true;

    private NavSurface? surfaceField;
    private Vector3 target;
    private bool hasTarget;

    public NavSurface? surface
    {
        get => surfaceField;
        set
        {
            if (surfaceField == value) return;
            if (isActiveAndEnabled) surfaceField?.Leave(this);
            surfaceField = value;
            if (isActiveAndEnabled) surfaceField?.Join(this);
        }
    }

    public Vector3 destination
    {
        get => target;
        set { target = value; hasTarget = true; }
    }

    public bool hasPath => hasTarget;
    /// <summary>This step's motion in units a second, separation included.</summary>
    public Vector3 velocity { get; private set; }
    public float remainingDistance { get; private set; }
    /// <summary>Within the stopping distance of its destination.</summary>
    public bool arrived => hasTarget && remainingDistance <= stoppingDistance + 1e-4f;

    public bool SetDestination(Vector3 point)
    {
        destination = point;
        remainingDistance = Flat(point - transform.position).Length();
        return true;
    }

    public void ResetPath() => hasTarget = false;

    protected override void OnEnable() => surfaceField?.Join(this);
    protected override void OnDisable() => surfaceField?.Leave(this);

    public void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        Vector3 pos = transform.position;
        Vector3 move = Vector3.Zero;
        if (hasTarget)
        {
            Vector3 to = Flat(target - pos);
            float dist = to.Length();
            if (!isStopped && dist > stoppingDistance)
            {
                float step = MathF.Min(speed * dt, dist - stoppingDistance);
                move = to * (step / dist);
            }
            remainingDistance = MathF.Max(0f, dist - move.Length());
        }
        Vector3 next = pos + move + Separation(pos, speed * dt);
        if (surfaceField is { } s) next = s.Clamp(next, radius);
        velocity = (next - pos) / dt;
        if (updateRotation && move.LengthSquared() > 1e-10f) transform.rotation = Quat.LookRotation(move);
        transform.position = next;
    }

    // Half of each overlap with a neighbour of the crowd, pushed apart; the neighbour does the same on
    // its own turn. A push is kept under the agent's own pace so a packed crowd spreads without jumping.
    private Vector3 Separation(Vector3 pos, float limit)
    {
        if (surfaceField is null) return Vector3.Zero;
        List<NavAgent> all = surfaceField.agents;
        Vector3 push = Vector3.Zero;
        for (int i = 0; i < all.Count; i++)
        {
            NavAgent o = all[i];
            if (o == this || o.crowd != crowd) continue;
            float gap = radius + o.radius;
            Vector3 p = o.transform.position;
            float dx = pos.X - p.X, dz = pos.Z - p.Z;
            float d2 = dx * dx + dz * dz;
            if (d2 >= gap * gap) continue;
            float d = MathF.Sqrt(d2);
            if (d < 1e-5f)
            {
                // Two agents on the same point part along x, the older one staying put.
                if (i < all.IndexOf(this)) push.X += gap * 0.5f;
                continue;
            }
            float overlap = (gap - d) * 0.5f;
            push.X += dx / d * overlap;
            push.Z += dz / d * overlap;
        }
        float len = push.Length();
        return len > limit && len > 0f ? push * (limit / len) : push;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
