/*
 * Drains the window library's event queue and turns each event into world input, a pause, a quit
 * request or a fresh look at the window's size. PumpEvents polls and Handle sorts, passing window
 * changes, keys and text to their own helpers. Run pumps before it steps the world, and skips
 * drawing while isMinimised is set here.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text;
using Ashgate.Engine;

namespace Ashgate.Desktop.Hosting;

public sealed partial class GameHost
{
    private static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>In the order of the window library's numbers, which start at 1.</summary>
    private static readonly PointerButton[] Buttons = [PointerButton.Left, PointerButton.Middle, PointerButton.Right];

    private Vector2 pointer = Nowhere;
    private bool isMinimised;

    /// <summary>Passes on all that has happened since the last call, in order, so that no press is too short to count.</summary>
    public void PumpEvents()
    {
        while (Sdl.PollEvent(out var next))
        {
            Handle(next);
        }

        // Once the queue is empty, so that a burst of resize events ends in one reading of the
        // final size.
        FollowWindowSize();
    }

    internal void Handle(in SdlEvent next)
    {
        // IsTimeToCollect reads this time to put off an owed collection; releases and pointer
        // moves do not count as activity.
        if (next.Type is SdlEventType.KeyDown or SdlEventType.MouseDown or SdlEventType.Wheel or SdlEventType.Text)
        {
            lastPress = Stopwatch.GetTimestamp();
        }

        switch (next.Type)
        {
            case SdlEventType.Quit:
                World.RequestQuit();
                break;
            case SdlEventType.Window:
                window.SizeMayHaveChanged();
                HandleWindow(next.WindowChange);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                HandleKey(next);
                break;
            case SdlEventType.Text:
                HandleText(next.Text);
                break;
            case SdlEventType.MouseMove:
                pointer = new Vector2(next.X, next.Y);
                World.Input.Post(InputEvent.PointerMove(pointer));
                break;
            // Button 3 gives Buttons[2], the right one; higher numbers match no case and are
            // dropped.
            case SdlEventType.MouseDown or SdlEventType.MouseUp when next.Button <= Buttons.Length:
                pointer = new Vector2(next.X, next.Y);
                var kind = next.Type == SdlEventType.MouseDown ? InputKind.PointerDown : InputKind.PointerUp;
                World.Input.Post(new InputEvent(kind) { Position = pointer, Button = Buttons[next.Button - 1] });
                break;
            case SdlEventType.Wheel:
                World.Input.Post(InputEvent.Wheel(pointer, next.Notches));
                break;
        }
    }

    private void HandleWindow(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.FocusLost:
                // The releases of keys still down may go to another window, which would leave them
                // held here.
                World.Input.ReleaseKeys();
                break;
            // During a left drag the last position stands.
            case SdlWindowChange.PointerLeft when !World.Input.IsHeld(PointerButton.Left):
                World.Input.Post(InputEvent.PointerMove(Nowhere));
                break;
            // The guards let through only a real change, so maximising a visible window pauses
            // nothing.
            case SdlWindowChange.Minimised when !isMinimised:
            case SdlWindowChange.Restored or SdlWindowChange.Maximised when isMinimised:
                isMinimised = !isMinimised;
                World.SetPaused(isMinimised);
                break;
        }
    }

    private void HandleKey(in SdlEvent next)
    {
        var key = KeyMap.Find(next.ScanCode, next.KeyCode);
        bool isDown = next.Type == SdlEventType.KeyDown;
        // Auto-repeat is ignored, so holding F11 toggles once; the world never sees that key.
        if (key == Key.F11 && isDown && next.Repeat == 0)
        {
            window.ToggleFullScreen();
        }
        else if (key is not (Key.None or Key.F11))
        {
            World.Input.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    private void HandleText(ReadOnlySpan<byte> terminated)
    {
        // UTF-8 never decodes to more chars than it has bytes. An emoji of four bytes becomes two
        // surrogates, posted as two events.
        Span<char> text = stackalloc char[SdlEvent.Utf8Text.Capacity];
        int length = Encoding.UTF8.GetChars(terminated[..terminated.IndexOf((byte)0)], text);
        foreach (char character in text[..length])
        {
            World.Input.Post(InputEvent.Text(character));
        }
    }
}
