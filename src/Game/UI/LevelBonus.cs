/*
 * Scores the wall game and runs the screens around it. UpdateJauge starts RunGauge, which reads
 * the wall's count of touched blocks each frame, records the marks passed and writes the verdict
 * into wall.isVictory. When the wall stops or its countdown runs out, the gauge opens the end
 * screen, whose Entrance sequence brings in the banner, title and buttons in turn. The collect
 * handlers read that same verdict and pass the purse on to the race. Most scene references may be
 * null, and the steps that need them are then skipped.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>
/// The score of the block-wall bonus level: a gauge fills with the share of blocks knocked loose,
/// the first mark wins a fixed purse, the second a spin of the wheel as well; an end screen then
/// offers to collect or to multiply the purse with a video.
/// </summary>
public sealed class LevelBonus : Behaviour
{
    public const int WinTitleTextId = 53, LossTitleTextId = 54, WinCollectTextId = 19, LossCollectTextId = 3, LevelTextId = 56;

    /// <summary>
    /// The most recently awakened instance. OnDestroy clears it only if it still points to the one
    /// being destroyed, so an old instance going away late does not wipe out its successor.
    /// </summary>
    public static LevelBonus? Instance;

    public GameObject? EndScreenBonusLevel;
    public Text? TxtVictoryDefeat;
    public Transform? BtnCollect, BtnMultiply;
    public Color BandeauVictory = UiPalette.reward, BandeauDefeat = EndScreen.LossColor;
    public RectTransform? BandeauInitial, BandeauFin;
    public GameObject? HudScreenBonusLevel;
    public Text? TxtLevelBonus;
    public Image? ImgProgression;
    public Text? TxtCoinBtnMultiply;
    public bool isStep1, isStep2;
    public Color greenColor = new(0.5529412f, 0.76862746f, 0.28627452f, 1f);
    public Color redColor = new(0.9764706f, 0.21176471f, 0.16078432f, 1f);
    public Color orangeColor = new(0.9843137f, 0.627451f, 0.2627451f, 1f);
    public Text? TxtPercent;
    public int CoinToEarnStep1 = 100;
    public AnimationCurve AnimCurveBumpEffect = UiCurves.Bump();
    /// <summary>
    /// Shares of the wall between 0 and 1, also used to size the step markers. Both must be
    /// exceeded, not just met: of 120 blocks, 50 pass the first mark, but the second takes 109
    /// because 108 is exactly 0.9.
    /// </summary>
    public float percentMinStep1 = 0.416f;
    public float percentMinStep2 = 0.9f;
    public RectTransform? ParentStep1, ParentStep2;
    public bool endscreenMiniGameActive;

    /// <summary>The wall game being scored; set by the mini-game's set-up.</summary>
    public IBonusWall? wall;
    public UIManager? ui;

    /// <summary>
    /// Kept so that a new run can stop the previous one; two at once would write to the same gauge
    /// or banner.
    /// </summary>
    private SequenceHandle gauge, entrance;

    public bool isEndScreenShown => EndScreenBonusLevel is { activeSelf: true };

    protected override void Awake() => Instance = this;

    protected override void Start() => SetLevel();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private float BarWidth => ImgProgression?.rectTransform.sizeDelta.X ?? 0f;

    /// <summary>
    /// Resets the gauge whether it is being shown or hidden. The step markers are sized from the
    /// bar, so a bar 500 wide gives 208 and 450.
    /// </summary>
    public void DisplayHudBonusLevel(bool isVisible)
    {
        SetWidth(TxtPercent, 0f);
        SetWidth(ParentStep1, BarWidth * percentMinStep1);
        SetWidth(ParentStep2, BarWidth * percentMinStep2);
        if (ImgProgression is not null)
        {
            ImgProgression.fillAmount = 0f;
            ImgProgression.color = redColor;
        }
        HudScreenBonusLevel?.SetActive(isVisible);
    }

    /// <summary>
    /// Restarts the scoring from nothing; the total is fixed for the run, while the touched count
    /// is read live from the wall.
    /// </summary>
    public void UpdateJauge(int TotalBloc)
    {
        gauge.Stop();
        gauge = StartSequence(RunGauge(TotalBloc));
    }

    /// <summary>Stops a running gauge without a verdict: the wall was left before it ended.</summary>
    public void StopJauge() => gauge.Stop();

    private IEnumerator RunGauge(int totalBloc)
    {
        isStep1 = isStep2 = false;
        bool full = false;
        if (wall is null)
        {
            Log.Warning("The bonus gauge started with no wall game to score.");
            yield break;
        }
        // One second to begin with, counted down below. The value lives on the wall, so code
        // outside this loop can raise it again to keep the gauge running.
        wall.interval = 1f;
        if (ImgProgression is not null)
        {
            ImgProgression.fillAmount = 0f;
            ImgProgression.color = redColor;
        }
        while (wall.isRunning)
        {
            wall.interval -= Time.deltaTime;
            // An empty wall counts as no progress rather than dividing by zero.
            float p = totalBloc > 0 ? wall.touchedBlock / (float)totalBloc : 0f;
            if (ImgProgression is not null) ImgProgression.fillAmount = Mathf.Clamp01(p);
            if (TxtPercent is not null) TxtPercent.text = MathF.Round(p * 100f).ToString(CultureInfo.InvariantCulture) + " %";
            SetWidth(TxtPercent, BarWidth * Mathf.Clamp01(p));
            // One branch runs per frame and the second mark needs the first, so a burst that
            // passes both takes them on successive frames, each with its own bump.
            if (p > percentMinStep1 && !isStep1)
            {
                // Sets the purse instead of adding to it, so the race holds exactly this amount
                // after the first mark.
                if (ui?.race is { } race) race.collectedCoins = CoinToEarnStep1;
                Bump();
                wall.isVictory = true;
                if (ImgProgression is not null) ImgProgression.color = orangeColor;
                isStep1 = true;
            }
            else if (p > percentMinStep2 && !isStep2 && isStep1)
            {
                Bump();
                if (ImgProgression is not null) ImgProgression.color = greenColor;
                isStep2 = true;
            }
            else if (p >= 1f && !full)
            {
                Bump();
                full = true;
            }
            else wall.isVictory = isStep1 || isStep2;
            // Leaves before the yield, so the end screen opens in the same frame the time runs
            // out.
            if (wall.interval <= 0f) break;
            yield return null;
        }
        // Reached only when the loop ends by itself. Stopping the sequence from outside skips it,
        // which is how StopJauge avoids a verdict.
        DisplayEndScreenBonusLevel(true, wall.isVictory);
    }

    private void Bump()
    {
        if (ImgProgression?.transform.parent is { } parent) StartSequence(BumpAnimation(0.3f, parent));
    }

    /// <summary>
    /// Scales from a fixed base of 1, not from the current scale, so overlapping bumps cannot add
    /// up. A curve value of 0.5 gives 1.125 and a full 1 gives 1.25; the object is expected to rest
    /// at scale 1.
    /// </summary>
    public IEnumerator BumpAnimation(float duration, Transform objectToBump)
    {
        float start = Time.time;
        while (Time.time - start < duration)
        {
            float k = Mathf.Clamp01(AnimCurveBumpEffect.Evaluate((Time.time - start) / duration));
            objectToBump.localScale = new Vector3(1f + 0.25f * k);
            yield return null;
        }
        objectToBump.localScale = Vector3.One;
    }

    public void DisplayEndScreenBonusLevel(bool isVisible, bool isWin)
    {
        if (isWin)
        {
            SetText(TxtVictoryDefeat, SC_LanguageManager.GetText(WinTitleTextId));
            SetText(CollectLabel, SC_LanguageManager.GetText(WinCollectTextId));
            // A multiplier below 1 is treated as 1, so the offer is never less than the purse: 100
            // coins at 3 show 300, at 0 still 100. A loss leaves this text alone because its
            // entrance does not bring in the button.
            SetText(TxtCoinBtnMultiply, (CoinToEarnStep1 * Math.Max(1, MultiplyCoinEarn.Multiplier)).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            SetText(TxtVictoryDefeat, SC_LanguageManager.GetText(LossTitleTextId));
            SetText(CollectLabel, SC_LanguageManager.GetText(LossCollectTextId));
        }
        if (BandeauFin?.GetComponent<Image>() is { } banner) banner.color = isWin ? BandeauVictory : BandeauDefeat;
        EndScreenBonusLevel?.SetActive(isVisible);
        // An entrance still running would go on moving the banner and popping buttons under the
        // new state.
        entrance.Stop();
        if (isVisible) entrance = StartSequence(Entrance(isWin));
        else Pulse(false);
    }

    /// <summary>
    /// Hides buttons and title first, then waits for each step before starting the next. The
    /// multiply button comes in only after a win and ahead of collect, and its pulse starts once
    /// its pop has ended.
    /// </summary>
    private IEnumerator Entrance(bool isWin)
    {
        BtnMultiply?.gameObject.SetActive(false);
        BtnCollect?.gameObject.SetActive(false);
        if (TxtVictoryDefeat is not null) TxtVictoryDefeat.transform.localScale = Vector3.Zero;
        if (BandeauFin is not null && BandeauInitial is not null)
        {
            Vector2 to = BandeauFin.referencePosition, from = BandeauInitial.referencePosition;
            BandeauFin.gameObject.SetActive(true);
            float start = Time.time;
            while (Time.time - start < 0.2f)
            {
                BandeauFin.referencePosition = Vector2.Lerp(from, to, (Time.time - start) / 0.2f);
                yield return null;
            }
            // The last frame of the slide falls short of the end or skips past it, so the exact
            // place is set here.
            BandeauFin.referencePosition = to;
        }
        if (TxtVictoryDefeat is not null) yield return Pop(TxtVictoryDefeat.transform);
        if (isWin && BtnMultiply is not null)
        {
            yield return Pop(BtnMultiply);
            Pulse(true);
        }
        if (BtnCollect is not null) yield return Pop(BtnCollect);
    }

    /// <summary>
    /// Yielding the returned handle makes the caller wait until the pop is over.
    /// </summary>
    private SequenceHandle Pop(Transform t) => new PopEffect(this, t, UiCurves.Pop()).Play(0.3f);

    private void Pulse(bool on)
    {
        if (BtnMultiply?.GetComponent<AnimationButtonReward>() is { } pulse) pulse.enabled = on;
    }

    /// <summary>
    /// The coins fly only after a victory, but the race is told to collect in either case. Hiding
    /// both buttons prevents a second press from collecting again.
    /// </summary>
    public void OncliCkCollect()
    {
        if (wall?.isVictory == true) CoinAnimation.LaunchCoinAnimation();
        (ui?.race)?.CollectCoinsMiniGame();
        Pulse(false);
        BtnCollect?.gameObject.SetActive(false);
        BtnMultiply?.gameObject.SetActive(false);
        HudScreenBonusLevel?.SetActive(false);
    }

    public void OncliCkCollectNew()
    {
        // The result is ignored on purpose of flow: collecting goes ahead whether or not an ad was
        // shown.
        Interstitials.Show();
        Log.Info("Inter_Ads");
        OncliCkCollect();
    }

    /// <summary>
    /// Reads the saved bonus level at the time of the call, so it has to be called again after that
    /// number changes.
    /// </summary>
    public void SetLevel()
        => SetText(TxtLevelBonus, SC_LanguageManager.GetText(LevelTextId) + " " + SC_SaveManager.saveContainer.i_levelsBonus.ToString(CultureInfo.InvariantCulture));

    private Text? CollectLabel => BtnCollect?.GetComponentInChildren<Text>();

    private static void SetText(Text? t, string s)
    {
        if (t is not null) t.text = s;
    }

    /// <summary>
    /// Changes the width and keeps the height; a null component or one without a rectangle is
    /// passed over.
    /// </summary>
    private static void SetWidth(Component? c, float width)
    {
        if (c?.GetComponent<RectTransform>() is { } r) r.sizeDelta = r.sizeDelta with { X = width };
    }
}
