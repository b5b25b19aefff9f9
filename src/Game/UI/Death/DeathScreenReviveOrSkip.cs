using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI.Death;

/// <summary>
/// The overlay after a race death: the game frozen, a ten-second real-time countdown, and the offer
/// to skip the level (or, in its other variant, to revive) for a rewarded video. Declining or the
/// end of the countdown makes the death final.
/// </summary>
public sealed class DeathScreenReviveOrSkip : Behaviour, IUpdatable
{
    public static DeathScreenReviveOrSkip? instance;

    public GameObject screen = null!;
    public GameObject countdown = null!;
    public Image timerImage = null!;
    public Text timerText = null!;
    public GameObject reviveButton = null!, skipButton = null!, declineButton = null!;
    public float menuDisappearanceDelay = 0.35f;
    public int maxTimerValue = 10;
    public float currentTimerValue;
    /// <summary>The offer's success: <see cref="Revive"/> or <see cref="SkipLevel"/>.</summary>
    public Action? plannedAction;
    /// <summary>The outcome has been decided; a countdown still running then ends the death.</summary>
    public bool isCount;

    /// <summary>The screens' manager, for its pop and fade-in routines.</summary>
    public UIManager ui = null!;

    private readonly DeathCountdownText texts = new();
    private OfferPulse skipPulse = null!, revivePulse = null!;
    private OfferPulse? runningPulse;
    private DelayedCall delayedHide = null!;
    private SequenceHandle declineFade, buttonPop;
    private bool counting;
    private Action? skipLevel, revive;
    private AdAdapter? adapter;

    /// <summary>The screen is up (from the opening to the close).</summary>
    public bool isOpen { get; private set; }

    protected override void Awake()
    {
        skipPulse = new OfferPulse(this, skipButton.transform);
        revivePulse = new OfferPulse(this, reviveButton.transform);
        delayedHide = new DelayedCall(this, HideMenu, realTime: true);
        skipLevel = SkipLevel;
        revive = Revive;
    }

    protected override void OnEnable()
    {
        instance = this;
        HideMenu();
        isCount = false;
    }

    protected override void Start()
    {
        adapter = AdAdapter.instance;
        adapter?.SetRewardRoutine(TYPEREWARDVIDEO.SKIP_LV, skipLevel!);
        adapter?.SetRewardRoutine(TYPEREWARDVIDEO.REVIVE, revive!);
    }

    protected override void OnDestroy()
    {
        if (adapter is not null && IsAlive(adapter))
        {
            adapter.ClearRewardRoutine(TYPEREWARDVIDEO.SKIP_LV, skipLevel!);
            adapter.ClearRewardRoutine(TYPEREWARDVIDEO.REVIVE, revive!);
        }
        if (isOpen) TimeHold.Release(this);
        if (instance == this) instance = null;
    }

    public void HideMenu()
    {
        screen.SetActive(false);
        reviveButton.SetActive(false);
        skipButton.SetActive(false);
        countdown.SetActive(false);
        declineButton.SetActive(false);
    }

    /// <summary>Opens the skip offer: a video skips the level.</summary>
    public void InitButton_SkipLevel() => Open(skipButton, skipPulse, skipLevel!);

    /// <summary>Opens the revive offer: a video puts the player back into the race.</summary>
    public void InitButton_Revive() => Open(reviveButton, revivePulse, revive!);

    private void Open(GameObject offer, OfferPulse pulse, Action success)
    {
        ResetStateInit();
        runningPulse = pulse;
        pulse.Start(goingUpFirst: true);
        plannedAction = success;
        buttonPop.Stop();
        buttonPop = StartSequence(ui.ObjectPop(0.25f, offer.transform));
        StartCountdown();
    }

    private void ResetStateInit()
    {
        // Each death gets the whole countdown, whatever the last one decided.
        isCount = false;
        delayedHide.Stop();
        if (MainCharacter.Instance is { } player && IsAlive(player) && player.deathPauseIfAd is { } pause) pause.shouldPause = true;
        TimeHold.Take(this);
        isOpen = true;

        // The race's HUD would show through the headline; the flow brings it back with the next race.
        ui.ShowHudScreen(false);
        reviveButton.SetActive(false);
        skipButton.SetActive(false);
        screen.SetActive(true);
        currentTimerValue = maxTimerValue;
        timerText.text = texts.For(currentTimerValue);
        timerImage.fillAmount = 1f;
        countdown.SetActive(true);
        declineFade.Stop();
        declineButton.SetActive(false);
        declineFade = StartSequence(ui.ObjectEnableAndFadeIn(1f, 1f, declineButton.transform));
    }

    private void StartCountdown()
    {
        currentTimerValue = maxTimerValue;
        counting = true;
    }

    // The countdown runs on real time: the game beneath is frozen at a time scale of 0.
    public void Update()
    {
        if (!counting) return;
        if (currentTimerValue <= 0f || isCount)
        {
            counting = false;
            ResetStateEnd(false);
            FinishDeath();
            return;
        }
        currentTimerValue = MathF.Max(0f, currentTimerValue - Time.unscaledDeltaTime);
        timerText.text = texts.For(currentTimerValue);
        timerImage.fillAmount = currentTimerValue / maxTimerValue;
    }

    /// <summary>The offer button: the countdown stops and the video is asked for; without one nothing else happens.</summary>
    public void AdRequest()
    {
        isCount = true;
        counting = false;
        countdown.SetActive(false);
        AdAdapter? ads = AdAdapter.instance;
        if (ads is null || !IsAlive(ads)) return;
        ads.currentTYPEREWARDVIDEO = plannedAction == revive ? TYPEREWARDVIDEO.REVIVE : TYPEREWARDVIDEO.SKIP_LV;
        ads.ShowRewardedAd();
    }

    /// <summary>The decline button: the death is final now.</summary>
    public void Failure()
    {
        if (!isOpen) return;
        isCount = true;
        ResetStateEnd(false);
        FinishDeath();
    }

    /// <summary>The skip-level reward: the screen goes after a moment and the next level is built.</summary>
    public void SkipLevel()
    {
        if (!isOpen) return;
        isCount = true;
        ResetStateEnd(true);
        // The start screen the skip leads to shows the balance, as after a collect.
        ui.ToggleCoinsHUD(true);
        ui.race?.WatchAdDeathSkipLevel();
    }

    /// <summary>The revive reward: the screen goes and the player flies on from above the fall.</summary>
    public void Revive()
    {
        if (!isOpen) return;
        ResetStateEnd(false);
        ui.ShowHudScreen(true);
        if (MainCharacter.Instance is { } player && IsAlive(player)) player.Revive();
    }

    private void ResetStateEnd(bool partial)
    {
        counting = false;
        runningPulse?.Settle();
        runningPulse = null;
        declineFade.Stop();
        if (partial) delayedHide.Start(menuDisappearanceDelay);
        else HideMenu();
        if (MainCharacter.Instance is { } player && IsAlive(player) && player.deathPauseIfAd is { } pause)
        {
            pause.shouldPause = false;
            player.deathPauseIfAd = null;
        }
        isOpen = false;
        TimeHold.Release(this);
        Time.timeScale = 1f;
    }

    private static void FinishDeath()
    {
        if (MainCharacter.Instance is { } player && IsAlive(player)) player.FinishDie(false);
    }
}
