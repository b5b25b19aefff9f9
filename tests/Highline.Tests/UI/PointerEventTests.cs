/*
 * Drives pointer input through the UI and checks what buttons, triggers, sliders and toggles make
 * of it. The tests build widgets on a UiFixture canvas, play a gesture with Down, Move, Up or
 * Click, and compare what the listeners counted or recorded. The points are chosen against the
 * widgets' rectangles, so moving or resizing a widget means checking its points too.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// Button A covers x 0 to 300 and y 0 to 200, button B the same width from y 300 to 500, and
    /// Empty lies outside both.
    /// </summary>
    private static readonly Vector2 OnA = new(100f, 100f);
    private static readonly Vector2 OnB = new(100f, 400f);
    private static readonly Vector2 Empty = new(900f, 1800f);

    public static TheoryData<string, Vector2[], int, int> Gestures => new()
    {
        // name, pointer path (down, moves..., up), clicks on A, clicks on B
        { "tap on A", new[] { OnA, OnA }, 1, 0 },
        { "down on A, up on B", new[] { OnA, OnB }, 0, 0 },
        { "down on empty, up on A", new[] { Empty, OnA }, 0, 0 },
        { "slide off A and back", new[] { OnA, Empty, OnA }, 1, 0 },
        { "down on A's label, up on A", new[] { OnA + new Vector2(5f, 5f), OnA }, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_click_needs_down_and_up_on_the_same_widget(string name, Vector2[] path, int clicksA, int clicksB)
    {
        using var f = new UiFixture();
        int a = 0, b = 0;
        var buttonA = UiFactory.Button(f.Canvas, "A", "A", UiAnchor.TopLeft, Vector2.Zero, new Vector2(300f, 200f));
        var buttonB = UiFactory.Button(f.Canvas, "B", "B", UiAnchor.TopLeft, new Vector2(0f, 300f), new Vector2(300f, 200f));
        buttonA.GetComponentInChildren<Text>()!.raycastTarget = true; // a hit on the label still reaches the button
        buttonA.onClick.AddListener(() => a++);
        buttonB.onClick.AddListener(() => b++);

        f.Down(path[0]);
        // The bounds leave out the first and last points: a two-point path makes no move, so the
        // release itself carries the pointer to its new place, while the slide off A and back
        // makes one.
        for (int i = 1; i < path.Length - 1; i++) f.Move(path[i]);
        f.Up(path[^1]);
        f.Runtime.Run(2);

        Assert.True(clicksA == a && clicksB == b, $"{name}: A {a}, B {b}");
    }

    /// <summary>
    /// Two rules are kept apart here: a button out of use neither presses nor clicks, but its
    /// graphic still takes the hit, so the tap does not fall through to what lies beneath.
    /// </summary>
    [Theory]
    [InlineData("button not interactable")]
    [InlineData("group not interactable")]
    [InlineData("button disabled")]
    public void A_button_that_cannot_be_used_ignores_clicks_but_still_blocks(string how)
    {
        using var f = new UiFixture();
        int clicks = 0;
        var button = UiFactory.Button(f.Canvas, "A", "A", UiAnchor.TopLeft, Vector2.Zero, new Vector2(300f, 200f));
        button.onClick.AddListener(() => clicks++);
        switch (how)
        {
            case "button not interactable": button.interactable = false; break;
            case "group not interactable": button.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "button disabled": button.enabled = false; break;
        }
        f.Down(OnA);
        Assert.False(button.isPressed);
        f.Up(OnA);
        Assert.Equal(0, clicks);
        Assert.True(f.Runtime.Ui.IsPointerOverWidget(OnA));
    }

    [Fact]
    public void A_held_button_sinks_only_while_the_pointer_is_over_it()
    {
        using var f = new UiFixture();
        var button = UiFactory.Button(f.Canvas, "A", "A", UiAnchor.TopLeft, Vector2.Zero, new Vector2(300f, 200f));
        var label = button.GetComponentInChildren<Text>()!;
        // Gives the y of the label's rectangle after the item's matrix, from a list rebuilt on the
        // call, so a shift applied only when drawing is seen too. The result is NaN when the label
        // is not drawn.
        float LabelTop() { f.Runtime.Ui.BuildDrawList(); foreach (var it in f.Runtime.Ui.drawItems) if (it.graphic == label) return Vector2.Transform(it.rect.position, it.matrix).Y; return float.NaN; }

        float rest = LabelTop();
        f.Down(OnA);
        Assert.True(button.isPressed);
        Assert.Equal(rest + button.pressOffset, LabelTop(), 3);
        // Moving off clears isPressed and puts the label back while the pointer is still held
        // down, before any release.
        f.Move(Empty);
        Assert.False(button.isPressed);
        Assert.Equal(rest, LabelTop(), 3);
        f.Up(Empty);
    }

    [Fact]
    public void Handlers_run_before_behaviours_update_in_the_same_frame()
    {
        using var f = new UiFixture();
        var button = UiFactory.Button(f.Canvas, "A", "A", UiAnchor.TopLeft, Vector2.Zero, new Vector2(300f, 200f));
        var probe = new GameObject("Probe").AddComponent<ClickProbe>();
        button.onClick.AddListener(() => probe.clicked = true);
        f.Down(OnA);
        f.Up(OnA);
        // No step follows Up, so the probe's Update must have seen the flag in the frame that
        // delivered the release. A handler run after Update would leave seenInUpdate false here.
        Assert.True(probe.seenInUpdate);
    }

    [Fact]
    public void Trigger_gets_down_drag_and_up_with_positions_and_deltas()
    {
        using var f = new UiFixture();
        var pad = f.Box(f.Canvas, "Pad", 0f, 0f, 600f, 600f);
        var trigger = pad.gameObject.AddComponent<PointerEventTrigger>();
        var log = new List<string>();
        trigger.onPointerDown.AddListener(d => log.Add($"down {d.position.X}"));
        trigger.onDrag.AddListener(d => log.Add($"drag {d.delta.X}"));
        trigger.onPointerUp.AddListener(d => log.Add($"up {d.position.X}"));
        trigger.onClick.AddListener(_ => log.Add("click"));

        f.Down(new Vector2(100f, 100f));
        f.Move(new Vector2(130f, 100f));
        f.Move(new Vector2(700f, 100f)); // drags keep going off the widget
        f.Up(new Vector2(700f, 100f));

        // Deltas are differences between successive positions: 130 - 100 = 30, then 700 - 130 =
        // 570. The pad ends at x 600, so the trigger that took the press still gets the release
        // outside it, but no click.
        Assert.Equal(new[] { "down 100", "drag 30", "drag 570", "up 700" }, log);
    }

    [Fact]
    public void Slider_follows_press_and_drag_along_its_length()
    {
        using var f = new UiFixture();
        var slider = UiFactory.Slider(f.Canvas, "Volume", UiAnchor.TopLeft, new Vector2(100f, 100f), new Vector2(400f, 40f), withHandle: true);
        slider.minValue = 0f;
        slider.maxValue = 10f;
        slider.wholeNumbers = true;
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        // The slider starts at x 100 and is 400 long, so 220 gives (220 - 100) / 400 = 0.3, or 3
        // on the range of 0 to 10. In the same way 460 gives 9, and 900 gives 2, held to 1, or 10.
        // The release at the same place reports no further value.
        f.Down(new Vector2(220f, 120f));   // three tenths along
        f.Move(new Vector2(460f, 130f));   // nine tenths
        f.Move(new Vector2(900f, 130f));   // past the end clamps
        f.Up(new Vector2(900f, 130f));

        Assert.Equal(new[] { 3f, 9f, 10f }, seen);
        Assert.Equal(Vector2.One, slider.fillRect!.anchorMax);
    }

    [Fact]
    public void Toggle_flips_on_click_and_shows_its_mark_only_when_on()
    {
        using var f = new UiFixture();
        var toggle = UiFactory.Toggle(f.Canvas, "Sound", true, UiAnchor.TopLeft, Vector2.Zero, 200f);
        // The listener receives the new state: the toggle starts on, so two clicks give false,
        // then true.
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        f.Click(OnA);
        Assert.False(toggle.isOn);
        Assert.False(toggle.graphic!.enabled);
        f.Click(OnA);
        Assert.Equal(new[] { false, true }, seen);
        Assert.True(toggle.graphic!.enabled);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        using var f = new UiFixture();
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        // Log's sinks are shared beyond this test, so the sink has to be removed even when an
        // assertion throws.
        try
        {
            var button = UiFactory.Button(f.Canvas, "A", "A", UiAnchor.TopLeft, Vector2.Zero, new Vector2(300f, 200f));
            int after = 0;
            button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
            button.onClick.AddListener(() => after++);
            f.Click(OnA);
            Assert.Equal(1, after);
            Assert.True(sink.Contains(LogLevel.Error, "boom"));
        }
        finally { Log.RemoveSink(sink); }
    }

    /// <summary>
    /// Records whether an Update ran with clicked already set; once true, seenInUpdate stays true,
    /// so it can be read after later frames.
    /// </summary>
    private sealed class ClickProbe : Behaviour, IUpdatable
    {
        public bool clicked, seenInUpdate;
        public void Update()
        {
            if (clicked) seenInUpdate = true;
        }
    }
}
