using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Obstacles;
using Highline.Game.Player;

namespace Highline.Game.Level.Loops;

/// <summary>
/// A loop on the course: it catches the player flying into its mouth, pulls it onto the track,
/// carries it along the ride (a loop-the-loop, a slide or a spiral) and throws it forward and up
/// when the ride's animation reaches the path's end. Computer racers fly past it.
/// </summary>
public sealed class loopingManager : Behaviour, ITriggerListener
{
    public enum CurveType { Looping = 0, Toboggant = 1, Spirale = 2 }

    public const float SlowMotionDuration = 0.5f;
    public const float SnapDuration = 0.4f;

    public Animator? anim;
    public Transform? TargetFollow;
    public Vector3 rotateAngle;
    public Vector3 OffsetTarget = new(0f, 1.2f, 0f);
    public float DetachSpeedForward = 100f;
    public float DetachSpeedUp = 50f;
    public float DelayDetachCam = 0.3f, DelayBeforeAttach = 1f, CamFieldOfView = 40f;
    public float startCam;
    public CurveType curveType;

    private MainCharacter? rider;
    private bool started;
    private readonly WaitForSecondsRealtime snapWait = new(SnapDuration);

    /// <summary>The player this loop has taken and not yet let go.</summary>
    public MainCharacter? Rider => rider;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void OnEnable()
    {
        if (started) return;
        started = true;
        if (Camera.main is { } cam) startCam = cam.fieldOfView;
    }

    protected override void OnDestroy()
    {
        // A level rebuilt under a rider must not leave it marked as looping: rings would ignore it for good.
        if (rider is not null && IsAlive(rider)) rider.isLooping = false;
        rider = null;
    }

    public void OnTriggerEnter(Collider other)
    {
        MainCharacter? player = RacerContact.PlayerSensor(other);
        if (player is null) return;
        TryTake(player);
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>Takes the player onto the ride; false (nothing done) when it is riding already, out of the race, or boosted.</summary>
    public bool TryTake(MainCharacter player)
    {
        if (player.isLooping || !player.CanTrigger || player.IsInvincible) return false;
        if (TargetFollow is null)
        {
            Log.Warning($"Loop '{name}' has no anchor to ride on; the player flies on.");
            return false;
        }
        player.isLooping = true;
        rider = player;
        LevelManager.Instance?.loopSlowMotion?.Invoke(SlowMotionDuration);
        StartSequence(player.SnapToPosition(TargetFollow.position + OffsetTarget, SnapDuration, false));
        StartSequence(AttachAfterSnap(player));
        return true;
    }

    private IEnumerator AttachAfterSnap(MainCharacter player)
    {
        yield return snapWait;
        if (!IsAlive(player) || !player.isLooping || rider != player || TargetFollow is null) yield break;
        player.SetModeAnimStatic(TargetFollow, OffsetTarget, rotateAngle, (int)curveType);
        anim?.SetTrigger(RideAnimation.RideTrigger);
    }

    /// <summary>The ride's end, called by the ride animation's last event: the rider is thrown on along the course.</summary>
    public void detachPlayer()
    {
        MainCharacter? player = rider;
        rider = null;
        if (player is null || !IsAlive(player)) return;
        Vector3 p = player.transform.position;
        player.transform.position = new Vector3(0f, p.Y, p.Z);
        // Ignored once the race is over, so a finished racer is not thrown back into flight.
        player.SetModeFlyAfterStaticAnim(new Vector3(0f, DetachSpeedUp, DetachSpeedForward));
        player.transform.rotation = Quaternion.Identity;
        player.isLooping = false;
    }
}
