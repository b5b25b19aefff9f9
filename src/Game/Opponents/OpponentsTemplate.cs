/*
 * Assembles the racer field in code, one child of the battle manager per entry in
 * RacerSpawns.Field. The entry's index follows each racer through its name, look salt and tuning.
 * Body parts are built first, then handed to the AI component, which takes its start values and
 * temper last.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.Player.Body;
using Highline.Game.Player.Looks;

namespace Highline.Game.Opponents;

/// <summary>
/// Builds the field of computer racers under one AI battle manager, and the rankings beside it.
/// Each racer gets its own start (see <see cref="RacerSpawns"/>), body, rope, crown, grip
/// sensor and a place label floating over its head.
/// </summary>
public static class OpponentsTemplate
{
    public static AiBattleManager Build()
    {
        var go = new GameObject("AiBattleManager");
        var field = go.AddComponent<AiBattleManager>();
        IReadOnlyList<RacerSpawn> spawns = RacerSpawns.Field;
        for (int i = 0; i < spawns.Count; i++) BuildRacer(field.transform, i, spawns[i]);
        new GameObject("Rankings").AddComponent<Rankings>();
        return field;
    }

    private static AI BuildRacer(Transform field, int index, RacerSpawn spawn)
    {
        var root = new GameObject("AI_" + index) { layer = GameLayers.Player };
        // RaceFieldHookup.RankingsFor walks the field's direct children, so each racer's AI must
        // sit on this root.
        root.transform.SetParent(field, false);

        // These colours last only until ResetCharacter, which repaints the same look object from
        // RacerPalette.
        RacerLook look = RacerLook.Create("ai" + index, Color.FromHex("#2E86FF"), Color.white);
        CharSkel skel = RacerBodyBuilder.Build(root.transform, look);

        var sensor = new GameObject("GripSensor") { layer = GameLayers.Player, tag = Grip.SensorTag };
        sensor.transform.SetParent(root.transform, false);
        var sensorCollider = sensor.AddComponent<SphereCollider>();
        sensorCollider.isTrigger = true;
        sensorCollider.radius = 0.9f;
        // Kinematic because the AI code moves the transform itself; ResetCharacter sets this
        // again.
        root.AddComponent<Rigidbody>().isKinematic = true;

        var ropeObject = new GameObject("Rope") { layer = GameLayers.Player };
        ropeObject.transform.SetParent(root.transform, false);
        var rope = ropeObject.AddComponent<LineRenderer>();
        rope.useWorldSpace = false;
        rope.positionCount = 2;
        rope.startWidth = rope.endWidth = 0.12f;
        rope.material = new Material("ai_rope", Color.FromHex("#2A2A33"), MaterialShader.Unlit);

        MeshRenderer crown = CrownTemplate.Build(root.transform);
        RankLabelTemplate.Build(root.transform);

        var ai = root.AddComponent<AI>();
        ai.sc_CharSkel_current = skel;
        (ai.skins, ai.aiPieces) = CharacterLooks.DressRacer(ai, root.name);
        // Starts at 1, so no racer has salt 0.
        ai.lookSalt = (uint)index + 1;
        ai.look = look;
        ai.rope = rope;
        ai.Crown = crown;
        ai.environementLayer = GameLayers.Mask(GameLayers.Environement);
        ai.groundLayer = new LayerMask((1 << GameLayers.Environement) | (1 << GameLayers.Ground));
        spawn.ApplyTo(ai);
        // Index 0 gets temper -0.1: grip distance 9, low release angles 29 and 59. Index 4 gets
        // 0.1: 11, 31 and 61. Index 5 repeats index 0.
        RacerTuning.ApplyTo(ai, index);
        return ai;
    }
}
