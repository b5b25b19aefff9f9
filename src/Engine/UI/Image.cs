using System.Numerics;

namespace Highline.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>The sprite's borders (or a shape's corners) kept at their size, the middle stretched.</summary>
    Sliced,
    /// <summary>Only a part shown, by <see cref="Image.fillAmount"/>.</summary>
    Filled,
}

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where a horizontal fill starts (<see cref="Image.fillOrigin"/>).</summary>
public enum OriginHorizontal { Left = 0, Right = 1 }

/// <summary>Where a vertical fill starts (<see cref="Image.fillOrigin"/>).</summary>
public enum OriginVertical { Bottom = 0, Top = 1 }

/// <summary>Where a radial fill starts (<see cref="Image.fillOrigin"/>).</summary>
public enum Origin360 { Bottom = 0, Right = 1, Top = 2, Left = 3 }

/// <summary>
/// A sprite, a shape or a plain coloured rectangle (no sprite). Besides the usual fill settings it
/// carries the game's button and panel looks: a darker bottom edge (<see cref="bevel"/>) that a
/// pressed button sinks into, a soft drop shadow and an outline.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>An <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value.</summary>
    public int fillOrigin;
    public float fillAmount = 1f;
    public bool fillClockwise = true;
    /// <summary>Keeps the sprite's aspect, fitted and centred in the rectangle (icons always are).</summary>
    public bool preserveAspect;

    /// <summary>Height in reference pixels of the darker bottom edge; 0 for none.</summary>
    public float bevel;
    /// <summary>Colour of the bottom edge; fully transparent means "a darker shade of <see cref="Graphic.color"/>".</summary>
    public Color bevelColor = Color.clear;

    /// <summary>Drop shadow colour; fully transparent means none.</summary>
    public Color shadowColor = Color.clear;
    public Vector2 shadowOffset = new(0f, 10f);
    /// <summary>Blur radius of the shadow in reference pixels.</summary>
    public float shadowSoftness = 24f;

    /// <summary>Outline drawn around the shape; 0 width for none.</summary>
    public float outlineWidth;
    public Color outlineColor = Color.black;

    /// <summary>The bottom edge colour the renderer uses.</summary>
    public Color effectiveBevelColor => bevelColor.a > 0f ? bevelColor : UiPalette.Shade(color, 0.72f);
}
