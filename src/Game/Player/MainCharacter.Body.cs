using Highline.Engine;

namespace Highline.Game.Player;

// Switching the body between animation and ragdoll.
public sealed partial class MainCharacter
{
    public void SetBodyKinematic(bool kinematic) => sc_CharSkel_current?.SetBodyKinematic(kinematic);

    /// <summary>Lets the body fall as a ragdoll: the animator lets go and the body parts turn dynamic.</summary>
    public void EnableRagdoll()
    {
        if (Anim is not null) Anim.enabled = false;
        SetBodyKinematic(false);
        SetModeVoid();
    }

    public void DisableRagdoll()
    {
        SetBodyKinematic(true);
        if (Anim is not null) Anim.enabled = true;
    }
}
