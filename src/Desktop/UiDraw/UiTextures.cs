/*
 * Hands out a GPU texture for each engine texture, keyed by the texture object. Get uploads on
 * first sight, rewrites the pixels when the version has moved, and otherwise returns the kept
 * copy. Both upload paths go through one shared scratch buffer, and Unload frees the GPU copies
 * and forgets them.
 */
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>GPU copies of the game's generated textures used by sprites, re-uploaded when their version changes.</summary>
internal sealed class UiTextures
{
    private readonly Dictionary<Highline.Engine.Texture2D, (Raylib_cs.Texture2D gpu, int version)> uploaded = new();
    /// <summary>
    /// Scratch that grows to the largest texture seen and is overwritten by each conversion, so its
    /// contents must be used before the next one.
    /// </summary>
    private byte[] premultiplied = Array.Empty<byte>();

    /// <summary>The texture's RGBA bytes with colour multiplied by alpha, as the UI blends premultiplied.</summary>
    private byte[] Premultiplied(byte[] rgba)
    {
        if (premultiplied.Length < rgba.Length) premultiplied = new byte[rgba.Length];
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            // Adding 127 rounds to nearest: 200 at alpha 128 gives 25727 / 255 = 100, and alpha
            // 255 leaves a colour unchanged.
            premultiplied[i] = (byte)((rgba[i] * a + 127) / 255);
            premultiplied[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            premultiplied[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            premultiplied[i + 3] = (byte)a;
        }
        return premultiplied;
    }

    public unsafe Raylib_cs.Texture2D Get(Highline.Engine.Texture2D tex)
    {
        if (uploaded.TryGetValue(tex, out var entry))
        {
            if (entry.version != tex.version)
            {
                // Writes into the existing GPU texture, so its id, size, filter and wrap stay
                // those of the first upload.
                fixed (byte* p = Premultiplied(tex.pixels)) Raylib.UpdateTexture(entry.gpu, p);
                uploaded[tex] = (entry.gpu, tex.version);
            }
            return entry.gpu;
        }
        Raylib_cs.Image img = Raylib.GenImageColor(tex.width, tex.height, Raylib_cs.Color.Blank);
        // The scratch may be longer than this texture, so the length comes from tex.pixels.
        fixed (byte* p = Premultiplied(tex.pixels)) Buffer.MemoryCopy(p, img.Data, tex.pixels.Length, tex.pixels.Length);
        Raylib_cs.Texture2D gpu = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(gpu, tex.filter == Highline.Engine.TextureFilter.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, tex.wrap == Highline.Engine.TextureWrap.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        uploaded[tex] = (gpu, tex.version);
        return gpu;
    }

    public void Unload()
    {
        foreach (var (gpu, _) in uploaded.Values) Raylib.UnloadTexture(gpu);
        uploaded.Clear();
    }
}
