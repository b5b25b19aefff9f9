using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.BlockWall;

/// <summary>
/// One cube or row block of the wall: it knows when it has been knocked loose, and the first body
/// of the player to reach the wall ends the run, starts the gauge and blasts the cubes around it.
/// </summary>
public sealed class triggerMiniGame1 : Behaviour, IUpdatable, ICollisionListener
{
    public const float BlastRadius = 5f, BlastForce = 5000f, BlastForceRadius = 7f, BlastUpward = 3f;

    /// <summary>The layers of the player's character: a hit from anything else (another cube, the platform) is no hit.</summary>
    public static readonly LayerMask PlayerLayers = new((1 << GameLayers.Player) | (1 << GameLayers.Body));

    public cubestatus cubeStatus;
    public Vector3 initPos;
    /// <summary>How far a cube moves before it counts as knocked loose.</summary>
    public float moveDetectionTreshold = 0.6f;
    public LayerMask ColLayerMask = GameLayers.Mask(GameLayers.Environement);
    /// <summary>Set: the hit ends the run without the blast.</summary>
    public bool slowMoMiniGame1;

    private static readonly List<Collider> blastHits = new();
    private MeshRenderer? look;

    protected override void Start()
    {
        cubeStatus = cubestatus.notTouched;
        initPos = transform.position;
        look = GetComponentInChildren<MeshRenderer>();
    }

    public void Update()
    {
        if (cubeStatus != cubestatus.notTouched) return;
        MiniGameManager? games = MiniGameManager.Instance;
        if (games is null || games.interval <= 0f) return;
        if (Vector3.Distance(transform.position, initPos) > moveDetectionTreshold) MarkTouched(games);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!PlayerLayers.Contains(collision.gameObject.layer)) return;
        MiniGameManager? games = MiniGameManager.Instance;
        if (games is null || games.MiniGame1FirstCollision || !games.MiniGameIsRunning) return;
        games.groundCollisionActive = true;
        games.PlayCrash(collision.point);
        games.MiniGame1FirstCollision = true;
        Log.Info("First Col");
        MainCharacter.Instance?.DieMiniGame1();
        LevelBonus.Instance?.UpdateJauge((int)games.maxBlock);
        if (!slowMoMiniGame1) Blast(games, collision.transform.position);
    }

    /// <summary>Pushes every body near the point out of the wall and marks it knocked loose.</summary>
    private void Blast(MiniGameManager games, Vector3 point)
    {
        blastHits.Clear();
        int n = Physics.OverlapSphere(point, BlastRadius, ColLayerMask, blastHits);
        Log.Info($"Blast: {n} colliders");
        for (int i = 0; i < blastHits.Count; i++)
        {
            Rigidbody? rb = blastHits[i].attachedRigidbody;
            if (rb is null) continue;
            rb.AddExplosionForce(BlastForce, point, BlastForceRadius, BlastUpward);
            if (rb.GetComponent<triggerMiniGame1>() is { } cube) cube.MarkTouched(games);
        }
        blastHits.Clear();
    }

    private void MarkTouched(MiniGameManager games)
    {
        if (look is not null && games.BlockTouched_Mat is { } loose) look.sharedMaterial = loose;
        cubeStatus = cubestatus.touched;
    }
}
