namespace Highline.Engine;

public enum TextureFilter { Point, Bilinear }
public enum TextureWrap { Repeat, Clamp }

/// <summary>
/// An RGBA8 image made by the game (generated patterns, window grids, icons). The renderer
/// uploads it on first use and again whenever <see cref="version"/> changes.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        this.name = name;
        this.width = width;
        this.height = height;
        pixels = new byte[width * height * 4];
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>Row-major RGBA bytes, top row first.</summary>
    public byte[] pixels { get; }
    public TextureFilter filter = TextureFilter.Bilinear;
    public TextureWrap wrap = TextureWrap.Repeat;
    public int version { get; private set; }
    private bool warnedOutside;

    /// <summary>Sets one pixel; a pixel outside the image is ignored (logged once per texture).</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if (!Inside(x, y)) return;
        int i = (y * width + x) * 4;
        pixels[i] = Color.ToByte(c.r);
        pixels[i + 1] = Color.ToByte(c.g);
        pixels[i + 2] = Color.ToByte(c.b);
        pixels[i + 3] = Color.ToByte(c.a);
    }

    /// <summary>One pixel; clear for a pixel outside the image (logged once per texture).</summary>
    public Color GetPixel(int x, int y)
    {
        if (!Inside(x, y)) return Color.clear;
        int i = (y * width + x) * 4;
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
    }

    public void Fill(Color c)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) SetPixel(x, y, c);
    }

    // Without this check x = width would land on the next row's first pixel.
    private bool Inside(int x, int y)
    {
        if ((uint)x < (uint)width && (uint)y < (uint)height) return true;
        if (!warnedOutside)
        {
            warnedOutside = true;
            Log.Warning($"Texture '{name}' ({width}x{height}): pixel ({x}, {y}) is outside it; ignored.");
        }
        return false;
    }

    /// <summary>Marks the pixels changed so the renderer uploads them again.</summary>
    public void Apply() => version++;
}
