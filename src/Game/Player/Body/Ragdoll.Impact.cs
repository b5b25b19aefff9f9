using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player.Body;

// The blow of a fall. A body that dies on the ground, or lands after falling limp, stops its
// drop at once instead of sinking into the ground and springing back out of it.
public sealed partial class Ragdoll
{
    /// <summary>Furthest a death can have sunk the body into the ground in its last frame.</summary>
    private const float MaxLift = 1.5f;
    /// <summary>Ground this close under the body at the moment it goes limp takes the blow of the fall.</summary>
    private const float ImpactGap = 0.5f;
    /// <summary>Downward speed a body keeps when it goes limp on the ground: enough to crumple, not to bounce.</summary>
    private const float ImpactSpeed = 4f;

    private static readonly LayerMask SolidWorld = ~((1 << GameLayers.Body) | (1 << GameLayers.Player));

    /// <summary>
    /// A fall is caught when the body touches the ground, a frame late at worst: the feet may
    /// already be in it. Left there, the solver would fling the body out; lifted onto the surface,
    /// it lies where it fell. Returns the gap between the body and the ground under it
    /// (infinity when there is none within reach).
    /// </summary>
    private float LiftOutOfGround()
    {
        Physics.SyncTransforms();
        // Rays start at the top of the body, so a surface above it (a roof) is never taken for the ground.
        float top = float.NegativeInfinity;
        for (int i = 0; i < colliders.Length; i++)
            if (Usable(colliders[i])) top = MathF.Max(top, colliders[i]!.bounds.max.Y);
        float gap = float.PositiveInfinity;
        for (int i = 0; i < colliders.Length; i++)
        {
            if (!Usable(colliders[i])) continue;
            Bounds b = colliders[i]!.bounds;
            var from = new Vector3(b.center.X, top + 0.05f, b.center.Z);
            if (Physics.Raycast(from, -Vector3.UnitY, out RaycastHit hit, from.Y - b.min.Y + ImpactGap, SolidWorld, QueryTriggerInteraction.Ignore))
                gap = MathF.Min(gap, b.min.Y - hit.point.Y);
        }
        if (gap < 0f) transform.position += new Vector3(0f, MathF.Min(-gap, MaxLift), 0f);
        return MathF.Max(gap, 0f);
    }

    /// <summary>The fall's blow on the ground: the body keeps its speed along the ground, not into it.</summary>
    private void TakeImpact()
    {
        for (int i = 0; i < carried.Length; i++)
            if (carried[i].Y < -ImpactSpeed) carried[i].Y = -ImpactSpeed;
    }

    private static bool Usable(Collider? c) => c is not null && IsAlive(c) && c.isActiveAndEnabled;

    private void AbsorbLanding()
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            Rigidbody rb = bodies[i];
            if (!IsAlive(rb)) continue;
            Vector3 v = rb.velocity;
            if (v.Y < -ImpactSpeed) rb.velocity = new Vector3(v.X, -ImpactSpeed, v.Z);
        }
    }
}
