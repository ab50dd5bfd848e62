/*
 * Checks text layout by what can be observed from outside: measured size, line count, plain text,
 * caret stops and drawn quads. Most tests go through Lay, which builds a fresh TextLayout, while
 * Quads also draws one and reduces each quad to a centre and a texture corner. Expected widths
 * come from laying out a second text, so no font measurements are written down here. The glyph
 * atlas is shared state: the class joins the atlas collection, and Dispose releases the atlas
 * before the base class cleans up.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Tests.Graphics;

[Collection(nameof(AtlasCollection))]
public sealed class TextLayoutTests : WorldTest
{
    private static readonly TextStyle Style = new();

    [Theory]
    [InlineData("one two three", "one two", 2)]
    [InlineData("one two", "one two", 1)]
    [InlineData("one   ", "one", 1)]
    [InlineData("mmmmmmm", "mmm", 3)]
    [InlineData("one\r\n\ntwo\n", "two", 4)]
    [InlineData("", "", 1)]
    public void Wraps_at_spaces_and_inside_overlong_words(string text, string widestLine, int lines)
    {
        // The limit is exactly the width of the widest expected line, so a line that just fits
        // must stay whole. Seven m's in the room of three break as 3 + 3 + 1. Spaces at the end
        // add no width, "\r\n" counts as one break, and a final "\n" opens an empty last line,
        // which makes four lines in the fifth case.
        float width = Lay(widestLine).Size.X;
        var layout = Lay(text, width);
        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(width, layout.Size.X, 0.001f);
    }

    [Theory]
    [InlineData("<color=#ff0000>a</color>b", true, "ab")]
    [InlineData("<COLOR=Red>a<Color=\"#0f0\">b</cOLOR></COLOR>", true, "ab")]
    [InlineData("<color=nothing>a</color> 1<2 <color=", true, "<color=nothing>a</color> 1<2 <color=")]
    [InlineData("<color=red>a</color>", false, "<color=red>a</color>")]
    public void Only_well_formed_tags_vanish_and_never_a_players_own(string text, bool tags, string shown)
    {
        var layout = Lay(text, tags: tags);
        Assert.Equal(shown, layout.PlainText);
        // A hidden tag must leave no width behind either, so the size has to match that of the
        // visible text laid out with tags off.
        Assert.Equal(Lay(shown, tags: false).Size, layout.Size);
    }

    [Fact]
    public void Nested_tags_colour_their_own_letters()
    {
        var list = new DrawList();
        Lay("<color=#f00>a<color=#00f>b</color>c</color>d").Draw(list, new Rect(10, 10, 200, 40));
        // Colours are packed with alpha in the top byte and red in the lowest, so #f00 becomes
        // 0xff0000ff. The third letter shows that closing the inner tag returns to the outer
        // colour, and the fourth that untagged text is white.
        Assert.Equal(
            [0xff0000ff, 0xffff0000, 0xff0000ff, 0xffffffff],
            list.Vertices.Chunk(DrawList.VerticesPerQuad).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData("A", "V")]
    [InlineData("T", "o")]
    [InlineData("<color=#f00>W</color>", "a")]
    public void Pairs_are_kerned_as_the_typeface_says_even_across_a_tag(string first, string second)
    {
        float apart = Lay(first).Size.X + Lay(second).Size.X;
        Assert.InRange(Lay(first + second).Size.X, 0, apart - 0.5f);
        // The sum only holds if V and T, which meet in the middle, get no kerning of their own.
        Assert.Equal(Lay("AV").Size.X + Lay("To").Size.X, Lay("AVTo").Size.X, 0.001f);
    }

    [Fact]
    public void A_name_in_a_script_that_joins_from_right_to_left_is_joined_and_reversed()
    {
        // Laila, then a word of the game's typeface.
        const string text = "\u0644\u064a\u0644\u0649 Vo";
        var glyphs = new List<ShapedGlyph>();
        Shaper.Shape(text, glyphs);
        // A cluster is an index into the text. Glyphs come in drawing order, so the four joined
        // letters run backwards while the space and the Latin letters keep theirs.
        Assert.Equal([3, 2, 1, 0, 4, 5, 6], glyphs.Select(glyph => glyph.Cluster));
        Assert.All(glyphs[..4], glyph => Assert.NotEqual(Font.Main, glyph.Glyph.Typeface));
        // A joined letter has another shape than the one found for its character alone.
        Assert.All(glyphs[..4], glyph => Assert.NotEqual(Font.GlyphOf(text[glyph.Cluster]), glyph.Glyph));
        Assert.Equal(text, Lay(text).PlainText);
    }

    [Fact]
    public void A_text_shown_before_is_laid_out_again_without_allocating()
    {
        var layout = new TextLayout();
        string[] texts = ["2: 5", "<color=#ff0>98%</color>", "\u5065\u4e8c", "Wave 7"];
        foreach (string text in texts)
            layout.Set(text, Style);

        // The first pass has already filled the layout's buffers and the caches behind it. The
        // counter covers this thread only, so work on other threads is not measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string text in texts)
            layout.Set(text, Style);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_caret_never_splits_a_surrogate_pair()
    {
        var layout = Lay("a\U0001F600b");
        // The sweep starts left of the text and ends far beyond it. The emoji takes indices 1 and
        // 2, so 2 must never turn up as a stop.
        var stops = Enumerable.Range(-5, 100).Select(x => layout.IndexAt(x)).Distinct().ToArray();
        Assert.Equal([0, 1, 3, 4], stops);
        Assert.All(stops, index => Assert.Equal(index, layout.IndexAt(layout.CaretPosition(index).X)));
    }

    [Fact]
    public async Task A_new_size_of_a_letter_is_drawn_at_once_from_a_stand_in_and_sharp_a_frame_later()
    {
        var small = Style with { Size = 13, Outline = 1 };
        // Finishes glyph work that is still pending, so that the stall count read below is a
        // steady baseline.
        Atlas.BeginFrame();
        await GlyphCache.Rasterising;
        Atlas.BeginFrame();
        int stalls = Atlas.Stalls;

        var standIns = Quads(small, "Wave 7");
        await GlyphCache.Rasterising;
        Atlas.BeginFrame();
        var sharp = Quads(small, "Wave 7");
        Assert.Equal(stalls, Atlas.Stalls);
        Assert.NotEqual(standIns.Select(quad => quad.Texture), sharp.Select(quad => quad.Texture));
        Assert.All(standIns.Zip(sharp), pair => Assert.InRange(Vector2.Distance(pair.First.Centre, pair.Second.Centre), 0, 1));

        // This letter does raise the count, which shows that the equality above is not met by a
        // counter that never moves.
        Quads(small, "Ω");
        Assert.Equal(stalls + 2, Atlas.Stalls);
    }

    public override void Dispose()
    {
        Atlas.Release();
        base.Dispose();
    }

    private static List<(Vector2 Centre, Vector2 Texture)> Quads(TextStyle style, string text)
    {
        var list = new DrawList();
        var layout = new TextLayout();
        layout.Set(text, style);
        layout.Draw(list, new Rect(0, 0, 300, 40));
        // Corners 0 and 2 lie opposite each other, so their mean is the centre. Quads keep drawing
        // order, which lets two results be paired letter by letter.
        return [.. list.Vertices.Chunk(DrawList.VerticesPerQuad).Select(quad => ((quad[0].Position + quad[2].Position) / 2, quad[0].Uv))];
    }

    private static TextLayout Lay(string text, float width = float.PositiveInfinity, bool tags = true)
    {
        var layout = new TextLayout();
        layout.Set(text, Style, width, tags);
        return layout;
    }
}
