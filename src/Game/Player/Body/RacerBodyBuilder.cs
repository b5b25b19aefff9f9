/*
 * Assembles a racer's body as a tree of bones and returns the CharSkel that refers to its main
 * parts. Build works from the hips outward, because each bone needs its parent: the spine carries
 * the head and arms, and the hips carry the legs. Bone makes a joint, Visual hangs a mesh on it,
 * and Physical adds a collider and a rigid body and records both in the CharSkel. The animator
 * comes last, once the tree is complete. Bone names come from BodyBones, the same constants by
 * which BodyClip finds them.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player.Body;

/// <summary>
/// Builds a racer's body from primitives under a character object: a skeleton object (animator
/// and <see cref="CharSkel"/>) one unit below the character's origin, with hips, spine, head, arms
/// and legs. Each body part carries a collider and a kinematic rigid body so the death can turn
/// it into a ragdoll.
/// </summary>
public static class RacerBodyBuilder
{
    public static CharSkel Build(Transform character, RacerLook look)
    {
        var skeleton = new GameObject(BodyBones.Skeleton);
        skeleton.transform.SetParent(character, false);
        skeleton.transform.localPosition = new Vector3(0f, -1f, 0f);
        var skel = skeleton.AddComponent<CharSkel>();

        // The hips sit 1.02 above the skeleton's origin. Down the leg, 1.02 - 0.04 - 0.45 - 0.46
        // leaves the centre of the shoe 0.07 above it, so changing one of these lengths lifts the
        // feet or sinks them.
        Transform hips = Bone(skeleton.transform, BodyBones.Hips, new Vector3(0f, 1.02f, 0f));
        // The hips carry the racer's soft shadow on whatever lies below.
        Visual(hips, PrimitiveMesh.Capsule, new Vector3(0.46f, 0.16f, 0.3f), new Vector3(0f, 0.02f, 0f), look.shoes).castsShadow = true;
        // The hips are registered first, then the spine, head, arms and legs, left before right.
        // This call order sets the order of the parts in the CharSkel's lists.
        Physical(skel, hips, 6f, radius: 0.2f, height: 0.4f, center: new Vector3(0f, 0.02f, 0f), direction: 0);

        Transform spine = Bone(hips, BodyBones.Spine, new Vector3(0f, 0.1f, 0f));
        Visual(spine, PrimitiveMesh.Capsule, new Vector3(0.52f, 0.33f, 0.34f), new Vector3(0f, 0.3f, 0f), look.suit);
        Visual(spine, PrimitiveMesh.Cube, new Vector3(0.3f, 0.05f, 0.02f), new Vector3(0f, 0.42f, 0.17f), look.trim);
        Physical(skel, spine, 10f, radius: 0.24f, height: 0.66f, center: new Vector3(0f, 0.3f, 0f), direction: 1);

        Transform head = Bone(spine, BodyBones.Head, new Vector3(0f, 0.66f, 0f));
        Visual(head, PrimitiveMesh.Sphere, new Vector3(0.44f, 0.46f, 0.44f), new Vector3(0f, 0.24f, 0f), look.skin);
        Visual(head, PrimitiveMesh.Sphere, new Vector3(0.47f, 0.3f, 0.47f), new Vector3(0f, 0.33f, -0.02f), look.suit);
        Visual(head, PrimitiveMesh.Cube, new Vector3(0.32f, 0.09f, 0.06f), new Vector3(0f, 0.27f, 0.2f), look.visor);
        Physical(skel, head, 4f, radius: 0.22f, height: 0f, center: new Vector3(0f, 0.24f, 0f), direction: 1);

        Limb(skel, spine, look, right: false);
        Limb(skel, spine, look, right: true);
        Leg(skel, hips, look, right: false);
        Leg(skel, hips, look, right: true);

        skel.t_hips = hips;
        // The hands exist only after both Limb calls, so these searches must follow them. The
        // null-forgiving mark relies on that.
        skel.t_right_hand = hips.FindDeep(BodyBones.HandR)!;
        skel.t_left_hand = hips.FindDeep(BodyBones.HandL)!;

        var animator = skeleton.AddComponent<Animator>();
        // One controller serves every body, so a change to it reaches all racers.
        animator.runtimeAnimatorController = RacerAnimatorController.Shared;
        skel.animator = animator;
        return skel;
    }

    private static void Limb(CharSkel skel, Transform spine, RacerLook look, bool right)
    {
        // Mirrors the shoulder across the body: x is 0.33 on the right and -0.33 on the left. The
        // rest of the arm hangs straight down and needs no mirroring.
        float side = right ? 1f : -1f;
        Transform arm = Bone(spine, right ? BodyBones.ArmR : BodyBones.ArmL, new Vector3(0.33f * side, 0.52f, 0f));
        Visual(arm, PrimitiveMesh.Sphere, new Vector3(0.2f, 0.2f, 0.2f), Vector3.Zero, look.suit);
        Visual(arm, PrimitiveMesh.Capsule, new Vector3(0.15f, 0.19f, 0.15f), new Vector3(0f, -0.17f, 0f), look.suit);
        Physical(skel, arm, 2f, radius: 0.08f, height: 0.38f, center: new Vector3(0f, -0.17f, 0f), direction: 1);

        Transform fore = Bone(arm, right ? BodyBones.ForeArmR : BodyBones.ForeArmL, new Vector3(0f, -0.36f, 0f));
        Visual(fore, PrimitiveMesh.Capsule, new Vector3(0.13f, 0.17f, 0.13f), new Vector3(0f, -0.15f, 0f), look.skin);
        Physical(skel, fore, 1.5f, radius: 0.07f, height: 0.34f, center: new Vector3(0f, -0.15f, 0f), direction: 1);

        // A hand has a mesh but no collider or rigid body, so it simply follows the forearm, even
        // in a ragdoll.
        Transform hand = Bone(fore, right ? BodyBones.HandR : BodyBones.HandL, new Vector3(0f, -0.33f, 0f));
        Visual(hand, PrimitiveMesh.Sphere, new Vector3(0.16f, 0.16f, 0.16f), Vector3.Zero, look.trim);
    }

    private static void Leg(CharSkel skel, Transform hips, RacerLook look, bool right)
    {
        // Same mirroring as in Limb, with the hip joints 0.13 to either side.
        float side = right ? 1f : -1f;
        Transform leg = Bone(hips, right ? BodyBones.LegR : BodyBones.LegL, new Vector3(0.13f * side, -0.04f, 0f));
        Visual(leg, PrimitiveMesh.Capsule, new Vector3(0.19f, 0.25f, 0.19f), new Vector3(0f, -0.22f, 0f), look.suit);
        Physical(skel, leg, 4f, radius: 0.1f, height: 0.48f, center: new Vector3(0f, -0.22f, 0f), direction: 1);

        Transform shin = Bone(leg, right ? BodyBones.ShinR : BodyBones.ShinL, new Vector3(0f, -0.45f, 0f));
        Visual(shin, PrimitiveMesh.Capsule, new Vector3(0.16f, 0.23f, 0.16f), new Vector3(0f, -0.21f, 0f), look.suit);
        Visual(shin, PrimitiveMesh.Cube, new Vector3(0.17f, 0.11f, 0.3f), new Vector3(0f, -0.46f, 0.06f), look.shoes);
        Physical(skel, shin, 3f, radius: 0.09f, height: 0.5f, center: new Vector3(0f, -0.24f, 0f), direction: 1);
    }

    private static Transform Bone(Transform parent, string name, Vector3 localPosition)
    {
        // Bones, which hold the colliders, go on the Body layer and meshes on the Player layer.
        // The Ragdoll's search for the ground skips both layers, so a body never takes itself for
        // the ground.
        var go = new GameObject(name) { layer = GameLayers.Body };
        go.transform.SetParent(parent, false);
        // Set after parenting, so that the position counts from the parent joint.
        go.transform.localPosition = localPosition;
        return go.transform;
    }

    /// <summary>A mesh on its own child, so bones rotate about their joint and meshes sit where they look right.</summary>
    internal static MeshRenderer Visual(Transform bone, Mesh mesh, Vector3 scale, Vector3 offset, Material material)
    {
        var go = new GameObject(bone.name + "_mesh") { layer = GameLayers.Player };
        go.transform.SetParent(bone, false);
        go.transform.localPosition = offset;
        // The scale goes on the mesh's own object, never on the bone, where it would stretch and
        // shift every bone further down the limb.
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return r;
    }

    private static void Physical(CharSkel skel, Transform bone, float mass, float radius, float height, Vector3 center, int direction)
    {
        Collider col;
        // A capsule no taller than its diameter is just a ball, so a sphere is used and the
        // direction is ignored. The head passes height 0 to ask for this, and the hips get it too,
        // as 0.4 equals 2 * 0.2. A shin, 0.5 against 0.18, becomes a capsule.
        if (height <= 2f * radius)
        {
            var s = bone.gameObject.AddComponent<SphereCollider>();
            s.radius = radius;
            s.center = center;
            col = s;
        }
        else
        {
            var c = bone.gameObject.AddComponent<CapsuleCollider>();
            c.radius = radius;
            c.height = height;
            c.direction = direction;
            c.center = center;
            col = c;
        }
        var rb = bone.gameObject.AddComponent<Rigidbody>();
        // The masses add up to 41: 20 for hips, spine and head, 3.5 for each arm and 7 for each
        // leg.
        rb.mass = mass;
        // Kinematic bodies ignore gravity and forces, so the animation alone moves the parts until
        // the body goes limp.
        rb.isKinematic = true;
        // Both lists grow together, so the same index means the same part in each. Keep these two
        // calls paired.
        skel.bodyParts.Add(rb);
        skel.bodyColliders.Add(col);
    }
}
