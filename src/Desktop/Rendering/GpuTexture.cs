/*
 * Copies an engine texture's pixels into a GPU texture and brings it up to date when asked. Upload
 * creates the GPU texture and Refresh rewrites it in place; both record the source's version and
 * finish in ApplySampling, which sets filter and wrap. Release frees the GPU side.
 */
using Raylib_cs;
using EngineTexture = Highline.Engine.Texture2D;
using EngineFilter = Highline.Engine.TextureFilter;
using EngineWrap = Highline.Engine.TextureWrap;

namespace Highline.Desktop.Rendering;

/// <summary>One generated texture on the GPU. Bilinear ones get mipmaps: window grids on far towers shimmer without them.</summary>
internal sealed class GpuTexture
{
    private Texture2D texture;

    public uint id => texture.Id;
    public int version;
    public int lastUsedFrame;

    public static unsafe GpuTexture Upload(EngineTexture source)
    {
        var gpu = new GpuTexture { version = source.version };
        // Smooth textures arrive with their levels made here: asking the driver for them is slow on some.
        bool smooth = source.filter == EngineFilter.Bilinear;
        // LoadTexture reads its levels from one block of memory, so the data must hold as many
        // levels as are counted here; with one level the source pixels go up as they are.
        int levels = smooth ? MipChain.LevelCount(source.width, source.height) : 1;
        byte[] data = source.pixels;
        if (levels > 1)
        {
            data = new byte[MipChain.ByteCount(source.width, source.height)];
            MipChain.Build(source.pixels, source.width, source.height, data);
        }
        fixed (byte* p = data)
        {
            uint id = Rlgl.LoadTexture(p, source.width, source.height, PixelFormat.UncompressedR8G8B8A8, levels);
            gpu.texture = new Texture2D { Id = id, Width = source.width, Height = source.height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        gpu.ApplySampling(source, levels == 1);
        return gpu;
    }

    public unsafe void Refresh(EngineTexture source)
    {
        // Overwrites level 0 only, in the storage Upload made, so the source must still have the
        // size it had then. Smaller levels of a bilinear texture are regenerated from it
        // afterwards.
        fixed (byte* p = source.pixels)
            Rlgl.UpdateTexture(texture.Id, 0, 0, source.width, source.height, PixelFormat.UncompressedR8G8B8A8, p);
        version = source.version;
        ApplySampling(source, true);
    }

    private void ApplySampling(EngineTexture source, bool generateLevels)
    {
        bool smooth = source.filter == EngineFilter.Bilinear;
        // Runs before the filter is chosen: it takes the texture by reference and updates Mipmaps,
        // which decides between trilinear and bilinear.
        if (smooth && generateLevels) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, smooth ? (texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear) : TextureFilter.Point);
        Raylib.SetTextureWrap(texture, source.wrap == EngineWrap.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public void Release()
    {
        // The field is cleared afterwards, so a second call finds id 0 and does nothing.
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = default;
    }
}
