using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Drives the camera on its object from a set of virtual cameras: the enabled one with the highest
/// priority is live (the earlier one in the list wins a tie). When another one goes live the camera
/// eases from where it was to the new pose over <see cref="blendSeconds"/> of real time, so a cut in
/// priorities reads as a camera move, not a jump.
/// </summary>
public sealed class CameraBrain : Behaviour, ILateUpdatable
{
    public readonly List<VirtualCamera> cameras = new();
    public float blendSeconds = 0.8f;

    private Camera? cam;
    private VirtualCamera? live;
    private Vector3 fromPosition;
    private Quaternion fromRotation;
    private float fromFov, blend = 1f;

    public VirtualCamera? liveCamera => live;

    protected override void Awake() => cam = GetComponent<Camera>();

    public void LateUpdate()
    {
        VirtualCamera? best = Highest();
        if (best is null) return;
        if (best != live)
        {
            // The first camera is taken as it is: there is no earlier pose to blend from.
            blend = live is null || blendSeconds <= 0f ? 1f : 0f;
            live = best;
            fromPosition = transform.position;
            fromRotation = transform.rotation;
            fromFov = cam?.fieldOfView ?? best.fieldOfView;
        }
        if (blend < 1f) blend = MathF.Min(1f, blend + Time.unscaledDeltaTime / blendSeconds);
        float k = Easing.Evaluate(Ease.InOutSine, blend);
        transform.position = Vector3.Lerp(fromPosition, best.position, k);
        transform.rotation = Quaternion.Slerp(fromRotation, best.rotation, k);
        if (cam is not null) cam.fieldOfView = fromFov + (best.fieldOfView - fromFov) * k;
    }

    private VirtualCamera? Highest()
    {
        VirtualCamera? best = null;
        for (int i = 0; i < cameras.Count; i++)
        {
            VirtualCamera c = cameras[i];
            if (c.IsDestroyed || !c.isActiveAndEnabled) continue;
            if (best is null || c.priority > best.priority) best = c;
        }
        return best;
    }
}
