using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// A flat walkable rectangle (its transform's position is the centre of the ground, <see cref="size"/>
/// its extent in x and z) and the agents on it. Agents stay inside it and keep apart from each other.
/// </summary>
public sealed class NavSurface : Behaviour
{
    public Vector2 size = new(4f, 20f);

    internal readonly List<NavAgent> agents = new();

    public int agentCount => agents.Count;

    public float height => transform.position.Y;

    /// <summary>The nearest point of the surface to <paramref name="p"/>, kept <paramref name="margin"/> inside its edges.</summary>
    public Vector3 Clamp(Vector3 p, float margin)
    {
        Vector3 c = transform.position;
        float hx = MathF.Max(0f, size.X * 0.5f - margin), hz = MathF.Max(0f, size.Y * 0.5f - margin);
        return new Vector3(Mathf.Clamp(p.X, c.X - hx, c.X + hx), c.Y, Mathf.Clamp(p.Z, c.Z - hz, c.Z + hz));
    }

    public bool Contains(Vector3 p)
    {
        Vector3 c = transform.position;
        return MathF.Abs(p.X - c.X) <= size.X * 0.5f && MathF.Abs(p.Z - c.Z) <= size.Y * 0.5f;
    }

    internal void Join(NavAgent a)
    {
        if (!agents.Contains(a)) agents.Add(a);
    }

    internal void Leave(NavAgent a) => agents.Remove(a);
}
