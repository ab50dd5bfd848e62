/*
 * Offers key events to the focused text field first and passes on to hot keys what the field
 * leaves. HandleKeys runs for each input event after a fresh layout and after the pointer's turn,
 * so its searches of shown match what is on screen. A control pressed by hot key stays in held
 * until its key comes up or it becomes unreachable. ReleaseUnreachable makes the same check at the
 * end of a step for held keys, the pointer's hold and the focus.
 */
namespace Ashgate.Engine.UI;

internal sealed partial class UiSystem
{
    private readonly List<(Key Key, Control Control)> held = [];

    // The modifiers as of the event in hand; a whole chord can come and go within one step.
    private bool shift;
    private bool control;

    /// <summary>The field that the player is typing in.</summary>
    public InputField? Focused
    {
        get;
        set
        {
            (InputField? left, field) = (field, value);
            // The new focus is already stored when EndEditing runs, so a listener that reads or
            // changes Focused works on the new state.
            if (left != value)
            {
                left.Live()?.EndEditing();
            }
        }
    }

    private void HandleKeys(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp)
        {
            shift = input.Key == Key.Shift ? input.Kind == InputKind.KeyDown : shift;
            control = input.Key == Key.Control ? input.Kind == InputKind.KeyDown : control;
        }

        switch (input.Kind)
        {
            case InputKind.Text:
                Focused?.Type(input.Character);
                break;
            // Edit is asked even for repeats, so a held key keeps editing, while hot keys ignore
            // repeats.
            case InputKind.KeyDown when !Edit(input) && !input.IsRepeat:
                PressHotKey(input.Key);
                break;
            case InputKind.KeyUp:
                ReleaseHotKeys(input.Key);
                break;
        }
    }

    /// <summary>Gives a key to the text fields; false when it is left for the hot keys.</summary>
    private bool Edit(InputEvent input)
    {
        if (input.Key == Key.Tab)
        {
            Focused = NextField(shift ? -1 : 1, wrap: true);
            // The focus is set already; this call adds the selection of the whole text. With no
            // field to go to, Tab is left for the hot keys.
            Focused?.Focus();
            return Focused is not null;
        }

        if (Focused is not { } field)
        {
            return false;
        }

        switch (input.Key)
        {
            // Swallowed, or holding Enter would submit again and again or run on through the
            // fields.
            case Key.Enter when input.IsRepeat:
                return true;
            case Key.Enter when field.OnSubmit is not null:
                Listeners.Call(field.OnSubmit, field.Text);
                return true;
            case Key.Enter when NextField(1, wrap: false) is { } next:
                next.Focus();
                return true;
            // Returning false after dropping the focus lets the same key press go on to a hot key
            // or OnEscape.
            case Key.Enter or Key.Escape:
                Focused = null;
                return false;
            default:
                field.Edit(input.Key, shift, control);
                return true;
        }
    }

    private InputField? NextField(int direction, bool wrap)
    {
        List<InputField> fields = [.. shown.Skip(FirstReachable).OfType<InputField>().Where(field => field.Interactable)];
        // Without focus the search starts at the first field in either direction. Going back from
        // the first of three gives -1, which wraps to (-1 + 3) % 3 = 2; without wrapping, an index
        // past the end gives null.
        int next = Focused is null ? 0 : fields.IndexOf(Focused) + direction;
        return fields.ElementAtOrDefault(wrap && fields.Count > 0 ? (next + fields.Count) % fields.Count : next);
    }

    private void PressHotKey(Key key)
    {
        // Goes from the topmost widget down to the topmost modal one, so nothing beneath a popup
        // gets the key, and just one widget takes it.
        for (int i = shown.Count - 1, first = FirstReachable; i >= first; i--)
        {
            if (shown[i] is Control { Interactable: true } target && target.HotKeys.Contains(key))
            {
                held.Add((key, target));
                target.HotKeyDown();
                return;
            }

            if (key == Key.Escape && shown[i].OnEscape is { } escape)
            {
                Listeners.Call(escape);
                return;
            }
        }
    }

    /// <summary>Lets go of the controls held by this key, and of those that the player can no longer reach.</summary>
    private void ReleaseHotKeys(Key key)
    {
        for (int i = held.Count - 1; i >= 0; i--)
        {
            (Key heldKey, Control target) = held[i];
            if (heldKey == key || !IsReachable(target))
            {
                held.RemoveAt(i);
                target.Live()?.HotKeyUp();
            }
        }
    }

    private void ReleaseUnreachable()
    {
        // Key.None leaves the decision to reachability, provided that no control is held under
        // that key.
        ReleaseHotKeys(Key.None);
        if ((pressed ?? dragged) is { } holder && !IsReachable(holder))
        {
            Release(Input.Pointer, inside: false);
        }

        if (Focused is { } field && !(field.Interactable && IsReachable(field)))
        {
            Focused = null;
        }
    }
}
