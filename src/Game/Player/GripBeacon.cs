using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>
/// The glow around a grip in reach. It grows with the distance to the camera so the grip to take
/// keeps the same size on screen however far ahead it hangs, and it breathes so the eye finds it.
/// </summary>
public sealed class GripBeacon : Behaviour, ILateUpdatable
{
    /// <summary>Size in world units when the camera is this close or closer.</summary>
    public float nearSize = 2.6f;
    /// <summary>Out of reach the glow is a small, quiet mark: the grips ahead read as targets.</summary>
    public float targetFactor = 0.5f;
    public bool inReach;
    public MeshRenderer? glow;
    public float nearDistance = 18f;
    public float pulse = 0.12f;

    public void LateUpdate()
    {
        Camera? cam = Camera.main;
        float d = cam is null ? nearDistance : Vector3.Distance(cam.transform.position, transform.position);
        float grow = MathF.Max(1f, d / nearDistance);
        float breathe = inReach ? 1f + pulse * MathF.Sin(Time.unscaledTime * 6f) : targetFactor;
        transform.localScale = new Vector3(nearSize * grow * breathe);
    }

    /// <summary>In reach: the big warm glow; out of reach: the small cool mark; taken: none (the ring itself is white-hot).</summary>
    public void Show(int look, GripSettings settings)
    {
        gameObject.SetActive(look != 2);
        inReach = look == 1;
        Material? m = inReach ? settings.beaconMat : settings.targetMat;
        if (glow is not null && m is not null) glow.sharedMaterial = m;
    }
}
