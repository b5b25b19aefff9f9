using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.Player;
using Highline.Game.Player.Body;

namespace Highline.Game.MiniGames.Slap;

/// <summary>
/// The duel's opponents: racer bodies blown up to boss size, each with its own colours, its own
/// silhouette pieces and its own way of slapping. The template's origin is at the boss's feet, and
/// it faces down −z, towards a player standing in front of it.
/// </summary>
public static class SlapBosses
{
    private sealed record Kind(string name, BossSlapStyle style, float scale, string suit, string trim, Action<CharSkel, RacerLook, Material> extras);

    private static readonly Kind[] Kinds =
    {
        new("Brute", BossSlapStyle.Haymaker, 1.95f, "#C8323C", "#FFD23F", BruteExtras),
        new("Viper", BossSlapStyle.Backhand, 1.8f, "#6C3BD1", "#3BE0A0", ViperExtras),
        new("Boulder", BossSlapStyle.Clap, 2.1f, "#F08A24", "#2C3E66", BoulderExtras),
    };

    public static ObjectTemplate[] Templates()
    {
        var list = new ObjectTemplate[Kinds.Length];
        for (int i = 0; i < Kinds.Length; i++)
        {
            Kind k = Kinds[i];
            list[i] = new ObjectTemplate("SlapBoss_" + k.name, () => Build(k));
        }
        return list;
    }

    private static GameObject Build(Kind k)
    {
        var root = new GameObject("SlapBoss_" + k.name);
        root.transform.rotation = Quat.Euler(0f, 180f, 0f);
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        // The racer's skeleton hangs one unit below its character: lift it so the feet stand on the origin.
        body.transform.localPosition = new Vector3(0f, k.scale, 0f);
        body.transform.localScale = new Vector3(k.scale);
        var look = RacerLook.Create("boss_" + k.name, Color.FromHex(k.suit), Color.FromHex(k.trim));
        var accent = new Material("boss_" + k.name + "_accent", Color.FromHex(k.trim)) { emission = Color.FromHex(k.trim) * 0.25f };
        CharSkel skel = RacerBodyBuilder.Build(body.transform, look);
        skel.animator.runtimeAnimatorController = SlapBossAnimator.For(k.style);
        k.extras(skel, look, accent);

        var rb = root.AddComponent<Rigidbody>();
        // Heavy enough that the knock-out throw reads as a shove, not a shot.
        rb.mass = 3f;
        rb.isKinematic = true;
        rb.useGravity = true;
        var hull = root.AddComponent<CapsuleCollider>();
        hull.radius = 0.35f * k.scale;
        hull.height = 2f * k.scale;
        hull.direction = 1;
        hull.center = new Vector3(0f, k.scale, 0f);

        var boss = root.AddComponent<BossControl>();
        boss.currentTypeBoss = TYPE_BOSS.SLAP;
        boss.animator = skel.animator;
        boss.head = skel.t_hips.FindDeep(BodyBones.Head);
        boss.listEffectSlap = SlapHitEffects.Build(root.name, root.transform);
        var relay = skel.gameObject.AddComponent<SlapAnimationEvents>();
        relay.hit = boss.OnSlapHit;
        relay.end = boss.OnSlapEnd;
        // A boss never goes limp: one hull does for its body, so the knock-out throw moves it whole.
        foreach (Collider c in skel.bodyColliders) EngineObject.Destroy(c);
        foreach (Rigidbody part in skel.bodyParts) EngineObject.Destroy(part);
        skel.bodyColliders.Clear();
        skel.bodyParts.Clear();
        return root;
    }

    private static Transform Bone(CharSkel skel, string name) => skel.t_hips.name == name ? skel.t_hips : skel.t_hips.FindDeep(name)!;

    // ---- silhouettes ----

    /// <summary>Horned helmet, a big belly and gold knuckles.</summary>
    private static void BruteExtras(CharSkel skel, RacerLook look, Material accent)
    {
        Transform head = Bone(skel, BodyBones.Head), spine = Bone(skel, BodyBones.Spine);
        var bone = new Material("boss_horn", Color.FromHex("#FFF3DC"));
        RacerBodyBuilder.Visual(head, PrimitiveMesh.Cone, new Vector3(0.1f, 0.26f, 0.1f), new Vector3(-0.2f, 0.5f, 0f), bone).transform.localRotation = Quat.Euler(0f, 0f, 35f);
        RacerBodyBuilder.Visual(head, PrimitiveMesh.Cone, new Vector3(0.1f, 0.26f, 0.1f), new Vector3(0.2f, 0.5f, 0f), bone).transform.localRotation = Quat.Euler(0f, 0f, -35f);
        RacerBodyBuilder.Visual(spine, PrimitiveMesh.Sphere, new Vector3(0.62f, 0.56f, 0.5f), new Vector3(0f, 0.18f, 0.08f), look.suit);
        RacerBodyBuilder.Visual(spine, PrimitiveMesh.Cube, new Vector3(0.56f, 0.08f, 0.46f), new Vector3(0f, 0.02f, 0.04f), accent);
        Fists(skel, accent, 0.24f);
    }

    /// <summary>A tall crest, spiked shoulders and a long scarf of a tail.</summary>
    private static void ViperExtras(CharSkel skel, RacerLook look, Material accent)
    {
        Transform head = Bone(skel, BodyBones.Head), spine = Bone(skel, BodyBones.Spine);
        for (int i = 0; i < 4; i++)
            RacerBodyBuilder.Visual(head, PrimitiveMesh.Cube, new Vector3(0.06f, 0.16f - 0.02f * i, 0.09f), new Vector3(0f, 0.52f - 0.02f * i, 0.12f - 0.1f * i), accent);
        RacerBodyBuilder.Visual(spine, PrimitiveMesh.Cone, new Vector3(0.16f, 0.2f, 0.16f), new Vector3(-0.34f, 0.62f, 0f), accent).transform.localRotation = Quat.Euler(0f, 0f, 60f);
        RacerBodyBuilder.Visual(spine, PrimitiveMesh.Cone, new Vector3(0.16f, 0.2f, 0.16f), new Vector3(0.34f, 0.62f, 0f), accent).transform.localRotation = Quat.Euler(0f, 0f, -60f);
        RacerBodyBuilder.Visual(spine, PrimitiveMesh.Cube, new Vector3(0.12f, 0.5f, 0.04f), new Vector3(0.08f, 0.3f, -0.2f), accent).transform.localRotation = Quat.Euler(15f, 0f, 8f);
        Fists(skel, look.trim, 0.2f);
    }

    /// <summary>Wide as a door: a round belly with a belt, a small crown and huge mitts.</summary>
    private static void BoulderExtras(CharSkel skel, RacerLook look, Material accent)
    {
        Transform head = Bone(skel, BodyBones.Head), spine = Bone(skel, BodyBones.Spine), hips = skel.t_hips;
        var gold = new Material("boss_crown", Color.FromHex("#FFC21A")) { emission = Color.FromHex("#FFC21A") * 0.3f };
        RacerBodyBuilder.Visual(spine, PrimitiveMesh.Sphere, new Vector3(0.78f, 0.62f, 0.62f), new Vector3(0f, 0.2f, 0.04f), look.suit);
        RacerBodyBuilder.Visual(hips, PrimitiveMesh.Cylinder, new Vector3(0.66f, 0.06f, 0.54f), new Vector3(0f, 0.1f, 0f), accent);
        RacerBodyBuilder.Visual(head, PrimitiveMesh.Cylinder, new Vector3(0.26f, 0.07f, 0.26f), new Vector3(0f, 0.5f, 0f), gold);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f;
            RacerBodyBuilder.Visual(head, PrimitiveMesh.Cone, new Vector3(0.06f, 0.09f, 0.06f), new Vector3(0.12f * MathF.Cos(a), 0.58f, 0.12f * MathF.Sin(a)), gold);
        }
        Fists(skel, look.trim, 0.3f);
    }

    private static void Fists(CharSkel skel, Material material, float size)
    {
        RacerBodyBuilder.Visual(skel.t_left_hand, PrimitiveMesh.Sphere, new Vector3(size), Vector3.Zero, material);
        RacerBodyBuilder.Visual(skel.t_right_hand, PrimitiveMesh.Sphere, new Vector3(size), Vector3.Zero, material);
    }
}
