using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>The follow camera: behind and to the right of the racer, looking down the course.</summary>
public static class CameraRigTemplate
{
    public static readonly Vector3 FollowOffset = new(8f, 4.5f, -11f);
    public static readonly Vector3 ZoomOffset = new(5f, 3f, -8f);
    /// <summary>The point ahead of the racer the camera looks at.</summary>
    public static readonly Vector3 LookAhead = new(0f, 1.5f, 5f);

    public static MainCamera Build()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.farClipPlane = 900f;
        go.transform.rotation = Quat.LookRotation(LookAhead - FollowOffset, Vector3.UnitY);
        var follow = go.AddComponent<MainCamera>();
        follow.cam = cam;
        follow.smoothTime = 0.15f;
        follow.enabled = false; // enabled once it has a target
        return follow;
    }

    public static void Attach(MainCamera follow, Transform target)
    {
        follow.target = target;
        follow.baseTransform = Marker("CameraBase", target, FollowOffset);
        follow.zoomTransform = Marker("CameraZoom", target, ZoomOffset);
        follow.transform.position = target.position + FollowOffset;
        follow.enabled = true;
    }

    private static Transform Marker(string name, Transform target, Vector3 offset)
    {
        var m = new GameObject(name);
        m.transform.position = target.position + offset;
        return m.transform;
    }
}
