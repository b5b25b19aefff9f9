using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Level.Race;

/// <summary>
/// Stands in for the deadly ground until it has its own behaviour: a racer that reaches it stops
/// and the race director brings it back above the course.
/// </summary>
internal sealed class FallCatcher : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Grip.SensorTag)) return;
        MainCharacter? c = other.GetComponentInParent<MainCharacter>();
        if (c is null || !c.CanTrigger) return;
        c.CanTrigger = false;
        c.SetModeVoid();
        RaceDirector.Instance?.ReviveSoon();
    }

    public void OnTriggerExit(Collider other) { }
}
