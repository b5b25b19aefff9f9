using System.Numerics;
using Highline.Game.Player.Swing;
using Highline.Game.Services.Audio;

namespace Highline.Game.Player;

// Which grip a tap would take, and which way the swing goes.
public sealed partial class MainCharacter
{
    public Grip? GetCloserGripFront() => GripChoice.Closest(inRangeGrips, transform.position, ahead: true);

    public Grip? GetCloserGripBack() => GripChoice.Closest(inRangeGrips, transform.position, ahead: false);

    public Grip? GetCurrentGrip() => GripChoice.Choose(inRangeGrips, transform.position, gripBackRatio);

    /// <summary>Swing direction at the moment of gripping, from the last frame's motion in the y-z plane.</summary>
    public bool IsPlayerGoingClockWise(Grip currentGrip)
    {
        SC_SoundManager.PlaySoundEffect("grip", 1f);
        return GripChoice.IsGoingClockWise(transform.position, currentGrip.transform.position, deltaPosition);
    }

    internal static bool IsClockWise(Vector2 g, Vector2 v, bool gripAhead, bool characterAbove)
        => GripChoice.IsClockWise(g, v, gripAhead, characterAbove);

    /// <summary>Signed rope angle: 0 when hanging straight below an upright grip.</summary>
    public float GetAngleToGrip() => RacerKinematics.RopeAngle(this);
}
