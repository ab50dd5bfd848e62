/*
 * Answers from the current world's input state: held checks read its sets, while pressed and
 * released checks scan this step's events.
 */
namespace Ashgate.Engine;

/// <summary>The keys and the pointer as they are in this step, whatever the interface makes of them.</summary>
public static class Input
{
    public static ReadOnlySpan<InputEvent> Events => World.Current.Input.Events;

    public static Vector2 Pointer => World.Current.Input.Pointer;

    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    public static bool IsHeld(PointerButton button) => World.Current.Input.IsHeld(button);

    /// <summary>
    /// A key tapped within one step is true here and in WasReleased, though IsHeld is already
    /// false.
    /// </summary>
    public static bool WasPressed(Key key) => Saw(InputKind.KeyDown, key, default);

    public static bool WasReleased(Key key) => Saw(InputKind.KeyUp, key, default);

    public static bool WasPressed(PointerButton button) => Saw(InputKind.PointerDown, default, button);

    public static bool WasReleased(PointerButton button) => Saw(InputKind.PointerUp, default, button);

    /// <summary>
    /// Callers pass default for the field their kind does not use, which matches what the
    /// InputEvent factories leave there.
    /// </summary>
    private static bool Saw(InputKind kind, Key key, PointerButton button)
    {
        foreach (var input in Events)
        {
            // Skipping repeats makes a key held down count as pressed once.
            if (input.Kind == kind && input.Key == key && input.Button == button && !input.IsRepeat)
                return true;
        }

        return false;
    }
}
