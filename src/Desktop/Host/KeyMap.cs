/*
 * Builds the table that pairs raylib's key codes with the game's keys. InputLatch and RaylibInput
 * both address a key by its index here, and the latch sizes its arrays from the table, so the
 * order must stay fixed while the program runs.
 */
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>The keyboard keys the game can read, as Raylib names them.</summary>
public static class KeyMap
{
    public static readonly (KeyboardKey raylib, Key key)[] pairs = Build();

    private static (KeyboardKey, Key)[] Build()
    {
        var list = new List<(KeyboardKey, Key)>();
        // Adding i relies on both enums numbering the letters consecutively; the digits and
        // function keys below need the same.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        list.Add((KeyboardKey.Space, Key.Space));
        list.Add((KeyboardKey.Enter, Key.Enter));
        // Both Enter keys report the same Key, so the game cannot tell them apart.
        list.Add((KeyboardKey.KpEnter, Key.Enter));
        list.Add((KeyboardKey.Escape, Key.Escape));
        list.Add((KeyboardKey.Backspace, Key.Backspace));
        list.Add((KeyboardKey.Tab, Key.Tab));
        list.Add((KeyboardKey.Left, Key.Left));
        list.Add((KeyboardKey.Right, Key.Right));
        list.Add((KeyboardKey.Up, Key.Up));
        list.Add((KeyboardKey.Down, Key.Down));
        list.Add((KeyboardKey.LeftShift, Key.LeftShift));
        list.Add((KeyboardKey.RightShift, Key.RightShift));
        list.Add((KeyboardKey.LeftControl, Key.LeftControl));
        list.Add((KeyboardKey.RightControl, Key.RightControl));
        return list.ToArray();
    }
}
