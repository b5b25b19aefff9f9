using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// One graphic to draw, in drawing order: its rectangle in layout space and the matrix that
/// carries layout space to the 1080×1920 reference screen (scales, rotations and button presses
/// of it and its parents), with the alpha of the canvas groups above it.
/// </summary>
public readonly struct UiDrawItem
{
    internal UiDrawItem(Graphic graphic, in Matrix3x2 matrix, in UiRect rect, float alpha, float press, bool blocksRaycasts)
    {
        this.graphic = graphic;
        this.matrix = matrix;
        this.rect = rect;
        this.alpha = alpha;
        this.press = press;
        this.blocksRaycasts = blocksRaycasts;
    }

    public Graphic graphic { get; }
    public Matrix3x2 matrix { get; }
    public UiRect rect { get; }
    /// <summary>Product of the canvas groups' alphas above (and on) the graphic's object.</summary>
    public float alpha { get; }
    /// <summary>How far the graphic's own button has sunk (already in the matrix; images use it to keep their bottom edge in place).</summary>
    public float press { get; }
    internal bool blocksRaycasts { get; }
}
