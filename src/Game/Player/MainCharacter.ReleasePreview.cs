using System.Numerics;
using Highline.Engine;
using Highline.Game.Player.Swing;

namespace Highline.Game.Player;

// What letting go now would do, without doing it: a pilot weighs a release before making it.
public sealed partial class MainCharacter
{
    /// <summary>The flight velocity a release at this moment would give; no bonus is stacked and no effect plays.</summary>
    public Vector3 PreviewReleaseVelocity()
    {
        if (Time.timeSinceLevelLoad <= f_set_mode_swing_time + 0.1f) return airVelocity;
        float angle = GetAngleToGrip();
        float speed = RacerKinematics.BaseReleaseImpulse(this);
        bool inWindow = minMaxBoostAngle.Y <= angle && angle <= minMaxBoostAngle.X;
        if (inWindow && ropeSpeed > 0f) speed += Mathf.Clamp(currentImpulseBonus + impulseBonus, 0f, impulseBonus * stackCount);
        return speed * Mathf.Normalized(lastSwingDirection);
    }
}
