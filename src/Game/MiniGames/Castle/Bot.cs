/*
 * Marches a copied unit toward the current castle and lets it act on one thing only. A castle,
 * enemy or block is affected first, and then Spend removes the unit; a kill wall just removes it.
 * Gates have no case here, so it walks through them without multiplying.
 */
using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.MiniGames.Castle;

/// <summary>A unit a gate made: it walks on like the one it was copied from, but is spent by anything it meets.</summary>
public class Bot : Behaviour, ITriggerListener
{
    public Transform? Target;
    public NavAgent? navMeshAgent;

    private bool spent;

    protected override void Start()
    {
        Target ??= GameManager1.instance?.CurrentCastle;
        UnitHits.March(navMeshAgent, Target is null ? transform.position.Z : Target.position.Z);
        UnitHits.ShowLook(gameObject, Prefs.GetInt(PrefKeys.IndexHeroMobControl, 0));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (spent) return;
        GameObject o = other.gameObject;
        switch (o.tag)
        {
            case CastleNames.CastleTag:
                o.GetComponentInParent<Caslte>()?.reducecasltecount();
                Spend();
                break;
            case CastleNames.EnemyTag:
                // Kill passes over the enemy's remaining health, so one copy removes even a big
                // enemy, where a BlueBots unit only deals a hit.
                o.GetComponentInParent<AttackBot>()?.Kill();
                Spend();
                break;
            case CastleNames.BlockTag:
                o.GetComponentInParent<MidBlocks>()?.CountDown();
                Spend();
                break;
            case CastleNames.KillWallTag:
                Spend();
                break;
        }
    }

    public void OnTriggerExit(Collider other) { }

    private void Spend()
    {
        // Marked before Destroy, so a second contact cannot make the unit count twice.
        spent = true;
        Destroy(gameObject);
    }
}
