using System.Collections;
using System.Numerics;
using Highline.Engine;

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
    public Vector3 velocity;
    public Vector3 targetedPosition;
    public float defaultFOV;

    private SequenceHandle zoomSequence;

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
        targetedPosition = target.position + currentOffset;
        transform.position = Mathf.SmoothDamp(transform.position, targetedPosition, ref velocity, smoothTime * 0.8f, Time.deltaTime);
    }

    public void InstantTeleport()
    {
        targetedPosition = target.position + currentOffset;
        transform.position = targetedPosition;
        velocity = Vector3.Zero;
    }

    public void StartZoomFade(float duration)
    {
        zoomSequence.Stop();
        zoomSequence = StartSequence(ZoomFade(duration));
    }

    /// <summary>Runs in real time so the zoom keeps its pace during slow motion.</summary>
    private IEnumerator ZoomFade(float zoomDuration)
    {
        float elapsed = 0f;
        float f0 = cam.fieldOfView;
        Vector3 o0 = transform.position - target.position;
        smoothTime = 0f;
        while (elapsed <= zoomDuration)
        {
            elapsed += Time.unscaledDeltaTime;
            float e = Mathf.Clamp01(zoomCurve.Evaluate(zoomDuration > 0f ? elapsed / zoomDuration : 1f));
            cam.fieldOfView = f0 + (defaultFOV - f0) * e;
            currentOffset = o0 + (zoomOffset - o0) * e;
            yield return null;
        }
        smoothTime = 0.15f;
        currentOffset = defaultOffset;
    }
}
