using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>The volume before the boss: a crowd character entering it means the crowd has reached the boss zone.</summary>
public sealed class TriggerCountMaster : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (CrowdRun.IsCrowd(other.GetComponentInParent<Character>())) CrowdRun.Instance?.ReachBossZone();
    }

    public void OnTriggerExit(Collider other) { }
}
