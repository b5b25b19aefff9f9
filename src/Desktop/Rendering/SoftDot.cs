using Highline.Engine;

namespace Highline.Desktop.Rendering;

/// <summary>The round, soft-edged white dot used for default particles and blob shadows.</summary>
internal static class SoftDot
{
    public static Texture2D Make(int size = 64)
    {
        var t = new Texture2D("Soft dot", size, size) { wrap = TextureWrap.Clamp };
        float c = (size - 1) * 0.5f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = (x - c) / c, dy = (y - c) / c;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Smooth falloff to zero at the rim; the core stays solid for a readable blob.
                float a = 1f - Mathf.Clamp01((d - 0.35f) / 0.65f);
                a = a * a * (3f - 2f * a);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        }
        t.Apply();
        return t;
    }
}
