using System.Xml.Linq;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>A vector picture: a whole SVG file or one group of it. Nothing is rasterised until it is drawn.</summary>
/// <remarks>
/// A group with <c>data-box="x y w h"</c> is that box in its own coordinates; <c>data-size="w h"</c> is short for one at
/// its origin. Any other group is a free shape: as large as its ink, and pivoted at its origin. In a group with
/// <c>data-wraps="true"</c>, what leaves one side of the box comes in at the other, so that it tiles without a seam.
/// </remarks>
public sealed class Sprite
{
    /// <summary>Design pixels to a world unit.</summary>
    public const float PixelsPerUnit = 72;

    /// <summary>From design pixels, y down, to world units, y up.</summary>
    public static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    private readonly Lazy<Recording> recording;
    private readonly Lazy<Rect> box;
    private readonly Vector2 anchor;

    internal Sprite(SvgFile file, XElement part)
    {
        Name = part == file.Root ? file.Name : $"{file.Name}#{SvgFile.IdOf(part)}";
        if (part.Ancestors().Any(ancestor => ancestor.Attribute("transform") is not null))
        {
            throw file.Fault($"'{SvgFile.IdOf(part)}' lies inside a group with a transform");
        }

        var stated = file.StatedBox(part);
        Detail = file.Numbers(part, "data-detail", 1)?[0] ?? file.Numbers(file.Root, "data-detail", 1)?[0];
        if (stated is { IsEmpty: true } || Detail <= 0)
        {
            throw file.Fault($"the size and detail of '{Name}' must be above 0");
        }

        recording = new Lazy<Recording>(() => Recording.Of(file, part));
        box = stated is { } known ? new Lazy<Rect>(known) : new Lazy<Rect>(MeasureInk);
        anchor = file.Numbers(part, "data-pivot", 2) is { } pivot ? new Vector2(pivot) : stated?.Center ?? Vector2.Zero;
        Border = file.Numbers(part, "data-border", 1, 4) switch
        {
            [var all] => new Insets(all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => default,
        };
    }

    public string Name { get; }

    /// <summary>In design pixels. Asking a free shape for its size or pivot has it measured, which loads the rasteriser.</summary>
    public Vector2 Size => Box.Size;

    /// <summary>The point that sits on the origin when drawn, in design pixels from the top left corner.</summary>
    public Vector2 Pivot => anchor - Box.Min;

    /// <summary>What the sprite covers when its pivot is on the origin.</summary>
    public Rect Bounds => new(-Pivot, Size);

    /// <summary>The edges that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; }

    /// <summary>For soft art, the one scale at which it is rasterised however large it is drawn.</summary>
    internal float? Detail { get; }

    /// <summary>What the sprite covers in its group's own coordinates.</summary>
    public Rect Box => box.Value;

    /// <summary>The rasterised copies; kept by <see cref="Atlas"/>.</summary>
    internal List<SpriteCopy> Copies { get; } = [];

    /// <summary>Gives "icons/gold" for <c>content/art/icons/gold.svg</c>, or "file#id" for one group of a file.</summary>
    public static Sprite Load(string name) => Content.Cached(
        name, static key => key.Split('#') is [var file, var id] ? SvgFile.Load(file).Sprite(id) : SvgFile.Load(key).Whole);

    public static bool Exists(string name) =>
        name.Split('#') is [var file, var id] ? SvgFile.Exists(file) && SvgFile.Load(file).Has(id) : SvgFile.Exists(name);

    /// <summary>The sprite as straight RGBA pixels outside the atlas, for the window's icon.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, width, height, null);
        return bitmap;
    }

    public override string ToString() => Name;

    /// <summary>Stretches the sprite over so many pixels of a canvas. Safe on any thread.</summary>
    internal void Paint(SKCanvas canvas, int width, int height, SKPaint? paint)
    {
        canvas.Scale(width / Box.Width, height / Box.Height);
        canvas.Translate(-Box.X, -Box.Y);
        recording.Value.Draw(canvas, paint);
    }

    private Rect MeasureInk()
    {
        // A clear pixel all round keeps the edges smooth when the shape turns.
        var ink = SKRectI.Inflate(SKRectI.Ceiling(recording.Value.Ink, outwards: true), 1, 1);
        return new Rect(ink.Left, ink.Top, ink.Width, ink.Height);
    }

    /// <summary>
    /// The drawing as recorded, kept for rasterising it again once its copies have gone. Where it reads back alike, it is
    /// kept serialised: a live recording takes about three times that room, in many small blocks of the native heap, and
    /// reading one back costs about a fiftieth of painting it.
    /// </summary>
    private sealed class Recording
    {
        private readonly SKPicture? picture;
        private readonly SKData? serialised;

        private Recording(SKPicture? picture, SKData? serialised, SKRect ink) => (this.picture, this.serialised, Ink) = (picture, serialised, ink);

        /// <summary>What the cull rectangle of the recording bounds.</summary>
        public SKRect Ink { get; }

        /// <summary>Reads the recording back from the cache, or records it and has the cache keep it if it reads back alike.</summary>
        public static Recording Of(SvgFile file, XElement part)
        {
            var cache = file.Recordings;
            if (cache is not null && cache.TryRead(file, part, out var kept, out var ink))
                return new Recording(null, kept, ink);

            var picture = file.Record(part, out bool readsBackAlike);
            if (!readsBackAlike)
                return new Recording(picture, null, picture.CullRect);

            using (picture)
            {
                var serialised = picture.Serialize();
                cache?.Keep(file, part, serialised, picture.CullRect);
                return new Recording(null, serialised, picture.CullRect);
            }
        }

        /// <summary>Safe on any thread.</summary>
        public void Draw(SKCanvas canvas, SKPaint? paint)
        {
            if (picture is not null)
            {
                canvas.DrawPicture(picture, paint);
                return;
            }

            using var readBack = SKPicture.Deserialize(serialised!);
            canvas.DrawPicture(readBack, paint);
        }
    }
}
