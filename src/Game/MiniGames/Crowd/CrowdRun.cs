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
    /// <summary>Where the fight camera stands from the point it looks at.</summary>
    public static readonly Vector3 FightCameraOffset = new(-26f, 10f, -32f);
    public const float FightCameraSmoothTime = 0.6f;

    public bool isRunning { get; private set; }
    public BossControl? boss;

    private readonly CrowdTally tally = new();
    private readonly Func<Character, bool> catchLanding;
    private readonly Func<bool> holdCamera;
    private Vector3 cameraVelocity;
    private Quaternion raceCameraRotation;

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
        if (player?.mainCamera is { } rig)
        {
            rig.heldBy = holdCamera;
            raceCameraRotation = rig.transform.rotation;
        }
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
        // The fight turned the race camera; the race needs it back as it was.
        if (isRunning && player is not null && IsAlive(player) && player.mainCamera is { } raceRig) raceRig.transform.rotation = raceCameraRotation;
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
        Log.Info($"Crowd run: a gate of {numerMul} passed, the crowd is {flow.TotalPlayers}.");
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
        Log.Info($"Crowd run: the boss is hit, {target.HP} health left.");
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
    /// The run's camera. The mini-game camera's fixed pose belongs to the wall, so here the race's
    /// camera goes on following; during the fight it stands back to hold the crowd and the boss,
    /// never sinking below the boss's shoulders when the player falls.
    /// </summary>
    private bool HoldCamera()
    {
        if (!isRunning || flow is null || player?.mainCamera is not { } rig) return false;
        if (MiniGameManager.Instance?.camref is { } own && IsAlive(own) && own.enabled) own.enabled = false;
        if (!flow.IsFightBoss) return false;
        Transform cam = rig.transform;
        Vector3 look = player.transform.position;
        if (boss is not null && IsAlive(boss)) look = boss.transform.position + new Vector3(0f, BossLooks.Scale * 2f, -BossLooks.Scale * 1.5f);
        // A wide shot from the side and behind the incoming crowd: the gates' last row, the flight and the boss in one frame.
        Vector3 goal = look + FightCameraOffset;
        cam.position = Mathf.SmoothDamp(cam.position, goal, ref cameraVelocity, FightCameraSmoothTime, Time.unscaledDeltaTime);
        cam.rotation = Quaternion.Slerp(cam.rotation, Quat.LookRotation(look - cam.position), Mathf.Clamp01(Time.unscaledDeltaTime * 4f));
        return true;
    }
}
