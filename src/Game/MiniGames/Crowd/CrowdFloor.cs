using Highline.Engine;
using Highline.Game.Level.Obstacles;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>The boss's deck: a crowd character that lands on it instead of on the boss is lost.</summary>
public sealed class CrowdFloor : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (RacerContact.Part(other) is { } racer) CrowdLanding.Caught(racer);
    }

    public void OnTriggerExit(Collider other) { }
}
