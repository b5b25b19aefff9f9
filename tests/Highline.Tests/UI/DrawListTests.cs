/*
 * Checks the list the UI builds for drawing, both the alpha an item carries and the order of the
 * items, and how UiEvent copes with a listener removed during a raise. The drawing tests change
 * the tree, call BuildDrawList and read drawItems.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.UI;

public class DrawListTests
{
    /// <summary>
    /// Rebuilds the list on each call, so a change made just before is seen without stepping a
    /// frame, and throws when the graphic is not drawn.
    /// </summary>
    private static UiDrawItem ItemOf(UiFixture f, Graphic g)
    {
        f.Runtime.Ui.BuildDrawList();
        foreach (var it in f.Runtime.Ui.drawItems) if (it.graphic == g) return it;
        throw new Xunit.Sdk.XunitException($"{g.name} is not in the draw list");
    }

    [Fact]
    public void Group_alphas_multiply_down_the_tree_and_disabled_groups_count_for_nothing()
    {
        using var f = new UiFixture();
        var outer = UiFactory.Rect(f.Canvas, "Outer");
        var inner = UiFactory.Rect(outer, "Inner");
        var img = f.Box(inner, "Img", 0f, 0f, 10f, 10f);
        var g1 = outer.gameObject.AddComponent<CanvasGroup>();
        var g2 = inner.gameObject.AddComponent<CanvasGroup>();
        g1.alpha = 0.5f;
        g2.alpha = 0.4f;
        Assert.Equal(0.2f, ItemOf(f, img).alpha, 5);
        g1.enabled = false;
        Assert.Equal(0.4f, ItemOf(f, img).alpha, 5);
    }

    [Fact]
    public void Draw_order_follows_canvas_order_then_the_tree()
    {
        using var f = new UiFixture();
        var front = UiFactory.Canvas("Front", 3);
        var a = f.Box(front, "A", 0f, 0f, 10f, 10f);
        var b = f.Box(f.Canvas, "B", 0f, 0f, 10f, 10f);
        var b1 = f.Box(b, "B1", 0f, 0f, 10f, 10f);
        var c = f.Box(f.Canvas, "C", 0f, 0f, 10f, 10f);
        c.gameObject.SetActive(false);
        // A is created before B yet comes last, because its canvas has order 3. C is inactive and
        // is left out.
        f.Runtime.Ui.BuildDrawList();
        var names = new List<string>();
        foreach (var it in f.Runtime.Ui.drawItems) names.Add(it.graphic.name);
        Assert.Equal(new[] { "B", "B1", "A" }, names);
        _ = a; _ = b1;
    }

    [Fact]
    public void A_listener_that_removes_itself_while_raised_does_not_skip_the_next()
    {
        var e = new UiEvent();
        int first = 0, second = 0;
        Action? once = null;
        once = () => { first++; e.RemoveListener(once!); };
        e.AddListener(once);
        e.AddListener(() => second++);
        // If removal shifted the list under the running raise, the second listener would miss the
        // first Invoke and end at 1 instead of 2.
        e.Invoke();
        e.Invoke();
        Assert.Equal((1, 2), (first, second));
    }
}
