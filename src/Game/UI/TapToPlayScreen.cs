/*
 * Builds the widget tree of the first-tap pause once, in code, and hands back its parts as fields
 * for other code to hook up. Build hangs everything under one veil, which holds both the tap
 * trigger and the TapToPlay behaviour that animates the finger graphic, then leaves the tree
 * hidden. TapToPlay.ToggleOn shows it, and its Update hides it again after ToggleOff. AddShine
 * gives the boost button the band that its AnimationButtonReward slides.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>
/// The first-tap pause: a light veil over the slowed race that takes a tap anywhere, a finger that
/// beckons, and the boost offer for a video below it.
/// </summary>
public sealed class TapToPlayScreen
{
    public RectTransform root = null!;
    public PointerEventTrigger panelTap = null!;
    public TapToPlay tapToPlay = null!;
    public Button boostButton = null!;
    public AnimationButtonReward boostPulse = null!;

    public static TapToPlayScreen Build(Component parent)
    {
        var s = new TapToPlayScreen();
        var veil = UiFactory.Overlay(parent, "TapToPlayPanel", new Color(0.05f, 0.04f, 0.16f, 0.3f));
        s.root = veil.rectTransform;
        // The trigger sits on the veil itself, so the decorations above it must not catch the
        // pointer; that is why the ripple's raycastTarget is turned off.
        s.panelTap = veil.gameObject.AddComponent<PointerEventTrigger>();

        var graphic = UiFactory.Rect(s.root, "TapGraphic", UiAnchor.Center, new Vector2(0f, 40f), new Vector2(600f, 600f));
        // The ripple is a child of the graphic, so its own spread multiplies with the finger's
        // dip. The 0.6 alpha lasts only until TapToPlay first beckons, which rewrites it each
        // frame from 0.7 down to 0.
        var ripple = UiFactory.Image(graphic, "Ripple", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, new Vector2(-40f, -150f), new Vector2(260f),
            Color.white with { a = 0.6f });
        ripple.raycastTarget = false;
        ripple.outlineWidth = 0f;
        var hand = UiFactory.Icon(graphic, "Finger", SpriteShape.Hand, UiAnchor.Center, new Vector2(0f, 0f), 330f, Color.white);
        hand.shadowColor = UiPalette.panelShadow;
        var label = UiFactory.Text(graphic, "Label", SC_LanguageManager.GetText(UiTextIds.TapToPlay), 110f, UiAnchor.Center, new Vector2(0f, 280f),
            new Vector2(1000f, 150f));
        label.bestFit = true;
        label.wrap = false;
        label.outlineSize = 12f;
        label.shadowColor = UiPalette.outline with { a = 0.45f };
        label.shadowOffset = new Vector2(0f, 10f);

        s.tapToPlay = veil.gameObject.AddComponent<TapToPlay>();
        s.tapToPlay.panelTapToPlay = veil.gameObject;
        s.tapToPlay.tapToPlay = graphic;
        s.tapToPlay.ripple = ripple;

        // Parented to the veil rather than the graphic, so it hides with the panel but does not
        // shrink with the finger.
        s.boostButton = UiFactory.VideoButton(s.root, "StartBoostButton", SC_LanguageManager.GetText(UiTextIds.Boost), UiAnchor.Bottom,
            new Vector2(0f, -200f), new Vector2(600f, 210f), 96f);
        var caption = UiFactory.Text(s.boostButton, "BoostCaption", SC_LanguageManager.GetText(UiTextIds.BoostStart), 58f, UiAnchor.Top,
            new Vector2(0f, -70f), new Vector2(900f, 90f), color: UiPalette.reward);
        caption.bestFit = true;
        caption.wrap = false;
        s.boostPulse = s.boostButton.gameObject.AddComponent<AnimationButtonReward>();
        s.boostPulse.ButtonToBump = s.boostButton.transform;
        AddShine(s.boostButton, s.boostPulse);
        // Both objects are switched off because ToggleOn and OnEndDisable switch both; activating
        // the veil alone would leave the finger hidden.
        veil.gameObject.SetActive(false);
        graphic.gameObject.SetActive(false);
        return s;
    }

    /// <summary>A pale slanted band that sweeps over the button from left to right now and then.</summary>
    private static void AddShine(Button button, AnimationButtonReward pulse)
    {
        // Two empty, zero-sized rects mark the ends of the sweep, 40 units in from either side: on
        // the 600-wide button the band travels 520.
        var from = UiFactory.Rect(button, "ShineStart", UiAnchor.Left, new Vector2(40f, -8f), Vector2.Zero);
        var to = UiFactory.Rect(button, "ShineEnd", UiAnchor.Right, new Vector2(-40f, -8f), Vector2.Zero);
        var shine = UiFactory.Image(button, "Shine", Sprite.RoundedRect(18f), UiAnchor.Left, new Vector2(40f, -8f), new Vector2(46f, 170f),
            Color.white with { a = AnimationButtonReward.ShineAlpha });
        shine.raycastTarget = false;
        // Tilted by 18 degrees, the 46 by 170 band stands about 176 high, still under the button's
        // 210.
        shine.transform.localRotation = Quat.Euler(new Vector3(0f, 0f, 18f));
        shine.gameObject.SetActive(false);
        pulse.UseSlide = true;
        pulse.ImgSlide = shine.transform;
        pulse.StartPosImgSlide = from.transform;
        pulse.EndPosImgSlide = to.transform;
    }
}
