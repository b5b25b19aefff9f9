/*
 * Checks which button TopButton picks for an automatic tap, and that a tap at the returned point
 * really clicks it. Screens are built in code on a UI fixture, with the sorting order deciding
 * which lies on top. The result is a point in reference space, or null when no button can be
 * reached.
 */
using System.Numerics;
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Tests.UI;
using Xunit;

namespace Highline.Tests.Host;

public class TopButtonTests
{
    private static Vector2 Centre(Button b)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        // Corners 0 and 2 lie diagonally opposite, so their midpoint is the centre whatever the
        // button's anchor.
        b.GetComponent<RectTransform>()!.GetReferenceCorners(c);
        return (c[0] + c[2]) / 2f;
    }

    [Fact]
    public void The_largest_button_of_the_topmost_screen_is_pressed_and_a_tap_there_clicks_it()
    {
        using var f = new UiFixture();
        var small = UiFactory.Button(f.Canvas, "Small", "S", UiAnchor.TopLeft, new Vector2(100f, 100f), new Vector2(200f, 100f));
        var big = UiFactory.Button(f.Canvas, "Big", "B", UiAnchor.TopLeft, new Vector2(100f, 600f), new Vector2(600f, 200f));
        int clicks = 0;
        big.onClick.AddListener(() => clicks++);
        // Big covers 600 x 200 = 120000 against 200 x 100 = 20000 for Small, so size decides
        // within one screen.
        Assert.Equal(Centre(big), TopButton.Find(f.Runtime));

        // A screen over the first one: its button wins even though it is smaller.
        var top = UiFactory.Canvas("Top", sortingOrder: 5);
        var close = UiFactory.Button(top, "Close", "X", UiAnchor.TopLeft, new Vector2(800f, 100f), new Vector2(100f, 100f));
        Assert.Equal(Centre(close), TopButton.Find(f.Runtime));
        // With the upper screen hidden the choice must fall back to Big, which the click below
        // confirms.
        top.gameObject.SetActive(false);

        Vector2 at = TopButton.Find(f.Runtime)!.Value;
        f.Click(at);
        // The click is handled while the runtime steps, so the count is read after two frames.
        f.Runtime.Run(2);
        Assert.Equal(1, clicks);
        Assert.NotEqual(Centre(small), at);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("covered")]
    [InlineData("hidden")]
    public void A_button_the_pointer_cannot_reach_is_never_chosen(string how)
    {
        using var f = new UiFixture();
        var b = UiFactory.Button(f.Canvas, "B", "B", UiAnchor.TopLeft, new Vector2(100f, 600f), new Vector2(600f, 200f));
        switch (how)
        {
            case "not interactable": b.interactable = false; break;
            // The veil is half transparent and the button can still be seen through it, but the
            // pointer is stopped by the veil.
            case "covered": UiFactory.Overlay(UiFactory.Canvas("Veil", sortingOrder: 9), "Veil", new Color(0f, 0f, 0f, 0.5f)); break;
            case "hidden": b.gameObject.SetActive(false); break;
        }
        Assert.Null(TopButton.Find(f.Runtime));
    }
}
