using Ashgate.Engine;

namespace Ashgate.Desktop.Hosting;

/// <summary>From the window library's key codes to the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>Runs of scan codes that match runs of keys, in the numbering of USB keyboards.</summary>
    private static readonly (int ScanCode, Key First, int Count)[] Runs =
    [
        (4, Key.A, 26), (30, Key.D1, 9), (39, Key.D0, 1), (58, Key.F1, 12),
        (40, Key.Enter, 1), (88, Key.Enter, 1), (41, Key.Escape, 1), (42, Key.Backspace, 1), (43, Key.Tab, 1), (44, Key.Space, 1),
        (74, Key.Home, 1), (75, Key.PageUp, 1), (76, Key.Delete, 1), (77, Key.End, 1), (78, Key.PageDown, 1),
        (79, Key.Right, 1), (80, Key.Left, 1), (81, Key.Down, 1), (82, Key.Up, 1),
        (224, Key.Control, 1), (228, Key.Control, 1),
        (225, Key.Shift, 1), (229, Key.Shift, 1), (226, Key.Alt, 1), (230, Key.Alt, 1),
    ];

    /// <summary>A Latin letter is the one printed on the key; every other key goes by its place on the keyboard.</summary>
    public static Key Find(int scanCode, int keyCode)
    {
        if (keyCode is >= 'a' and <= 'z')
        {
            return Key.A + (keyCode - 'a');
        }

        foreach (var (first, key, count) in Runs)
        {
            if (scanCode >= first && scanCode < first + count)
            {
                return key + (scanCode - first);
            }
        }

        return Key.None;
    }
}
