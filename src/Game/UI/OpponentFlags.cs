using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>
/// The banners a duel opponent plays under: three stripes each, drawn as three images over one
/// flag image so any screen can show one at any size.
/// </summary>
public static class OpponentFlags
{
    private static readonly Color[][] Stripes =
    {
        new[] { Color.FromHex("#1F6FEB"), Color.white, Color.FromHex("#E5383B") },
        new[] { Color.FromHex("#2DA44E"), Color.white, Color.FromHex("#F08C00") },
        new[] { Color.black, Color.FromHex("#E5383B"), Color.FromHex("#FFC62E") },
        new[] { Color.FromHex("#E5383B"), Color.white, Color.FromHex("#E5383B") },
        new[] { Color.FromHex("#0B3D91"), Color.FromHex("#FFC62E"), Color.FromHex("#0B3D91") },
        new[] { Color.FromHex("#7B2CBF"), Color.FromHex("#4CC9F0"), Color.white },
        new[] { Color.FromHex("#2DA44E"), Color.FromHex("#FFC62E"), Color.FromHex("#E5383B") },
        new[] { Color.white, Color.FromHex("#1F6FEB"), Color.white },
    };

    public static int Count => Stripes.Length;

    /// <summary>A flag of <paramref name="size"/> with its three stripes, showing flag 0.</summary>
    public static Image Build(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var flag = UiFactory.Image(parent, name, Sprite.RoundedRect(10f), anchor, position, size, Color.white);
        flag.raycastTarget = false;
        flag.outlineWidth = 4f;
        flag.outlineColor = Color.white;
        for (int i = 0; i < 3; i++)
        {
            var stripe = UiFactory.Image(flag, "Stripe" + i, Sprite.Builtin(SpriteShape.Rect), UiAnchor.Left, new Vector2(i * size.X / 3f, 0f),
                new Vector2(size.X / 3f, size.Y), Stripes[0][i]);
            stripe.rectTransform.pivot = new Vector2(0f, 0.5f);
            stripe.raycastTarget = false;
        }
        return flag;
    }

    /// <summary>Shows flag <paramref name="index"/> (wrapped into range) on a flag made by <see cref="Build"/>.</summary>
    public static void Paint(Image flag, int index)
    {
        Color[] colors = Stripes[((index % Count) + Count) % Count];
        for (int i = 0; i < 3; i++)
            if (flag.transform.Find("Stripe" + i)?.GetComponent<Image>() is { } stripe) stripe.color = colors[i];
    }
}
