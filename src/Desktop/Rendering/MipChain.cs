namespace Highline.Desktop.Rendering;

/// <summary>
/// The mipmap levels of an RGBA8 picture, made on the CPU and handed to the GPU with the picture. The
/// driver's own mipmap generation can take a tenth of a second per texture on a software rasterizer,
/// which the first frame of a race paid for every street texture.
/// </summary>
public static class MipChain
{
    /// <summary>Levels from the full picture down to one pixel, each half the last (rounded down, at least 1).</summary>
    public static int LevelCount(int width, int height)
    {
        int levels = 1;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        return levels;
    }

    /// <summary>Bytes of every level, one after another, the full picture first.</summary>
    public static int ByteCount(int width, int height)
    {
        int total = 0;
        for (int i = 0, w = width, h = height; i < LevelCount(width, height); i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * 4;
        return total;
    }

    /// <summary>
    /// Fills <paramref name="chain"/> (at least <see cref="ByteCount"/> long) with the picture and its
    /// smaller levels: each pixel of a level averages the 2×2 block under it (a 2×1 or 1×2 block once
    /// one side is down to a single pixel); an odd last row or column is left out, as the halving drops it.
    /// </summary>
    public static void Build(byte[] pixels, int width, int height, byte[] chain)
    {
        int full = width * height * 4;
        if (pixels.Length < full || chain.Length < ByteCount(width, height))
            throw new ArgumentException("The buffers are smaller than the picture.");
        Buffer.BlockCopy(pixels, 0, chain, 0, full);
        int src = 0, w = width, h = height, dst = full;
        while (w > 1 || h > 1)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            // A side already down to one pixel reads its one row or column twice.
            int sx = w > 1 ? 1 : 0, sy = h > 1 ? 1 : 0;
            for (int y = 0; y < nh; y++)
            {
                int r0 = src + (y << sy) * w * 4, r1 = r0 + sy * w * 4;
                for (int x = 0; x < nw; x++)
                {
                    int a = r0 + (x << sx) * 4, b = a + sx * 4, c = r1 + (x << sx) * 4, d = c + sx * 4;
                    int o = dst + (y * nw + x) * 4;
                    for (int k = 0; k < 4; k++)
                        chain[o + k] = (byte)((chain[a + k] + chain[b + k] + chain[c + k] + chain[d + k] + 2) / 4);
                }
            }
            src = dst;
            dst += nw * nh * 4;
            w = nw;
            h = nh;
        }
    }
}
