/*
 * Runs the wheel from opening to closing. Show resets it, SelectRandomReward settles the outcome
 * before anything moves, and Update then turns the wheel toward that result and calls EndSpin.
 * Coins are paid at once, while a rope waits for UnlockSkin; both ways meet in AfterReward, which
 * offers the second spin or starts the closing timer. The second spin comes through AdRequest,
 * whose reward callback Success leads back to SelectRandomReward. The screen builder must have
 * filled the widget fields before Show is called.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;

namespace Highline.Game.UI.Rewards;

/// <summary>
/// The wheel of fortune: one free spin, then one more for a video that never lands on the segment
/// already won. Coins go to the balance; the blue segment offers a rope look of the shop while one
/// is left. A spin always starts where the last one stopped.
/// </summary>
public sealed class WheelOfFortuneManager : Behaviour, IUpdatable
{
    public static WheelOfFortuneManager? instance;

    public const float CloseDelay = 1.5f;
    public const float FadeDelay = 1f, FadeDuration = 1f;

    public IRewardHost host = new NoRewardHost();
    public RewardTable table = RewardTable.Default();
    /// <summary>
    /// Has to leave out its upper bound, as WheelDraw asks for (0, 100) and (-30, 30) and expects
    /// 0..99 and -30..29. Replaceable, so a test can fix the outcome.
    /// </summary>
    public Func<int, int, int> range = Rng.Range;

    public RectTransform Spinner = null!;
    public RectTransform PopupParent = null!;
    public float spinDuration = 4f;
    public AnimationCurve animCurve = UiCurves.EaseOut();
    public Text GreenCoinValue = null!, YellowCoinValue1 = null!, YellowCoinValue2 = null!, BlueCoinValue = null!;
    /// <summary>
    /// Indexed by MaskIndex and filled by the screen builder in the same order; a different order
    /// would grey out the wrong segment.
    /// </summary>
    public readonly GameObject[] DisableMasks = new GameObject[4];
    public GameObject BlueRewardPanelCoin = null!, BlueRewardPanelSkin = null!;
    public GameObject NewSkinPanel = null!;
    /// <summary>The offered rope on the blue segment and in the item pop-up; a star until the shop's picture of it is there.</summary>
    public Image? SkinRewardIcon, SkinIcon;
    public Button SpinButton = null!, SpinAgainButton = null!, nothanks = null!;
    public PopEffect? pop, skinPop;

    /// <summary>
    /// Tells SelectRandomReward which spin comes next. It turns true only in AfterReward, once the
    /// first prize is settled.
    /// </summary>
    public bool secondSpin;
    public bool AllSkinUnlock;
    public string? skinbutton;
    public int coinToWin;
    public bool IsSkinReward;
    /// <summary>
    /// The draws of the last segment won, lower end included and upper end left out; the second
    /// spin avoids them.
    /// </summary>
    public Vector2 Intervalnumber;
    public int randomValue;
    public Vector3 angles;
    public GameObject? disableMask;

    /// <summary>
    /// spinIsSecond is fixed when a spin starts, so AfterReward can tell which spin has just ended.
    /// </summary>
    private bool spinning, spinIsSecond;
    private float elapsed, startAngle;
    private int target;
    /// <summary>
    /// Seconds counted up from 0; a negative value means the timer is off.
    /// </summary>
    private float fadeTimer = -1f, closeTimer = -1f;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so destroying an older wheel doesn't drop a
        // newer one.
        if (instance == this) instance = null;
        AdAdapter.instance?.ClearRewardRoutine(TYPEREWARDVIDEO.SPIN, Success);
    }

    /// <summary>Opens the wheel: the prices printed, the rope on offer looked up, the buttons and masks reset.</summary>
    public void Show()
    {
        gameObject.SetActive(true);
        string invariant(int v) => v.ToString(CultureInfo.InvariantCulture);
        GreenCoinValue.text = invariant(table.CoinValueGreen);
        YellowCoinValue1.text = invariant(table.CoinValueYellow);
        YellowCoinValue2.text = invariant(table.CoinValueYellow);
        BlueCoinValue.text = invariant(table.CoinValueBlue);

        // A null from the host leaves a key that is already set in place; only when both are null
        // does blue show and pay coins.
        skinbutton = host.OfferedRope() ?? skinbutton;
        AllSkinUnlock = skinbutton is null;
        BlueRewardPanelCoin.SetActive(AllSkinUnlock);
        BlueRewardPanelSkin.SetActive(!AllSkinUnlock);
        if (skinbutton is { } rope) ShowRopePicture(host.ItemPicture(rope));

        secondSpin = false;
        spinning = false;
        closeTimer = -1f;
        fadeTimer = -1f;
        SpinAgainButton.gameObject.SetActive(false);
        nothanks.gameObject.SetActive(false);
        NewSkinPanel.SetActive(false);
        SpinButton.gameObject.SetActive(true);
        // Puts the wheel back at the angle it last rested on, so reopening doesn't make it jump.
        SetAngle(angles.Z);
        for (int i = 0; i < DisableMasks.Length; i++) DisableMasks[i].SetActive(false);
        pop?.Play(0.3f);
    }

    public bool IsOpen => gameObject.activeSelf;

    private void ShowRopePicture(Texture2D? picture)
    {
        Sprite sprite = picture is null ? Sprite.Builtin(SpriteShape.Star) : Sprite.Create(picture);
        Color tint = picture is null ? UiPalette.panel : Color.white;
        if (SkinRewardIcon is { } onWheel) { onWheel.sprite = sprite; onWheel.color = tint; }
        if (SkinIcon is { } inPopup) { inPopup.sprite = sprite; inPopup.color = picture is null ? UiPalette.reward : Color.white; }
    }

    public void SelectRandomReward()
    {
        // A second call during a spin would redraw the prize under a moving wheel.
        if (spinning) return;
        if (!secondSpin)
        {
            SpinButton.gameObject.SetActive(false);
            randomValue = WheelDraw.Draw(range, null);
        }
        else
        {
            SpinAgainButton.gameObject.SetActive(false);
            // Stops the fade before hiding the button; a running timer would make Update show it
            // again during the spin.
            fadeTimer = -1f;
            nothanks.gameObject.SetActive(false);
            // Must read the interval before it is overwritten below. After a first win on green,
            // 0..24 are redrawn, so the second prize comes from 25..99.
            randomValue = WheelDraw.Draw(range, Intervalnumber);
        }
        spinIsSecond = secondSpin;

        coinToWin = 0;
        WheelSegment s = WheelDraw.SegmentOf(randomValue);
        // A draw of 60 is the second yellow, so the target lies in 240..299. With a target of 250
        // the spin ends at 250 + 1080 = 1330 degrees, the same orientation.
        target = WheelDraw.Target(s, range);
        disableMask = DisableMasks[MaskIndex(s)];
        Intervalnumber = WheelDraw.Interval(s);
        IsSkinReward = s == WheelSegment.Blue && !AllSkinUnlock;
        coinToWin = s switch
        {
            WheelSegment.Green => table.CoinValueGreen,
            WheelSegment.Blue => IsSkinReward ? 0 : table.CoinValueBlue,
            _ => table.CoinValueYellow,
        };
        SC_SoundManager.PlaySoundEffect("wheel", 1f);
        startAngle = angles.Z;
        elapsed = 0f;
        spinning = true;
    }

    /// <summary>The masks grey out green, first yellow, second yellow and blue in that order.</summary>
    private static int MaskIndex(WheelSegment s) => s switch
    {
        WheelSegment.Green => 0,
        WheelSegment.Yellow1 => 1,
        WheelSegment.Yellow2 => 2,
        _ => 3,
    };

    public void Update()
    {
        float dt = Time.deltaTime;
        if (spinning)
        {
            elapsed += dt;
            // A duration of zero or less finishes the spin on its first update instead of dividing
            // by it.
            float t = spinDuration > 0f ? elapsed / spinDuration : 1f;
            SetAngle(WheelDraw.SpinAngle(startAngle, target, animCurve.Evaluate(Math.Min(t, 1f))));
            if (t >= 1f) EndSpin();
        }
        if (fadeTimer >= 0f)
        {
            fadeTimer += dt;
            // Invisible for the first second, half visible at 1.5 and full at 2, when the timer
            // switches itself off.
            float a = Math.Clamp((fadeTimer - FadeDelay) / FadeDuration, 0f, 1f);
            if (fadeTimer >= FadeDelay && !nothanks.gameObject.activeSelf) nothanks.gameObject.SetActive(true);
            SetAlpha(nothanks, a);
            if (a >= 1f) fadeTimer = -1f;
        }
        if (closeTimer >= 0f)
        {
            closeTimer += dt;
            if (closeTimer >= CloseDelay)
            {
                // Switched off first, so the wheel closes and the host is called just once.
                closeTimer = -1f;
                gameObject.SetActive(false);
                if (!host.IsShopOpen) host.AfterWheel();
            }
        }
    }

    private void EndSpin()
    {
        spinning = false;
        disableMask?.SetActive(true);
        // Drops the extra turns, 1330 becoming 250, so the next spin starts from 0..359 and angles
        // don't pile up.
        SetAngle(WheelDraw.RestAngle(target));
        if (IsSkinReward) OfferSkin();
        else ClaimCoins();
    }

    /// <summary>
    /// Leaves AfterReward to UnlockSkin: the sequence pauses here until the player picks a button
    /// in the pop-up.
    /// </summary>
    private void OfferSkin()
    {
        SpinButton.gameObject.SetActive(false);
        SpinAgainButton.gameObject.SetActive(false);
        nothanks.gameObject.SetActive(false);
        NewSkinPanel.SetActive(true);
        skinPop?.Play(0.5f);
    }

    private void ClaimCoins()
    {
        if (coinToWin > 0)
        {
            host.AddCoins(coinToWin);
            CoinAnimation.LaunchCoinAnimation();
        }
        // Cleared once paid, so a repeated call adds nothing.
        coinToWin = 0;
        AfterReward();
    }

    /// <summary>The item pop-up's buttons: take it and wear it, or only take it.</summary>
    public void UnlockSkin(bool isSet)
    {
        if (skinbutton is { } key) host.GrantItem(key, isSet);
        NewSkinPanel.SetActive(false);
        skinbutton = null;
        // The next showing asks the shop again; this one has nothing left to offer on blue.
        AllSkinUnlock = true;
        BlueRewardPanelCoin.SetActive(true);
        BlueRewardPanelSkin.SetActive(false);
        AfterReward();
    }

    private void AfterReward()
    {
        if (spinIsSecond) closeTimer = 0f;
        else
        {
            SpinButton.gameObject.SetActive(false);
            SpinAgainButton.gameObject.SetActive(true);
            SetAlpha(nothanks, 0f);
            fadeTimer = 0f;
        }
        secondSpin = true;
    }

    public void AdRequest()
    {
        if (AdAdapter.instance is not { } ads)
        {
            Log.Info("No ad service: the second spin is not offered.");
            return;
        }
        // The callback is registered before the ad is shown, so the reward has somewhere to
        // arrive. Nothing spins until it does.
        ads.SetRewardRoutine(TYPEREWARDVIDEO.SPIN, Success);
        ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.SPIN;
        ads.ShowRewardedAd();
    }

    public void Success()
    {
        SpinAgainButton.gameObject.SetActive(false);
        // secondSpin is already true by now, so this takes the branch that avoids the first
        // segment.
        SelectRandomReward();
    }

    public void NoThanks()
    {
        if (spinning) return;
        gameObject.SetActive(false);
        host.AfterWheel();
    }

    public void disableWheelOfFortune() => gameObject.SetActive(false);

    /// <summary>
    /// Keeps the plain degrees in angles beside the rotation, because a quaternion can't give back
    /// a value such as 1330.
    /// </summary>
    private void SetAngle(float z)
    {
        angles = angles with { Z = z };
        Spinner.transform.localRotation = Quat.Euler(0f, 0f, z);
    }

    /// <summary>
    /// Fades the button's picture and the text of its child named "Label"; a button lacking either
    /// just fades the other.
    /// </summary>
    private static void SetAlpha(Button b, float a)
    {
        if (b.image is { } img) img.alpha = a;
        if (b.transform.Find("Label")?.GetComponent<Text>() is { } label) label.alpha = a;
    }
}
