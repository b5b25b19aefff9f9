using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>GPU copies of the game's generated textures used by sprites, re-uploaded when their version changes.</summary>
internal sealed class UiTextures
{
    private readonly Dictionary<Highline.Engine.Texture2D, (Raylib_cs.Texture2D gpu, int version)> uploaded = new();

    public unsafe Raylib_cs.Texture2D Get(Highline.Engine.Texture2D tex)
    {
        if (uploaded.TryGetValue(tex, out var entry))
        {
            if (entry.version != tex.version)
            {
                fixed (byte* p = tex.pixels) Raylib.UpdateTexture(entry.gpu, p);
                uploaded[tex] = (entry.gpu, tex.version);
            }
            return entry.gpu;
        }
        Raylib_cs.Image img = Raylib.GenImageColor(tex.width, tex.height, Raylib_cs.Color.Blank);
        fixed (byte* p = tex.pixels) Buffer.MemoryCopy(p, img.Data, tex.pixels.Length, tex.pixels.Length);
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
