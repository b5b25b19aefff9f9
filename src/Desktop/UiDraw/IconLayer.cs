using System.Numerics;

namespace Highline.Desktop.UiDraw;

/// <summary>A signed-distance field over icon space (-1..1, y down), negative inside.</summary>
internal delegate float IconField(Vector2 p);

/// <summary>
/// One layer of an icon: a shape painted in a grey <see cref="shade"/> over the layers before
/// it, or cut out of them. Icons are white and greys so the image's colour tints them.
/// </summary>
internal readonly record struct IconLayer(IconField field, float shade, bool cut = false)
{
    public static IconLayer Paint(IconField f, float shade = 1f) => new(f, shade);
    public static IconLayer Cut(IconField f) => new(f, 0f, true);
}
