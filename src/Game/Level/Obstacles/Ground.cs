using Highline.Engine;
using Highline.Game.MiniGames;
using Highline.Game.Player;

namespace Highline.Game.Level.Obstacles;

/// <summary>The ground far below the course: whoever falls onto it dies. Revivals measure their height from it.</summary>
public sealed class Ground : Behaviour, ITriggerListener
{
    /// <summary>The ground of the scene (the revival measures its height from it).</summary>
    public static Ground Instance = null!;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null!;
    }

    public void OnTriggerEnter(Collider other)
    {
        Character? racer = RacerContact.Part(other);
        if (racer is not null && CrowdLanding.Caught(racer)) return;
        if (racer is MainCharacter player && MiniGameManager.Instance is { MiniGameIsRunning: true } games)
        {
            if (player.CanTrigger) games.PlayerTouchedGround();
            return;
        }
        // Dying clears CanTrigger, so the ragdoll landing afterwards is not a second death.
        if (racer is not null && racer.CanTrigger) racer.Die();
    }

    public void OnTriggerExit(Collider other) { }
}
