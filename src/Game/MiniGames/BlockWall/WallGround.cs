using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.MiniGames.BlockWall;

/// <summary>The ground in front of the wall: a run that falls short of it ends here.</summary>
public sealed class WallGround : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<MainCharacter>() is not { CanTrigger: true }) return;
        if (MiniGameManager.Instance is { MiniGameIsRunning: true } games) games.PlayerTouchedGround();
    }

    public void OnTriggerExit(Collider other) { }
}
