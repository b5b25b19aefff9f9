using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Swing;

/// <summary>Which grip of a reach list a racer takes, and which way the swing on it turns.</summary>
public static class GripChoice
{
    /// <summary>
    /// The nearest grip ahead (z not behind the racer) or behind, walking the reach list from its
    /// newest entry; a destroyed entry makes the answer none until the next reach reset. Equal
    /// distances go to the entry met first (the newer one).
    /// </summary>
    public static Grip? Closest(List<Grip> reach, Vector3 me, bool ahead)
    {
        Grip? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = reach.Count - 1; i >= 0; i--)
        {
            Grip g = reach[i];
            if (!EngineObject.IsAlive(g)) return null;
            Vector3 gp = g.transform.position;
            bool isAhead = gp.Z >= me.Z;
            if (isAhead != ahead) continue;
            float d = Vector3.Distance(gp, me);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = g;
            }
        }
        return best;
    }

    /// <summary>The grip behind when it is much nearer than the one ahead (its share of the squared distances at most <paramref name="backRatio"/>), otherwise the one ahead.</summary>
    public static Grip? Choose(List<Grip> reach, Vector3 me, float backRatio)
    {
        Grip? front = Closest(reach, me, ahead: true);
        Grip? back = Closest(reach, me, ahead: false);
        if (front is null) return back;
        if (back is null) return front;
        float b = Vector3.DistanceSquared(me, back.transform.position);
        float f = Vector3.DistanceSquared(front.transform.position, me);
        return backRatio >= b / (b + f) ? back : front;
    }

    /// <summary>Swing direction at the moment of gripping, from the last frame's motion in the y-z plane.</summary>
    public static bool IsGoingClockWise(Vector3 me, Vector3 grip, Vector3 deltaPosition)
        => IsClockWise(new Vector2(grip.Y - me.Y, grip.Z - me.Z), new Vector2(deltaPosition.Y, deltaPosition.Z), grip.Z > me.Z, me.Y > grip.Y);

    /// <summary>g: racer→grip and v: last displacement, both as (y, z).</summary>
    public static bool IsClockWise(Vector2 g, Vector2 v, bool gripAhead, bool characterAbove)
    {
        float alpha = 0f;
        float denom = MathF.Sqrt(g.LengthSquared() * v.LengthSquared());
        if (denom >= 1e-15f)
            alpha = MathF.Acos(Mathf.Clamp(Vector2.Dot(g, v) / denom, -1f, 1f)) * Mathf.Rad2Deg;
        // Components are (y, z): the cross term is g.z·v.y − v.z·g.y.
        float s = g.Y * v.X - v.Y * g.X >= 0f ? alpha : -alpha;
        float threshold = gripAhead ? (characterAbove ? 45f : 75f) : (characterAbove ? -45f : -75f);
        return s >= threshold;
    }
}
