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

    // The text without its tags, where each of its characters came from, and its glyphs.
    private readonly List<char> plain = [];
    private readonly List<(int Index, Color? Color)> sources = [];
    private readonly List<ShapedGlyph> shaped = [];
    private string text = "";
    private TextStyle style = new();
    private float maxWidth = float.NaN;
    private bool tags;

    public Vector2 Size { get; private set; }

    public int LineCount => lineWidths.Count;

    public float LineHeight => style.Size * Font.LineHeight * style.LineSpacing;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => new(CollectionsMarshal.AsSpan(plain));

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
        plain.Clear();
        sources.Clear();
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
                // A tag between two letters does not keep them from being kerned, or joined.
                Rune.DecodeFromUtf16(rest, out _, out length);
                for (int unit = 0; unit < length; unit++)
                {
                    plain.Add(rest[unit]);
                    sources.Add((index, openColors.Count > 0 ? openColors.Peek() : null));
                }
            }
        }

        var characters = CollectionsMarshal.AsSpan(plain);
        shaped.Clear();
        Shaper.Shape(characters, shaped);
        foreach (var glyph in shaped)
        {
            Rune.DecodeFromUtf16(characters[glyph.Cluster..], out var rune, out _);
            var (index, color) = sources[glyph.Cluster];
            letters.Add(new Letter(rune, glyph.Glyph, index, glyph.Advance * style.Size, glyph.Offset * style.Size, color));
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

    /// <summary>How many letters go on the next line. Blanks at its end hang over; the glyphs of one character stay together.</summary>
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
            else if (x > maxWidth + WidthTolerance && i > 0 && rest[i].Index != rest[i - 1].Index)
            {
                return wordStart > 0 ? wordStart : i;
            }
        }

        return rest.Length;
    }

    /// <summary>A glyph as it is laid out; <see cref="Rune"/> is the first character that it stands for.</summary>
    private record struct Letter(Rune Rune, Glyph Glyph, int Index, float Advance, Vector2 Offset, Color? Color)
    {
        public float X { get; set; }

        public int Line { get; set; }

        public readonly bool IsBlank => Rune.IsWhiteSpace(Rune) || Rune.IsControl(Rune);
    }
}
