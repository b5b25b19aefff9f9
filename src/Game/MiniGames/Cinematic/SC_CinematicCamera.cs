using Highline.Engine;

namespace Highline.Game.MiniGames.Cinematic;

/// <summary>
/// The second camera that frames the character at the start and finish of a race, duel or
/// mini-game and hands over to the gameplay camera. The slap duel's two views are in
/// SC_CinematicCamera.Slap.cs.
/// </summary>
public partial class SC_CinematicCamera : Behaviour
{
    public static SC_CinematicCamera? instance;

    /// <summary>The point the camera frames, on the player.</summary>
    public Transform? t_target;
    public Camera? cam_gameplay;
    public float startCam_duration = 1.5f;
    public float startCam_distanceStart = 10f;
    /// <summary>The gameplay distance, where the opening move ends.</summary>
    public float startCam_distanceEnd = 32.6f;

    protected override void Awake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
