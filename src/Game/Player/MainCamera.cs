/*
 * Keeps the camera at an offset from its target and, on request, fades the view and offset over a
 * set time. Start measures the offsets from where the scene's transforms stand; LateUpdate then
 * eases towards target plus currentOffset each frame. ZoomFade never moves the camera itself: it
 * changes currentOffset, smoothTime and the field of view, and LateUpdate acts on the first two.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player;

/// <summary>Follows the player at a fixed offset with critically damped smoothing; zooms on a ring boost.</summary>
public sealed class MainCamera : Behaviour, ILateUpdatable
{
    public Transform target = null!;
    public Camera cam = null!;
    public Transform baseTransform = null!;
    public Transform zoomTransform = null!;
    public float smoothTime = 0.15f;
    public AnimationCurve zoomCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve zoomCurve2 = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Vector3 currentOffset;
    public Vector3 defaultOffset;
    public Vector3 zoomOffset;
    /// <summary>
    /// Carried by SmoothDamp from one frame to the next; clearing it stops the camera's momentum.
    /// </summary>
    public Vector3 velocity;
    public Vector3 targetedPosition;
    public float defaultFOV;

    /// <summary>While it answers true, a mini-game moves the camera itself (a boss fight's framing) and the follow stands aside.</summary>
    public Func<bool>? heldBy;

    private ZoomFade? zoom;

    /// <summary>
    /// All four references must be set before this runs, because the resting and zoom offsets are
    /// measured here once.
    /// </summary>
    protected override void Start()
    {
        defaultFOV = cam.fieldOfView;
        defaultOffset = baseTransform.position - target.position;
        zoomOffset = zoomTransform.position - target.position;
        currentOffset = defaultOffset;
        transform.position = target.position + currentOffset;
    }

    public void LateUpdate()
    {
        // Boss-fight and slap-duel camera rules arrive with the mini-games.
        if (heldBy is not null && heldBy()) return;
        targetedPosition = target.position + currentOffset;
        transform.position = Mathf.SmoothDamp(transform.position, targetedPosition, ref velocity, smoothTime * 0.8f, Time.deltaTime);
    }

    /// <summary>
    /// Call it after the target has moved. Zeroing the velocity keeps the old motion from pushing
    /// the camera off its new place.
    /// </summary>
    public void InstantTeleport()
    {
        targetedPosition = target.position + currentOffset;
        transform.position = targetedPosition;
        velocity = Vector3.Zero;
    }

    public void StartZoomFade(float duration) => (zoom ??= new ZoomFade(this)).Start(duration);

    /// <summary>Runs in real time so the zoom keeps its pace during slow motion.</summary>
    private sealed class ZoomFade : ReusableRoutine
    {
        private readonly MainCamera rig;
        private float duration, elapsed, f0;
        private Vector3 o0;
        private bool begun;

        public ZoomFade(MainCamera rig) { this.rig = rig; }

        public void Start(float zoomDuration)
        {
            duration = zoomDuration;
            RunOn(rig);
        }

        /// <summary>
        /// Makes the next step capture its starting values afresh.
        /// </summary>
        protected override void Rewind() => begun = false;

        public override bool MoveNext()
        {
            if (!begun)
            {
                begun = true;
                elapsed = 0f;
                f0 = rig.cam.fieldOfView;
                // Starts from the camera's real distance, including any follow lag, so the blend
                // begins without a jump.
                o0 = rig.transform.position - rig.target.position;
                rig.smoothTime = 0f;
            }
            if (elapsed <= duration)
            {
                elapsed += Time.unscaledDeltaTime;
                // A zero duration reads the curve at 1 at once. Halfway, with the curve at 0.5, a
                // view going from 80 to 60 stands at 70.
                float e = Mathf.Clamp01(rig.zoomCurve.Evaluate(duration > 0f ? elapsed / duration : 1f));
                rig.cam.fieldOfView = f0 + (rig.defaultFOV - f0) * e;
                rig.currentOffset = o0 + (rig.zoomOffset - o0) * e;
                return true;
            }
            // Smoothing returns together with the default offset, so the camera glides back from
            // the zoom instead of snapping.
            rig.smoothTime = 0.15f;
            rig.currentOffset = rig.defaultOffset;
            return false;
        }
    }
}
