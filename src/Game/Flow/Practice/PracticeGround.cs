using Highline.Engine;
using Highline.Game.Level.Obstacles;

namespace Highline.Game.Flow.Practice;

/// <summary>
/// Turns the practice course's ground into the game's ground: solid, so a fallen body lies on it,
/// and deadly (<see cref="Ground"/>) to a racer that reaches it.
/// </summary>
public sealed class PracticeGround : Behaviour
{
    protected override void Awake()
    {
        var box = GetComponent<BoxCollider>();
        if (box is not null) box.isTrigger = false;
        GroundTemplate.MakeDeadly(gameObject);
    }
}
