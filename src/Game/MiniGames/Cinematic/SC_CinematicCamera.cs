using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.MiniGames.Cinematic;

/// <summary>
/// The second camera that frames the character at the start and finish of a race, duel or
/// mini-game and hands over to the gameplay camera. The slap duel's two views are in
/// SC_CinematicCamera.Slap.cs.
/// </summary>
public partial class SC_CinematicCamera : Behaviour, ILateUpdatable
{
    private static RuntimeBound<SC_CinematicCamera> current;

    /// <summary>The controller of the running scene; none from a runtime dropped earlier in the same process.</summary>
    public static SC_CinematicCamera? instance { get => current.Get(); private set => current.Set(value); }

    /// <summary>The point the camera frames, on the player.</summary>
    public Transform? t_target;
    /// <summary>Added to the target's position in world axes: where on the player the camera aims.</summary>
    public Vector3 targetOffset;
    public Camera? cam_gameplay;
    public float startCam_duration = 1.5f;
    public float startCam_distanceStart = 10f;
    /// <summary>The gameplay distance, where the opening move ends.</summary>
    public float startCam_distanceEnd = 32.6f;
    public float startCam_verticalOffset;
    public float startCam_initialRotX, startCam_initialRotY = 180f, startCam_initialRotZ;
    public float endCam_duration = 1.5f;
    /// <summary>Seconds in which the framing slides from the gameplay camera's position onto the target.</summary>
    public float endCam_durationSwapGameplayToTarget = 0.4f;
    public float endCam_distanceStart = 32.6f;
    public float endCam_distanceEnd = 10f;
    public float endCam_verticalOffsetEnd = 0.5f;
    public float endCam_targetRotX = -8f, endCam_targetRotY = 180f, endCam_targetRotZ;
    public Transform? t_hor;
    public Camera? cam_cinematic;
    /// <summary>The offset kept from the target while following after the finish.</summary>
    public Vector3 v3_follow;
    public bool b_followPlayer;
    /// <summary>The gameplay camera's local pose saved before a slap duel; a zero rotation means none is saved.</summary>
    public Vector3 TempCam_GamePlay_Position, TempCam_GamePlay_Rotate;

    private SequenceHandle move;

    public bool isMoving => move.isRunning;

    protected override void Awake()
    {
        instance = this;
        t_hor = transform;
        cam_cinematic ??= GetComponentInChildren<Camera>(true);
    }

    protected override void Start() => ResetCameraCinematic();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private Vector3 Target => (t_target?.position ?? Vector3.Zero) + targetOffset;

    /// <summary>Back to the pose before the opening: the character seen from the front.</summary>
    public void ResetCameraCinematic()
    {
        move.Stop();
        b_followPlayer = false;
        if (cam_cinematic is null) return;
        Transform cam = cam_cinematic.transform;
        cam.rotation = Quat.Euler(startCam_initialRotX, startCam_initialRotY, startCam_initialRotZ);
        cam.position = Target - startCam_distanceStart * cam.forward + startCam_verticalOffset * Vector3.UnitY;
        cam_cinematic.enabled = true;
    }

    /// <summary>The opening move, on game time; the gameplay camera takes over from its last pose.</summary>
    public void StartCinematic()
    {
        move.Stop();
        b_followPlayer = false;
        if (cam_cinematic is null || cam_gameplay is null) return;
        move = (opening ??= new Opening(this)).Run(cam_cinematic, cam_gameplay);
    }

    /// <summary>The finish move, on real time so the finish's slow motion does not stretch it; then it follows the target.</summary>
    public void StartFinishCinematic()
    {
        move.Stop();
        b_followPlayer = false;
        if (cam_cinematic is null || cam_gameplay is null) return;
        move = (finish ??= new Finish(this)).Run(cam_cinematic, cam_gameplay);
    }

    public void LateUpdate()
    {
        if (b_followPlayer && cam_cinematic is not null) cam_cinematic.transform.position = Target + v3_follow;
    }

    public void SetCamerasColor(Color colour)
    {
        if (cam_cinematic is not null) cam_cinematic.backgroundColor = colour;
        if (cam_gameplay is not null) cam_gameplay.backgroundColor = colour;
    }

    /// <summary>A gameplay pose saved before a slap duel goes back on the gameplay camera at the level's reset.</summary>
    public void RestoreGameplayPose()
    {
        if (cam_gameplay is null || TempCam_GamePlay_Rotate.Length() <= 1e-5f) return;
        cam_gameplay.transform.localPosition = TempCam_GamePlay_Position;
        cam_gameplay.transform.localEulerAngles = TempCam_GamePlay_Rotate;
    }
}
