/*
 * Builds the race display in code and keeps references to the pieces that change during play.
 * Build is the entry point: it creates the root, then the level bar, the place text, the key strip
 * and the coin counter under it. The object does no updating of its own; its holder writes to the
 * public fields. Those fields are null until Build has filled them, so an instance made with the
 * constructor alone is not usable.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The race's heads-up display: level progress with the racers' marks, place, keys and coins.</summary>
public sealed class HudScreen
{
    /// <summary>
    /// Build derives the fill size and the badge positions from these two, so changing them here
    /// keeps the parts of the bar aligned.
    /// </summary>
    public const float BarWidth = 600f;
    public const float BarHeight = 48f;

    public RectTransform root = null!;
    /// <summary>The level bar and its badges, named "Progress" as the flow looks it up.</summary>
    public RectTransform progress = null!;
    public Text currentLevel = null!, nextLevel = null!;
    public Image bar = null!;
    public RectTransform flag = null!, startPos = null!, endPos = null!;
    /// <summary>Parent of the racers' dots, spanning the bar.</summary>
    public RectTransform marks = null!;
    public RectTransform coinPart = null!;
    public Text collectedText = null!;
    /// <summary>
    /// Holds the bright keys only. Each sits on a faint slot icon that is not kept here, so hiding
    /// a key still leaves its empty slot visible.
    /// </summary>
    public readonly Image[] keyIcons = new Image[3];
    /// <summary>The strip behind <see cref="keyIcons"/>; the mini-games and the duel put their own boards there.</summary>
    public RectTransform keys = null!;
    public Text rankText = null!;

    public static HudScreen Build(Component parent)
    {
        var h = new HudScreen();
        h.root = UiFactory.Rect(parent, "HudScreen");

        h.progress = UiFactory.Rect(h.root, "Progress", UiAnchor.Top, new Vector2(0f, 150f), new Vector2(900f, 140f));
        var track = UiFactory.Image(h.progress, "Track", Sprite.RoundedRect(BarHeight / 2f), UiAnchor.Center, Vector2.Zero,
            new Vector2(BarWidth, BarHeight), UiPalette.counterBack);
        // The decorative images give up raycasts so that they do not take touches meant for what
        // lies under the display.
        track.raycastTarget = false;
        track.outlineWidth = 5f;
        track.outlineColor = Color.white;
        // Centred and 14 units smaller than the track both ways, 586 by 34 inside 600 by 48, which
        // leaves a 7 unit rim of the track all round.
        h.bar = UiFactory.Image(track, "Fill", Sprite.RoundedRect(BarHeight / 2f - 6f), UiAnchor.Center, Vector2.Zero,
            new Vector2(BarWidth - 14f, BarHeight - 14f), UiPalette.reward);
        // Filled mode reveals the image from 0 to 1 through fillAmount, so progress never has to
        // resize the rounded shape.
        h.bar.type = ImageType.Filled;
        h.bar.fillMethod = FillMethod.Horizontal;
        h.bar.fillAmount = 0f;
        h.bar.raycastTarget = false;
        // Two points without size, 10 units in from the ends of the track, that mark the range
        // along the bar.
        h.startPos = UiFactory.Rect(track, "StartPos", UiAnchor.Left, new Vector2(10f, 0f), Vector2.Zero);
        h.endPos = UiFactory.Rect(track, "EndPos", UiAnchor.Right, new Vector2(-10f, 0f), Vector2.Zero);
        h.marks = UiFactory.Rect(track, "Marks");
        var flag = UiFactory.Icon(track, "Flag", SpriteShape.Flag, UiAnchor.Left, new Vector2(10f, -52f), 84f, Color.white);
        h.flag = flag.rectTransform;
        // Half the bar plus 40 puts the badge centres at -340 and 340. With a radius of 56 each
        // badge reaches in to 284 and covers the last 16 units of the bar.
        h.currentLevel = LevelBadge(h.progress, "CurrentLevel", -BarWidth / 2f - 40f, UiPalette.reward);
        h.nextLevel = LevelBadge(h.progress, "NextLevel", BarWidth / 2f + 40f, UiPalette.disabled);

        h.rankText = UiFactory.Text(h.root, "PlayerRank", "1ST", 130f, UiAnchor.Top, new Vector2(0f, 330f), new Vector2(420f, 160f));
        h.rankText.outlineSize = 12f;
        h.rankText.shadowColor = UiPalette.outline with { a = 0.45f };
        h.rankText.shadowOffset = new Vector2(0f, 10f);

        var keys = UiFactory.Image(h.root, "Keys", Sprite.RoundedRect(40f), UiAnchor.TopLeft, new Vector2(40f, 270f), new Vector2(290f, 84f),
            UiPalette.counterBack);
        keys.raycastTarget = false;
        h.keys = keys.rectTransform;
        // Slots stand 95 units apart, at 50, 145 and 240 within the 290 wide strip. A fourth key
        // would need a wider strip as well as a longer array.
        for (int i = 0; i < h.keyIcons.Length; i++)
        {
            var slot = UiFactory.Icon(keys, "KeySlot" + i, SpriteShape.Key, UiAnchor.Left, new Vector2(50f + i * 95f, 0f), 78f,
                Color.white with { a = 0.3f });
            h.keyIcons[i] = UiFactory.Icon(slot, "Key", SpriteShape.Key, UiAnchor.Center, Vector2.Zero, 78f);
        }

        h.collectedText = UiFactory.Counter(h.root, "CollectedCoins", SpriteShape.Coin, "0", UiAnchor.TopRight, new Vector2(-170f, 300f),
            new Vector2(240f, 80f));
        // Counter hands back only its text, so the whole counter is reached through the text's
        // parent, which must have a rectangle.
        h.coinPart = h.collectedText.transform.parent!.GetComponent<RectTransform>()!;
        return h;
    }

    /// <summary>
    /// Returns the number rather than the disc, since the number is what changes. Best fit without
    /// wrapping shrinks a long level number to stay on one line in the 100 unit box.
    /// </summary>
    private static Text LevelBadge(RectTransform parent, string name, float x, Color color)
    {
        var disc = UiFactory.Image(parent, name, Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, new Vector2(x, 0f), new Vector2(112f), color);
        disc.raycastTarget = false;
        disc.outlineWidth = 7f;
        disc.outlineColor = Color.white;
        disc.shadowColor = UiPalette.panelShadow;
        disc.shadowOffset = new Vector2(0f, 6f);
        disc.shadowSoftness = 12f;
        var t = UiFactory.Text(disc, "Number", "1", 62f, UiAnchor.Center, Vector2.Zero, new Vector2(100f, 90f));
        t.bestFit = true;
        t.wrap = false;
        return t;
    }
}
