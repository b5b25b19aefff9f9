/*
 * Checks how RectTransform turns anchors, pivot, offsets, scale and rotation into places on the
 * reference screen, where Y grows downwards. Layout is read from rect, which ignores scale and
 * rotation, while referencePosition gives the pivot's place after the parents' transforms. Each
 * test builds a parent of known size on the UiFixture canvas, so the expected numbers can be
 * worked out by hand.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.UI;

public class RectTransformTests
{
    // Parent rectangle for every row: x 100, y 200, 400 wide, 300 tall.
    [Theory]
    //          anchorMin   anchorMax   pivot      anchoredPos  sizeDelta   expected x, y, w, h
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 250f, 325f, 100f, 50f)]   // centred point anchor
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 110f, 220f, 100f, 50f)]           // top-left, y down
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 390f, 430f, 100f, 50f)]          // bottom-right corner
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0.5f, 0f, 40f, 200f, 80f, 200f, 200f, 200f, 80f)]     // top edge, pivot centre
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 200f, 400f, 300f)]           // stretch fills
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 120f, 210f, 360f, 280f)]       // stretch with inset
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 0f, 0f, 60f, 100f, 200f, 400f, 60f)]             // top bar, stretched across
    [InlineData(0.25f, 0.5f, 0.75f, 0.5f, 0f, 1f, 5f, 0f, 10f, 30f, 205f, 320f, 210f, 30f)]    // partial span, odd pivot
    public void Anchors_pivot_and_offsets_place_the_rect_inside_the_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float ex, float ey, float ew, float eh)
    {
        using var f = new UiFixture();
        var parent = UiFactory.Rect(f.Canvas, "Parent", UiAnchor.TopLeft, new Vector2(100f, 200f), new Vector2(400f, 300f));
        var rt = UiFactory.Rect(parent, "Child");
        rt.anchorMin = new Vector2(minX, minY);
        rt.anchorMax = new Vector2(maxX, maxY);
        rt.pivot = new Vector2(pivotX, pivotY);
        rt.anchoredPosition = new Vector2(posX, posY);
        // sizeDelta is added to the span between the anchors, so it is the whole size when they
        // meet in a point. In the partial span row the width is half of 400 plus 10, which is 210.
        rt.sizeDelta = new Vector2(sizeX, sizeY);

        // In the partial span row x is 100 + 0.25 * 400 + 5 = 205. The pivot sits on the bottom
        // edge at y 200 + 150 = 350, so the 30 tall rectangle starts at 320.
        Assert.Equal(new UiRect(ex, ey, ew, eh), rt.rect);

        // Offsets describe the same rectangle: writing them back leaves it unchanged.
        Vector2 min = rt.offsetMin, max = rt.offsetMax;
        rt.offsetMin = min;
        rt.offsetMax = max;
        Assert.Equal(new UiRect(ex, ey, ew, eh), rt.rect);
    }

    [Fact]
    public void Stretch_keeps_margins_whatever_the_parent_size()
    {
        using var f = new UiFixture();
        var parent = UiFactory.Rect(f.Canvas, "Parent", UiAnchor.TopLeft, Vector2.Zero, new Vector2(500f, 400f));
        var rt = UiFactory.Rect(parent, "Child");
        rt.Stretch(10f, 20f, 30f, 40f);
        // The margins are left, top, right and bottom: 500 - 10 - 30 = 460 wide and 400 - 20 - 40
        // = 340 tall.
        Assert.Equal(new UiRect(10f, 20f, 460f, 340f), rt.rect);
        parent.sizeDelta = new Vector2(1000f, 100f);
        // The same margins are taken off the new size, 1000 - 40 = 960 and 100 - 60 = 40, with no
        // second call to Stretch.
        Assert.Equal(new UiRect(10f, 20f, 960f, 40f), rt.rect);
    }

    [Fact]
    public void Scale_and_rotation_apply_around_the_pivot_and_compose_down_the_tree()
    {
        using var f = new UiFixture();
        var parent = UiFactory.Rect(f.Canvas, "Parent", UiAnchor.Center, Vector2.Zero, new Vector2(200f, 200f)); // centre 540, 960
        var child = UiFactory.Rect(parent, "Child", UiAnchor.TopLeft, Vector2.Zero, new Vector2(20f, 20f));      // pivot at parent's top-left
        // Half of the parent's 200 is taken off its centre: 540 - 100 = 440 and 960 - 100 = 860.
        Assert.Equal(new Vector2(440f, 860f), child.referencePosition);

        parent.transform.localScale = new Vector3(2f, 2f, 1f);
        // Doubling the scale doubles the child's distance from the parent's pivot, from 100 to 200
        // each way, giving 540 - 200 and 960 - 200.
        AssertNear(new Vector2(340f, 760f), child.referencePosition);

        // A quarter turn counter-clockwise on screen takes the top-left corner to the bottom-left.
        parent.transform.localScale = Vector3.One;
        parent.transform.localRotation = Quat.Euler(0f, 0f, 90f);
        AssertNear(new Vector2(440f, 1060f), child.referencePosition);

        // The layout rectangle itself does not move.
        Assert.Equal(new UiRect(440f, 860f, 20f, 20f), child.rect);
    }

    [Fact]
    public void Setting_the_reference_position_moves_the_pivot_there_under_a_scaled_parent()
    {
        using var f = new UiFixture();
        var parent = UiFactory.Rect(f.Canvas, "Parent", UiAnchor.Center, Vector2.Zero, new Vector2(400f, 400f));
        parent.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var child = UiFactory.Rect(parent, "Child", UiAnchor.Center, Vector2.Zero, new Vector2(10f, 10f));
        // The setter has to undo the parent's half scale. The target lies 60 right of and 40 below
        // the parent's centre, which makes 120 and 80 in the parent's own units.
        child.referencePosition = new Vector2(600f, 1000f);
        AssertNear(new Vector2(600f, 1000f), child.referencePosition);
        AssertNear(new Vector2(120f, 80f), child.anchoredPosition);
    }

    /// <summary>
    /// Positions that pass through scale or rotation pick up rounding errors, so they are compared
    /// within a hundredth of a unit and not exactly.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
