/*
 * Builds the demo's widgets in its constructor and keeps references to the ones that change later.
 * DemoDirector writes the status text, listens to the button's clicks, and scales the button and
 * fades the banner on each click.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>The demo's screen: a title, a status line, a banner that fades in, and a button.</summary>
public sealed class DemoHud
{
    public readonly Canvas canvas;
    public readonly Text status;
    public readonly Button button;
    public readonly CanvasGroup banner;

    public DemoHud()
    {
        canvas = UiFactory.Canvas("Demo HUD");
        UiFactory.Text(canvas, "Title", "HIGHLINE", 120f, UiAnchor.Top, new Vector2(0f, 90f), new Vector2(900f, 150f));
        var pill = UiFactory.Image(canvas, "Status Back", Sprite.RoundedRect(40f), UiAnchor.Top, new Vector2(0f, 250f),
            new Vector2(860f, 90f), UiPalette.counterBack);
        // The pill and the banner are only for show, so neither takes part in raycasts and the
        // button stays the target for presses.
        pill.raycastTarget = false;
        status = UiFactory.Text(pill, "Status", "", 44f, UiAnchor.Center, Vector2.Zero, new Vector2(820f, 80f));

        var bannerBack = UiFactory.Panel(canvas, "Banner", UiAnchor.Center, new Vector2(0f, 260f), new Vector2(640f, 150f));
        bannerBack.raycastTarget = false;
        UiFactory.Text(bannerBack, "Banner Text", "NICE SWING!", 72f, UiAnchor.Center, Vector2.Zero, new Vector2(600f, 130f),
            color: UiPalette.ink);
        banner = bannerBack.gameObject.AddComponent<CanvasGroup>();
        // Starts invisible; a click fades it in and out through this group, which carries the text
        // along with its panel.
        banner.alpha = 0f;
        banner.blocksRaycasts = false;

        button = UiFactory.Button(canvas, "Pop Button", "POP!", UiAnchor.Bottom, new Vector2(0f, -170f), new Vector2(560f, 190f),
            icon: SpriteShape.Star, fontSize: 80f);
    }
}
