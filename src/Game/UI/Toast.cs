/*
 * Build makes one hidden pill that is reused for each message. Show resets its clock and activates
 * it; Update then drives scale and alpha from that clock in unscaled time, so slowed game time
 * does not prolong it, and finally deactivates the object.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>A short message that pops up over the screen and fades away by itself.</summary>
public sealed class Toast : Behaviour, IUpdatable
{
    public const float ShowSeconds = 1.6f;
    public const float FadeSeconds = 0.35f;

    public Text label = null!;
    public CanvasGroup group = null!;
    /// <summary>
    /// Starts past the end, so an Update before any Show just hides the pill.
    /// </summary>
    private float shownFor = float.MaxValue;

    public static Toast Build(Component parent)
    {
        var pill = UiFactory.Image(parent, "Toast", Sprite.RoundedRect(50f), UiAnchor.Center, new Vector2(0f, 180f), new Vector2(760f, 130f),
            UiPalette.outline);
        pill.raycastTarget = false;
        var t = pill.gameObject.AddComponent<Toast>();
        t.group = pill.gameObject.AddComponent<CanvasGroup>();
        t.group.blocksRaycasts = false;
        t.label = UiFactory.Text(pill, "Label", "", 64f, UiAnchor.Center, Vector2.Zero, new Vector2(720f, 110f));
        t.label.bestFit = true;
        t.label.wrap = false;
        pill.gameObject.SetActive(false);
        return t;
    }

    /// <summary>
    /// Calling this while a message is up replaces the text and restarts the full timing.
    /// </summary>
    public void Show(string text)
    {
        label.text = text;
        shownFor = 0f;
        group.alpha = 1f;
        transform.localScale = new Vector3(0.6f);
        gameObject.SetActive(true);
    }

    public void Update()
    {
        shownFor += Time.unscaledDeltaTime;
        // A quick out-back pop in, a hold, then a fade.
        float pop = Mathf.Clamp01(shownFor / 0.2f);
        // Halfway through the pop the scale is 0.6 + 0.275 - 0.0375 = 0.8375; it reaches exactly 1
        // at 0.2 s.
        transform.localScale = new Vector3(pop < 1f ? 0.6f + 0.55f * pop - 0.15f * pop * pop : 1f);
        // At 1.775 s alpha is 0.5; past 1.95 s the pill is switched off.
        if (shownFor > ShowSeconds) group.alpha = Mathf.Clamp01(1f - (shownFor - ShowSeconds) / FadeSeconds);
        if (shownFor > ShowSeconds + FadeSeconds) gameObject.SetActive(false);
    }
}
