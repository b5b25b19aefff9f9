using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Player;

namespace Highline.Game.Scenes;

/// <summary>
/// The cinematic camera of the race scene. It aims at the point of the follow camera's line of
/// sight nearest the racer and ends its opening at the follow camera's own distance from that
/// point, so the hand-over is seamless and the racer stays in frame all through the move.
/// </summary>
public static class CinematicCameraTemplate
{
    /// <summary>Draws over the follow camera while it is on.</summary>
    public const float Depth = 5f;
    /// <summary>Before the opening the camera stands low, so the racer shows above the start screen's buttons.</summary>
    public const float OpeningLift = -1.6f;

    public static SC_CinematicCamera Build(MainCamera gameplay, Transform player)
    {
        var go = new GameObject("CinematicCamera");
        var camObject = new GameObject("Camera");
        camObject.transform.SetParent(go.transform, false);
        Camera cam = camObject.AddComponent<Camera>();
        cam.fieldOfView = gameplay.cam.fieldOfView;
        cam.farClipPlane = gameplay.cam.farClipPlane;
        cam.nearClipPlane = gameplay.cam.nearClipPlane;
        cam.backgroundColor = gameplay.cam.backgroundColor;
        cam.depth = Depth;
        cam.enabled = false;

        var controller = go.AddComponent<SC_CinematicCamera>();
        controller.cam_cinematic = cam;
        controller.cam_gameplay = gameplay.cam;
        controller.t_target = player;
        Vector3 sight = Vector3.Normalize(CameraRigTemplate.LookAhead - CameraRigTemplate.FollowOffset);
        float gameplayDistance = Vector3.Dot(-CameraRigTemplate.FollowOffset, sight);
        controller.targetOffset = CameraRigTemplate.FollowOffset + sight * gameplayDistance;
        controller.startCam_distanceEnd = gameplayDistance;
        controller.endCam_distanceStart = gameplayDistance;
        controller.startCam_verticalOffset = OpeningLift;
        return controller;
    }
}
