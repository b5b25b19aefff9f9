using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Highline.Engine;

// A joint switched off and on again and again (a ragdoll's, each time its body goes limp) would
// make new solver constraints every time, and with them garbage. Kept, they are only disabled, and
// set again from the bodies' poses when the joint comes back, as fresh ones would be.
public abstract partial class Joint
{
    private World? keptIn;

    /// <summary>
    /// Whether switching the joint off only disables its solver constraints, to be set again from the
    /// current poses when it is switched on, instead of removing them (off by default).
    /// </summary>
    public bool keepsConstraintsWhenOff { get; set; }

    protected override void OnDestroy()
    {
        if (keptIn is not null) Drop(keptIn);
        keptIn = null;
    }

    /// <summary>Switches the constraints off; kept ones stay in <paramref name="w"/> for the next build.</summary>
    internal void Release(World w)
    {
        if (keepsConstraintsWhenOff)
        {
            Disable();
            keptIn = w;
        }
        else Drop(w);
    }

    /// <summary>Disables the constraints that are still in the world.</summary>
    private protected abstract void Disable();

    /// <summary>Removes the constraints that are still in the world.</summary>
    private protected abstract void Drop(World w);

    /// <summary>
    /// A kept constraint between the same two bodies, enabled and with no impulse left from its last
    /// solve; otherwise a new one (and a kept one that no longer fits goes).
    /// </summary>
    private protected static T Take<T>(World w, T? kept, RigidBody own, RigidBody connected) where T : Constraint, new()
    {
        if (kept is not null && kept.IsValid && kept.Body1 == own && kept.Body2 == connected)
        {
            kept.ResetWarmStart();
            kept.IsEnabled = true;
            return kept;
        }
        Remove(w, kept);
        return w.CreateConstraint<T>(own, connected);
    }

    private protected static void Switch(Constraint? c, bool on)
    {
        if (c is not null && c.IsValid) c.IsEnabled = on;
    }
}
