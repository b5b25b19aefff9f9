using Highline.Engine;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.Player;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>The crowd-run boss's volume: every crowd character still able to trigger that runs into it takes a health point.</summary>
public sealed class CrowdBossHitBox : Behaviour, ITriggerListener
{
    public BossControl boss = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (boss is null || boss.IsEnd || CrowdRun.Instance is not { isRunning: true } run) return;
        Character? who = other.GetComponentInParent<Character>();
        if (CrowdRun.IsCrowd(who)) run.HitBoss(boss, who!);
    }

    public void OnTriggerExit(Collider other) { }
}
