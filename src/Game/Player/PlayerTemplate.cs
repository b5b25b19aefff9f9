using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player.Body;

namespace Highline.Game.Player;

/// <summary>
/// Builds the player's racer: body, grip sensor, rope, crown and speed effects, with the tuning
/// values the scene sets on <see cref="MainCharacter"/>.
/// </summary>
public static class PlayerTemplate
{
    public static MainCharacter Build(Vector3 start, MainCamera? camera)
    {
        var root = new GameObject("Player") { layer = GameLayers.Player, tag = "Player" };
        root.transform.position = start;

        var skel = RacerBodyBuilder.Build(root.transform, RacerLook.Player);

        var sensor = new GameObject("GripSensor") { layer = GameLayers.Player, tag = Grip.SensorTag };
        sensor.transform.SetParent(root.transform, false);
        var sensorCollider = sensor.AddComponent<SphereCollider>();
        sensorCollider.isTrigger = true;
        sensorCollider.radius = 0.9f;

        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;

        var ropeObject = new GameObject("Rope") { layer = GameLayers.Player };
        var rope = ropeObject.AddComponent<LineRenderer>();
        rope.positionCount = 2;
        rope.startWidth = rope.endWidth = 0.14f;
        rope.material = new Material("rope", Color.FromHex("#1C1C22"), MaterialShader.Unlit);

        var crown = CrownTemplate.Build(root.transform);

        var c = root.AddComponent<MainCharacter>();
        c.sc_CharSkel_current = skel;
        c.mainCamera = camera!;
        c.rope = rope;
        c.Crown = crown;
        c.environementLayer = GameLayers.Mask(GameLayers.Environement);
        c.groundLayer = new LayerMask((1 << GameLayers.Environement) | (1 << GameLayers.Ground));
        // A portal jump hides the racer from the camera for its duration, then shows everything again.
        c.CullingMashWithVisual = LayerMask.Everything;
        c.CullingMaskWithoutVisual = new LayerMask(~((1 << GameLayers.Player) | (1 << GameLayers.Body)));
        // Three stacks of release bonus for releases between 25 and 65 degrees ahead of the grip.
        c.impulseBonus = 8f;
        c.stackCount = 3f;
        c.minMaxBoostAngle = new Vector2(-25f, -65f);
        c.minMaxBounceImpulse = new Vector2(60f, 85f);
        // A livelier swing than the code's defaults: it reaches its rest speed within a second.
        c.baseRopeSpeed = 1000f;
        c.stabilizationSpeed = 2200f;
        SpeedEffectsTemplate.Attach(c, root.transform);
        return c;
    }
}
