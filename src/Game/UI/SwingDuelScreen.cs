using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>
/// The swing duel's screens: the bar across the top of the race, the player against the found
/// opponent under a flag, and the duel's own first-tap panel that shows the match-up until the
/// player taps to go.
/// </summary>
public sealed class SwingDuelScreen
{
    public RectTransform hud = null!;
    public Text opponentName = null!;
    public Image flag = null!;
    public TapToPlay tapToPlay = null!;
    public PointerEventTrigger panelTap = null!;
    public Text panelOpponentName = null!;
    public Image panelFlag = null!;

    /// <param name="hudParent">The race HUD, so the match-up bar goes when the HUD does.</param>
    /// <param name="parent">Where the first-tap panel goes, over the HUD.</param>
    public static SwingDuelScreen Build(Component hudParent, Component parent)
    {
        var s = new SwingDuelScreen();
        s.hud = UiFactory.Rect(hudParent, "HUD_SwingPVP", UiAnchor.Top, new Vector2(0f, 140f), new Vector2(960f, 140f));
        (s.opponentName, s.flag) = MatchUp(s.hud, 1f);
        s.hud.gameObject.SetActive(false);

        var veil = UiFactory.Overlay(parent, "TapToPlay_SwingPVP", new Color(0.05f, 0.04f, 0.16f, 0.35f));
        s.panelTap = veil.gameObject.AddComponent<PointerEventTrigger>();
        var card = UiFactory.Rect(veil, "MatchUp", UiAnchor.Center, new Vector2(0f, -360f), new Vector2(960f, 140f));
        card.transform.localScale = new Vector3(1.1f);
        (s.panelOpponentName, s.panelFlag) = MatchUp(card, 1f);
        var graphic = UiFactory.Rect(veil, "TapGraphic", UiAnchor.Center, new Vector2(0f, 80f), new Vector2(600f, 600f));
        var hand = UiFactory.Icon(graphic, "Finger", SpriteShape.Hand, UiAnchor.Center, Vector2.Zero, 330f, Color.white);
        hand.shadowColor = UiPalette.panelShadow;
        var label = UiFactory.Text(graphic, "Label", SC_LanguageManager.GetText(UiTextIds.TapToPlay), 110f, UiAnchor.Center, new Vector2(0f, 280f),
            new Vector2(1000f, 150f));
        label.bestFit = true;
        label.wrap = false;
        label.outlineSize = 12f;
        s.tapToPlay = veil.gameObject.AddComponent<TapToPlay>();
        s.tapToPlay.panelTapToPlay = veil.gameObject;
        s.tapToPlay.tapToPlay = graphic;
        veil.gameObject.SetActive(false);
        graphic.gameObject.SetActive(false);
        return s;
    }

    /// <summary>"YOU" in the action colour, "VS", and the opponent's name beside its flag; returns the name and the flag.</summary>
    private static (Text name, Image flag) MatchUp(RectTransform bar, float scale)
    {
        var you = UiFactory.Image(bar, "You", Sprite.RoundedRect(40f), UiAnchor.Left, new Vector2(0f, 0f), new Vector2(330f * scale, 110f * scale), UiPalette.primary);
        you.rectTransform.pivot = new Vector2(0f, 0.5f);
        you.bevel = 10f;
        you.raycastTarget = false;
        var youText = UiFactory.Text(you, "Label", SC_LanguageManager.GetText(DuelTextIds.You), 64f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(300f, 90f));
        youText.outlineColor = UiPalette.Shade(UiPalette.primary, 0.45f);
        var vs = UiFactory.Text(bar, "Vs", SC_LanguageManager.GetText(DuelTextIds.Versus), 84f, UiAnchor.Center, new Vector2(-30f, 0f), new Vector2(200f, 120f),
            color: UiPalette.reward);
        vs.outlineSize = 9f;
        var them = UiFactory.Image(bar, "Opponent", Sprite.RoundedRect(40f), UiAnchor.Right, Vector2.Zero, new Vector2(460f * scale, 110f * scale), UiPalette.danger);
        them.rectTransform.pivot = new Vector2(1f, 0.5f);
        them.bevel = 10f;
        them.raycastTarget = false;
        Image flag = OpponentFlags.Build(them, "FlagBossSwing_Img", UiAnchor.Left, new Vector2(22f, -4f), new Vector2(96f, 64f));
        flag.rectTransform.pivot = new Vector2(0f, 0.5f);
        var name = UiFactory.Text(them, "NameBossSwing_Txt", "", 56f, UiAnchor.Right, new Vector2(-20f, -4f), new Vector2(310f, 90f), TextAnchor.MiddleCenter);
        name.rectTransform.pivot = new Vector2(1f, 0.5f);
        name.bestFit = true;
        name.wrap = false;
        name.minFontSize = 30f;
        name.outlineColor = UiPalette.Shade(UiPalette.danger, 0.45f);
        return (name, flag);
    }
}
