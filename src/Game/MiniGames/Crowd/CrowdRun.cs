using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.Player;
using Highline.Game.Services.Audio;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// The running crowd run: the gates' copies, the boss zone, the boss hits and the losses on the
/// ground, counted into the flow's counters. One per scene; idle between runs.
/// </summary>
public sealed class CrowdRun : Behaviour
{
    public const float CopyImpulse = 20f;
    public const float SlowMotion = 0.5f;
    public const float HitRemoveDelay = 0.6f;
    public static readonly Vector3 CopySpread = new(5f, 3f, 5f);

    public static CrowdRun? Instance;

    /// <summary>The game flow's counters; set by the scene.</summary>
    public ICrowdRunFlow? flow;
    public MainCharacter? player;
    /// <summary>The hit burst left where a character meets the boss.</summary>
    public ObjectTemplate? EffectNo;
    /// <summary>How far behind the crowd and the boss the fight camera stands, as a share of its usual offset.</summary>
    public float fightCameraPullBack = 1.7f;

    public bool isRunning { get; private set; }
    public BossControl? boss;

    private readonly CrowdTally tally = new();
    private readonly Func<Character, bool> catchLanding;
    private readonly Func<bool> holdCamera;
    private Vector3 cameraVelocity;

    public CrowdRun()
    {
        catchLanding = CatchLanding;
        holdCamera = HoldCamera;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        Release();
    }

    /// <summary>The run begins with the player's own character as its whole crowd.</summary>
    public void Begin(BossControl? runBoss)
    {
        boss = runBoss;
        tally.Clear();
        isRunning = true;
        cameraVelocity = Vector3.Zero;
        if (flow is not null) flow.TotalPlayers = 1;
        CrowdLanding.Catch = catchLanding;
        if (player?.mainCamera is { } rig) rig.heldBy = holdCamera;
    }

    /// <summary>Back to the race: the hooks go, the player's body shows again and the copies are removed.</summary>
    public void End()
    {
        Release();
        if (player is not null && IsAlive(player) && player.sc_CharSkel_current is { } skel) skel.gameObject.SetActive(true);
        if (flow?.ParentPlayerChild is { } copies)
            for (int i = copies.childCount - 1; i >= 0; i--) Destroy(copies.GetChild(i).gameObject);
        boss = null;
    }

    private void Release()
    {
        isRunning = false;
        if (CrowdLanding.Catch == catchLanding) CrowdLanding.Catch = null;
        if (player is not null && IsAlive(player) && player.mainCamera is { } rig && rig.heldBy == holdCamera) rig.heldBy = null;
    }

    /// <summary>A character counts as one of the crowd: the player's own or a copy.</summary>
    public static bool IsCrowd(Character? c) => c is CrowdClone || c is MainCharacter;

    /// <summary>A gate turned <paramref name="who"/> into <paramref name="numerMul"/> characters.</summary>
    public void Multiply(Character who, int numerMul)
    {
        if (!isRunning || flow is null || player is null) return;
        int added = CrowdRules.CopiesAdded(numerMul);
        flow.TotalPlayers += added;
        Vector3 direction = who.lastSwingDirection.LengthSquared() >= 1e-10f ? Vector3.Normalize(who.lastSwingDirection) : Vector3.Zero;
        Transform from = who.transform;
        for (int i = 0; i < added; i++)
        {
            Vector3 offset = new(Rng.Range(-CopySpread.X, CopySpread.X), Rng.Range(-CopySpread.Y, CopySpread.Y), Rng.Range(-CopySpread.Z, CopySpread.Z));
            CrowdClone clone = CrowdClone.Create(player, from.position + offset, from.rotation, flow.ParentPlayerChild);
            clone.Launch(direction * CopyImpulse, who.gravity);
        }
        flow.IsFightBoss = true;
        Time.timeScale = SlowMotion;
    }

    public void ReachBossZone()
    {
        if (isRunning && flow is not null) flow.IsTriggerCountMaster = true;
    }

    /// <summary>A character able to trigger runs into the boss: one health point off, and the character is spent.</summary>
    public void HitBoss(BossControl target, Character who)
    {
        if (!isRunning || flow is null || flow.IsEndGame || !who.CanTrigger) return;
        SC_SoundManager.PlaySoundEffect("death", 0.5f);
        target.HP -= 1f;
        who.CanTrigger = false;
        if (who is CrowdClone) Destroy(who.gameObject, HitRemoveDelay);
        else if (who is MainCharacter root && root.sc_CharSkel_current is { } skel) skel.gameObject.SetActive(false);
        if (EffectNo is not null) Destroy(GameObject.Instantiate(EffectNo, who.transform.position, Quaternion.Identity), HitRemoveDelay);
        tally.Lose(who, flow);
    }

    /// <summary>The ground or a platform met a crowd character: a copy goes, the player's own stays; each counts once.</summary>
    private bool CatchLanding(Character who)
    {
        if (!isRunning || flow is null || !IsCrowd(who)) return false;
        if (who is CrowdClone) Destroy(who.gameObject);
        tally.Lose(who, flow);
        return true;
    }

    /// <summary>
    /// The run's camera: once the mini-game camera has taken over it keeps the player in view from
    /// the race's side, and during the fight it stands back to hold both the crowd and the boss.
    /// </summary>
    private bool HoldCamera()
    {
        if (!isRunning || flow is null || player?.mainCamera is not { } rig) return false;
        Camera? own = MiniGameManager.Instance?.camref;
        bool ownCamera = own is not null && IsAlive(own);
        if (!flow.IsFightBoss && !ownCamera) return false;
        Transform cam = ownCamera ? own!.transform : rig.transform;
        Vector3 focus = player.transform.position;
        float pullBack = 1f;
        if (flow.IsFightBoss)
        {
            if (boss is not null && IsAlive(boss)) focus = (focus + boss.transform.position) * 0.5f;
            pullBack = fightCameraPullBack;
        }
        Vector3 goal = focus + rig.defaultOffset * pullBack;
        cam.position = Mathf.SmoothDamp(cam.position, goal, ref cameraVelocity, rig.smoothTime * 0.8f * (flow.IsFightBoss ? 4f : 1f), Time.deltaTime);
        if (ownCamera) cam.rotation = rig.transform.rotation;
        return true;
    }
}
