using System.Numerics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>The shape atlas on the GPU, and where each shape sits in it.</summary>
internal sealed class UiAtlas
{
    public Raylib_cs.Texture2D texture { get; private set; }
    public bool loaded => texture.Id != 0;

    private Task<byte[]>? pixels;

    /// <summary>
    /// Starts loading the atlas and its mipmaps from the cache in <paramref name="dataDirectory"/>, or painting
    /// them, on worker threads; <see cref="Load"/> waits for it. Needs no window.
    /// </summary>
    public void Prepare(string? dataDirectory = null) => pixels ??= Task.Run(() => AtlasCache.LoadOrBuild(dataDirectory));

    public unsafe void Load()
    {
        Prepare();
        byte[] px = pixels!.GetAwaiter().GetResult();
        pixels = null;
        // Raylib frees the image's pixels itself, so they go in its own allocation.
        var img = new Raylib_cs.Image
        {
            Data = Raylib.MemAlloc((uint)px.Length),
            Width = AtlasPixels.Width,
            Height = AtlasPixels.Height,
            Mipmaps = AtlasCache.MipLevels(AtlasPixels.Width, AtlasPixels.Height),
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* p = px) Buffer.MemoryCopy(p, img.Data, px.Length, px.Length);
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        // Mipmaps keep shape edges smooth when a big atlas disc is drawn as a small corner.
        Raylib.SetTextureFilter(tex, Raylib_cs.TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, Raylib_cs.TextureWrap.Clamp);
        texture = tex;
    }

    public void Unload()
    {
        if (loaded) Raylib.UnloadTexture(texture);
        texture = default;
    }

    /// <summary>Centre of a cell, in atlas pixels.</summary>
    public static Vector2 Center(int cell) => AtlasPixels.CellOrigin(cell) + new Vector2(AtlasPixels.Cell / 2f);

    public static int SoftCellFor(float core)
    {
        int best = 0;
        for (int i = 1; i < AtlasPixels.SoftCores.Length; i++)
            if (MathF.Abs(AtlasPixels.SoftCores[i] - core) < MathF.Abs(AtlasPixels.SoftCores[best] - core)) best = i;
        return AtlasPixels.FirstSoftCell + best;
    }

    public static int IconCell(SpriteShape s) => AtlasPixels.IconCell(s);
}
