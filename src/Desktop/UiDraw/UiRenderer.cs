using System.Numerics;
using Highline.Desktop.Host;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// Draws every visible canvas over the 3D scene, mapping the 1080×1920 reference screen onto the
/// play area. All drawing goes through one quad batch in one blend state; nothing is allocated per frame.
/// </summary>
public sealed class UiRenderer : IDrawLayer
{
    private readonly QuadBatch batch = new();
    private readonly UiAtlas atlas = new();
    private readonly UiTextures textures = new();
    private readonly UiFont regular = new();
    private readonly UiFont bold = new();
    private ImageDrawer? images;
    private TextDrawer? texts;
    private TextImageCache? textImages;

    private bool prepared;

    public bool loaded => atlas.loaded;

    /// <summary>Starts the atlas and the fonts on worker threads, so they are ready when the window is.</summary>
    public void Prepare(string contentDir, string? dataDir)
    {
        atlas.Prepare(dataDir);
        int[] codepoints = UiFont.Codepoints();
        string fonts = Path.Combine(contentDir, "fonts");
        regular.Prepare(Path.Combine(fonts, "DejaVuSans.ttf"), codepoints);
        bold.Prepare(Path.Combine(fonts, "DejaVuSans-Bold.ttf"), codepoints);
        prepared = true;
    }

    /// <summary>Builds the shape atlas and loads the fonts from <c>&lt;contentDir&gt;/fonts</c>.</summary>
    public void Load(string contentDir)
    {
        if (loaded) Unload();
        if (!prepared) Prepare(contentDir, null);
        prepared = false;
        atlas.Load();
        regular.Load();
        bold.Load();
        images = new ImageDrawer(batch, atlas, textures);
        texts = new TextDrawer(batch, regular, bold);
        textImages = new TextImageCache(texts, batch);
    }

    /// <param name="viewport">Play area in window pixels: x, y, width, height.</param>
    public void Draw(Runtime rt, Vector4 viewport)
    {
        if (images is null || texts is null || textImages is null || viewport.Z <= 0f || viewport.W <= 0f) return;
        UiSystem ui = rt.Ui;
        if (regular.loaded) ui.regularFont = regular.metrics;
        if (bold.loaded) ui.boldFont = bold.metrics;
        ui.BuildDrawList();
        ReadOnlySpan<UiDrawItem> items = ui.drawItems;
        if (items.Length == 0) return;

        float sx = viewport.Z / Canvas.referenceWidth, sy = viewport.W / Canvas.referenceHeight;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateTranslation(viewport.X, viewport.Y);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        // Mirrored widgets (negative scale) would otherwise be culled.
        Rlgl.DisableBackfaceCulling();
        // Colours and textures are premultiplied, so kept text images blend like everything else.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Texts that held still are painted into their images first: painting switches the render target.
        textImages.BeginFrame();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly UiDrawItem it = ref items[i];
            if (it.alpha > 0.002f && it.graphic is Text t) textImages.Prepare(it, t, it.matrix * toScreen, sy);
        }
        Raylib.BeginScissorMode((int)viewport.X, (int)viewport.Y, (int)viewport.Z, (int)viewport.W);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly UiDrawItem it = ref items[i];
            if (it.alpha <= 0.002f) continue;
            batch.SetMatrix(it.matrix * toScreen);
            switch (it.graphic)
            {
                case Highline.Engine.Image img: images.Draw(it, img); break;
                case Text t when textImages.Holds(t): textImages.Draw(t); break;
                case Text t: texts.Draw(it, t, sy); break;
            }
        }
        Raylib.EndScissorMode();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
    }

    public void Unload()
    {
        textImages?.Unload();
        textImages = null;
        textures.Unload();
        regular.Unload();
        bold.Unload();
        atlas.Unload();
        images = null;
        texts = null;
    }
}
