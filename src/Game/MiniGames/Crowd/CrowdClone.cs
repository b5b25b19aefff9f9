using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.Player.Swing;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// A copy of the player's character made by a crowd gate. It only flies: it cannot take a grip or
/// answer a tap, and the course it would bounce off is gone during the run.
/// </summary>
public sealed class CrowdClone : Character, IUpdatable
{
    public const float SensorRadius = 0.9f;

    private readonly List<Grip> noReach = new();

    public override List<Grip> reachList => noReach;

    /// <summary>Puts the copy into flight with this velocity, falling with the given gravity.</summary>
    public void Launch(Vector3 impulse, float fallGravity)
    {
        gravity = fallGravity;
        airVelocity = impulse;
        acceleration = new Vector3(0f, -gravity, 0f);
        lastPosition = previousFramePosition = transform.position;
        CanTrigger = true;
    }

    public void Update()
    {
        float dt = Time.deltaTime;
        lastPosition = transform.position;
        airVelocity += acceleration * dt;
        RacerKinematics.FlightStep(this, dt, pitch: true);
    }

    public override void BounceOff(Vector3 normal) { }

    public override void SetModeSpeedBoost(Vector3 direction, float speed, float duration) { }

    public override IEnumerator SnapOntoRing(Vector3 targetedPosition, float duration) { yield break; }

    public override void Die() => CanTrigger = false;

    public override void SetModeAirFinish() { }

    /// <summary>A flying copy under <paramref name="parent"/> wearing a still copy of the look of <paramref name="source"/>.</summary>
    public static CrowdClone Create(MainCharacter source, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var root = new GameObject("CrowdCopy") { layer = GameLayers.Player };
        root.transform.SetParent(parent, false);
        root.transform.position = position;
        root.transform.rotation = rotation;
        if (source.sc_CharSkel_current is { } skel) LookCopy.Copy(skel.transform, root.transform);
        var sensor = root.AddComponent<SphereCollider>();
        sensor.isTrigger = true;
        sensor.radius = SensorRadius;
        root.AddComponent<Rigidbody>().isKinematic = true;
        var clone = root.AddComponent<CrowdClone>();
        clone.fallRotationSpeed = source.fallRotationSpeed;
        clone.airRotationSpeed = source.airRotationSpeed;
        return clone;
    }
}
