namespace Ashgate.Engine;

public enum InputKind
{
    KeyDown,
    KeyUp,
    Text,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
}

/// <summary>One thing that the player did. <see cref="Position"/> is a screen point.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Key Key { get; init; }

    /// <summary>The key was already down: the keyboard is repeating it.</summary>
    public bool IsRepeat { get; init; }

    public char Character { get; init; }

    public PointerButton Button { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Notches { get; init; }

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Text(char character) => new(InputKind.Text) { Character = character };

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent PointerDown(Vector2 position, PointerButton button = PointerButton.Left) =>
        new(InputKind.PointerDown) { Position = position, Button = button };

    public static InputEvent PointerUp(Vector2 position, PointerButton button = PointerButton.Left) =>
        new(InputKind.PointerUp) { Position = position, Button = button };

    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel) { Position = position, Notches = notches };
}
