/*
 * Draws the title picture from plain UI shapes, with no image files. Build makes a canvas and lays
 * the picture on it from back to front: sky, sun, far towers, near towers, the swinging racer, the
 * logo. The splash and the loader each call it for their own canvas and then call LoadingBar on
 * that canvas, keeping the returned fill image to set the progress. Positions are fixed numbers in
 * the canvas's reference size, with y growing downwards, so the parts have to be moved together.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Consent;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Scenes.Startup;

/// <summary>
/// The game's title art, shared by the splash and the loader: an evening sky over a skyline, a racer
/// swinging on a rope between two towers, the logo and its tagline.
/// </summary>
public static class StartupArt
{
    private static readonly Color SkyTop = Color.FromHex("#2F6BFF");
    private static readonly Color SkyLow = Color.FromHex("#9FD0FF");
    private static readonly Color TowerFar = Color.FromHex("#5E7FC4");
    private static readonly Color TowerNear = Color.FromHex("#32407A");
    private static readonly Color Window = Color.FromHex("#FFE28A");
    private static readonly Color Racer = Color.FromHex("#FF6A3D");

    /// <summary>The backdrop and the logo on a new canvas; the caller adds what sits at the bottom.</summary>
    public static Canvas Build(string name)
    {
        Canvas canvas = UiFactory.Canvas(name, 10);
        Sky(canvas);
        UiFactory.Image(canvas, "Sun", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(-280f, 720f), new Vector2(260f),
            Color.FromHex("#FFF1B8") with { a = 0.9f }).raycastTarget = false;
        // The far row has more, narrower and lower towers than the near row, and must be added
        // first so that the near one covers it.
        Skyline(canvas, TowerFar, 1220f, 0.55f, 11);
        Skyline(canvas, TowerNear, 1480f, 1f, 7);
        SwingScene(canvas);
        Logo(canvas);
        return canvas;
    }

    // Horizontal bands from the deep top to the pale horizon: a gradient in flat shapes.
    private static void Sky(Canvas canvas)
    {
        const int bands = 12;
        float h = Canvas.referenceHeight / bands;
        for (int i = 0; i < bands; i++)
        {
            // Dividing by bands - 1 makes the first band exactly SkyTop (k = 0) and the last
            // exactly SkyLow (k = 1). Band 5 has k = 5/11, so its red lies at about 98 on the way
            // from 47 to 159.
            float k = i / (bands - 1f);
            var c = new Color(SkyTop.r + (SkyLow.r - SkyTop.r) * k, SkyTop.g + (SkyLow.g - SkyTop.g) * k, SkyTop.b + (SkyLow.b - SkyTop.b) * k);
            // Each band is 2 units taller than its step, so neighbours overlap and no gap shows
            // between them.
            var band = UiFactory.Image(canvas, "Sky" + i, null, UiAnchor.TopLeft, new Vector2(0f, i * h), new Vector2(Canvas.referenceWidth, h + 2f), c);
            band.raycastTarget = false;
        }
    }

    private static void Skyline(Canvas canvas, Color colour, float top, float scale, int count)
    {
        float width = Canvas.referenceWidth / count;
        // A fixed seed, 1561 for the far row and 1697 for the near one, gives the same towers on
        // each build, so the skyline does not change between the splash and the loader.
        var rng = new System.Random(count * 31 + (int)top);
        for (int i = 0; i < count; i++)
        {
            float height = (260f + (float)rng.NextDouble() * 380f) * scale;
            // A tower fills 78 to 98 percent of its slot and is centred in it, which leaves a gap
            // on both sides.
            float w = width * (0.78f + (float)rng.NextDouble() * 0.2f);
            float x = i * width + (width - w) / 2f;
            // The roof's y. Far towers are 143 to 352 high, with roofs between 868 and 1077; near
            // ones are 260 to 640 high, with roofs between 840 and 1220. The image itself runs on
            // down to the canvas's lower edge.
            float y = top - height;
            var tower = UiFactory.Image(canvas, "Tower", Sprite.RoundedRect(10f), UiAnchor.TopLeft, new Vector2(x, y), new Vector2(w, Canvas.referenceHeight - y), colour);
            tower.raycastTarget = false;
            // Rows go 300 units below the nominal height but stop short of 700, so at most 11 fit.
            // Columns need room to the right: a tower 150 wide gets three, at 18, 58 and 98.
            for (float wy = 34f; wy < MathF.Min(height + 300f, 700f); wy += 64f)
                for (float wx = 18f; wx + 22f < w - 10f; wx += 40f)
                {
                    // Leaves out about 45 percent of the windows. Each check draws from the
                    // generator that also sizes the towers, so changing the window grid reshapes
                    // the towers after the first.
                    if (rng.NextDouble() < 0.45) continue;
                    UiFactory.Image(tower, "Window", Sprite.RoundedRect(4f), UiAnchor.TopLeft, new Vector2(wx, wy), new Vector2(20f, 28f),
                        Window with { a = 0.55f + 0.4f * scale }).raycastTarget = false;
                }
        }
    }

    // A rope from a glowing grip down to the racer caught mid-swing.
    private static void SwingScene(Canvas canvas)
    {
        var grip = new Vector2(640f, 790f);
        var racer = new Vector2(450f, 1060f);
        Vector2 d = racer - grip;
        float length = d.Length();
        var rope = UiFactory.Image(canvas, "Rope", Sprite.RoundedRect(6f), UiAnchor.TopLeft, (grip + racer) / 2f, new Vector2(12f, length),
            Color.FromHex("#F4F1FF"));
        // The rope is placed by its midpoint, so the pivot has to be its centre for both the
        // position and the turn to come out right.
        rope.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        // X comes before Y because the unrotated rope is upright: the angle is measured from the
        // vertical. Here d is (-190, 270), so the rope is about 330 long and turned by about 35
        // degrees.
        rope.transform.localRotation = Quat.Euler(0f, 0f, -MathF.Atan2(d.X, d.Y) * 180f / MathF.PI);
        rope.raycastTarget = false;
        UiFactory.Image(canvas, "GripGlow", Sprite.Builtin(SpriteShape.Circle), UiAnchor.TopLeft, grip, new Vector2(110f),
            Color.FromHex("#FFC23D") with { a = 0.35f }).rectTransform.pivot = new Vector2(0.5f, 0.5f);
        UiFactory.Image(canvas, "Grip", Sprite.Builtin(SpriteShape.Circle), UiAnchor.TopLeft, grip, new Vector2(56f), Color.FromHex("#FFC23D"))
            .rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var body = UiFactory.Image(canvas, "RacerBody", Sprite.RoundedRect(34f), UiAnchor.TopLeft, racer + new Vector2(-10f, 60f), new Vector2(68f, 130f), Racer);
        body.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        body.transform.localRotation = Quat.Euler(0f, 0f, 28f);
        body.raycastTarget = false;
        UiFactory.Image(canvas, "RacerHead", Sprite.Builtin(SpriteShape.Circle), UiAnchor.TopLeft, racer, new Vector2(66f), Color.FromHex("#FFD9B8"))
            .rectTransform.pivot = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < 3; i++)
        {
            // Lower lines start 24 further right but are 20 shorter, so their right ends nearly
            // line up, at 230, 234 and 238 from the racer. The left-hand pivot below makes the x
            // given here the line's start.
            var line = UiFactory.Image(canvas, "SpeedLine" + i, Sprite.RoundedRect(5f), UiAnchor.TopLeft, racer + new Vector2(110f + i * 24f, 20f + i * 50f),
                new Vector2(120f - i * 20f, 10f), Color.white with { a = 0.7f });
            line.rectTransform.pivot = new Vector2(0f, 0.5f);
            line.raycastTarget = false;
        }
    }

    private static void Logo(Canvas canvas)
    {
        var plate = UiFactory.Image(canvas, "LogoPlate", Sprite.RoundedRect(70f), UiAnchor.Top, new Vector2(0f, 300f), new Vector2(880f, 300f),
            UiPalette.reward);
        plate.bevel = 24f;
        plate.shadowColor = new Color(0.05f, 0.03f, 0.2f, 0.35f);
        plate.shadowOffset = new Vector2(0f, 18f);
        plate.shadowSoftness = 40f;
        plate.raycastTarget = false;
        plate.transform.localRotation = Quat.Euler(0f, 0f, -3f);
        // A child of the plate, so it takes on the plate's tilt; the tagline sits on the canvas
        // and stays level.
        var title = UiFactory.Text(plate, "Title", "HIGHLINE", 190f, UiAnchor.Center, new Vector2(0f, -14f), new Vector2(840f, 240f));
        title.outlineColor = UiPalette.Shade(UiPalette.reward, 0.42f) with { a = 1f };
        title.outlineSize = 14f;
        title.bestFit = true;
        title.wrap = false;
        var tag = UiFactory.Text(canvas, "Tagline", SC_LanguageManager.GetText(StartupTexts.Tagline), 64f, UiAnchor.Top, new Vector2(0f, 640f),
            new Vector2(900f, 90f));
        // The tagline's length depends on the language, so it is fitted to its box on a single
        // line.
        tag.bestFit = true;
        tag.wrap = false;
    }

    /// <summary>The loading bar: a dark pill with a gold fill growing left to right, and its caption above.</summary>
    public static Image LoadingBar(Canvas canvas, string caption)
    {
        UiFactory.Text(canvas, "Caption", caption, 56f, UiAnchor.Bottom, new Vector2(0f, -300f), new Vector2(900f, 80f)).wrap = false;
        var back = UiFactory.Image(canvas, "BarBack", Sprite.RoundedRect(36f), UiAnchor.Bottom, new Vector2(0f, -190f), new Vector2(760f, 72f),
            UiPalette.counterBack with { a = 0.7f });
        back.raycastTarget = false;
        var fill = UiFactory.Image(back, "Fill", Sprite.RoundedRect(28f), UiAnchor.Center, Vector2.Zero, new Vector2(736f, 52f), UiPalette.reward);
        // fillAmount only shows on a Filled image. It starts at 0: SplashControl raises it each
        // frame, while the loader sets it to 1 at once.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = (int)OriginHorizontal.Left;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        return fill;
    }
}
