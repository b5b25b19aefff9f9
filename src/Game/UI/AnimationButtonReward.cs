using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>
/// A reward button that breathes: its scale pulses a tenth above its base once per period, on real
/// time so it keeps pulsing while the game is slowed, and a shine sweeps across it now and then.
/// </summary>
public sealed class AnimationButtonReward : Behaviour, IUpdatable
{
    public const float ShineAlpha = 0.8156863f;

    public Transform? ButtonToBump;
    public AnimationCurve AnimCurveBump = UiCurves.Bump();
    public float DurationBump = 1f;
    public Vector3 startScale, endScale;
    public float timerBump;

    public bool UseSlide;
    public Transform? ImgSlide;
    public Transform? StartPosImgSlide, EndPosImgSlide;
    public AnimationCurve AnimCurveSlide = UiCurves.EaseOut();
    public AnimationCurve AnimCurveFadeSlide = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float DurationSlide = 0.5f;
    public float DurationBetweenBothSlide = 3f;
    public float timerSlide, timerBetweenSlide;
    public float startAlpha;

    private Image? slideImage;
    private Color slideColor;

    protected override void Start()
    {
        ButtonToBump ??= transform;
        if (IsZero(startScale)) startScale = ButtonToBump.localScale;
        endScale = startScale + new Vector3(0.1f);
        if (!UseSlide) return;
        startAlpha = ShineAlpha;
        slideImage = ImgSlide?.gameObject.GetComponent<Image>();
        if (slideImage is not null) slideColor = slideImage.color;
    }

    public void Update()
    {
        float dt = Time.unscaledDeltaTime;
        timerBump += dt;
        if (timerBump >= DurationBump) timerBump = 0f;
        float c = Mathf.Clamp01(AnimCurveBump.Evaluate(timerBump / DurationBump));
        if (ButtonToBump is not null) ButtonToBump.localScale = Vector3.Lerp(startScale, endScale, c);
        if (UseSlide) Slide(dt);
    }

    // A button switched off mid-pulse comes back at its base size.
    protected override void OnDisable()
    {
        if (ButtonToBump is not null && !IsZero(startScale)) ButtonToBump.localScale = startScale;
    }

    /// <summary>A new base scale (a rarer reward shows a bigger button).</summary>
    public void ChangeObjectScale(float x, float y, float z)
    {
        startScale = new Vector3(x, y, z);
        if (ButtonToBump is not null) ButtonToBump.localScale = startScale;
        else transform.localScale = startScale;
        endScale = startScale + new Vector3(0.1f);
    }

    private void Slide(float dt)
    {
        if (ImgSlide is null || StartPosImgSlide is null || EndPosImgSlide is null) return;
        timerBetweenSlide += dt;
        if (timerBetweenSlide < DurationBetweenBothSlide) return;
        timerSlide += dt;
        ImgSlide.gameObject.SetActive(true);
        // The sweep's position is paced by the pulse's period and its fade by the shine's own length.
        float move = Mathf.Clamp01(AnimCurveSlide.Evaluate(timerSlide / DurationBump));
        Place(ImgSlide, StartPosImgSlide, EndPosImgSlide, move);
        float fade = Mathf.Clamp01(AnimCurveFadeSlide.Evaluate(timerSlide / DurationSlide));
        if (slideImage is not null) slideImage.color = slideColor with { a = startAlpha + (0f - startAlpha) * fade };
        if (timerSlide < DurationSlide) return;
        ImgSlide.gameObject.SetActive(false);
        Place(ImgSlide, StartPosImgSlide, EndPosImgSlide, 0f);
        timerSlide = 0f;
        timerBetweenSlide = 0f;
    }

    // Screen widgets move in the screen's reference space, scene objects in the world.
    private static void Place(Transform t, Transform from, Transform to, float k)
    {
        if (t.gameObject.GetComponent<RectTransform>() is { } rt && from.gameObject.GetComponent<RectTransform>() is { } a
            && to.gameObject.GetComponent<RectTransform>() is { } b)
            rt.referencePosition = Vector2.Lerp(a.referencePosition, b.referencePosition, k);
        else t.position = Vector3.Lerp(from.position, to.position, k);
    }

    private static bool IsZero(Vector3 v) => v.LengthSquared() < 1e-10f;
}
