/*
 * Builds the widgets of the coin-level offer in code and hands them back in one object: a dimming
 * backdrop, a title ribbon, a card with a heap of coins, two play buttons and a refusal button.
 * Build attaches no click handlers and leaves the pitch text empty, so the caller has to supply
 * both. SetLabel rewrites a button's caption afterwards.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The offer, before every fourth level, of a level full of coins: free the first time, then for a video.</summary>
public sealed class BonusCoinPanel
{
    /// <summary>
    /// Filled in by Build; on an instance made with a bare constructor these references are still
    /// null.
    /// </summary>
    public RectTransform root = null!;
    public Text title = null!, pitch = null!;
    /// <summary>[0] play free, [1] play after a video.</summary>
    public readonly Button[] ListBtnBonusCoin = new Button[2];
    public Button noThanks = null!;

    public static BonusCoinPanel Build(Component parent)
    {
        var p = new BonusCoinPanel();
        p.root = UiFactory.Rect(parent, "BonusCoinPanel");
        UiParts.Backdrop(p.root, "Backdrop", UiPalette.dim);

        var ribbon = UiFactory.Image(p.root, "TitleRibbon", Sprite.RoundedRect(50f), UiAnchor.Top, new Vector2(0f, 260f), new Vector2(900f, 170f),
            UiPalette.reward);
        ribbon.bevel = 22f;
        // The ribbon is decoration, so it is kept from catching taps.
        ribbon.raycastTarget = false;
        ribbon.shadowColor = UiPalette.panelShadow;
        ribbon.shadowSoftness = 30f;
        p.title = UiFactory.Text(ribbon, "Title", "COIN RUSH", 110f, UiAnchor.Center, new Vector2(0f, -10f), new Vector2(840f, 140f));
        p.title.outlineSize = 12f;
        p.title.bestFit = true;
        p.title.wrap = false;

        var card = UiParts.Card(p.root, "Card", UiAnchor.Top, new Vector2(0f, 490f), new Vector2(820f, 620f), 48f);
        // A heap of coins says what the level holds before any word does.
        var glow = UiFactory.Image(card, "Glow", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 50f), new Vector2(380f),
            UiPalette.Tint(UiPalette.reward, 0.75f));
        glow.raycastTarget = false;
        Coin(card, new Vector2(-110f, 230f), 170f);
        Coin(card, new Vector2(110f, 230f), 170f);
        Coin(card, new Vector2(0f, 110f), 230f);
        Coin(card, new Vector2(-190f, 110f), 110f);
        Coin(card, new Vector2(190f, 110f), 110f);
        p.pitch = UiParts.Ink(card, "Pitch", "", 62f, UiAnchor.Bottom, new Vector2(0f, -60f), new Vector2(740f, 150f), TextAnchor.MiddleCenter);
        p.pitch.wrap = true;

        // Both play buttons have the same place and size and Build hides neither, so they overlap
        // unless the caller shows just one of them.
        p.ListBtnBonusCoin[0] = UiFactory.Button(p.root, "PlayFree", "PLAY", UiAnchor.Top, new Vector2(0f, 1200f), new Vector2(640f, 190f),
            fontSize: 88f);
        p.ListBtnBonusCoin[1] = UiFactory.VideoButton(p.root, "PlayVideo", "PLAY", UiAnchor.Top, new Vector2(0f, 1200f), new Vector2(640f, 190f), 88f);
        // With no target assigned, the animation pulses this button's own transform; its shine
        // stays off because UseSlide is left false.
        p.ListBtnBonusCoin[1].gameObject.AddComponent<AnimationButtonReward>();
        p.noThanks = UiFactory.Button(p.root, "NoThanks", "NO THANKS", UiAnchor.Top, new Vector2(0f, 1450f), new Vector2(460f, 120f),
            UiPalette.disabled, fontSize: 56f);
        return p;
    }

    /// <summary>
    /// Y drops by half the coin's size, so coins of different sizes given the same Y line up on
    /// their middles. At Y 110, size 230 yields 35 and size 110 yields 95; adding half of each size
    /// gives 150 both times.
    /// </summary>
    private static void Coin(Component card, Vector2 at, float size)
        => UiFactory.Icon(card, "Coin", SpriteShape.Coin, UiAnchor.Top, at with { Y = at.Y - size / 2f + 40f }, size);

    /// <summary>
    /// Relies on a child named "Label" that carries a Text; a button without one fails here with a
    /// null reference.
    /// </summary>
    public static void SetLabel(Button b, string text) => b.transform.Find("Label")!.GetComponent<Text>()!.text = text;
}
