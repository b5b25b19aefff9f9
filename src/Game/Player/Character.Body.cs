using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.Player;

// What every racer's body does on a death, a reset or a jump elsewhere.
public abstract partial class Character
{
    private readonly List<Collider> ownColliders = new();

    /// <summary>
    /// Kinematic: the body parts follow the animator. Not kinematic: they fall as a ragdoll,
    /// keeping the motion they had. Parts on inactive objects are switched too.
    /// </summary>
    public void SetBodyKinematic(bool isKinematic)
    {
        CharSkel? skel = sc_CharSkel_current;
        if (skel is null || !IsAlive(skel)) return;
        Ragdoll ragdoll = Ragdoll.Of(skel);
        if (isKinematic) ragdoll.Stiffen();
        else ragdoll.GoLimp();
    }

    /// <summary>
    /// The racer was just put somewhere else (reset, revival, portal). The physics would take the
    /// move for a flight and touch everything on the straight line from where it was: a reset
    /// would cross the finish line backwards and finish the new race at its start. Its colliders
    /// leave the physics and come back instead, so what it overlaps where it reappears is entered
    /// at the next step and nothing on the way is.
    /// </summary>
    protected void Teleported()
    {
        ownColliders.Clear();
        GetComponentsInChildren(ownColliders, includeInactive: false);
        for (int i = 0; i < ownColliders.Count; i++)
        {
            Collider col = ownColliders[i];
            if (!col.enabled) continue;
            col.enabled = false;
            col.enabled = true;
        }
        ownColliders.Clear();
    }
}
