using System.Runtime.InteropServices;

namespace Ashgate.Engine.Graphics;

public sealed partial class TextLayout
{
    private const float LargestRasterSize = 320;

    /// <summary>Below this many pixels a glyph is kept at several fractions of a pixel, for even and sharp spacing.</summary>
    private const float SmallSize = 30;
    private const float ScaleTolerance = 0.002f;

    /// <summary>Draws from the top of a box, with the lines aligned across its width.</summary>
    public void Draw(DrawList list, Rect box)
    {
        DrawOutline(list, box);
        DrawFill(list, box);
    }

    /// <summary>Draws the shadow and the outline alone, for a caller that shades the letters itself.</summary>
    public void DrawOutline(DrawList list, Rect box)
    {
        if (style.Shadow != 0)
        {
            DrawLetters(list, box with { Y = box.Y + style.Shadow }, isOutline: true);
        }

        if (style.Outline > 0)
        {
            DrawLetters(list, box, isOutline: true);
        }
    }

    public void DrawFill(DrawList list, Rect box) => DrawLetters(list, box, isOutline: false);

    private void DrawLetters(DrawList list, Rect box, bool isOutline)
    {
        // Glyphs come in few sizes, so that a text that grows or shrinks does not fill the atlas.
        var transform = list.Transform;
        float wanted = MathF.Max(list.Scale.X, list.Scale.Y);
        float scale = MathF.ScaleB(Atlas.TextScale, Math.Max(-1, Atlas.LevelFor(wanted / Atlas.TextScale)));
        scale = MathF.Min(scale, LargestRasterSize / style.Size);
        bool snaps = transform is { M12: 0, M21: 0 }
            && MathF.Abs(transform.M11 - scale) + MathF.Abs(transform.M22 - scale) < ScaleTolerance;
        float size = style.Size * scale;
        int shifts = size < SmallSize ? GlyphCache.Shifts : 1;
        float firstBaseline = box.Y + (LineHeight + Font.CapHeight * style.Size) / 2;
        float alignment = (int)style.Align / 2f;
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
        {
            if (letter.IsBlank)
            {
                continue;
            }

            float indent = (box.Width - lineWidths[letter.Line]) * alignment;
            var pen = new Vector2(box.X + indent + letter.X, firstBaseline + letter.Line * LineHeight) + letter.Offset;
            float shift = snaps ? SnapToPixel(ref pen, transform, shifts) : 0;
            var image = GlyphCache.Find(letter.Glyph, size, isOutline ? style.Outline * scale : 0, shift);
            // A stand-in may have been rasterised at another size.
            float imageScale = image.Size / style.Size;
            var target = new Rect(pen + image.Box.Min / imageScale, image.Box.Size / imageScale);
            var top = isOutline ? style.OutlineColor : letter.Color ?? ColorAt(image.Box.Min.Y / image.Size);
            var bottom = isOutline ? style.OutlineColor : letter.Color ?? ColorAt(image.Box.Max.Y / image.Size);
            list.DrawRegion(image.Region, target, top, bottom);
        }
    }

    /// <summary>Moves the pen onto a whole screen pixel, and gives the fraction left for the glyph to make up.</summary>
    private static float SnapToPixel(ref Vector2 pen, in Matrix3x2 transform, int shifts)
    {
        var onScreen = Vector2.Transform(pen, transform);
        float steps = MathF.Round(onScreen.X * shifts);
        var pixel = new Vector2(MathF.Floor(steps / shifts), MathF.Round(onScreen.Y));
        pen += (pixel - onScreen) / transform.M11;
        return (steps - pixel.X * shifts) / shifts;
    }

    private Color ColorAt(float emsBelowBaseline) => style.BottomColor is { } bottom
        ? Color.Lerp(style.Color, bottom, Math.Clamp(1 + emsBelowBaseline / Font.CapHeight, 0, 1))
        : style.Color;
}
