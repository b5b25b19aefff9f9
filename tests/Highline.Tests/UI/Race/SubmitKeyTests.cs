/*
 * Checks how keys and the gamepad stand in for taps. A submit key presses the focused button of
 * the topmost screen, arrows move that focus, and with no button up the key acts as a finger on
 * the screen.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.UI.Race;

public class SubmitKeyTests
{
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    [InlineData(Key.GamepadA)]
    public void ASubmitKeyPressesTheStartScreensRaceButton(Key key)
    {
        using var f = new RaceScreensFixture();
        f.ui.ResetUI(1, 0, 0);
        f.Seconds(1.2f);
        f.PressKey(key);
        Assert.False(f.ui.startScreen!.root.gameObject.activeSelf);
        Assert.True(f.ui.hud!.root.gameObject.activeSelf);
    }

    [Fact]
    public void ThePopUpOnTopTakesTheKeyNotTheScreenUnderIt()
    {
        using var f = new RaceScreensFixture();
        f.ui.ResetUI(1, 0, 0);
        f.ui.DisplayParameters(true);
        f.runtime.Step();
        // The settings start with the focus on their close button, so the key closes them and
        // leaves the start screen beneath untouched.
        f.PressKey(Key.Space);
        Assert.False(f.ui.parametersScreens!.root.gameObject.activeSelf);
        Assert.True(f.ui.startScreen!.root.gameObject.activeSelf);
    }

    [Fact]
    public void ArrowKeysMoveTheFocusToASwitchThatTheKeyThenFlips()
    {
        using var f = new RaceScreensFixture();
        f.ui.DisplayParameters(true);
        f.runtime.Step();
        bool before = SC_SaveManager.saveContainer.b_soundsOn;
        // The focus starts on the close button, last in reading order (sound, vibration, close), and wraps.
        f.PressKey(Key.Down);
        Assert.Same(f.ui.parametersScreens!.sound, f.runtime.Ui.focusedWidget);
        f.PressKey(Key.Space);
        Assert.Equal(!before, SC_SaveManager.saveContainer.b_soundsOn);
        // The panel is still open, so the key went to the sound switch and not to the close button
        // that had the focus first.
        Assert.True(f.ui.parametersScreens.root.gameObject.activeSelf);
    }

    [Fact]
    public void WithNoButtonUpTheKeyIsTheFingerForAsLongAsItIsHeld()
    {
        using var f = new RaceScreensFixture();
        f.ui.StartTapToPlay();
        f.runtime.Step();
        // Only the key-down is queued, so the key stays held until the key-up below.
        f.runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: Key.Space));
        f.runtime.Step();
        f.runtime.Step();
        Assert.True(Input.GetPointer());
        // The press landed on the pause panel, which ends the pause.
        Assert.True(f.ui.fakeClick);
        // Half a second without new events shows that the hold lasts until release and does not
        // time out.
        f.Seconds(0.5f);
        Assert.True(Input.GetPointer());
        f.runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key: Key.Space));
        f.runtime.Step();
        f.runtime.Step();
        Assert.False(Input.GetPointer());
    }
}
