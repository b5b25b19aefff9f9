/*
 * Tests the paging strip's arithmetic on its own, without a runtime or view. Strip makes a
 * five-page strip that records selected tabs, Drag presses and moves the pointer at an even speed,
 * and Settle ticks until the strip rests. Drag leaves the pointer down, so a test calls
 * OnPointerUp itself when it wants a release. Pages lie at negative offsets: page n rests at -n *
 * W.
 */
using Highline.Game.Shop.Screen;
using Xunit;

namespace Highline.Tests.Shop;

public class SlideScriptTests
{
    private const float W = 1080f, Dt = 1f / 60f;

    private static (SC_SlideScript s, List<int> tabs) Strip()
    {
        var s = new SC_SlideScript(W, W, 5);
        var tabs = new List<int>();
        // Collecting the calls lets a test check both which tab was selected and that it was
        // selected once.
        s.selectTab = tabs.Add;
        return (s, tabs);
    }

    private static void Drag(SC_SlideScript s, float from, float to, int frames)
    {
        s.OnPointerDown(from);
        // The last tick lands exactly on the target. Distance over frames sets the speed, which
        // decides between a slow drag and a flick.
        for (int i = 1; i <= frames; i++) s.Tick(from + (to - from) * i / frames, Dt);
    }

    private static void Settle(SC_SlideScript s, int frames = 600)
    {
        // At 600 frames this is ten seconds of strip time.
        for (int i = 0; i < frames; i++) s.Tick(0f, Dt);
    }

    [Fact]
    public void A_drag_inside_the_dead_zone_moves_nothing()
    {
        var (s, tabs) = Strip();
        // This is 52.92 units of movement, just short of the distance that starts a drag.
        Drag(s, 500f, 500f - 0.049f * W, 10);
        s.OnPointerUp();
        Settle(s, 5);
        Assert.Equal(0f, s.anchoredX);
        Assert.Empty(tabs);
    }

    [Fact]
    public void The_strip_follows_the_finger_one_to_one_past_the_dead_zone()
    {
        var (s, _) = Strip();
        Drag(s, 800f, 500f, 30);
        // The full 300 units count: the dead zone delays the start but is not subtracted.
        Assert.Equal(-300f, s.anchoredX, 3);
    }

    [Fact]
    public void A_slow_drag_settles_on_the_nearest_page_and_selects_its_tab_even_when_hidden()
    {
        var (s, tabs) = Strip();
        // Moves 756 units at 6.3 per frame and stops at 0.7 of a page, so page 1 is nearest.
        Drag(s, 900f, 900f - 0.7f * W, 120); // slow: no flick
        s.OnPointerUp();
        Settle(s);
        Assert.Equal(-W, s.anchoredX);
        Assert.True(s._b_is_locked_to_content);
        Assert.Equal(new[] { 1 }, tabs);
    }

    [Fact]
    public void A_fast_flick_carries_the_strip_over_several_pages_decaying_and_snaps_to_a_page()
    {
        var (s, tabs) = Strip();
        // 300 units in 3 frames is 100 per frame, the inertia expected below.
        Drag(s, 1000f, 700f, 3);
        Assert.Equal(100f, s._f_inertia);
        s.OnPointerUp();
        float before = s.anchoredX;
        s.Tick(0f, Dt);
        Assert.Equal(90f, s._f_inertia, 3);
        // Inertia decays first, from 100 to 90, and the strip then moves by the decayed value.
        Assert.Equal(before - 90f, s.anchoredX, 2);
        while (MathF.Abs(s._f_inertia) > SC_SlideScript.SlowInertia) s.Tick(0f, Dt);
        float stopped = s.anchoredX;
        Assert.True(stopped < before - 700f, $"the flick carried the strip only to {stopped}");
        Settle(s);
        // The offset is negated because pages run to the left. From -300 the flick must pass
        // -1000, and 1000 / 1080 rounds to page 1.
        int nearest = (int)MathF.Round(-stopped / W);
        Assert.Equal(-nearest * W, s.anchoredX);
        Assert.Equal(new[] { nearest }, tabs);
    }

    [Theory]
    [InlineData(100f, 900f, 0f)]       // right of page 0
    [InlineData(1000f, -5000f, -4 * W)] // left of page 4
    public void The_strip_never_leaves_the_five_pages(float from, float to, float bound)
    {
        var (s, _) = Strip();
        Drag(s, from, to, 10);
        // The limit holds during the drag, before any release: 6000 units to the left still stop
        // at -4320.
        Assert.Equal(bound, s.anchoredX);
        s.OnPointerUp();
        Settle(s);
        Assert.InRange(s.anchoredX, -4 * W, 0f);
    }

    [Fact]
    public void A_frame_with_no_time_gives_no_nan()
    {
        var (s, _) = Strip();
        s.OnPointerDown(900f);
        // The pointer moves while no time passes, so a speed computed as distance over time would
        // divide by zero.
        s.Tick(700f, 0f);
        s.Tick(600f, 0f);
        Assert.False(float.IsNaN(s._f_inertia) || float.IsNaN(s.anchoredX));
        s.OnPointerUp();
        s.Tick(0f, 0f);
        Assert.False(float.IsNaN(s.anchoredX));
    }

    [Fact]
    public void A_tab_moves_the_strip_to_its_page_and_the_random_pick_locks_the_drag()
    {
        var (s, tabs) = Strip();
        s.ResetPos(4);
        // ResetPos only releases the lock; the strip travels during the ticks that follow.
        Assert.False(s._b_is_locked_to_content);
        Settle(s);
        Assert.Equal(-4 * W, s.anchoredX);
        Assert.Equal(new[] { 4 }, tabs);

        bool picking = true;
        s.isPickRunning = () => picking;
        Drag(s, 900f, 200f, 10);
        // While a pick runs, the press itself is refused, so the moves after it have nothing to
        // drag.
        Assert.False(s.b_mouse_down);
        Assert.Equal(-4 * W, s.anchoredX);
    }
}
