using System.Reflection;
using Highline.Engine;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// The shape atlas with its whole mipmap chain, kept in the data folder between runs. The pixels come
/// from this build's code alone, so the build's identity is the key: a new build paints them again.
/// A software GL driver spends as long filtering the mipmaps as the atlas takes to paint, so both are kept.
/// </summary>
public static class AtlasCache
{
    private const string Folder = "cache";

    public static int MipLevels(int w, int h)
    {
        int n = 1;
        while (w > 1 || h > 1) { w = Math.Max(1, w / 2); h = Math.Max(1, h / 2); n++; }
        return n;
    }

    public static int ChainBytes(int w, int h)
    {
        int bytes = 0, levels = MipLevels(w, h);
        for (int i = 0; i < levels; i++) { bytes += w * h * 4; w = Math.Max(1, w / 2); h = Math.Max(1, h / 2); }
        return bytes;
    }

    public static string PathIn(string dataDirectory)
    {
        Guid build = typeof(AtlasCache).Assembly.ManifestModule.ModuleVersionId;
        return Path.Combine(dataDirectory, Folder, $"ui-atlas-{build:N}-{AtlasPixels.Width}x{AtlasPixels.Height}.rgba");
    }

    /// <summary>The chain from the cache when it is there and whole; else painted, filtered and written back.</summary>
    public static byte[] LoadOrBuild(string? dataDirectory)
    {
        int bytes = ChainBytes(AtlasPixels.Width, AtlasPixels.Height);
        string? path = dataDirectory is null ? null : PathIn(dataDirectory);
        if (path is not null && File.Exists(path))
        {
            try
            {
                byte[] cached = File.ReadAllBytes(path);
                if (cached.Length == bytes) return cached;
                Log.Warning($"UI atlas cache '{path}' has {cached.Length} bytes, not {bytes}; painting the atlas again.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"UI atlas cache '{path}' could not be read ({e.Message}); painting the atlas again.");
            }
        }
        byte[] chain = Chain(AtlasPixels.Build(), AtlasPixels.Width, AtlasPixels.Height, bytes);
        if (path is not null) Store(path, chain);
        return chain;
    }

    /// <summary>The base level followed by each half-size level, every texel the mean of the four under it.</summary>
    public static byte[] Chain(byte[] level0, int w, int h, int bytes)
    {
        var chain = new byte[bytes];
        Buffer.BlockCopy(level0, 0, chain, 0, level0.Length);
        int src = 0, dst = level0.Length;
        while (w > 1 || h > 1)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            int from = src, to = dst, sw = w, sh = h;
            Parallel.For(0, nh, y =>
            {
                int y0 = Math.Min(2 * y, sh - 1), y1 = Math.Min(2 * y + 1, sh - 1);
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, sw - 1), x1 = Math.Min(2 * x + 1, sw - 1);
                    for (int c = 0; c < 4; c++)
                    {
                        int sum = chain[from + (y0 * sw + x0) * 4 + c] + chain[from + (y0 * sw + x1) * 4 + c]
                            + chain[from + (y1 * sw + x0) * 4 + c] + chain[from + (y1 * sw + x1) * 4 + c];
                        chain[to + (y * nw + x) * 4 + c] = (byte)((sum + 2) / 4);
                    }
                }
            });
            src = dst;
            dst += nw * nh * 4;
            w = nw;
            h = nh;
        }
        return chain;
    }

    private static void Store(string path, byte[] chain)
    {
        try
        {
            string dir = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(dir);
            // Atlases of earlier builds are of no further use.
            foreach (string old in Directory.GetFiles(dir, "ui-atlas-*.rgba"))
                if (old != path) File.Delete(old);
            string temp = path + ".tmp";
            File.WriteAllBytes(temp, chain);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"UI atlas cache '{path}' could not be written ({e.Message}); the next start paints it again.");
        }
    }
}
