using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player;

/// <summary>
/// Builds a grip: a steel post cap with a glowing handle ring whose material shows the grip's
/// state, a sphere trigger as its reach, and an animator that opens and closes the ring.
/// </summary>
public static class GripTemplate
{
    public const float DefaultReach = 16f;

    private static GripSettings? settings;
    private static Material? steel;
    private static AnimatorController? controller;

    public static GripSettings Settings => settings ??= new GripSettings
    {
        enabledMat = new Material("grip_enabled", Color.FromHex("#29F0B4")) { emission = Color.FromHex("#12B886") },
        activatedMat = new Material("grip_activated", Color.FromHex("#FFFFFF")) { emission = Color.FromHex("#FFF3C4") },
        disabledMat = new Material("grip_disabled", Color.FromHex("#6C7A96")),
    };

    public static ObjectTemplate Create(float reach = DefaultReach) => new("Grip", () => Build(reach));

    public static GameObject Build(float reach = DefaultReach)
    {
        steel ??= new Material("grip_steel", Color.FromHex("#3A4257"));
        var root = new GameObject("Grip") { layer = GameLayers.Grip };

        var cap = new GameObject("Cap") { layer = GameLayers.Grip };
        cap.transform.SetParent(root.transform, false);
        cap.transform.localPosition = new Vector3(0f, 0.85f, 0f);
        cap.transform.localScale = new Vector3(0.6f, 0.6f, 0.6f);
        var capRenderer = cap.AddComponent<MeshRenderer>();
        capRenderer.mesh = PrimitiveMesh.Sphere;
        capRenderer.sharedMaterial = steel;

        var pivot = new GameObject("Ring") { layer = GameLayers.Grip };
        pivot.transform.SetParent(root.transform, false);
        var ring = new GameObject("RingMesh") { layer = GameLayers.Grip };
        ring.transform.SetParent(pivot.transform, false);
        // The torus hole runs along z; turn it so the ring faces the side camera.
        ring.transform.localRotation = Quat.Euler(0f, 90f, 0f);
        var ringRenderer = ring.AddComponent<MeshRenderer>();
        ringRenderer.mesh = PrimitiveMesh.Torus(0.55f, 0.16f);
        // One slot: the state look is the whole ring, so it reads from far away.
        ringRenderer.sharedMaterial = Settings.disabledMat;

        var reachVolume = root.AddComponent<SphereCollider>();
        reachVolume.isTrigger = true;
        reachVolume.radius = reach;

        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller;

        var grip = root.AddComponent<Grip>();
        grip.settings = Settings;
        grip.main_mesh_renderers = new[] { ringRenderer };
        grip.ac_grip = animator;
        return root;
    }

    private static AnimatorController Controller => controller ??= BuildController();

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("Grip");
        c.AddState("close_grip", new RingClip("close_grip", open: false));
        c.AddState("open_grip", new RingClip("open_grip", open: true));
        return c;
    }

    /// <summary>Opening spins the ring out towards the racer; closing lifts it a little towards the cap.</summary>
    private sealed class RingClip : AnimationClip
    {
        private readonly ClipBone ring;
        private readonly bool open;

        public RingClip(string name, bool open) : base(name, 0.3f, false)
        {
            this.open = open;
            ring = Bone("Ring");
        }

        protected override void Sample(in ClipSample sample, PoseWriter pose)
        {
            float t = Mathf.Clamp01(sample.normalizedTime);
            if (open)
            {
                // A quick half-turn that settles: the ring swings out towards the racer.
                float k = (1f - t) * (1f - t);
                pose.SetLocalRotation(ring, Quat.Euler(0f, 0f, 180f * k));
                pose.OffsetFromRest(ring, new Vector3(0f, -0.25f * MathF.Sin(t * MathF.PI), 0f));
            }
            else
            {
                pose.SetLocalRotation(ring, Quaternion.Identity);
                pose.OffsetFromRest(ring, new Vector3(0f, 0.12f * t, 0f));
            }
        }
    }
}
