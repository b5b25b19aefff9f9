using System.Collections;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Cinematic;

// The slap duel's two views and the short moves between them.
public partial class SC_CinematicCamera
{
    public const float SlapMoveSeconds = 0.3f;
    /// <summary>Over the player's shoulder, the boss filling the frame ahead.</summary>
    public static readonly Vector3 SlapPlayerViewOffset = new(1.7f, 2.6f, -6.6f);
    /// <summary>From the side, to watch the boss wind up and the player take it.</summary>
    public static readonly Vector3 SlapBossViewOffset = new(9.4f, 3.0f, -1.2f);

    /// <summary>The duel's views, as world poses of the gameplay camera.</summary>
    public Transform? Pos_MiniSlap, Pos_MiniSlap_Boss;

    private SequenceHandle slapMove;

    /// <summary>Sets both views up around the two fighters: each looks at a point between their heads.</summary>
    public void PlaceSlapViews(Vector3 playerPosition, Vector3 bossFeet)
    {
        Pos_MiniSlap ??= new GameObject("Pos_MiniSlap").transform;
        Pos_MiniSlap_Boss ??= new GameObject("Pos_MiniSlap_Boss").transform;
        Vector3 between = (playerPosition + bossFeet) * 0.5f + new Vector3(0f, 1.7f, 0f);
        Place(Pos_MiniSlap, playerPosition + SlapPlayerViewOffset, bossFeet + new Vector3(-0.6f, 2.1f, -1.4f));
        Place(Pos_MiniSlap_Boss, playerPosition + SlapBossViewOffset, between);
    }

    private static void Place(Transform view, Vector3 at, Vector3 lookAt)
    {
        view.position = at;
        view.rotation = Quat.LookRotation(lookAt - at, Vector3.UnitY);
    }

    /// <summary>The view from behind the player: at once on the first start, else a 0.3 s move.</summary>
    public void StartCinematic_SlapMini_Player(bool IsFirstStart)
    {
        Transform? cam = PrepareSlapMove();
        if (cam is null || Pos_MiniSlap is null) return;
        if (IsFirstStart)
        {
            cam.localPosition = Pos_MiniSlap.localPosition;
            cam.localRotation = Pos_MiniSlap.localRotation;
            return;
        }
        slapMove = StartSequence(MoveTo(cam, Pos_MiniSlap, cam.localRotation));
    }

    /// <summary>The view of the boss's turn, in a 0.3 s move.</summary>
    public void StartCinematic_SlapMini_Boss()
    {
        Transform? cam = PrepareSlapMove();
        if (cam is null || Pos_MiniSlap_Boss is null) return;
        slapMove = StartSequence(MoveTo(cam, Pos_MiniSlap_Boss, cam.localRotation));
    }

    /// <summary>Stops a move under way and parks the cinematic camera where the gameplay camera looks from.</summary>
    private Transform? PrepareSlapMove()
    {
        slapMove.Stop();
        if (cam_gameplay is null || cam_gameplay.IsDestroyed) return null;
        ParkForSlap();
        return cam_gameplay.transform;
    }

    /// <summary>Each frame the camera covers t / 0.3 of what is left of the way; the turn runs from its start pose.</summary>
    private static IEnumerator MoveTo(Transform cam, Transform view, Quaternion r0)
    {
        float t = 0f;
        while (t < SlapMoveSeconds)
        {
            float k = Mathf.Clamp01(t / SlapMoveSeconds);
            cam.localPosition = Vector3.Lerp(cam.localPosition, view.localPosition, k);
            cam.localRotation = Quaternion.Slerp(r0, view.localRotation, k);
            yield return null;
            t += Time.deltaTime;
        }
        cam.localPosition = view.localPosition;
        cam.localRotation = view.localRotation;
    }

    /// <summary>The cinematic camera steps aside: off, looking as the gameplay camera does, at the gameplay distance from the target.</summary>
    private void ParkForSlap()
    {
        move.Stop();
        b_followPlayer = false;
        if (cam_cinematic is null || cam_gameplay is null) return;
        cam_cinematic.enabled = false;
        Transform cam = cam_cinematic.transform;
        cam.rotation = cam_gameplay.transform.rotation;
        cam.position = Target - startCam_distanceEnd * cam.forward;
    }
}
