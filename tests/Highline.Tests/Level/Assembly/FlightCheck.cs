using System.Numerics;
using Highline.Engine;
using Highline.Game.Level;
using Highline.Game.Level.Assembly;

namespace Highline.Tests.Level.Assembly;

/// <summary>
/// A coarse model of the racer's flight (gravity 11.772, reach 16 less a margin) for checking
/// that authored patterns can be crossed: from each grip some release — a rope length, an angle
/// ahead of the grip and a speed a good player reaches — must carry the racer to the next
/// catch point without touching an obstacle; rings, platforms and portals must lead on.
/// </summary>
internal sealed class FlightCheck
{
    private const float Gravity = 11.772f;
    private const float Reach = 14f;
    private const float PassRadius = 2.5f;
    private const float Dt = 1f / 60f;

    private readonly List<(Vector3 centre, Quaternion inverse, Vector3 half)> obstacles = new();
    private readonly List<Catch> catches = new();
    private readonly float maxSpeed;

    /// <summary>The platform jump is doubled; the run-up's own jump off its end is not.</summary>
    public float platformJumpScale = 1f;

    /// <summary>A catch point where it stands in the checked stretch of course; <see cref="own"/> when it is checked itself.</summary>
    private readonly record struct Catch(CourseItem item, Vector3 at, bool own);

    /// <summary><paramref name="items"/>: the pattern's objects moved along z, and whether each belongs to the checked pattern.</summary>
    public FlightCheck(IEnumerable<(CourseItem item, float zOffset, bool own)> items, float maxSpeed)
    {
        this.maxSpeed = maxSpeed;
        foreach (var (item, dz, own) in items)
        {
            Vector3 at = item.position + new Vector3(0f, 0f, dz);
            if (item.kindName is CourseKinds.Obstacle or CourseKinds.ObstacleLong)
                obstacles.Add((at, Quaternion.Inverse(item.localRotation), item.Vector("size") / 2f + new Vector3(0.9f)));
            else if (item.kindName is CourseKinds.Grip or CourseKinds.Ring or CourseKinds.Platform or CourseKinds.Portal)
                catches.Add(new Catch(item, at, own));
        }
        catches.Sort((a, b) => a.at.Z.CompareTo(b.at.Z));
    }

    /// <summary>Every way the checked pattern cannot be crossed, one message each.</summary>
    public List<string> Problems()
    {
        var problems = new List<string>();
        for (int i = 0; i < catches.Count; i++)
        {
            Catch c = catches[i];
            if (!c.own) continue;
            var solid = catches.Skip(i + 1).Where(n => n.item.kindName != CourseKinds.Ring).ToList();
            Vector3 p = c.at;
            switch (c.item.kindName)
            {
                case CourseKinds.Grip when solid.Count > 0:
                    if (!AnyRelease(p, solid[0])) problems.Add($"{c.item.source}: no release reaches the {solid[0].item.kindName} at z {solid[0].at.Z}");
                    foreach (Catch ring in catches.Skip(i + 1).TakeWhile(n => n.at.Z < solid[0].at.Z).Where(n => n.item.kindName == CourseKinds.Ring))
                        if (!AnyRelease(p, ring)) problems.Add($"{c.item.source}: no release flies through the ring at z {ring.at.Z}");
                    break;
                case CourseKinds.Ring:
                    var (rp, rv) = RingLaunch(p, c.item);
                    if (!Flies(rp, rv, solid.Where(n => n.item.kindName is CourseKinds.Grip or CourseKinds.Platform).ToList(), false))
                        problems.Add($"{c.item.source}: the ring's launch reaches nothing");
                    break;
                case CourseKinds.Platform when solid.Count > 0:
                    Vector3 size = c.item.Vector("size");
                    var jumpFrom = new Vector3(0f, p.Y + size.Y / 2f + 3.5f, p.Z + size.Z / 2f - 5f);
                    if (!Flies(jumpFrom, Vector3.Normalize(new Vector3(0f, 1f, 1f)) * 100f / 3f * 2f * platformJumpScale, solid.Take(1).ToList(), true))
                        problems.Add($"{c.item.source}: the jump off the platform misses the next {solid[0].item.kindName}");
                    break;
                case CourseKinds.Portal:
                    Vector3 exit = p + c.item.Vector("exit");
                    var ahead = solid.Where(n => n.at.Z > exit.Z).Take(1).ToList();
                    bool leads = ahead.Count == 0 || new[] { 15f, 25f, 35f }.Any(v => new[] { 0f, 20f, 40f }.Any(a =>
                        Flies(exit, new Vector3(0f, MathF.Max(v * MathF.Sin(a * Mathf.Deg2Rad), 3f), MathF.Max(v * MathF.Cos(a * Mathf.Deg2Rad), 5f)), ahead, true)));
                    if (!leads) problems.Add($"{c.item.source}: nothing can be caught after the portal's exit");
                    break;
            }
        }
        return problems;
    }

    private bool AnyRelease(Vector3 grip, Catch target)
    {
        var targets = new List<Catch> { target };
        for (float r = 5f; r <= 13f; r += 2f)
            for (float angle = -10f; angle <= 75f; angle += 5f)
            {
                float a = angle * Mathf.Deg2Rad;
                var from = grip + new Vector3(0f, -r * MathF.Cos(a), r * MathF.Sin(a));
                for (float v = 12f; v <= maxSpeed; v += 4f)
                    if (Flies(from, new Vector3(0f, v * MathF.Sin(a), v * MathF.Cos(a)), targets, true)) return true;
            }
        return false;
    }

    /// <summary>The racer leaves a ring's centre 0.9 s after the catch, then flies on at 100 once the boost ends.</summary>
    private static (Vector3 p, Vector3 v) RingLaunch(Vector3 centre, CourseItem ring)
    {
        Vector3 d = ring.Vector("direction");
        d = d.Length() > 1e-5f ? Vector3.Normalize(d) : Vector3.Zero;
        Vector3 v = d * ring.Number("speed") - new Vector3(0f, Gravity * 0.7f, 0f);
        Vector3 p = centre, last = centre;
        for (float t = 0.9f; t < 0.2f + ring.Number("duration"); t += Dt)
        {
            v.Y -= Gravity * Dt;
            last = p;
            p += v * Dt;
        }
        return (p, Mathf.Normalized(p - last) * 100f);
    }

    private bool Flies(Vector3 p, Vector3 v, List<Catch> targets, bool blocked)
    {
        for (float t = 0f; t < 6f; t += Dt)
        {
            v.Y -= Gravity * Dt;
            p += v * Dt;
            if (p.Y < -60f) return false;
            if (blocked && HitsObstacle(p)) return false;
            foreach (Catch c in targets)
            {
                Vector3 q = c.at;
                switch (c.item.kindName)
                {
                    case CourseKinds.Grip when t > 0.15f && Vector3.Distance(p, q) < Reach:
                    case CourseKinds.Ring or CourseKinds.Portal when Vector3.Distance(p, q) < PassRadius:
                        return true;
                    case CourseKinds.Platform:
                        Vector3 s = c.item.Vector("size");
                        float top = q.Y + s.Y / 2f;
                        if (MathF.Abs(p.Z - q.Z) <= s.Z / 2f && v.Y < 0f && p.Y >= top && p.Y <= top + 3f) return true;
                        break;
                }
            }
        }
        return false;
    }

    private bool HitsObstacle(Vector3 p)
    {
        foreach (var (centre, inverse, half) in obstacles)
        {
            Vector3 local = Vector3.Transform(p - centre, inverse);
            if (MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z && MathF.Abs(local.X) <= half.X) return true;
        }
        return false;
    }
}
