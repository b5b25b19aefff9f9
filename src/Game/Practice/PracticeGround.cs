using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Practice;

/// <summary>The ground far below the practice course: a racer's sensor touching it stops the run.</summary>
public sealed class PracticeGround : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Grip.SensorTag)) return;
        if (other.GetComponentInParent<MainCharacter>() is null) return;
        PracticeDirector.Instance?.OnRacerHitGround();
    }

    public void OnTriggerExit(Collider other) { }
}
