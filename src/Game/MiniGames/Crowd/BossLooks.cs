/*
 * Assembles a crowd-run boss in code. Template wraps Build, which takes a row of Kinds, enlarges a
 * racer body, hangs headgear on its head bone, then adds the control, the fall, the trigger volume
 * and the floating health. The root stands at the feet and holds the BossControl that the hit box
 * and BossHealthLabel both refer to. A crowd character entering the volume goes through
 * CrowdBossHitBox to CrowdRun.HitBoss, which lowers HP. The label polls that HP in its own Update,
 * so a hit needs no call to it.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.Player;
using Highline.Game.Player.Body;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// The five crowd-run bosses: giants built like the racers, each with its own colours, its own
/// headgear and its own health, with the health floating over the head.
/// </summary>
public static class BossLooks
{
    /// <summary>
    /// Sizes the body, the hit volume and the label height together; CrowdRun.HoldCamera also aims
    /// the fight camera by it, so a change here moves that shot too.
    /// </summary>
    public const float Scale = 8f;

    private sealed record Kind(string name, string suit, string trim, int hp, Headgear hat);

    private enum Headgear { Horns, Crown, Crest, Antenna, Helmet }

    /// <summary>
    /// The order matters: a boss number is an index into this table. CrowdRules.NextBoss wraps by
    /// its own BossCount of 5, so adding or removing a row means changing that constant as well.
    /// </summary>
    private static readonly Kind[] Kinds =
    {
        new("Brute", "#6A3FD8", "#FFD23F", 3, Headgear.Horns),
        new("King", "#D8323C", "#FFC93C", 3, Headgear.Crown),
        new("Punk", "#1FA36B", "#FF4FA3", 3, Headgear.Crest),
        new("Robot", "#5C6B80", "#39E6FF", 4, Headgear.Antenna),
        new("Knight", "#2A2F45", "#FF8A1F", 4, Headgear.Helmet),
    };

    public static int Count => Kinds.Length;

    /// <summary>Boss <paramref name="index"/> standing at <paramref name="feet"/>, facing the incoming crowd.</summary>
    public static ObjectTemplate Template(int index, Vector3 feet) => new("CrowdBoss" + index, () => Build(index, feet));

    /// <summary>
    /// The index must lie in 0 to Count - 1, or the table lookup throws; CrowdRules.BossIndex
    /// brings a saved number into that range.
    /// </summary>
    public static GameObject Build(int index, Vector3 feet)
    {
        Kind kind = Kinds[index];
        var root = new GameObject("CrowdBoss " + kind.name) { layer = GameLayers.Visual };
        root.transform.position = feet;
        // Facing the crowd that comes along +z.
        root.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

        // The enlargement sits on this child and not on the root, so the hit volume and the label,
        // which hang from the root, keep plain unmultiplied sizes.
        var body = new GameObject("Body") { layer = GameLayers.Visual };
        body.transform.SetParent(root.transform, false);
        body.transform.localPosition = new Vector3(0f, Scale, 0f);
        body.transform.localScale = new Vector3(Scale * 1.25f, Scale, Scale * 1.25f);
        RacerLook look = RacerLook.Create("boss_" + kind.name, Color.FromHex(kind.suit), Color.FromHex(kind.trim));
        CharSkel skel = RacerBodyBuilder.Build(body.transform, look);
        Transform? head = skel.transform.FindDeep(BodyBones.Head);
        // Without a head bone the boss is still built, only bareheaded. The gear glows with a
        // quarter of its own trim colour.
        if (head is not null) AddHeadgear(head, kind.hat, new Material("boss_" + kind.name + "_gear", Color.FromHex(kind.trim)) { emission = Color.FromHex(kind.trim) * 0.25f });

        var boss = root.AddComponent<BossControl>();
        boss.currentTypeBoss = TYPE_BOSS.NONE;
        // HitBoss takes off 1 per character, so a boss of 3 falls to the third one that reaches
        // it.
        boss.HP = boss.Max_HP = kind.hp;
        boss.animator = skel.animator;
        // BossFall turns the transform it sits on; on the root that pivots the whole boss about
        // its feet, hit volume included.
        root.AddComponent<BossFall>();

        var hit = new GameObject("HitVolume") { layer = GameLayers.Visual };
        hit.transform.SetParent(root.transform, false);
        // A little taller and deeper than the body: a copy that grazes the boss's shoulder counts.
        hit.transform.localPosition = new Vector3(0f, Scale * 1.8f, 0f);
        // With Scale 8 the box is 25.6 wide and deep and 36 tall; centred 14.4 above the feet, it
        // runs from 3.6 below them to 32.4 above.
        var volume = hit.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(Scale * 3.2f, Scale * 4.5f, Scale * 3.2f);
        hit.AddComponent<CrowdBossHitBox>().boss = boss;

        HealthLabel(root.transform, boss);
        return root;
    }

    /// <summary>
    /// Positions and sizes are in the head bone's local space, so the pieces follow the head and
    /// take on the body's enlargement.
    /// </summary>
    private static void AddHeadgear(Transform head, Headgear hat, Material m)
    {
        switch (hat)
        {
            case Headgear.Horns:
                Part(head, PrimitiveMesh.Cone, new Vector3(-0.2f, 0.5f, 0f), new Vector3(0.12f, 0.3f, 0.12f), Quat.Euler(0f, 0f, 30f), m);
                Part(head, PrimitiveMesh.Cone, new Vector3(0.2f, 0.5f, 0f), new Vector3(0.12f, 0.3f, 0.12f), Quat.Euler(0f, 0f, -30f), m);
                break;
            case Headgear.Crown:
                Part(head, PrimitiveMesh.Cylinder, new Vector3(0f, 0.52f, 0f), new Vector3(0.38f, 0.08f, 0.38f), Quaternion.Identity, m);
                for (int i = 0; i < 5; i++)
                {
                    // Five spikes stand 72 degrees apart on a circle of radius 0.17; i = 1 gives x
                    // of about 0.053 and z of about 0.162.
                    float a = i * MathF.Tau / 5f;
                    Part(head, PrimitiveMesh.Cone, new Vector3(0.17f * MathF.Cos(a), 0.66f, 0.17f * MathF.Sin(a)), new Vector3(0.08f, 0.14f, 0.08f), Quaternion.Identity, m);
                }
                break;
            case Headgear.Crest:
                // Four blades run from z = -0.15 to 0.15 in steps of 0.1, the odd ones raised by
                // 0.02 for a jagged edge.
                for (int i = 0; i < 4; i++)
                    Part(head, PrimitiveMesh.Cube, new Vector3(0f, 0.56f + 0.02f * (i % 2), -0.15f + 0.1f * i), new Vector3(0.06f, 0.2f, 0.08f), Quaternion.Identity, m);
                break;
            case Headgear.Antenna:
                Part(head, PrimitiveMesh.Cylinder, new Vector3(0f, 0.65f, 0f), new Vector3(0.03f, 0.2f, 0.03f), Quaternion.Identity, m);
                Part(head, PrimitiveMesh.Sphere, new Vector3(0f, 0.86f, 0f), new Vector3(0.12f, 0.12f, 0.12f), Quaternion.Identity, m);
                break;
            case Headgear.Helmet:
                Part(head, PrimitiveMesh.Sphere, new Vector3(0f, 0.3f, 0f), new Vector3(0.52f, 0.5f, 0.52f), Quaternion.Identity, m);
                Part(head, PrimitiveMesh.Cube, new Vector3(0f, 0.58f, 0f), new Vector3(0.06f, 0.16f, 0.5f), Quaternion.Identity, m);
                break;
        }
    }

    private static void Part(Transform parent, Mesh mesh, Vector3 at, Vector3 scale, Quaternion rotation, Material m)
    {
        var piece = new GameObject("Headgear") { layer = GameLayers.Visual };
        piece.transform.SetParent(parent, false);
        piece.transform.localPosition = at;
        piece.transform.localRotation = rotation;
        piece.transform.localScale = scale;
        var r = piece.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = m;
    }

    private static void HealthLabel(Transform boss, BossControl control)
    {
        // The label floats 26.4 above the feet at Scale 8. Its text starts empty and is filled by
        // the first Update of BossHealthLabel, whose two references must be set before then.
        Canvas canvas = UiFactory.Canvas("BossHealth", sortingOrder: -11);
        canvas.transform.SetParent(boss, false);
        canvas.floatsInWorld = true;
        canvas.worldOffset = new Vector3(0f, Scale * 3.3f, 0f);
        canvas.referenceDistance = 40f;
        canvas.scaleRange = new Vector2(0.35f, 1.4f);
        canvas.maxDistance = 320f;
        Image plate = UiFactory.Image(canvas, "Plate", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 120f), UiPalette.danger);
        Text text = UiFactory.Text(plate, "HP", "", 96f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 120f));
        text.wrap = false;
        var label = boss.gameObject.AddComponent<BossHealthLabel>();
        label.boss = control;
        label.text = text;
    }
}

/// <summary>Keeps the boss's health over its head up to date.</summary>
public sealed class BossHealthLabel : Behaviour, IUpdatable
{
    public BossControl boss = null!;
    public Text text = null!;
    /// <summary>
    /// The number last written. The start value can't equal a health clamped to 0 or more, so the
    /// first Update writes the text.
    /// </summary>
    private int shown = int.MinValue;

    public void Update()
    {
        // Rounding up keeps 0 for a boss that is really out of health: 0.2 left shows 1, while 0
        // or below shows 0, the same limit at which CrowdRules.Decide gives the win.
        int hp = Math.Max(0, (int)MathF.Ceiling(boss.HP));
        if (hp == shown) return;
        shown = hp;
        text.text = "\u2665 " + hp.ToString(CultureInfo.InvariantCulture);
    }
}
