using System.Numerics;

namespace Highline.Engine;

/// <summary>What a sprite shows: a region of a texture, or a shape the UI renderer draws itself.</summary>
public enum SpriteShape
{
    /// <summary>A region of <see cref="Sprite.texture"/>.</summary>
    Texture,
    Rect,
    RoundedRect,
    Circle,
    Coin, Key, Flag, Gear, Cart, Calendar, Trophy, Play, Lock, Star, Heart, Check, Cross,
    Hand, Speaker, Phone, Bolt, Wifi,
}

/// <summary>
/// An image source for <see cref="Image"/>. Shapes are resolution-free: a rounded rectangle keeps
/// its corner radius (reference pixels) at any size, and icons are drawn square and centred,
/// in white and greys so the image's colour tints them.
/// </summary>
public sealed class Sprite
{
    private static readonly Dictionary<SpriteShape, Sprite> builtins = new();
    private static readonly object gate = new();

    private Sprite(string name, SpriteShape shape, Texture2D? texture, UiRect textureRect, Vector4 border, float cornerRadius)
    {
        this.name = name;
        this.shape = shape;
        this.texture = texture;
        this.textureRect = textureRect;
        this.border = border;
        this.cornerRadius = cornerRadius;
    }

    public string name { get; }
    public SpriteShape shape { get; }
    public Texture2D? texture { get; }
    /// <summary>Region of the texture in pixels, top-left origin.</summary>
    public UiRect textureRect { get; }
    /// <summary>Left, top, right and bottom borders in texture pixels, kept unstretched by sliced images.</summary>
    public Vector4 border { get; }
    public float cornerRadius { get; }

    public bool isIcon => shape >= SpriteShape.Coin;

    /// <summary>A sprite showing <paramref name="region"/> of <paramref name="texture"/> (all of it by default).</summary>
    public static Sprite Create(Texture2D texture, UiRect? region = null, Vector4 border = default, string? name = null)
    {
        UiRect r = region ?? new UiRect(0f, 0f, texture.width, texture.height);
        return new Sprite(name ?? texture.name, SpriteShape.Texture, texture, r, border, 0f);
    }

    /// <summary>A rounded rectangle with corners of <paramref name="radius"/> reference pixels.</summary>
    public static Sprite RoundedRect(float radius) => new($"RoundedRect{radius}", SpriteShape.RoundedRect, null, default, default, MathF.Max(0f, radius));

    /// <summary>The shared sprite for a built-in shape (rounded rectangles get a 32-pixel radius).</summary>
    public static Sprite Builtin(SpriteShape shape)
    {
        if (shape == SpriteShape.Texture) throw new ArgumentException("A texture sprite needs a texture; use Sprite.Create.", nameof(shape));
        lock (gate)
        {
            if (!builtins.TryGetValue(shape, out var s))
            {
                s = new Sprite(shape.ToString(), shape, null, default, default, shape == SpriteShape.RoundedRect ? 32f : 0f);
                builtins[shape] = s;
            }
            return s;
        }
    }

    public override string ToString() => name;
}
