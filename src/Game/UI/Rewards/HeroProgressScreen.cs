/*
 * Assembles the hero panel in code and hands every changing widget to a CharacterProgress
 * component, which owns the behaviour from then on. Build lays out the ring, the portrait, the
 * percentage, the slider and the buttons, then calls BuildNewCharPanel for the pop-up on top.
 * Nothing here reads the hero's progress: the texts and fills are only starting values. The
 * component gets its host and table before any listener is attached, so a click can't reach it
 * without them.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI.Rewards;

/// <summary>Builds the hero panel: the hero in a ring that fills a fifth at a time, its percentage, the doubled step and the unlock pop-up.</summary>
public static class HeroProgressScreen
{
    /// <summary>
    /// Returns the component on the panel's root. The root is left active here, so showing or
    /// hiding the whole panel is up to the caller and the component.
    /// </summary>
    public static CharacterProgress Build(Component canvas, UIManager ui, IRewardHost host, RewardTable table)
    {
        var root = UiFactory.Rect(canvas, "HeroProgressPanel");
        UiParts.Backdrop(root, "Backdrop", UiPalette.dim);
        var p = root.gameObject.AddComponent<CharacterProgress>();
        p._uiManager = ui;
        p.host = host;
        p.table = table;
        WheelOfFortuneScreen.Ribbon(root, SC_LanguageManager.GetText(RewardTexts.HeroProgress));

        var card = UiParts.Card(root, "Card", UiAnchor.Top, new Vector2(0f, 470f), new Vector2(820f, 860f), 48f);
        var track = UiFactory.Image(card, "RingTrack", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 60f), new Vector2(520f),
            UiPalette.Tint(UiPalette.disabled, 0.55f));
        track.raycastTarget = false;
        // Same place and size as the track, so the unfilled part shows the pale circle beneath.
        // The face made next is 440 wide against 520 and sits 40 lower, which centres it and
        // leaves a band 40 wide visible as the ring.
        p.ProgressRing = UiFactory.Image(card, "Ring", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 60f), new Vector2(520f),
            UiPalette.reward);
        // Radial filling from the top turns the full circle into a gauge: a fill amount of 0.4,
        // two steps of five, covers 144 degrees.
        p.ProgressRing.type = ImageType.Filled;
        p.ProgressRing.fillMethod = FillMethod.Radial360;
        p.ProgressRing.fillOrigin = (int)Origin360.Top;
        p.ProgressRing.raycastTarget = false;
        var face = UiFactory.Image(card, "Face", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 100f), new Vector2(440f),
            UiPalette.Tint(UiPalette.info, 0.8f));
        face.raycastTarget = false;
        p.ImgChar = HeroPortrait.Build(face, "ImgChar", UiAnchor.Center, new Vector2(0f, 10f), 400f);
        p.TextProgress = UiParts.Ink(card, "TextProgress", "0%", 110f, UiAnchor.Top, new Vector2(0f, 600f), new Vector2(400f, 130f), TextAnchor.MiddleCenter);
        p.ProgressSlider = UiFactory.Slider(card, "ProgressSlider", UiAnchor.Top, new Vector2(0f, 760f), new Vector2(620f, 52f), UiPalette.reward);

        string x2 = SC_LanguageManager.GetText(RewardTexts.Claim) + " x2";
        // The free and the video button share one spot and one caption, so only one of them should
        // be active at a time; the choice isn't made here.
        p.FreeClaim = UiFactory.Button(root, "FreeClaim", x2, UiAnchor.Top, new Vector2(0f, 1400f), new Vector2(600f, 180f), fontSize: 80f);
        p.AdsClaim = UiFactory.VideoButton(root, "AdsClaim", x2, UiAnchor.Top, new Vector2(0f, 1400f), new Vector2(600f, 180f), 80f);
        p.AdsClaim.gameObject.AddComponent<AnimationButtonReward>();
        var noThanks = UiParts.TextButton(root, "NoThanks", SC_LanguageManager.GetText(RewardTexts.NoThanks), UiAnchor.Top, new Vector2(0f, 1620f));
        // Registered ahead of each button's own action below, and for all three alike, so a button
        // added to this panel needs its entry in the array to click audibly.
        foreach (Button b in new[] { p.FreeClaim, p.AdsClaim, noThanks }) b.onClick.AddListener(ui.OnClickPlayButtonSound);
        p.FreeClaim.onClick.AddListener(p.PressX2Progress);
        p.AdsClaim.onClick.AddListener(p.RequestX2Progress);
        noThanks.defaultFocus = true;
        noThanks.onClick.AddListener(p.Close);

        // Comes last so that the pop-up and its backdrop lie over the buttons of the main panel.
        BuildNewCharPanel(root, ui, p);
        return p;
    }

    /// <summary>
    /// Fills the pop-up's fields on the component: the portrait, the panel object and the pop
    /// effect. Both buttons lead back to the component, one to UnlockCharacter and the other to
    /// Close.
    /// </summary>
    private static void BuildNewCharPanel(RectTransform root, UIManager ui, CharacterProgress p)
    {
        var panel = UiFactory.Rect(root, "NewCharPanel");
        UiParts.Backdrop(panel, "Backdrop", UiPalette.dim);
        var card = UiParts.Card(panel, "Card", UiAnchor.Center, new Vector2(0f, -40f), new Vector2(820f, 980f), 48f);
        UiParts.Header(card, SC_LanguageManager.GetText(RewardTexts.HeroUnlocked), UiPalette.primary);
        var glow = UiFactory.Image(card, "Glow", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 170f), new Vector2(470f),
            UiPalette.Tint(UiPalette.reward, 0.6f));
        glow.raycastTarget = false;
        p.imgNewCharPanel = HeroPortrait.Build(glow, "imgNewCharPanel", UiAnchor.Center, new Vector2(0f, 10f), 420f);
        var unlock = UiFactory.Button(card, "Unlock", SC_LanguageManager.GetText(RewardTexts.Unlock), UiAnchor.Bottom, new Vector2(0f, -210f),
            new Vector2(560f, 160f), fontSize: 76f);
        var later = UiParts.TextButton(card, "Later", SC_LanguageManager.GetText(RewardTexts.NoThanks), UiAnchor.Bottom, new Vector2(0f, -70f));
        unlock.defaultFocus = true;
        unlock.onClick.AddListener(ui.OnClickPlayButtonSound);
        unlock.onClick.AddListener(p.UnlockCharacter);
        later.onClick.AddListener(ui.OnClickPlayButtonSound);
        later.onClick.AddListener(p.Close);
        p.NewCharPanel = panel.gameObject;
        // Run by the component on the main panel and not by the pop-up, and scales only the card,
        // so the backdrop keeps its full size.
        p.newCharPop = new PopEffect(p, card.transform, UiCurves.Pop());
        // Hidden only after its contents are built; the component switches it on through
        // NewCharPanel.
        panel.gameObject.SetActive(false);
    }
}
