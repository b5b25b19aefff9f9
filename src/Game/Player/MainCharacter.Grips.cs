using System.Numerics;
using Highline.Engine;
using Highline.Game.Services;

namespace Highline.Game.Player;

// Which grip a tap would take, and which way the swing goes.
public sealed partial class MainCharacter
{
    public Grip? GetCloserGripFront() => ClosestInReach(ahead: true);

    public Grip? GetCloserGripBack() => ClosestInReach(ahead: false);

    /// <summary>
    /// Walks the reach list from its newest entry; a destroyed entry makes the answer none until
    /// the next reach reset. Equal distances go to the entry met first (the newer one).
    /// </summary>
    private Grip? ClosestInReach(bool ahead)
    {
        Vector3 me = transform.position;
        Grip? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = inRangeGrips.Count - 1; i >= 0; i--)
        {
            Grip g = inRangeGrips[i];
            if (!IsAlive(g)) return null;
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

    public Grip? GetCurrentGrip()
    {
        Grip? front = GetCloserGripFront();
        Grip? back = GetCloserGripBack();
        if (front is null) return back;
        if (back is null) return front;
        Vector3 me = transform.position;
        float b = Vector3.DistanceSquared(me, back.transform.position);
        float f = Vector3.DistanceSquared(front.transform.position, me);
        return gripBackRatio >= b / (b + f) ? back : front;
    }

    /// <summary>Swing direction at the moment of gripping, from the last frame's motion in the y-z plane.</summary>
    public bool IsPlayerGoingClockWise(Grip currentGrip)
    {
        SC_SoundManager.PlaySoundEffect("grip", 1f);
        Vector3 me = transform.position;
        Vector3 gp = currentGrip.transform.position;
        return IsClockWise(new Vector2(gp.Y - me.Y, gp.Z - me.Z), new Vector2(deltaPosition.Y, deltaPosition.Z), gp.Z > me.Z, me.Y > gp.Y);
    }

    /// <summary>g: character→grip and v: last displacement, both as (y, z).</summary>
    internal static bool IsClockWise(Vector2 g, Vector2 v, bool gripAhead, bool characterAbove)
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

    /// <summary>Signed rope angle: 0 when hanging straight below an upright grip.</summary>
    public float GetAngleToGrip()
    {
        Grip? grip = CurrentGrip;
        if (grip is null || !IsAlive(grip)) return 0f;
        Transform gt = grip.transform;
        Vector3 from = transform.position - gt.position;
        Vector3 to = -gt.up;
        float angle = Mathf.Angle(from, to);
        return Vector3.Dot(-gt.right, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }
}
