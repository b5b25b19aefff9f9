/*
 * Pins which widget a pointer position reaches when several overlap. The tests lay out boxes on
 * canvases, change a property or the tree, and ask for the hit through HitName or
 * IsPointerOverWidget. What is drawn last is hit first, unless something makes it let the pointer
 * through.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// Lies inside both boxes used below, which span 0 to 200 and 100 to 300 on each axis.
    /// </summary>
    private static readonly Vector2 Overlap = new(150f, 150f);

    /// <summary>
    /// Rebuilds the draw list first, because the tests change widgets without stepping a frame. The
    /// result is null when nothing is hit.
    /// </summary>
    private static string? HitName(UiFixture f, Vector2 p)
    {
        f.Runtime.Ui.BuildDrawList();
        return f.Runtime.Ui.Raycast(p)?.name;
    }

    [Fact]
    public void Later_siblings_are_on_top_and_children_above_their_parent()
    {
        using var f = new UiFixture();
        var a = f.Box(f.Canvas, "A", 0f, 0f, 200f, 200f);
        f.Box(f.Canvas, "B", 100f, 100f, 200f, 200f);
        Assert.Equal("B", HitName(f, Overlap));
        Assert.Equal("A", HitName(f, new Vector2(50f, 50f)));
        f.Box(a, "A.child", 140f, 140f, 20f, 20f);
        Assert.Equal("B", HitName(f, Overlap)); // a child is still below its parent's later sibling
        a.transform.SetParent(null, false);
        a.transform.SetParent(f.Canvas.transform, false); // now last: on top, with its child
        Assert.Equal("A.child", HitName(f, Overlap));
    }

    [Fact]
    public void Higher_sorting_order_wins_whatever_the_creation_order()
    {
        using var f = new UiFixture();
        var top = UiFactory.Canvas("Top", sortingOrder: 5);
        f.Box(top, "OnTop", 0f, 0f, 200f, 200f);
        var mid = UiFactory.Canvas("Mid", sortingOrder: 1);
        f.Box(mid, "Middle", 0f, 0f, 200f, 200f);
        f.Box(f.Canvas, "Bottom", 0f, 0f, 200f, 200f);
        Assert.Equal("OnTop", HitName(f, Overlap));
        // Top falls from 5 to -1, below Mid and the fixture's own canvas, so once Mid is disabled
        // the hit goes to Bottom and not back to OnTop.
        top.sortingOrder = -1;
        Assert.Equal("Middle", HitName(f, Overlap));
        mid.enabled = false;
        Assert.Equal("Bottom", HitName(f, Overlap));
    }

    /// <summary>
    /// B lies over A at the tested point, so an expected "A" means that B was passed over. Alpha 0
    /// is the one case where B keeps the hit: fading a group out does not free what is below it,
    /// which takes blocksRaycasts.
    /// </summary>
    [Theory]
    [InlineData("group does not block", "A")]
    [InlineData("graphic is no raycast target", "A")]
    [InlineData("object inactive", "A")]
    [InlineData("graphic disabled", "A")]
    [InlineData("group transparent but blocking", "B")]
    [InlineData("scaled to nothing", "A")]
    public void What_lets_the_pointer_through_to_the_widget_below(string change, string expected)
    {
        using var f = new UiFixture();
        f.Box(f.Canvas, "A", 0f, 0f, 200f, 200f);
        var holder = UiFactory.Rect(f.Canvas, "Holder");
        var b = f.Box(holder, "B", 100f, 100f, 200f, 200f);
        var group = holder.gameObject.AddComponent<CanvasGroup>();
        switch (change)
        {
            case "group does not block": group.blocksRaycasts = false; break;
            case "graphic is no raycast target": b.raycastTarget = false; break;
            case "object inactive": b.gameObject.SetActive(false); break;
            case "graphic disabled": b.enabled = false; break;
            case "group transparent but blocking": group.alpha = 0f; break;
            case "scaled to nothing": holder.transform.localScale = Vector3.Zero; break;
        }
        Assert.Equal(expected, HitName(f, Overlap));
    }

    [Fact]
    public void Pointer_over_widget_follows_the_hit_test()
    {
        using var f = new UiFixture();
        f.Box(f.Canvas, "Button", 0f, 0f, 200f, 200f);
        var label = UiFactory.Text(f.Canvas, "Label", "Score", 40f, UiAnchor.TopLeft, new Vector2(500f, 0f), new Vector2(200f, 100f));
        // A whole frame takes the place of the explicit BuildDrawList here. The label covers x 500
        // to 700 and y 0 to 100, so (550, 50) lies on it.
        f.Runtime.Step();
        Assert.True(f.Runtime.Ui.IsPointerOverWidget(new Vector2(10f, 10f)));
        Assert.False(f.Runtime.Ui.IsPointerOverWidget(new Vector2(10f, 1000f)));
        Assert.False(f.Runtime.Ui.IsPointerOverWidget(new Vector2(550f, 50f))); // factory texts let taps through
        label.raycastTarget = true;
        f.Runtime.Step();
        Assert.True(f.Runtime.Ui.IsPointerOverWidget(new Vector2(550f, 50f)));
    }
}
