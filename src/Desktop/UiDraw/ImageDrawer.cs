/*
 * Turns one UI image into textured quads, laid down from back to front: shadow, outline, bottom
 * edge, face and gloss. Draw settles the shape, rectangle, clip and corner radius, and Shape sends
 * each layer to the routine for a flat, rounded, round, textured or icon quad. The batch carries
 * colour, texture, clip and hole from one call to the next, so each must be set before the quads
 * that rely on it. The hole skips pixels that an opaque layer will cover later, and it has to be
 * cleared before that layer is drawn.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// Draws an <see cref="Image"/>: its soft shadow, outline, darker bottom edge and face, for flat
/// rectangles, rounded rectangles, discs, icons and texture sprites, cut by its fill.
/// </summary>
internal sealed class ImageDrawer
{
    private readonly QuadBatch q;
    private readonly UiAtlas atlas;
    private readonly UiTextures textures;

    public ImageDrawer(QuadBatch batch, UiAtlas atlas, UiTextures textures)
    {
        q = batch;
        this.atlas = atlas;
        this.textures = textures;
    }

    public void Draw(in UiDrawItem item, Image img)
    {
        float alpha = item.alpha;
        if (img.color.a * alpha <= 0.002f && img.shadowColor.a * alpha <= 0.002f) return;
        UiRect r = item.rect;
        Sprite? sprite = img.sprite;
        SpriteShape shape = sprite?.shape ?? SpriteShape.Rect;
        // From here on, a Texture shape implies a sprite with a texture, which TextureSprite
        // relies on.
        if (shape == SpriteShape.Texture && sprite!.texture is null) shape = SpriteShape.Rect;

        // Fitting comes before the fill clip, so that the fill fraction is measured across the
        // rectangle actually drawn.
        if (sprite is not null && (img.preserveAspect || sprite.isIcon)) r = FitAspect(r, AspectOf(sprite));
        if (img.type == ImageType.Filled) SetFillClip(img, r);
        else q.ClearClip();

        float radius = shape switch
        {
            SpriteShape.RoundedRect => MathF.Min(sprite!.cornerRadius, MathF.Min(r.width, r.height) / 2f),
            SpriteShape.Circle => MathF.Min(r.width, r.height) / 2f,
            _ => 0f,
        };
        // True without a sprite as well, since the null case falls through to the default. Icons
        // get no soft shadow, because that shadow is a rounded rectangle and would not follow
        // their outline.
        bool solidShape = !sprite?.isIcon ?? true;
        float bevel = MathF.Min(img.bevel, r.height * 0.5f);
        // Pressing can use up the bottom edge but no more. With height 60, bevel 8 and press 3,
        // the face is 52 high and the edge shape 57, so 5 remain visible.
        float press = MathF.Min(item.press, bevel);
        // What the opaque face (and the bottom edge under it) will cover need not be drawn beneath it.
        bool opaque = img.type != ImageType.Filled && shape is SpriteShape.Rect or SpriteShape.RoundedRect
            && img.color.a * alpha >= 0.999f && (bevel <= 0f || img.effectiveBevelColor.a * alpha >= 0.999f);
        // Applies to the shadow and the outline. Filled or translucent images get no hole, as what
        // lies beneath them can show through.
        if (opaque) Hole(new UiRect(r.x, r.y, r.width, r.height - (bevel > 0f ? press : 0f)), radius);

        if (img.shadowColor.a > 0f && solidShape)
        {
            q.SetColor(img.shadowColor * new Highline.Engine.Color(1f, 1f, 1f, alpha));
            Soft(new UiRect(r.x + img.shadowOffset.X, r.y + img.shadowOffset.Y, r.width, r.height), radius, img.shadowSoftness);
        }
        if (img.outlineWidth > 0f && img.outlineColor.a > 0f)
        {
            float o = img.outlineWidth;
            q.SetColor(img.outlineColor * new Highline.Engine.Color(1f, 1f, 1f, alpha));
            var outer = new UiRect(r.x - o, r.y - o, r.width + 2f * o, r.height + 2f * o);
            // The radius grows with the outline so that both arcs share a centre; sharp corners
            // stay sharp.
            Shape(img, shape, outer, radius > 0f ? radius + o : 0f);
        }

        Highline.Engine.Color face = img.color * new Highline.Engine.Color(1f, 1f, 1f, alpha);
        if (bevel > 0f)
        {
            var top = new UiRect(r.x, r.y, r.width, r.height - bevel);
            // The hole shrinks to the face alone, because the bottom edge drawn next is hidden
            // only where the face will lie.
            if (opaque) Hole(top, MathF.Min(radius, top.height / 2f));
            // The bottom edge stays put while a pressed button's face sinks into it.
            q.SetColor(img.effectiveBevelColor * new Highline.Engine.Color(1f, 1f, 1f, alpha));
            Shape(img, shape, new UiRect(r.x, r.y, r.width, r.height - press), radius);
            // The face must be drawn whole; with the hole still set its middle would be missing.
            q.ClearHole();
            q.SetColor(face);
            Shape(img, shape, top, MathF.Min(radius, top.height / 2f));
            // A soft light band across the upper face gives the toy-like gloss.
            float inset = MathF.Max(6f, radius * 0.45f);
            // For a face of 200 by 60 with radius 20 the inset is 9, and the band is 182 wide,
            // 20.4 high and 4.8 below the top. Bands that are not wider than high, or at most 2
            // high, are left out.
            var gloss = new UiRect(top.x + inset, top.y + MathF.Min(8f, top.height * 0.08f), top.width - 2f * inset, top.height * 0.34f);
            if (gloss.width > gloss.height && gloss.height > 2f)
            {
                q.SetColor(UiPalette.Tint(img.color, 0.3f) * new Highline.Engine.Color(1f, 1f, 1f, alpha * 0.35f));
                RoundedRect(gloss, MathF.Min(radius * 0.6f, gloss.height / 2f));
            }
        }
        else
        {
            q.ClearHole();
            q.SetColor(face);
            Shape(img, shape, r, radius);
        }
        q.ClearClip();
    }

    /// <summary>
    /// Leaves out the largest rectangle surely inside an opaque rounded shape: inset from the corners'
    /// arcs and by a margin more, so no softened edge pixel of the shape is counted as covered.
    /// </summary>
    private void Hole(UiRect cover, float radius)
    {
        // A corner arc cuts in by about 0.29 of its radius along each axis at the diagonal, so 0.4
        // clears it. A radius of 20 gives an inset of 11.
        float inset = 0.4f * radius + 3f;
        q.SetHole(cover.xMin + inset, cover.yMin + inset, cover.xMax - inset, cover.yMax - inset);
    }

    private void Shape(Image img, SpriteShape shape, UiRect r, float radius)
    {
        switch (shape)
        {
            case SpriteShape.Rect: Flat(r); break;
            case SpriteShape.RoundedRect: RoundedRect(r, radius); break;
            case SpriteShape.Circle:
                UseAtlas();
                Vector2 c = UiAtlas.Center(AtlasPixels.DiscCell);
                float d = AtlasPixels.DiscRadius;
                // Samples only the disc's bounding square, without the cell's margin, so the disc
                // touches the rectangle's sides.
                q.Quad(r.xMin, r.yMin, r.xMax, r.yMax, c.X - d, c.Y - d, c.X + d, c.Y + d);
                break;
            case SpriteShape.Texture: TextureSprite(img, r); break;
            default:
                UseAtlas();
                // Icons use the whole cell, margin included: a design spanning -1 to 1 covers 236
                // of the 256 pixels.
                Vector2 o = AtlasPixels.CellOrigin(UiAtlas.IconCell(shape));
                q.Quad(r.xMin, r.yMin, r.xMax, r.yMax, o.X, o.Y, o.X + AtlasPixels.Cell, o.Y + AtlasPixels.Cell);
                break;
        }
    }

    private void UseAtlas() => q.SetTexture(atlas.texture.Id, atlas.texture.Width, atlas.texture.Height);

    private void Flat(UiRect r)
    {
        // Raylib's 1×1 white texture: far cheaper to sample than the mipmapped atlas on software GL.
        q.SetTexture(Raylib_cs.Rlgl.GetTextureIdDefault(), 1, 1);
        q.Quad(r.xMin, r.yMin, r.xMax, r.yMax, 0.5f, 0.5f, 0.5f, 0.5f);
    }

    /// <summary>Nine pieces: disc quarters in the corners, the disc's profile along the edges, flat middle.</summary>
    private void RoundedRect(UiRect r, float radius)
    {
        if (radius < 0.5f) { Flat(r); return; }
        UseAtlas();
        NineSlice(r, radius, UiAtlas.Center(AtlasPixels.DiscCell), AtlasPixels.DiscRadius);
    }

    /// <summary>A blurred rounded rectangle: the shape grown by the softness, edges fading across it.</summary>
    private void Soft(UiRect r, float radius, float softness)
    {
        // At least 1, which also keeps the corner size above zero for the division below.
        softness = MathF.Max(softness, 1f);
        var grown = new UiRect(r.x - softness, r.y - softness, r.width + 2f * softness, r.height + 2f * softness);
        float corner = radius + softness;
        // The fade straddles the shape's edge. Radius 20 and softness 10 give a corner of 30 and a
        // core of a third: solid up to 10, clear at 30, with the real edge halfway.
        float core = MathF.Max(0f, (radius - softness) / corner);
        UseAtlas();
        NineSlice(grown, corner, UiAtlas.Center(UiAtlas.SoftCellFor(core)), AtlasPixels.DiscRadius);
    }

    /// <summary>
    /// Stretches a disc over a rectangle: k is the corner size on screen, c and d the disc's centre
    /// and radius in the atlas. The atlas must be the current texture on entry, but a solid middle
    /// goes through Flat and leaves the white texture set, so callers select the atlas again each
    /// time.
    /// </summary>
    private void NineSlice(UiRect r, float k, Vector2 c, float d, bool solidMiddle = true)
    {
        // Corners larger than half the shorter side would overlap and blend twice.
        k = MathF.Min(k, MathF.Min(r.width, r.height) / 2f);
        float x0 = r.xMin, x1 = r.xMin + k, x2 = r.xMax - k, x3 = r.xMax;
        float y0 = r.yMin, y1 = r.yMin + k, y2 = r.yMax - k, y3 = r.yMax;
        float u0 = c.X - d, um = c.X, u3 = c.X + d;
        float v0 = c.Y - d, vm = c.Y, v3 = c.Y + d;
        q.Quad(x0, y0, x1, y1, u0, v0, um, vm);
        q.Quad(x2, y0, x3, y1, um, v0, u3, vm);
        q.Quad(x0, y2, x1, y3, u0, vm, um, v3);
        q.Quad(x2, y2, x3, y3, um, vm, u3, v3);
        // The edge pieces have zero texture extent along their length, so a single line through
        // the disc's centre is stretched and the profile stays constant.
        q.Quad(x1, y0, x2, y1, um, v0, um, vm);
        q.Quad(x1, y2, x2, y3, um, vm, um, v3);
        q.Quad(x0, y1, x1, y2, u0, vm, um, vm);
        q.Quad(x2, y1, x3, y2, um, vm, u3, vm);
        if (solidMiddle) Flat(new UiRect(x1, y1, x2 - x1, y2 - y1));
        else q.Quad(x1, y1, x2, y2, um, vm, um, vm);
    }

    private void TextureSprite(Image img, UiRect r)
    {
        Sprite s = img.sprite!;
        var gpu = textures.Get(s.texture!);
        q.SetTexture(gpu.Id, gpu.Width, gpu.Height);
        UiRect t = s.textureRect;
        Vector4 b = s.border;
        if (img.type != ImageType.Sliced || b == Vector4.Zero)
        {
            q.Quad(r.xMin, r.yMin, r.xMax, r.yMax, t.xMin, t.yMin, t.xMax, t.yMax);
            return;
        }
        // Borders keep their texture size (shrunk together if the rectangle is too small).
        float kx = MathF.Min(1f, r.width / MathF.Max(b.X + b.Z, 1e-3f));
        float ky = MathF.Min(1f, r.height / MathF.Max(b.Y + b.W, 1e-3f));
        // Two borders of 10 in a rectangle 12 wide give a factor of 0.6: each is drawn 6 wide and
        // the middle vanishes. The texture coordinates below keep the full border, so it is
        // squeezed rather than cropped.
        float x1 = r.xMin + b.X * kx, x2 = r.xMax - b.Z * kx, y1 = r.yMin + b.Y * ky, y2 = r.yMax - b.W * ky;
        float u1 = t.xMin + b.X, u2 = t.xMax - b.Z, v1 = t.yMin + b.Y, v2 = t.yMax - b.W;
        Span<float> xs = stackalloc float[] { r.xMin, x1, x2, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, y1, y2, r.yMax };
        Span<float> us = stackalloc float[] { t.xMin, u1, u2, t.xMax };
        Span<float> vs = stackalloc float[] { t.yMin, v1, v2, t.yMax };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                q.Quad(xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1]);
    }

    /// <summary>
    /// Anything but a texture counts as square, as the atlas cells are; the floor on the height
    /// avoids dividing by zero.
    /// </summary>
    private static float AspectOf(Sprite s) => s.shape == SpriteShape.Texture
        ? s.textureRect.width / MathF.Max(s.textureRect.height, 1e-3f)
        : 1f;

    private static UiRect FitAspect(UiRect r, float aspect)
    {
        if (r.height <= 0f || aspect <= 0f) return r;
        float w = r.width, h = r.height;
        // Shrinks the side that is too long and centres the result: 200 by 100 at aspect 1 becomes
        // 100 by 100, moved 50 to the right.
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        return new UiRect(r.x + (r.width - w) / 2f, r.y + (r.height - h) / 2f, w, h);
    }

    private void SetFillClip(Image img, UiRect r)
    {
        q.ClearClip();
        // A plane (a, b, c) keeps the points where a*x + b*y + c is at least 0. For x from 10 to
        // 110 and a quarter filled, the left origin keeps x up to 35 and the right origin x from
        // 85.
        float t = Mathf.Clamp01(img.fillAmount);
        switch (img.fillMethod)
        {
            case FillMethod.Horizontal:
                q.AddRegion();
                if (img.fillOrigin == (int)OriginHorizontal.Right) q.AddPlane(1f, 0f, -(r.xMax - r.width * t));
                else q.AddPlane(-1f, 0f, r.xMin + r.width * t);
                break;
            case FillMethod.Vertical:
                q.AddRegion();
                if (img.fillOrigin == (int)OriginVertical.Top) q.AddPlane(0f, -1f, r.yMin + r.height * t);
                else q.AddPlane(0f, 1f, -(r.yMax - r.height * t));
                break;
            default:
                RadialClip(img, r, t);
                break;
        }
    }

    private void RadialClip(Image img, UiRect r, float t)
    {
        if (t >= 1f) { q.AddRegion(); return; } // a region without planes keeps everything
        // This plane is -1 everywhere, so nothing passes.
        if (t <= 0f) { q.AddRegion(); q.AddPlane(0f, 0f, -1f); return; }
        // Screen y points down, so growing angles turn clockwise on screen.
        float start = img.fillOrigin switch
        {
            (int)Origin360.Right => 0f,
            (int)Origin360.Top => -MathF.PI / 2f,
            (int)Origin360.Left => MathF.PI,
            _ => MathF.PI / 2f,
        };
        float sweep = t * MathF.PI * 2f;
        // Angles are always walked upwards, so an anticlockwise fill begins one sweep earlier and
        // ends at the origin.
        float from = img.fillClockwise ? start : start - sweep;
        Vector2 c = r.center;
        // Two half-planes can only bound a wedge narrower than 180 degrees, so the sweep is split
        // into pieces of about a quarter turn at most. At 0.6 it is 216 degrees in three pieces of
        // 72. The small subtraction stops rounding from adding a piece at exact quarters.
        int pieces = (int)MathF.Ceiling(t * 4f - 1e-4f);
        for (int i = 0; i < pieces; i++)
        {
            float a0 = from + sweep * i / pieces, a1 = from + sweep * (i + 1) / pieces;
            Vector2 d0 = new(MathF.Cos(a0), MathF.Sin(a0)), d1 = new(MathF.Cos(a1), MathF.Sin(a1));
            // Each piece is a region of its own: a point must pass both planes of a region, but
            // one region is enough to keep it.
            q.AddRegion();
            // Points v = p - c with cross(d0, v) >= 0 and cross(v, d1) >= 0 lie between the two rays.
            q.AddPlane(-d0.Y, d0.X, d0.Y * c.X - d0.X * c.Y);
            q.AddPlane(d1.Y, -d1.X, -d1.Y * c.X + d1.X * c.Y);
        }
    }
}
