using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI.Rewards;

/// <summary>
/// The big chest that greets the player on the chest panel and its opening: a squash, the lid
/// flying off, a golden glow with turning rays, coins bursting out, then the chest makes way for the
/// row of chests the keys open. Runs on real time, so it plays the same in slow motion or a pause.
/// </summary>
public sealed class ChestOpening
{
    public const float Duration = 1.6f;
    /// <summary>Progress at which the big chest has made way and the chests to pick arrive.</summary>
    public const float HandOver = 0.78f;

    public RectTransform root = null!;
    public RectTransform body = null!, lid = null!, glow = null!, rays = null!;
    public Image glowImage = null!, raysImage = null!, lidImage = null!, lidBand = null!;
    public RectTransform[] coins = Array.Empty<RectTransform>();
    public Button openButton = null!;

    private CurveRoutine? routine;
    private Action? onOpened;
    private bool handedOver;
    private static readonly AnimationCurve Pop = UiCurves.Pop();

    public bool isOpening => routine?.isRunning == true;
    public bool isBound => routine is not null;

    public void Bind(Behaviour owner, Action opened)
    {
        onOpened = opened;
        routine = new CurveRoutine(owner, Apply, realTime: true);
    }

    /// <summary>The closed chest, the lid on, no glow, waiting for its tap.</summary>
    public void Reset()
    {
        routine?.Stop();
        handedOver = false;
        root.gameObject.SetActive(true);
        openButton.gameObject.SetActive(true);
        openButton.interactable = true;
        Apply(0f);
    }

    public void Play()
    {
        if (isOpening || handedOver) return;
        openButton.interactable = false;
        openButton.gameObject.SetActive(false);
        routine?.Start(Duration);
    }

    private void Apply(float t)
    {
        float squash = Window(t, 0f, 0.14f);
        float bounce = squash < 1f ? MathF.Sin(squash * MathF.PI) : 0f;
        // The whole chest makes way once the coins are out.
        float leave = Window(t, 0.66f, HandOver);
        float bodyScale = 1f - OutQuad(leave);
        body.transform.localScale = new Vector3((1f + 0.12f * bounce) * bodyScale, (1f - 0.14f * bounce) * bodyScale, 1f);

        float fly = Window(t, 0.12f, 0.5f);
        lid.anchoredPosition = new Vector2(90f * fly, -190f - 520f * OutQuad(fly));
        lid.transform.localRotation = Quat.Euler(0f, 0f, -38f * fly);
        lidImage.alpha = lidBand.alpha = 1f - Window(t, 0.36f, 0.5f);
        lid.transform.localScale = new Vector3(bodyScale, bodyScale, 1f);

        float shine = Window(t, 0.14f, 0.46f);
        float fade = 1f - Window(t, 0.72f, 1f);
        glow.transform.localScale = new Vector3(OutQuad(shine) * 1.25f);
        glowImage.alpha = 0.85f * shine * fade;
        rays.transform.localScale = new Vector3(OutQuad(shine) * 1.4f);
        rays.transform.localRotation = Quat.Euler(0f, 0f, 120f * t);
        raysImage.alpha = 0.5f * shine * fade;

        for (int i = 0; i < coins.Length; i++) PlaceCoin(i, t);

        if (t >= HandOver && !handedOver)
        {
            handedOver = true;
            onOpened?.Invoke();
        }
        if (t >= 1f) root.gameObject.SetActive(false);
    }

    // Each coin leaves the open chest a moment after the one before, rises and lands fanned out above it.
    private void PlaceCoin(int i, float t)
    {
        float start = 0.2f + 0.04f * i;
        float c = Window(t, start, start + 0.4f);
        RectTransform coin = coins[i];
        coin.gameObject.SetActive(c > 0f && t < 1f);
        float spread = coins.Length > 1 ? i / (coins.Length - 1f) * 2f - 1f : 0f;
        float rise = OutQuad(c);
        coin.anchoredPosition = new Vector2(spread * 330f * rise, -120f - (260f + 90f * (1f - spread * spread)) * rise);
        coin.transform.localScale = new Vector3(c >= 1f ? 1f : Pop.Evaluate(c));
        coin.transform.localRotation = Quat.Euler(0f, 0f, spread * 25f * rise);
    }

    private static float OutQuad(float x) => 1f - (1f - x) * (1f - x);

    private static float Window(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0f, 1f);
}
