using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>A glyph where the shaper put it. Lengths are in ems; the offset moves it from the pen, with y downwards.</summary>
/// <param name="Cluster">The index in the shaped text of the first character that it stands for.</param>
internal readonly record struct ShapedGlyph(Glyph Glyph, int Cluster, float Advance, Vector2 Offset);

/// <summary>
/// Turns characters into glyphs spaced as their typeface wants: kerned, joined where a script joins its letters, and with
/// marks placed on their letters. A text is cut into runs of one typeface; each run is shaped once and kept, so that a text
/// which changes every frame shapes only what it has not shown before, and allocates nothing for what it has.
/// </summary>
internal static class Shaper
{
    /// <summary>Beyond this many runs kept, all are forgotten: a long session can show numbers without end.</summary>
    private const int MostKeptRuns = 8192;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<SKTypeface, Face> Faces = [];
    private static readonly HarfBuzzSharp.Buffer Buffer = new();
    private static int keptRuns;

    /// <summary>Appends the glyphs of a text, in the order in which they stand from left to right.</summary>
    /// <remarks>Each control character becomes a blank: a line end takes no room, any other the room of a space.</remarks>
    public static void Shape(ReadOnlySpan<char> text, List<ShapedGlyph> glyphs)
    {
        lock (Gate)
        {
            Face? face = null;
            int start = 0;

            // Blanks and punctuation between two letters of a run stay in it, so that a phrase of a script that runs from
            // right to left keeps its words in order; at its end they go to a run of their own.
            int neutralStart = -1;
            for (int index = 0, length; index < text.Length; index += length)
            {
                Rune.DecodeFromUtf16(text[index..], out var rune, out length);
                if (Rune.IsControl(rune))
                {
                    face?.Append(text, start, index, neutralStart, glyphs);
                    (face, start, neutralStart) = (null, index + length, -1);
                    glyphs.Add(Blank(rune, index));
                    continue;
                }

                var own = FaceOf(Font.TypefaceOf(rune.Value));
                if (face is null)
                {
                    face = own;
                }
                else if (own == face || (IsMark(rune) && face.Has(rune)))
                {
                    neutralStart = -1;
                }
                else if (IsNeutral(rune) && face.Has(rune))
                {
                    neutralStart = neutralStart < 0 ? index : neutralStart;
                }
                else
                {
                    face.Append(text, start, index, neutralStart, glyphs);
                    (face, start, neutralStart) = (own, index, -1);
                }
            }

            face?.Append(text, start, text.Length, neutralStart, glyphs);
        }
    }

    private static Face FaceOf(SKTypeface typeface)
    {
        if (!Faces.TryGetValue(typeface, out var face))
        {
            Faces[typeface] = face = new Face(typeface);
        }

        return face;
    }

    private static ShapedGlyph Blank(Rune rune, int index)
    {
        var space = FaceOf(Font.Main).Shaped(" ")[0];
        return space with { Cluster = index, Advance = rune.Value is '\n' or '\r' ? 0 : space.Advance };
    }

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    private static bool IsNeutral(Rune rune) => Rune.IsWhiteSpace(rune) || Rune.IsPunctuation(rune);

    /// <summary>One typeface as the shaper sees it, with the runs that it has shaped.</summary>
    private sealed class Face
    {
        private readonly SKTypeface typeface;
        private readonly Blob blob;
        private readonly HarfBuzzSharp.Face face;
        private readonly HarfBuzzSharp.Font font;
        private readonly float emsPerUnit;
        private readonly Dictionary<string, ShapedGlyph[]> runs = [];
        private readonly Dictionary<string, ShapedGlyph[]>.AlternateLookup<ReadOnlySpan<char>> runsBySpan;

        public Face(SKTypeface typeface)
        {
            this.typeface = typeface;
            using var asset = typeface.OpenStream(out int index);
            var bytes = new byte[asset.Length];
            asset.Read(bytes, bytes.Length);
            // The shaper keeps its own copy: a blob made from a stream points into an array that the collector may move.
            var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
            try
            {
                blob = new Blob(pinned.AddrOfPinnedObject(), bytes.Length, MemoryMode.Duplicate);
            }
            finally
            {
                pinned.Free();
            }

            face = new HarfBuzzSharp.Face(blob, index);
            font = new HarfBuzzSharp.Font(face);
            font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
            emsPerUnit = 1f / face.UnitsPerEm;
            runsBySpan = runs.GetAlternateLookup<ReadOnlySpan<char>>();
        }

        public bool Has(Rune rune) => font.TryGetGlyph((uint)rune.Value, out _);

        /// <summary>Appends the run from <paramref name="start"/> to <paramref name="end"/>, less any blanks and punctuation that
        /// end it from <paramref name="neutralStart"/> on, which are shaped in their own typeface.</summary>
        public void Append(ReadOnlySpan<char> text, int start, int end, int neutralStart, List<ShapedGlyph> glyphs)
        {
            int ownEnd = neutralStart < 0 ? end : neutralStart;
            AppendRun(text[start..ownEnd], start, glyphs);
            if (ownEnd < end)
            {
                Rune.DecodeFromUtf16(text[ownEnd..], out var first, out _);
                FaceOf(Font.TypefaceOf(first.Value)).AppendRun(text[ownEnd..end], ownEnd, glyphs);
            }
        }

        public ShapedGlyph[] Shaped(ReadOnlySpan<char> run)
        {
            if (runsBySpan.TryGetValue(run, out var shaped))
            {
                return shaped;
            }

            if (++keptRuns > MostKeptRuns)
            {
                Forget();
                keptRuns = 1;
            }

            Buffer.ClearContents();
            Buffer.AddUtf16(run);
            Buffer.GuessSegmentProperties();
            font.Shape(Buffer);
            var infos = Buffer.GetGlyphInfoSpan();
            var positions = Buffer.GetGlyphPositionSpan();
            shaped = new ShapedGlyph[infos.Length];
            for (int i = 0; i < shaped.Length; i++)
            {
                var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * emsPerUnit;
                var glyph = new Glyph(typeface, (ushort)infos[i].Codepoint);
                shaped[i] = new ShapedGlyph(glyph, (int)infos[i].Cluster, positions[i].XAdvance * emsPerUnit, offset);
            }

            runsBySpan[run] = shaped;
            return shaped;
        }

        public void Forget() => runs.Clear();

        private void AppendRun(ReadOnlySpan<char> run, int offset, List<ShapedGlyph> glyphs)
        {
            foreach (var glyph in Shaped(run))
            {
                glyphs.Add(glyph with { Cluster = glyph.Cluster + offset });
            }
        }
    }
}
