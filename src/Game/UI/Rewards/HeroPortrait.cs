/*
 * Builds a hero portrait from flat shapes laid out as fractions of one size, so the same figure
 * fits any panel. Build creates the parts once and keeps only the three that change colour; Show
 * then repaints those. Offsets are taken from the centre of the root with y growing downward,
 * which is why the head has a negative y and the body a positive one.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI.Rewards;

/// <summary>A hero drawn from shapes in its suit and trim colours: shoulders, head, a mask across the eyes.</summary>
public sealed class HeroPortrait
{
    private static readonly Color Skin = Color.FromHex("#F2C29B");
    public RectTransform root = null!;
    private Image body = null!, mask = null!, collar = null!;

    /// <summary>
    /// Body, collar and mask start white and stay so until Show is called. At size 400 the body is
    /// 296 by 176 and centred 132 below the middle.
    /// </summary>
    public static HeroPortrait Build(Component parent, string name, Vector2 anchor, Vector2 position, float size)
    {
        var p = new HeroPortrait { root = UiFactory.Rect(parent, name, anchor, position, new Vector2(size)) };
        p.body = Part(p.root, "Body", Sprite.RoundedRect(size * 0.22f), new Vector2(0f, size * 0.33f), new Vector2(size * 0.74f, size * 0.44f), Color.white);
        p.collar = Part(p.root, "Collar", Sprite.RoundedRect(size * 0.04f), new Vector2(0f, size * 0.14f), new Vector2(size * 0.3f, size * 0.08f), Color.white);
        Part(p.root, "Head", Sprite.Builtin(SpriteShape.Circle), new Vector2(0f, -size * 0.1f), new Vector2(size * 0.42f), Skin);
        // Made after the head and before the eyes, so that it covers the one and lies under the
        // other; at 0.44 of the size it is slightly wider than the head's 0.42.
        p.mask = Part(p.root, "Mask", Sprite.RoundedRect(size * 0.05f), new Vector2(0f, -size * 0.13f), new Vector2(size * 0.44f, size * 0.1f), Color.white);
        Part(p.root, "EyeL", Sprite.Builtin(SpriteShape.Circle), new Vector2(-size * 0.08f, -size * 0.13f), new Vector2(size * 0.06f), Color.white);
        Part(p.root, "EyeR", Sprite.Builtin(SpriteShape.Circle), new Vector2(size * 0.08f, -size * 0.13f), new Vector2(size * 0.06f), Color.white);
        return p;
    }

    public void Show(Color suit, Color trim)
    {
        body.color = suit;
        collar.color = trim;
        mask.color = trim;
    }

    private static Image Part(RectTransform root, string name, Sprite sprite, Vector2 at, Vector2 size, Color colour)
    {
        var img = UiFactory.Image(root, name, sprite, UiAnchor.Center, at, size, colour);
        // Keeps the shapes from catching clicks meant for the controls around them.
        img.raycastTarget = false;
        return img;
    }
}
