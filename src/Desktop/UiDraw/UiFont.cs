using Highline.Desktop.Rendering;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// One loaded face: raylib's glyph atlas plus managed copies of the glyph boxes, so drawing looks
/// glyphs up by codepoint without calling into raylib, and the metrics the engine lays text out with.
/// </summary>
internal sealed class UiFont
{
    private const int DirectTable = 0x500;
    private const int LoadSize = 96;

    private Font font;
    private readonly int[] direct = new int[DirectTable];
    private readonly Dictionary<int, int> others = new();
    private Rectangle[] recs = Array.Empty<Rectangle>();
    private float[] offsetX = Array.Empty<float>(), offsetY = Array.Empty<float>(), advance = Array.Empty<float>();
    private int fallbackGlyph;

    public UiFontMetrics metrics { get; } = new();
    public bool loaded => font.Texture.Id != 0;
    public Raylib_cs.Texture2D texture => font.Texture;
    public int baseSize => font.BaseSize;
    public int padding => font.GlyphPadding;

    /// <summary>The characters the game's texts need: Latin with accents, Cyrillic and a few symbols.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        void Range(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Range(0x20, 0x7E);      // ASCII
        Range(0xA0, 0xFF);      // Latin-1 supplement
        Range(0x100, 0x17F);    // Latin Extended-A
        Range(0x218, 0x21B);    // Romanian comma-below letters
        Range(0x400, 0x4FF);    // Cyrillic
        foreach (int c in new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2039, 0x203A,
                                  0x20AC, 0x20BD, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x221E, 0x2605, 0x2665, 0x2713, 0x2714, 0x2716 })
            list.Add(c);
        return list.ToArray();
    }

    /// <summary>Glyphs rasterised and packed into one image, not yet on the GPU.</summary>
    private readonly unsafe struct Packed
    {
        public readonly GlyphInfo* glyphs;
        public readonly Rectangle* recs;
        public readonly Raylib_cs.Image atlas;
        public readonly int count;

        public Packed(GlyphInfo* glyphs, Rectangle* recs, Raylib_cs.Image atlas, int count)
        {
            this.glyphs = glyphs;
            this.recs = recs;
            this.atlas = atlas;
            this.count = count;
        }
    }

    /// <summary>As raylib pads the glyphs of a face it loads itself, so filtering never bleeds between them.</summary>
    private const int GlyphPadding = 4;
    private string? path;
    private Task<Packed>? packing;

    /// <summary>
    /// Rasterises and packs the glyphs on a worker thread (no GL involved); <see cref="Load"/> then only
    /// uploads the image. Needs no window.
    /// </summary>
    public void Prepare(string fontPath, int[] codepoints)
    {
        path = fontPath;
        packing = Task.Run(() => Pack(fontPath, codepoints));
    }

    private static unsafe Packed Pack(string fontPath, int[] codepoints)
    {
        if (!File.Exists(fontPath)) return default;
        byte[] file = File.ReadAllBytes(fontPath);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, LoadSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return default;
        Rectangle* recs = null;
        Raylib_cs.Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, LoadSize, GlyphPadding, 0);
        Premultiply(atlas);
        return new Packed(glyphs, recs, WithMipmaps(atlas), codepoints.Length);
    }

    /// <summary>
    /// The atlas with its smaller levels made here, on the worker: a software GL driver asked for them
    /// at upload took over a tenth of a second per face before the first frame.
    /// </summary>
    private static unsafe Raylib_cs.Image WithMipmaps(Raylib_cs.Image atlas)
    {
        if (atlas.Data == null || atlas.Format != PixelFormat.UncompressedGrayAlpha || atlas.Mipmaps != 1) return atlas;
        const int channels = 2;
        int w = atlas.Width, h = atlas.Height, bytes = MipChain.ByteCount(w, h, channels);
        // Raylib frees the image's pixels itself, so the chain goes in its own allocation.
        void* data = Raylib.MemAlloc((uint)bytes);
        MipChain.Build(new ReadOnlySpan<byte>(atlas.Data, w * h * channels), w, h, new Span<byte>(data, bytes), channels);
        Raylib.UnloadImage(atlas);
        atlas.Data = data;
        atlas.Mipmaps = MipChain.LevelCount(w, h);
        return atlas;
    }

    /// <summary>Raylib packs white glyphs with coverage as alpha; the UI blends premultiplied, so grey becomes coverage too.</summary>
    private static unsafe void Premultiply(Raylib_cs.Image atlas)
    {
        if (atlas.Data == null || atlas.Format != PixelFormat.UncompressedGrayAlpha) return;
        byte* p = (byte*)atlas.Data;
        long n = (long)atlas.Width * atlas.Height * 2;
        for (long k = 0; k < n; k += 2) p[k] = p[k + 1];
    }

    public bool Load(string fontPath, int[] codepoints)
    {
        if (packing is null || path != fontPath) Prepare(fontPath, codepoints);
        return Load();
    }

    /// <summary>Uploads what <see cref="Prepare"/> packed. Needs an open window.</summary>
    public unsafe bool Load()
    {
        if (packing is null) return false;
        Packed packed = packing.GetAwaiter().GetResult();
        packing = null;
        if (packed.glyphs == null && !File.Exists(path))
        {
            Log.Error($"UI font '{path}' is missing; texts will not be drawn.");
            return false;
        }
        if (packed.glyphs != null && packed.atlas.Data != null)
        {
            font = new Font
            {
                BaseSize = LoadSize,
                GlyphCount = packed.count,
                GlyphPadding = GlyphPadding,
                Glyphs = packed.glyphs,
                Recs = packed.recs,
                Texture = Raylib.LoadTextureFromImage(packed.atlas),
            };
            Raylib.UnloadImage(packed.atlas);
        }
        if (font.Texture.Id == 0 || font.GlyphCount == 0)
        {
            Log.Error($"UI font '{path}' could not be loaded; texts will not be drawn.");
            if (font.Glyphs != null) Raylib.UnloadFont(font);
            font = default;
            return false;
        }
        if (font.Texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Trilinear);

        int n = font.GlyphCount;
        recs = new Rectangle[n];
        offsetX = new float[n]; offsetY = new float[n]; advance = new float[n];
        Array.Fill(direct, -1);
        for (int i = 0; i < n; i++)
        {
            GlyphInfo gi = font.Glyphs[i];
            recs[i] = font.Recs[i];
            offsetX[i] = gi.OffsetX;
            offsetY[i] = gi.OffsetY;
            advance[i] = gi.AdvanceX != 0 ? gi.AdvanceX : recs[i].Width;
            if ((uint)gi.Value < DirectTable) direct[gi.Value] = i;
            else others[gi.Value] = i;
            metrics.SetAdvance(gi.Value, advance[i] / font.BaseSize);
        }
        fallbackGlyph = Math.Max(GlyphIndex('?'), 0);
        metrics.fallbackAdvance = advance[fallbackGlyph] / font.BaseSize;

        // Raylib scales a face so ascender to descender spans the size; capitals sit on the baseline.
        int h = GlyphIndex('H');
        float baseline = h >= 0 ? offsetY[h] + recs[h].Height : font.BaseSize * 0.8f;
        metrics.ascent = baseline / font.BaseSize;
        metrics.descent = 1f - metrics.ascent;
        return true;
    }

    public int GlyphIndex(int codepoint)
    {
        if ((uint)codepoint < DirectTable) return direct[codepoint];
        return others.TryGetValue(codepoint, out int i) ? i : -1;
    }

    /// <summary>Index to draw for a character: its own glyph, or '?' when the face lacks it.</summary>
    public int DrawableGlyph(int codepoint)
    {
        int i = GlyphIndex(codepoint);
        return i >= 0 ? i : fallbackGlyph;
    }

    public Rectangle Rec(int glyph) => recs[glyph];
    public float OffsetX(int glyph) => offsetX[glyph];
    public float OffsetY(int glyph) => offsetY[glyph];
    public float Advance(int glyph) => advance[glyph];

    public void Unload()
    {
        if (loaded) Raylib.UnloadFont(font);
        font = default;
    }
}
