using Highline.Engine;

namespace Highline.Game.Level;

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
        // The crowd-run copies and the first mini-game's own death join here with the mini-games.
        var player = RacerContact.PlayerPart(other);
        if (player is not null)
        {
            // Dying clears CanTrigger, so the ragdoll landing afterwards is not a second death.
            if (player.CanTrigger) player.Die();
            return;
        }
        // Computer racers die here too once they exist.
    }

    public void OnTriggerExit(Collider other) { }
}
