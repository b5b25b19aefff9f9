/*
 * Assembles the soldiers of both sides from primitive parts and counts those on the field. Build
 * returns a Set of templates, each wrapping a factory: Player, Copy or Enemy calls Body for the
 * shared shape, trigger and agent, then adds its own behaviour and hands it that agent. The copy
 * templates are made before the fired ones, which carry references to them. CountOnField searches
 * by the tags set here, and a fired unit and a copy share one, so they count alike.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>The units of both sides: little capsule soldiers, the big ones the same but larger and armoured.</summary>
public static class CastleUnits
{
    public const float UnitSpeed = 2.2f;
    public const float EnemySpeed = 1.1f;
    public const float AgentRadius = 0.09f;
    public const float BigX2Scale = 1.6f;
    public const float BigX3Scale = 2.1f;

    /// <summary>
    /// Nine parameters of one type: a swapped pair still compiles and yields the wrong soldier, so
    /// Build's arguments must keep this order.
    /// </summary>
    public sealed record Set(ObjectTemplate small, ObjectTemplate bigX2, ObjectTemplate bigX3,
        ObjectTemplate copy, ObjectTemplate copyBigX2, ObjectTemplate copyBigX3,
        ObjectTemplate enemy, ObjectTemplate enemyBigX2, ObjectTemplate enemyBigX3);

    public static Set Build()
    {
        var copy = new ObjectTemplate("Bot", () => Copy(1f));
        // Big copies are a fifth smaller than the fired size of the same rank: 1.6 × 0.8 = 1.28
        // here and 2.1 × 0.8 = 1.68 below, both still above a plain copy's 1.
        var copyX2 = new ObjectTemplate("BotBigx2", () => Copy(BigX2Scale * 0.8f));
        var copyX3 = new ObjectTemplate("BotBigx3", () => Copy(BigX3Scale * 0.8f));
        ObjectTemplate Fired(string name, TYPE_BOT type, float scale) => new(name, () => Player(type, scale, copy, copyX2, copyX3));
        return new Set(
            Fired("BlueBot", TYPE_BOT.NONE, 1f), Fired("BlueBotBigx2", TYPE_BOT.BIGX2, BigX2Scale), Fired("BlueBotBigx3", TYPE_BOT.BIGX3, BigX3Scale),
            copy, copyX2, copyX3,
            new ObjectTemplate("RedBot", () => Enemy(TYPE_ENEMY.NONE, 1f)),
            new ObjectTemplate("RedBotAddon_Bigx2", () => Enemy(TYPE_ENEMY.ENEMY_X2, BigX2Scale)),
            new ObjectTemplate("RedBotAddon_Bigx3", () => Enemy(TYPE_ENEMY.ENEMY_X3, BigX3Scale)));
    }

    private static GameObject Player(TYPE_BOT type, float scale, ObjectTemplate copy, ObjectTemplate copyX2, ObjectTemplate copyX3)
    {
        // The three fired sizes share the object name BlueBot; currentTypeBot, not the name, tells
        // them apart.
        GameObject go = Body("BlueBot", CastleNames.UnitTag, CastleNames.UnitLayer, scale, type == TYPE_BOT.NONE ? CastleLook.blue : CastleLook.blueDark, UnitSpeed, crowd: 1);
        HeroLooks(go.transform);
        if (type != TYPE_BOT.NONE) Armour(go.transform, CastleLook.gold);
        var unit = go.AddComponent<BlueBots>();
        unit.currentTypeBot = type;
        unit.navMeshAgent = go.GetComponent<NavAgent>();
        unit.collider = go.GetComponent<Collider>();
        unit.subbots = copy;
        unit.SubBotBigx2s = copyX2;
        unit.SubBotBigx3s = copyX3;
        return go;
    }

    private static GameObject Copy(float scale)
    {
        GameObject go = Body("Bot", CastleNames.UnitTag, CastleNames.UnitLayer, scale, CastleLook.blue, UnitSpeed, crowd: 1);
        HeroLooks(go.transform);
        // A copy is given only its agent: no type, no armour and no templates to copy from.
        go.AddComponent<Bot>().navMeshAgent = go.GetComponent<NavAgent>();
        return go;
    }

    private static GameObject Enemy(TYPE_ENEMY type, float scale)
    {
        GameObject go = Body("RedBot", CastleNames.EnemyTag, CastleNames.EnemyLayer, scale, type == TYPE_ENEMY.NONE ? CastleLook.red : CastleLook.redDark, EnemySpeed, crowd: 2);
        // Horns, so the two sides read apart even where colours blur together.
        CastleLook.Part(go.transform, "HornL", PrimitiveMesh.Cone, CastleLook.rail, new Vector3(-0.06f, 0.44f, 0f), new Vector3(0.05f, 0.08f, 0.05f));
        CastleLook.Part(go.transform, "HornR", PrimitiveMesh.Cone, CastleLook.rail, new Vector3(0.06f, 0.44f, 0f), new Vector3(0.05f, 0.08f, 0.05f));
        if (type != TYPE_ENEMY.NONE) Armour(go.transform, CastleLook.cannon);
        var unit = go.AddComponent<AttackBot>();
        unit.currentTypeEnemy = type;
        unit.navMeshAgent = go.GetComponent<NavAgent>();
        return go;
    }

    private static GameObject Body(string name, string tag, int layer, float scale, Material body, float speed, int crowd)
    {
        var go = new GameObject(name) { tag = tag, layer = layer };
        // Scaling the root enlarges the parts together, so the offsets below are written for scale
        // 1: the head at 0.36 sits at 0.756 on a 2.1 unit. UnitHits.Take later shrinks this same
        // scale.
        go.transform.localScale = new Vector3(scale);
        CastleLook.Part(go.transform, "Body", PrimitiveMesh.Capsule, body, new Vector3(0f, 0.16f, 0f), new Vector3(0.17f, 0.14f, 0.17f));
        CastleLook.Part(go.transform, "Head", PrimitiveMesh.Sphere, CastleLook.skin, new Vector3(0f, 0.36f, 0f), new Vector3(0.15f));
        var sensor = go.AddComponent<SphereCollider>();
        sensor.isTrigger = true;
        sensor.radius = 0.12f;
        sensor.center = new Vector3(0f, 0.2f, 0f);
        var agent = go.AddComponent<NavAgent>();
        agent.speed = speed;
        // Not multiplied by scale, so big and small units are given the same 0.09.
        agent.radius = AgentRadius;
        agent.crowd = crowd;
        return go;
    }

    /// <summary>The look holder: one hat per hero, the equipped one shown when the unit wakes.</summary>
    private static void HeroLooks(Transform unit)
    {
        // UnitHits.ShowLook finds this holder by name among the unit's direct children, so it must
        // stay directly under the root.
        var looks = new GameObject(CastleNames.HeroLook);
        looks.transform.SetParent(unit, false);
        for (int i = 0; i < CastleLook.heroHats.Length; i++)
        {
            var hat = CastleLook.Part(looks.transform, "Hero" + i, PrimitiveMesh.Cylinder, CastleLook.heroHats[i], new Vector3(0f, 0.45f, 0f), new Vector3(0.13f, 0.035f, 0.13f));
            // Hat 0 is the starting state and also ShowLook's fallback for an index out of range.
            hat.SetActive(i == 0);
        }
    }

    private static void Armour(Transform unit, Material m)
        => CastleLook.Part(unit, "Armour", PrimitiveMesh.Cube, m, new Vector3(0f, 0.18f, 0.06f), new Vector3(0.16f, 0.14f, 0.06f));

    /// <summary>
    /// Scratch list shared between calls, emptied after each tag so it does not keep destroyed
    /// units referenced.
    /// </summary>
    private static readonly List<GameObject> counted = new();

    /// <summary>How many units of either side are on the field.</summary>
    public static int CountOnField()
    {
        int n = 0;
        foreach (string tag in new[] { CastleNames.UnitTag, CastleNames.EnemyTag })
        {
            GameObject.FindGameObjectsWithTag(tag, counted);
            n += counted.Count;
            counted.Clear();
        }
        return n;
    }
}
