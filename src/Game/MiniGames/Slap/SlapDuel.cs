using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Audio;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.Slap;

/// <summary>
/// The player's side of the slap duel: the opening, the tap that stops the arrow, and the slap
/// landing on the boss. The boss answers in BossControl.Slap.cs; the turn flags live with the
/// race's conductor (<see cref="ISlapDuelFlow"/>).
/// </summary>
public sealed class SlapDuel : Behaviour
{
    public static SlapDuel? Instance;

    public ISlapDuelFlow? flow;
    public MainCharacter? player;
    public UIManager? ui;
    /// <summary>The follow camera stands still while the duel frames the two fighters itself.</summary>
    public MainCamera? followCamera;
    /// <summary>The three bursts shown on the boss when the player's slap lands.</summary>
    public ParticleSystem[] listEffectSlap = Array.Empty<ParticleSystem>();
    /// <summary>A knocked-out boss flies off towards this point, seen from the boss (its height is the boss's own).</summary>
    public Vector3 knockAwayOffset = new(-6f, 0f, 30f);
    public const float KnockAwayImpulse = 20f;
    public const string HitSound = "death";
    public const float HitVolume = 0.5f;

    internal static readonly string[] IsSlap = { "", "IsSlap1", "IsSlap2", "IsSlap3" };
    internal static readonly string[] GetSlap = { "", "GetSlap1", "GetSlap2", "GetSlap3" };
    internal const string IsDie = "IsDie";

    private bool opened;
    private SlapAnimationEvents? playerEvents;
    private Vector3 cameraPosition;
    private Quaternion cameraRotation;
    private bool cameraHeld;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static BossControl? Boss
    {
        get
        {
            GameObject? go = MiniGameManager.Instance?.currentBossSlap;
            return go is null || go.IsDestroyed ? null : go.GetComponent<BossControl>();
        }
    }

    public bool IsOpen => opened;

    /// <summary>
    /// Opens the duel once its boss stands (the match search's countdown ends here). A second call
    /// while the duel is open changes nothing, whichever path makes it.
    /// </summary>
    public void Open()
    {
        BossControl? boss = Boss;
        if (opened) return;
        if (boss is null || player is null || ui is null || flow is null)
        {
            Log.Warning("The slap duel was asked to open with no boss set up; nothing happens.");
            return;
        }
        opened = true;
        HookPlayer();
        ui.LabelSlapAreas(static area => SlapRules.BaseDamage(area) + PrefKeys.GetPowerSlap());
        ui.OpenSlapDuel(player.HP, player.Max_HP, boss.HP, boss.Max_HP, ConstanceGame.NAME_PLAYER_1);
        if (MiniGameManager.Instance is { } games) games.MiniGameIsRunning = true;
        HoldCamera();
        if (SC_CinematicCamera.instance is { } cinematic)
        {
            cinematic.PlaceSlapViews(player.transform.position, boss.transform.position);
            cinematic.StartCinematic_SlapMini_Player(true);
        }
    }

    /// <summary>
    /// The player's turn, tested before the character's own frame step: while it is the player's
    /// turn and the scale shows, a tap stops the arrow and starts one of the three slaps. True
    /// while the turn is open, so the character does nothing else.
    /// </summary>
    public bool PlayerTurnStep()
    {
        if (!IsPlayersTurn()) return false;
        if (Input.GetPointerDown())
        {
            ui!.StopSlapArrow();
            PlayerAnimator()?.SetTrigger(IsSlap[SlapRules.PickMove()]);
            flow!.IsPlayerSlapped = false;
        }
        return true;
    }

    private bool IsPlayersTurn()
        => flow is { IsPlayModeSlap_Mini: true, IsPlayerSlapped: true, IsEndGame: false }
           && MiniGameManager.Instance is { Game: MiniGame.Slap }
           && ui is { IsSlapArrowShown: true };

    /// <summary>The player's hand lands on the boss.</summary>
    public void OnSlapHit()
    {
        BossControl? boss = Boss;
        if (boss is null || flow is null) return;
        SC_SoundManager.PlaySoundEffect(HitSound, HitVolume);
        int j = Rng.Range(0, 3);
        SlapHitEffects.Play(listEffectSlap, j, boss.head);
        float damage = SlapRules.PlayerDamage(flow.NumberHandleArrow_Slap, PrefKeys.GetPowerSlap(), boss.Max_HP);
        boss.animator?.SetTrigger(GetSlap[j + 1]);
        if (boss.HP - damage <= 0f) boss.KnockAway(SkeletonPosition(), knockAwayOffset, KnockAwayImpulse);
        boss.HP -= damage;
        ui?.SetBossSlapHealth(boss.HP, boss.Max_HP);
        flow.IsPlayerSlapped = false;
        ui?.ShowSlapArrow(false);
    }

    /// <summary>The player's slap has played out: over to the boss, who answers after a pause.</summary>
    public void OnSlapEnd()
    {
        if (flow is null) return;
        if (!flow.IsEndGame) SC_CinematicCamera.instance?.StartCinematic_SlapMini_Boss();
        flow.IsBossSlapped = true;
        if (Boss is { } boss) boss.timeSlap = 0f;
    }

    /// <summary>The level start: the duel can open again, the follow camera takes over from where it stood.</summary>
    public void ResetDuel()
    {
        opened = false;
        ui?.HideSlapDuel();
        if (cameraHeld && followCamera is not null && !followCamera.IsDestroyed)
        {
            followCamera.transform.SetPositionAndRotation(cameraPosition, cameraRotation);
            followCamera.enabled = true;
        }
        cameraHeld = false;
    }

    internal Animator? PlayerAnimator() => player?.sc_CharSkel_current?.animator;

    internal Transform? PlayerHead() => player?.sc_CharSkel_current?.t_hips.FindDeep(Player.Body.BodyBones.Head);

    private Vector3 SkeletonPosition() => player?.sc_CharSkel_current?.transform.position ?? Vector3.Zero;

    /// <summary>The slap clips of whatever skeleton the player wears now call back here.</summary>
    private void HookPlayer()
    {
        CharSkel? skel = player?.sc_CharSkel_current;
        if (skel is null) return;
        if (playerEvents is null || playerEvents.IsDestroyed || playerEvents.gameObject != skel.gameObject)
        {
            playerEvents = skel.GetComponent<SlapAnimationEvents>() ?? skel.gameObject.AddComponent<SlapAnimationEvents>();
            playerEvents.hit = OnSlapHit;
            playerEvents.end = OnSlapEnd;
        }
    }

    private void HoldCamera()
    {
        if (followCamera is null || cameraHeld) return;
        cameraPosition = followCamera.transform.position;
        cameraRotation = followCamera.transform.rotation;
        followCamera.enabled = false;
        cameraHeld = true;
    }
}
