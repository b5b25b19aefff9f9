using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>
/// The skeleton of one body: its animator, the hand the rope leaves from, and the body parts
/// that become a ragdoll after a death.
/// </summary>
public sealed class CharSkel : Behaviour
{
    public Animator animator = null!;
    public Transform t_right_hand = null!;
    public Transform t_left_hand = null!;
    public Transform t_hips = null!;
    /// <summary>Every body part with its own rigid body, hips first.</summary>
    public readonly List<Rigidbody> bodyParts = new();
    public readonly List<Collider> bodyColliders = new();
}
