/*
 * Marches a fired unit toward the current castle and answers each trigger it enters by the tag of
 * the object touched. Castles, enemies, blocks and kill walls cost it a hit, whereas a gate only
 * makes copies. Start sets the health from the unit's kind, and spent shuts out further contacts
 * once UnitHits.Take reports the unit used up.
 */
using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.MiniGames.Castle;

/// <summary>A unit the cannon fires: it walks up its line, is multiplied by gates and spends itself on what it meets.</summary>
public class BlueBots : Behaviour, ITriggerListener
{
    public TYPE_BOT currentTypeBot;
    public int hp = 2;
    public ObjectTemplate? SubBotBigx2s;
    public ObjectTemplate? SubBotBigx3s;
    public float subScaleBig = 0.15f;
    public NavAgent? navMeshAgent;
    public Transform? Target;
    public Collider? collider;
    public ObjectTemplate? subbots;
    public int numofbotthishave = 1;
    public System.Numerics.Vector3 posInitBotCannon;

    private bool spent;

    protected override void Start()
    {
        Target ??= GameManager1.instance?.CurrentCastle;
        UnitHits.March(navMeshAgent, Target is null ? transform.position.Z : Target.position.Z);
        // Start overwrites whatever was set on the template for this count and for hp.
        numofbotthishave = 1;
        hp = UnitHits.HealthOf(currentTypeBot);
        UnitHits.ShowLook(gameObject, Prefs.GetInt(PrefKeys.IndexHeroMobControl, 0));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (spent) return;
        GameObject o = other.gameObject;
        switch (o.tag)
        {
            case CastleNames.CastleTag:
                // The tagged collider may sit on a child of the castle, so the component is looked
                // up through the parents. The same holds for the other cases.
                o.GetComponentInParent<Caslte>()?.reducecasltecount();
                TakeHit();
                break;
            case CastleNames.GateTag:
                if (o.GetComponentInParent<walls>() is { } gate) Multiply(gate);
                break;
            case CastleNames.EnemyTag:
                o.GetComponentInParent<AttackBot>()?.TakeHit();
                TakeHit();
                break;
            case CastleNames.BlockTag:
                o.GetComponentInParent<MidBlocks>()?.CountDown();
                TakeHit();
                break;
            case CastleNames.KillWallTag:
                TakeHit();
                break;
        }
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>The copies a gate makes of this unit, by its kind.</summary>
    public ObjectTemplate? CopyTemplate => currentTypeBot switch
    {
        TYPE_BOT.BIGX2 => SubBotBigx2s,
        TYPE_BOT.BIGX3 => SubBotBigx3s,
        _ => subbots,
    };

    private void Multiply(walls gate)
    {
        int copies = gate.CopiesFor(numofbotthishave);
        // A kind with no template set passes the gate without copies.
        if (CopyTemplate is not { } template || copies <= 0) return;
        Transform? parent = CannonController.UnitParent;
        // The copies come on top of this unit, which walks on: a count of 2 leaves 3 units.
        // Scatter is applied to each one separately.
        for (int i = 0; i < copies; i++)
            template.Instantiate(parent, UnitHits.Scatter(transform.position), System.Numerics.Quaternion.Identity);
    }

    public void TakeHit()
    {
        // A unit with health left stays unspent and can go on to its next contact.
        if (UnitHits.Take(gameObject, ref hp, subScaleBig)) spent = true;
    }
}
