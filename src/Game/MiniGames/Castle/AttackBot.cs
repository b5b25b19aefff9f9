/*
 * Marches an enemy unit to the cannon's Z and settles how it ends. Touching the cannon's trigger
 * stops the cannon and the castles and fails the level, while TakeHit wears its health down and
 * Kill removes it outright. Each of these checks spent first, so a used-up unit does nothing more.
 */
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>A castle's unit: it walks down its line to the cannon; one that gets there loses the level.</summary>
public class AttackBot : Behaviour, ITriggerListener
{
    public TYPE_ENEMY currentTypeEnemy;
    public CannonController? cannon;
    public NavAgent? navMeshAgent;
    public int hpEnemy = 1;
    public float subScaleBig = 0.15f;

    private bool spent;

    public bool IsSpent => spent;

    protected override void Start()
    {
        cannon ??= CannonController.instance;
        hpEnemy = UnitHits.HealthOf(currentTypeEnemy);
        // Without a cannon the goal is the unit's own Z.
        UnitHits.March(navMeshAgent, cannon is null ? transform.position.Z : cannon.transform.position.Z);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (spent || !other.gameObject.CompareTag(CastleNames.CannonTag)) return;
        if (cannon is not null) cannon.over = true;
        Caslte.StopAllSpawning();
        if (UI.instance is { over: false } ui) ui.LevelFailed();
        Kill();
    }

    public void OnTriggerExit(Collider other) { }

    public void TakeHit()
    {
        if (!spent && UnitHits.Take(gameObject, ref hpEnemy, subScaleBig)) spent = true;
    }

    public void Kill()
    {
        if (spent) return;
        // Set before Destroy, so a further trigger event on this unit is ignored.
        spent = true;
        Destroy(gameObject);
    }
}
