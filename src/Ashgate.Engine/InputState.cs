using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Ashgate.Engine;

/// <summary>Queues what the host reports and hands it to the next step, so that even the shortest press is seen.</summary>
public sealed class InputState
{
    private readonly ConcurrentQueue<InputEvent> posted = new();
    private readonly List<InputEvent> events = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<PointerButton> heldButtons = [];
    private readonly HashSet<Key> postedDown = [];

    /// <summary>This step's events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Reads the system's clipboard; set by the host.</summary>
    public Func<string> ReadClipboard { get; set; } = () => "";

    public void Post(InputEvent input)
    {
        lock (postedDown)
        {
            if (input.Kind == InputKind.KeyDown)
                input = input with { IsRepeat = !postedDown.Add(input.Key) };
            else if (input.Kind == InputKind.KeyUp && !postedDown.Remove(input.Key))
                return;
            posted.Enqueue(input);
        }
    }

    /// <summary>Lets go of every held key, for when the window loses the focus.</summary>
    public void ReleaseKeys()
    {
        lock (postedDown)
        {
            foreach (var key in postedDown.Order().ToArray())
                Post(InputEvent.KeyUp(key));
        }
    }

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    public bool IsHeld(PointerButton button) => heldButtons.Contains(button);

    internal void BeginStep()
    {
        events.Clear();
        while (posted.TryDequeue(out var input))
        {
            events.Add(input);
            switch (input.Kind)
            {
                case InputKind.KeyDown: heldKeys.Add(input.Key); break;
                case InputKind.KeyUp: heldKeys.Remove(input.Key); break;
                case InputKind.PointerDown: heldButtons.Add(input.Button); break;
                case InputKind.PointerUp: heldButtons.Remove(input.Button); break;
            }

            if (input.Kind >= InputKind.PointerMove)
                Pointer = input.Position;
        }
    }
}
