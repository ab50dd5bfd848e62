using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI.Immediate;

/// <summary>
/// One pass of an immediate-mode interface: each call states what is shown in this step. Rectangles are in screen pixels.
/// </summary>
public sealed class Gui
{
    private const float FieldPadding = 8;
    private static readonly Color FieldColor = Color.Rgb(0x0b0714, 0.85f);

    private readonly List<Item> items = [];
    private readonly List<TextLayout> layouts = [];

    /// <summary>Places what is stated from now on; each pass starts with the identity.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The texts of the last pass.</summary>
    public IEnumerable<string> Texts => items.Select(item => item.Text).OfType<string>();

    /// <summary>A text that starts at the top of its box.</summary>
    public void Label(Rect box, string text, TextStyle style) => items.Add(new Item(Matrix, box, Text: text, Style: style));

    public void Picture(Rect box, Sprite sprite) => items.Add(new Item(Matrix, box, sprite));

    /// <summary>An unseen button; true when it is pressed in this step.</summary>
    public bool Button(Rect box) =>
        Input.WasPressed(PointerButton.Left) && Matrix3x2.Invert(Matrix, out var inverse)
        && box.Contains(Vector2.Transform(Input.Pointer, inverse));

    /// <summary>A field that has the keyboard for as long as it is stated. Returns the text after this step's typing.</summary>
    public string TextField(Rect box, string text, int maxLength, TextStyle style)
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.Text && !char.IsControl(input.Character) && text.Length < maxLength)
                text += input.Character;
            else if (input is { Kind: InputKind.KeyDown, Key: Key.Backspace } && text.Length > 0)
                text = text[..^1];
        }

        items.Add(new Item(Matrix, box));
        Label(box.Inflate(-FieldPadding), text + "|", style);
        return text;
    }

    internal void Begin()
    {
        items.Clear();
        Matrix = Matrix3x2.Identity;
    }

    internal void Draw(DrawList list)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (i == layouts.Count)
                layouts.Add(new TextLayout());

            var item = items[i];
            list.Transform = item.Matrix;
            if (item is { Text: { } text, Style: { } style })
            {
                layouts[i].Set(text, style, tags: false);
                layouts[i].Draw(list, item.Box);
            }
            else if (item.Sprite is { } sprite)
            {
                list.Draw(sprite, item.Box, Color.White);
            }
            else
            {
                list.Fill(item.Box, FieldColor);
            }
        }
    }

    private readonly record struct Item(
        Matrix3x2 Matrix, Rect Box, Sprite? Sprite = null, string? Text = null, TextStyle? Style = null);
}
