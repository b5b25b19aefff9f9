using System.Numerics;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>
/// The 9:16 play area inside a window of any shape, and the mapping from window pixels to the
/// 1080x1920 reference space the game reads its input in.
/// </summary>
public static class Letterbox
{
    /// <summary>The largest centred rectangle of the reference aspect: (x, y, width, height) in whole pixels.</summary>
    public static Vector4 Viewport(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return Vector4.Zero;
        Vector2 reference = InputState.ReferenceSize;
        float scale = MathF.Min(windowWidth / reference.X, windowHeight / reference.Y);
        float w = MathF.Min(windowWidth, MathF.Round(reference.X * scale));
        float h = MathF.Min(windowHeight, MathF.Round(reference.Y * scale));
        float x = MathF.Floor((windowWidth - w) / 2f);
        float y = MathF.Floor((windowHeight - h) / 2f);
        return new Vector4(x, y, w, h);
    }

    /// <summary>
    /// True when the play area is the whole window: no bars, so whatever the layers paint covers every
    /// pixel and clearing the window first would be paid for nothing.
    /// </summary>
    public static bool FillsWindow(Vector4 viewport, int windowWidth, int windowHeight)
        => viewport.X <= 0f && viewport.Y <= 0f && viewport.Z >= windowWidth && viewport.W >= windowHeight;

    /// <summary>
    /// A window pixel in reference coordinates. Points in the bars map outside 0..1080 / 0..1920;
    /// they are kept so a drag that leaves the play area still tracks the pointer.
    /// </summary>
    public static Vector2 WindowToReference(Vector2 pixel, Vector4 viewport)
    {
        if (viewport.Z <= 0 || viewport.W <= 0) return InputState.ReferenceSize / 2f;
        Vector2 reference = InputState.ReferenceSize;
        return new Vector2((pixel.X - viewport.X) * reference.X / viewport.Z, (pixel.Y - viewport.Y) * reference.Y / viewport.W);
    }
}
