namespace Highline.Game.Player;

// Switching the body between animation and ragdoll.
public sealed partial class MainCharacter
{
    /// <summary>Lets the body fall as a ragdoll: the animator lets go and the body parts turn dynamic.</summary>
    public void EnableRagdoll()
    {
        if (Anim is not null) Anim.enabled = false;
        SetBodyKinematic(false);
        SetModeVoid();
    }

    /// <summary>Takes the body back from the physics and throws the racer forward and up with a doubled jump.</summary>
    public void DisableRagdoll()
    {
        if (Anim is not null) Anim.enabled = true;
        SetBodyKinematic(true);
        SetModeFly(2f * JumpImpulse, false);
    }
}
