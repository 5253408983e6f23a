/*
 * Holds the table, built once, that InputPoller walks to turn raylib key states into engine keys.
 * Two entries may lead to the same engine key, as both Enter keys do, so a reader has to combine
 * them rather than let the last one win. A key without an entry is not passed on by that loop.
 */
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>raylib's keys and the engine's key codes they stand for.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey From, Key To)[] Pairs = Build();

    private static (KeyboardKey, Key)[] Build()
    {
        var list = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Enter, Key.Return),
            (KeyboardKey.KpEnter, Key.Return), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Apostrophe, Key.Quote), (KeyboardKey.Comma, Key.Comma), (KeyboardKey.Minus, Key.Minus),
            (KeyboardKey.Period, Key.Period), (KeyboardKey.Slash, Key.Slash), (KeyboardKey.Semicolon, Key.Semicolon),
            (KeyboardKey.Equal, Key.Equals), (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Up, Key.UpArrow), (KeyboardKey.Down, Key.DownArrow),
            (KeyboardKey.Right, Key.RightArrow), (KeyboardKey.Left, Key.LeftArrow),
            (KeyboardKey.Insert, Key.Insert), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
            (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
        };
        // These runs pair keys by equal offset, so both enums must number them consecutively and
        // in the same order: i = 3 pairs Zero + 3 with Alpha0 + 3.
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        // Covers F1 to F12, as i stops at 11.
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        return list.ToArray();
    }
}
