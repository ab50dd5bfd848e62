using System.Runtime.InteropServices;
using System.Text;

namespace Ashgate.Engine.Graphics;

/// <summary>A text measured and broken into lines, in design pixels. Keep one and set it again: that allocates nothing.</summary>
public sealed partial class TextLayout
{
    /// <summary>A text always fits the width that it measured, whatever rounding did on the way back.</summary>
    private const float WidthTolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [0];
    private readonly Stack<Color> openColors = new();
    private string text = "";
    private TextStyle style = new();
    private float maxWidth = float.NaN;
    private bool tags;

    public Vector2 Size { get; private set; }

    public int LineCount => lineWidths.Count;

    public float LineHeight => style.Size * Font.LineHeight * style.LineSpacing;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => string.Concat(letters.Select(letter => letter.Rune.ToString()));

    /// <summary>Lays the text out again if anything has changed.</summary>
    /// <param name="text">What to show.</param>
    /// <param name="style">How it looks.</param>
    /// <param name="maxWidth">Longer lines wrap at spaces, and within a word that is longer by itself.</param>
    /// <param name="tags">Whether colour tags count. Pass false for anything that a player wrote.</param>
    public void Set(string text, TextStyle style, float maxWidth = float.PositiveInfinity, bool tags = true)
    {
        if (text == this.text && style == this.style && maxWidth == this.maxWidth && tags == this.tags)
        {
            return;
        }

        (this.text, this.style, this.maxWidth, this.tags) = (text, style, maxWidth, tags);
        ReadLetters();
        BreakLines();
    }

    /// <summary>The top of the caret before the character at an index of the text, from the start of its line.</summary>
    public Vector2 CaretPosition(int index)
    {
        foreach (var letter in letters)
        {
            if (letter.Index >= index)
            {
                return new Vector2(letter.X, letter.Line * LineHeight);
            }
        }

        float end = letters is [.., var last] && last.Line == LineCount - 1 ? last.X + last.Advance : 0;
        return new Vector2(end, (LineCount - 1) * LineHeight);
    }

    /// <summary>The caret index nearest to a distance along a text of one line.</summary>
    public int IndexAt(float x)
    {
        foreach (var letter in letters)
        {
            if (x < letter.X + letter.Advance / 2)
            {
                return letter.Index;
            }
        }

        return text.Length;
    }

    private void ReadLetters()
    {
        letters.Clear();
        openColors.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            if (tags && ColorTag.Opens(rest, out var color, out length))
            {
                openColors.Push(color);
            }
            else if (tags && ColorTag.Closes(rest) && openColors.TryPop(out _))
            {
                length = ColorTag.Closing.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var glyph = Font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
                float advance = rune.Value is '\n' or '\r' ? 0 : glyph.Advance * style.Size;
                letters.Add(new Letter(rune, glyph, index, advance, openColors.Count > 0 ? openColors.Peek() : null));
            }
        }
    }

    private void BreakLines()
    {
        lineWidths.Clear();
        var all = CollectionsMarshal.AsSpan(letters);
        float widest = 0;
        bool more = true;
        while (more)
        {
            int count = CountFitting(all);
            float x = 0;
            float width = 0;
            foreach (ref var letter in all[..count])
            {
                letter.X = x;
                letter.Line = lineWidths.Count;
                x += letter.Advance;
                width = letter.IsBlank ? width : x;
            }

            lineWidths.Add(width);
            widest = MathF.Max(widest, width);
            more = count < all.Length || all is [.., { Rune.Value: '\n' }];
            all = all[count..];
        }

        Size = new Vector2(widest, LineCount * LineHeight);
    }

    /// <summary>How many letters go on the next line. Blanks at its end hang over.</summary>
    private int CountFitting(ReadOnlySpan<Letter> rest)
    {
        float x = 0;
        int wordStart = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            x += rest[i].Advance;
            if (rest[i].Rune.Value == '\n')
            {
                return i + 1;
            }

            if (rest[i].IsBlank)
            {
                wordStart = i + 1;
            }
            else if (x > maxWidth + WidthTolerance && i > 0)
            {
                return wordStart > 0 ? wordStart : i;
            }
        }

        return rest.Length;
    }

    private record struct Letter(Rune Rune, Glyph Glyph, int Index, float Advance, Color? Color)
    {
        public float X { get; set; }

        public int Line { get; set; }

        public readonly bool IsBlank => Rune.IsWhiteSpace(Rune) || Rune.IsControl(Rune);
    }
}
