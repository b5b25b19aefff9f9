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
        // In reach: a hot accent that no tower or sky shares. Out of reach: a dark, muted ring that
        // still reads as a target against the bright sky and the pale towers.
        enabledMat = new Material("grip_enabled", Color.FromHex("#FFE14D")) { emission = Color.FromHex("#FF9F1C") },
        activatedMat = new Material("grip_activated", Color.FromHex("#FFFFFF")) { emission = Color.FromHex("#FFF3C4") },
        disabledMat = new Material("grip_disabled", Color.FromHex("#2F3B63")) { emission = Color.FromHex("#121A36") },
        beaconMat = new Material("grip_beacon", Color.FromHex("#FFB23A") with { a = 0.55f }, MaterialShader.Additive),
        targetMat = new Material("grip_target", Color.FromHex("#7FD8FF") with { a = 0.35f }, MaterialShader.Additive),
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
        ringRenderer.mesh = PrimitiveMesh.Torus(0.85f, 0.24f);
        // One slot: the state look is the whole ring, so it reads from far away.
        ringRenderer.sharedMaterial = Settings.disabledMat;

        var beacon = BuildBeacon(root.transform);

        var reachVolume = root.AddComponent<SphereCollider>();
        reachVolume.isTrigger = true;
        reachVolume.radius = reach;

        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller;

        var grip = root.AddComponent<Grip>();
        grip.settings = Settings;
        grip.main_mesh_renderers = new[] { ringRenderer };
        grip.ac_grip = animator;
        grip.beacon = beacon;
        return root;
    }

    private static GripBeacon? BuildBeacon(Transform root)
    {
        if (Settings.beaconMat is null || Settings.targetMat is null) return null;
        var glow = new GameObject("Beacon") { layer = GameLayers.Visual };
        glow.transform.SetParent(root, false);
        var r = glow.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Sphere;
        r.sharedMaterial = Settings.targetMat;
        var beacon = glow.AddComponent<GripBeacon>();
        beacon.glow = r;
        return beacon;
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
