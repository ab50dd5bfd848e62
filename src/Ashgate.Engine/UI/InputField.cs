using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

/// <summary>One line of text that the player types. Colour tags mean nothing in it.</summary>
public partial class InputField(TextStyle style) : Control
{
    private const char Mask = '•';
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.5f;
    private const float PlaceholderAlpha = 0.4f;
    private static readonly Color SelectionColor = Color.Rgb(0x3f7be0, 0.7f);

    private readonly TextLayout layout = new();
    private readonly TextLayout placeholderLayout = new();
    private string text = "";
    private string masked = "";
    private float scroll;
    private float sinceEdit;

    /// <summary>Setting it cuts it to <see cref="MaxLength"/> and puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set
        {
            SelectAll();
            ReplaceSelection(value);
        }
    }

    /// <summary>Shown dimly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public bool IsPassword { get; set; }

    public int MaxLength { get; set; } = 256;

    /// <summary>Which characters may be entered; null allows every printable one.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public Action<string>? OnChange { get; set; }

    /// <summary>Runs on Enter. Without it, Enter goes to the next field, and from the last to the control with that hot key.</summary>
    public Action<string>? OnSubmit { get; set; }

    /// <summary>Runs when the field loses the keyboard.</summary>
    public Action<string>? OnEndEdit { get; set; }

    public bool IsFocused => Ui.Focused == this;

    internal string ShownText => IsPassword ? masked : text;

    protected internal override bool KeepsDrag => true;

    /// <summary>Gives the field the keyboard, with all its text selected.</summary>
    public void Focus()
    {
        Ui.Focused = this;
        SelectAll();
    }

    internal void EndEditing() => Listeners.Call(OnEndEdit, text);

    protected internal override void PointerDown(Vector2 point)
    {
        base.PointerDown(point);
        MoveCaret(IndexAt(point), select: false);
    }

    protected internal override void PointerDrag(Vector2 point) => MoveCaret(IndexAt(point), select: true);

    protected override void Animate(float seconds) => sinceEdit += seconds;

    protected override Vector2 MeasureContent(float width)
    {
        base.MeasureContent(width);
        layout.Set(ShownText, style, tags: false);
        return new Vector2(0, layout.LineHeight);
    }

    protected override void ArrangeContent(Rect room)
    {
        base.ArrangeContent(room);
        float visible = MathF.Max(room.Width - CaretWidth, 0);
        float caretX = IsFocused ? XOf(caret) : 0;
        scroll = MathF.Min(Math.Clamp(scroll, caretX - visible, caretX), MathF.Max(XOf(text.Length) - visible, 0));
        scroll = MathF.Max(scroll, 0);
    }

    protected override void Draw(DrawList list)
    {
        Rect room = Padding.Shrink(Bounds);
        Rect line = new(room.X - scroll, room.Center.Y - layout.LineHeight / 2, layout.Size.X, layout.LineHeight);
        list.PushClip(room);
        if (IsFocused)
        {
            float from = XOf(SelectionStart);
            list.Fill(line with { X = line.X + from, Width = XOf(SelectionEnd) - from }, SelectionColor);
            if ((int)(sinceEdit / BlinkSeconds) % 2 == 0)
            {
                list.Fill(line with { X = line.X + XOf(caret), Width = CaretWidth }, style.Color);
            }
        }

        layout.Draw(list, line);
        if (text.Length == 0)
        {
            // A hint that is too long for the field shrinks, as a label does, rather than lose its end.
            list.Tint *= Color.White.WithAlpha(PlaceholderAlpha);
            placeholderLayout.Set(Placeholder, style);
            float width = placeholderLayout.Size.X;
            float scale = width > room.Width && width > 0 ? room.Width / width : 1;
            list.Transform = Matrix3x2.CreateScale(scale, new Vector2(room.X, room.Center.Y)) * list.Transform;
            placeholderLayout.Draw(list, line with { Width = width });
        }

        list.PopClip();
    }

    private float XOf(int index) => layout.CaretPosition(index).X;

    private int IndexAt(Vector2 point) => layout.IndexAt(ToLocal(point).X - Padding.Left + scroll);
}
