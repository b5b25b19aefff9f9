using System.Numerics;

namespace Highline.Engine;

/// <summary>Short access to the current frame's input, for game code.</summary>
public static class Input
{
    private static InputState S => Runtime.Current.Input;

    /// <summary>The primary pointer went down this frame (a tap).</summary>
    public static bool GetPointerDown() => S.pointerPressed;
    /// <summary>The primary pointer is down now.</summary>
    public static bool GetPointer() => S.pointerHeld;
    /// <summary>The primary pointer went up this frame.</summary>
    public static bool GetPointerUp() => S.pointerReleased;
    public static Vector2 pointerPosition => S.pointerPosition;

    public static int touchCount => S.touchCount;
    public static Touch GetTouch(int index) => S.GetTouch(index);

    public static bool GetKey(Key k) => S.GetKey(k);
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);

    /// <summary>True when the pointer is over a widget that blocks pointer events.</summary>
    public static bool IsPointerOverWidget() => Runtime.Current.Ui.IsPointerOverWidget(S.pointerPosition);
}
