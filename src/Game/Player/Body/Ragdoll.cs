using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Body;

/// <summary>
/// Switches a racer's body parts between animated (kinematic, posed by the animator) and limp
/// (dynamic, held together by joints). Lives on the skeleton; <see cref="Of"/> adds it the first
/// time a body is switched and takes the pose the bones have then as their rest pose, so the
/// body should be switched (the racer's reset does it) before it is first animated.
/// </summary>
public sealed partial class Ragdoll : Behaviour, ILateUpdatable
{
    private Rigidbody[] bodies = Array.Empty<Rigidbody>();
    private Transform[] bones = Array.Empty<Transform>();
    private Joint?[] joints = Array.Empty<Joint?>();
    private int[] parents = Array.Empty<int>();
    private Quaternion[] restRotations = Array.Empty<Quaternion>();
    private Vector3[] restPositions = Array.Empty<Vector3>();
    private Quaternion[] references = Array.Empty<Quaternion>();
    private Quaternion[] posed = Array.Empty<Quaternion>();
    private Collider?[] colliders = Array.Empty<Collider?>();
    private Vector3 skeletonRestPosition;

    /// <summary>The body hangs in its joints and the physics moves it.</summary>
    public bool isLimp { get; private set; }

    public int partCount => bodies.Length;
    public Rigidbody Part(int i) => bodies[i];
    /// <summary>Index of the part this one hangs from, or -1 for the part the others hang from.</summary>
    public int ParentOf(int i) => parents[i];
    public Joint? JointOf(int i) => joints[i];

    public static Ragdoll Of(CharSkel skeleton)
    {
        var r = skeleton.GetComponent<Ragdoll>();
        if (r is not null) return r;
        r = skeleton.gameObject.AddComponent<Ragdoll>();
        r.Build();
        return r;
    }

    private void Build()
    {
        var found = new List<Rigidbody>();
        GetComponentsInChildren(found, includeInactive: true); // parents before children
        int n = found.Count;
        bodies = found.ToArray();
        bones = new Transform[n];
        joints = new Joint?[n];
        parents = new int[n];
        restRotations = new Quaternion[n];
        restPositions = new Vector3[n];
        references = new Quaternion[n];
        posed = new Quaternion[n];
        colliders = new Collider?[n];
        skeletonRestPosition = transform.localPosition;
        AllocateMotion(n);

        for (int i = 0; i < n; i++)
        {
            Transform bone = bodies[i].transform;
            bones[i] = bone;
            colliders[i] = bone.GetComponent<Collider>();
            restRotations[i] = bone.localRotation;
            restPositions[i] = bone.localPosition;
            parents[i] = ParentIndex(bone, i);
        }
        for (int i = 0; i < n; i++)
        {
            Transform bone = bones[i];
            RagdollPart part = RagdollProfile.For(bone.name);
            Rigidbody rb = bodies[i];
            if (part.bone.Length > 0) rb.mass = part.mass;
            rb.friction = RagdollProfile.Friction;
            SetBaseDamping(i, part.drag, part.angularDrag);
            bone.gameObject.AddComponent<RagdollContact>().owner = this;
            references[i] = restRotations[i] * Quat.Euler(part.reference);
            if (parents[i] >= 0 && part.kind != RagdollJointKind.None) joints[i] = MakeJoint(bones[i].gameObject, part, bodies[parents[i]]);
        }
        // Neighbouring parts overlap at every joint; the limits, not contacts, keep limbs out of the body.
        Physics.IgnoreCollisionsWithin(gameObject);
    }

    private int ParentIndex(Transform bone, int self)
    {
        for (Transform? p = bone.parent; p is not null && p != transform; p = p.parent)
            for (int j = 0; j < self; j++)
                if (bones[j] == p) return j;
        return -1;
    }

    /// <summary>
    /// Joints are added switched off: they are built from the reference pose when the body goes limp.
    /// They keep their solver constraints while off, so going limp again makes no garbage.
    /// </summary>
    private static Joint MakeJoint(GameObject bone, RagdollPart part, Rigidbody parent)
    {
        if (part.kind == RagdollJointKind.Hinge)
        {
            var hinge = new HingeJoint { enabled = false, keepsConstraintsWhenOff = true };
            bone.AddComponent(hinge);
            hinge.axis = Vector3.UnitX;
            hinge.useLimits = true;
            hinge.limits = new JointLimits(-part.swing, part.swing);
            hinge.anchor = Vector3.Zero;
            hinge.connectedBody = parent;
            return hinge;
        }
        var ball = new CharacterJoint { enabled = false, keepsConstraintsWhenOff = true };
        bone.AddComponent(ball);
        ball.axis = part.boneAxis;
        ball.swingLimit = part.swing;
        ball.lowTwistLimit = -part.twist;
        ball.highTwistLimit = part.twist;
        ball.anchor = Vector3.Zero;
        ball.connectedBody = parent;
        return ball;
    }

    /// <summary>
    /// Lets the body fall: every part turns dynamic and keeps the velocity it was moving with, the
    /// joints take hold, and the body goes on from the pose it had.
    /// </summary>
    public void GoLimp()
    {
        int n = bodies.Length;
        if (isLimp)
        {
            SetKinematicFlags(false);
            return;
        }
        isLimp = true;
        MeasureMotion();
        SetKinematicFlags(false);

        // Build the joints in the reference pose, so their limits are measured from it, then give
        // the bones back the pose they had.
        for (int i = 0; i < n; i++)
        {
            posed[i] = bones[i].localRotation;
            if (joints[i] is not null) bones[i].localRotation = references[i];
        }
        Physics.SyncTransforms();
        for (int i = 0; i < n; i++)
            if (joints[i] is Joint j && IsAlive(j)) j.enabled = true;
        for (int i = 0; i < n; i++) bones[i].localRotation = posed[i];
        if (LiftOutOfGround() < ImpactGap) TakeImpact();
        Physics.SyncTransforms();

        CarryMotion();
    }

    /// <summary>Back to animated: joints off, parts kinematic and in their rest pose under the skeleton.</summary>
    public void Stiffen()
    {
        if (!isLimp)
        {
            SetKinematicFlags(true);
            return;
        }
        isLimp = false;
        ForgetMotion();
        ResetDamping();
        for (int i = 0; i < joints.Length; i++)
            if (joints[i] is Joint j && IsAlive(j)) j.enabled = false;
        SetKinematicFlags(true);
        for (int i = 0; i < bones.Length; i++)
        {
            if (!IsAlive(bones[i])) continue;
            bones[i].localRotation = restRotations[i];
            bones[i].localPosition = restPositions[i];
        }
        transform.localPosition = skeletonRestPosition;
        // Placed at once: left to the next step, the parts would sweep from where they lay.
        Physics.SyncTransforms();
    }

    private void SetKinematicFlags(bool kinematic)
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            if (!IsAlive(bodies[i])) continue;
            bodies[i].isKinematic = kinematic;
            if (!kinematic) bodies[i].WakeUp();
        }
    }
}
