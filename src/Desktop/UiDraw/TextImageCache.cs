using System.Numerics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// Keeps each outlined or shadowed text that holds still as one image in a shared sheet, so a frame
/// draws it as a single quad instead of a dozen and more copies of its letters: on a software rasterizer
/// every blended pixel costs, and one sheet keeps consecutive texts in one draw call. The image is painted by the same copies at the same sub-pixel place, so it
/// looks exactly as the text drawn directly. A text that changes from one frame to the next (a count
/// rolling up, a pop, a fade, a label following a racer) is drawn directly until it settles.
/// </summary>
internal sealed class TextImageCache
{
    private const int EvictAfterFrames = 120;

    /// <summary>Everything the painted copies depend on, down to the sub-pixel place on screen.</summary>
    private readonly record struct Look(string text, float size, int lines, float blockHeight, UiRect rect, TextAnchor alignment,
        bool bold, Highline.Engine.Color color, Highline.Engine.Color outlineColor, float outlineSize,
        Highline.Engine.Color shadowColor, Vector2 shadowOffset, float scaleX, float scaleY, Vector2 place, float alpha);

    private sealed class Entry
    {
        public Look look;
        public bool hasLook, painted, drawThisFrame;
        // The slot in the sheet (valid while the sheet's generation holds) and the screen place of the image.
        public int slotX, slotY, slotW, slotH, generation = -1;
        public int x, y, width, height;
        public int lastFrame;
    }

    private readonly TextDrawer texts;
    private readonly QuadBatch q;
    private readonly Dictionary<Text, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Text> stale = new();
    private RenderTexture2D sheet;
    private ShelfPacker? packer;
    private int generation, lastReset = int.MinValue / 2;
    private int frame;

    public TextImageCache(TextDrawer texts, QuadBatch batch)
    {
        this.texts = texts;
        q = batch;
    }

    public void BeginFrame()
    {
        frame++;
        if (frame % 60 == 0) Evict();
    }

    /// <summary>
    /// Decides how the text draws this frame and paints its image when it has settled. Call before the
    /// frame's UI pass: painting switches the render target.
    /// </summary>
    public void Prepare(in UiDrawItem item, Text text, in Matrix3x2 toScreen, float screenScale)
    {
        if (!entries.TryGetValue(text, out Entry? e))
        {
            e = new Entry();
            entries.Add(text, e);
        }
        e.lastFrame = frame;
        e.drawThisFrame = false;
        // Only upright, unmirrored texts map onto a pixel grid one to one.
        if (toScreen.M12 != 0f || toScreen.M21 != 0f || toScreen.M11 <= 0f || toScreen.M22 <= 0f) return;
        if (!TextDrawer.HasEffects(text, screenScale)) return;
        if (!texts.Resolve(item, text, out UiFont font, out TextLayoutResult layout)) return;

        var look = new Look(text.text, layout.fontSize, layout.lineCount, layout.blockHeight, item.rect, text.alignment, text.bold,
            text.color, text.outlineColor, text.outlineSize, text.shadowColor, text.shadowOffset, toScreen.M11, toScreen.M22, toScreen.Translation, item.alpha);
        if (!e.hasLook || look != e.look)
        {
            e.look = look;
            e.hasLook = true;
            e.painted = false;
            return;
        }
        if (!e.painted && !Paint(e, text, layout, font, item, toScreen, screenScale)) return;
        e.drawThisFrame = true;
    }

    /// <summary>Whether the text draws from its image this frame (else it is drawn directly).</summary>
    public bool Holds(Text text) => entries.TryGetValue(text, out Entry? e) && e.drawThisFrame && e.lastFrame == frame;

    /// <summary>Draws the image of a text <see cref="Holds"/>, where it was painted.</summary>
    public void Draw(Text text)
    {
        Entry e = entries[text];
        Raylib_cs.Texture2D t = sheet.Texture;
        q.ClearClip();
        q.SetMatrix(Matrix3x2.Identity);
        q.SetTexture(t.Id, t.Width, t.Height);
        q.SetColor(Highline.Engine.Color.white);
        // Render targets are stored bottom row first.
        q.Quad(e.x, e.y, e.x + e.width, e.y + e.height, e.slotX, t.Height - e.slotY, e.slotX + e.width, t.Height - e.slotY - e.height);
    }

    private bool Paint(Entry e, Text text, TextLayoutResult layout, UiFont font, in UiDrawItem item, in Matrix3x2 toScreen, float screenScale)
    {
        UiRect rect = item.rect;
        UiRect b = texts.Bounds(text, layout, font, rect, screenScale);
        if (b.width <= 0f || b.height <= 0f) return false;
        float sx0 = b.xMin * toScreen.M11 + toScreen.M31, sy0 = b.yMin * toScreen.M22 + toScreen.M32;
        float sx1 = b.xMax * toScreen.M11 + toScreen.M31, sy1 = b.yMax * toScreen.M22 + toScreen.M32;
        // A pixel of margin on each side keeps every edge pixel a copy touches.
        int x = (int)MathF.Floor(sx0) - 1, y = (int)MathF.Floor(sy0) - 1;
        int w = (int)MathF.Ceiling(sx1) + 1 - x, h = (int)MathF.Ceiling(sy1) + 1 - y;
        if (!Slot(e, w, h)) return false;

        int sheetHeight = sheet.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(sheet);
        // GL counts scissor rows from the bottom; the slot's rows are counted from the top.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(e.slotX, sheetHeight - e.slotY - h, w, h);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        q.ClearClip();
        q.SetMatrix(toScreen * Matrix3x2.CreateTranslation(e.slotX - x, e.slotY - y));
        texts.DrawCopies(text, layout, font, rect, item.alpha, screenScale);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
        // Raylib leaves the target's size as the framebuffer's, and the scene's viewports are cut from it.
        Host.FramebufferSize.Sync();

        e.x = x; e.y = y; e.width = w; e.height = h;
        e.painted = true;
        return true;
    }

    /// <summary>A place in the sheet for a w×h image: the entry's own slot when big enough, else a new one.</summary>
    private bool Slot(Entry e, int w, int h)
    {
        int side = SheetSide();
        if (w <= 0 || h <= 0 || w > side / 2 || h > side / 2) return false;
        if (!EnsureSheet(side)) return false;
        if (e.generation == generation && e.slotW >= w && e.slotH >= h) return true;
        if (!packer!.TryPlace(w, h, out int sx, out int sy))
        {
            // A full sheet starts over; texts drawn from it earlier this frame are drawn directly instead.
            Reset(grow: frame - lastReset < 60);
            if (!EnsureSheet(SheetSide()) || !packer!.TryPlace(w, h, out sx, out sy)) return false;
        }
        e.slotX = sx; e.slotY = sy; e.slotW = w; e.slotH = h;
        e.generation = generation;
        return true;
    }

    private int wanted = 1024;

    /// <summary>Side of the sheet: enough for a screenful of texts at the window's size.</summary>
    private int SheetSide() => Math.Max(wanted, Rlgl.GetFramebufferHeight() > 1100 ? 2048 : 1024);

    private bool EnsureSheet(int side)
    {
        if (sheet.Id != 0 && sheet.Texture.Width == side) return true;
        if (sheet.Id != 0) Reset(grow: false);
        UnloadSheet();
        sheet = Raylib.LoadRenderTexture(side, side);
        if (sheet.Id == 0 || sheet.Texture.Id == 0) { sheet = default; return false; }
        Raylib.SetTextureFilter(sheet.Texture, Raylib_cs.TextureFilter.Point);
        packer = new ShelfPacker(side);
        generation++;
        return true;
    }

    private void Reset(bool grow)
    {
        lastReset = frame;
        generation++;
        packer?.Reset();
        foreach (Entry e in entries.Values) { e.painted = false; e.drawThisFrame = false; }
        // Starting over again and again means the sheet is too small for what the screen shows.
        if (grow && wanted < 4096) wanted *= 2;
    }

    private void UnloadSheet()
    {
        if (sheet.Id != 0) Raylib.UnloadRenderTexture(sheet);
        sheet = default;
        packer = null;
    }

    /// <summary>Forgets texts no longer drawn (closed screens, finished races); their slots return at the next reset.</summary>
    private void Evict()
    {
        stale.Clear();
        foreach (var (text, e) in entries)
            if (frame - e.lastFrame > EvictAfterFrames) stale.Add(text);
        foreach (Text t in stale) entries.Remove(t);
        stale.Clear();
    }

    public void Unload()
    {
        entries.Clear();
        UnloadSheet();
    }
}
