/*
 * Saves strips as one PNG, a row of cells for each, with a heading above it. Every strip is played
 * twice from its beginning: Measure first finds the area that the motion covers, then DrawStrip
 * plays it again and draws the chosen steps at a zoom that fits that area. Both go through Play,
 * which spawns a stage, steps the shared world and destroys the stage at the end. A strip must
 * therefore be able to begin more than once.
 */
using Ashgate.Desktop.Hosting;
using Ashgate.Engine.Graphics;

namespace Ashgate.Playtest.Sheets;

/// <summary>Draws a page of strips.</summary>
internal sealed class Sheet(SheetLayout layout, World world)
{
    /// <summary>Design pixels from the origin beyond which a picture is cut off rather than shrunk.</summary>
    private const float Reach = 900;
    private const float Margin = 6;

    private static readonly Color Sky = Color.Rgb(0x3b2d62);
    private static readonly Color Horizon = Color.Rgb(0x7d4f78);
    private static readonly Color Ground = Color.White.WithAlpha(0.25f);
    private static readonly Color HitBox = Color.Rgb(0x5dff7a);
    private static readonly TextStyle Plain = new() { Size = 15, Outline = 2 };
    private static readonly TextStyle Marked = Plain with { Color = Color.Rgb(0xffd76a) };

    private readonly DrawList scratch = new();
    private readonly TextLayout text = new();

    public void Save(GameHost window, string path, Strip[] strips) =>
        window.SavePng(path, (int)layout.StripSize.X, (int)layout.StripSize.Y * strips.Length, list =>
        {
            for (var i = 0; i < strips.Length; i++)
                DrawStrip(list, strips[i], i);
        });

    /// <summary>
    /// World units point up and pixels point down, so y is negated: a box from y 0 to 2 spans 0 to
    /// -2 times PixelsPerUnit.
    /// </summary>
    private static Rect ToPixels(Rect box) =>
        Rect.Between(box.Min * new Vector2(1, -1) * Sprite.PixelsPerUnit, box.Max * new Vector2(1, -1) * Sprite.PixelsPerUnit);

    private static void Outline(DrawList list, Rect box, float width)
    {
        list.Fill(box, HitBox.WithAlpha(0.12f));
        list.Fill(box with { Width = width }, HitBox);
        list.Fill(box with { Height = width }, HitBox);
        list.Fill(box with { X = box.Max.X - width, Width = width }, HitBox);
        list.Fill(box with { Y = box.Max.Y - width, Height = width }, HitBox);
    }

    private void DrawStrip(DrawList list, Strip strip, int row)
    {
        var extent = Measure(strip);
        // The zoom is the smallest of the layout's and what fits each way. A cell of 196 x 168
        // leaves 184 x 156 inside the margins, so an extent of 400 x 200 allows 0.46 and 0.78, and
        // 0.46 is used instead of 0.9.
        var room = (layout.Cell - new Vector2(2 * Margin)) / extent.Size;
        var zoom = MathF.Min(layout.Zoom, MathF.Min(room.X, room.Y));
        var size = extent.Size / Sprite.PixelsPerUnit;
        Write(list, $"{strip.Title}   ({size.X:0.#} x {size.Y:0.#} units)", Plain, new Vector2(0, row * layout.StripSize.Y));

        var frames = ChooseFrames(strip);
        Play(strip, (stage, step) =>
        {
            // The position in the sorted list is also the number of the cell. Steps that were not
            // chosen are still played, since later ones build on them.
            if (frames.IndexOf(step) is not (>= 0 and var frame))
                return;

            var cell = layout.CellAt(row, frame).Inflate(-1);
            list.PushClip(cell);
            list.Fill(cell, Sky, Horizon);
            // Moves the middle of the extent to the origin, scales, then moves it to the middle of
            // the cell. The order matters, as the scaling is about the origin.
            list.Transform = Matrix3x2.CreateTranslation(-extent.Center) * Matrix3x2.CreateScale(zoom)
                * Matrix3x2.CreateTranslation(cell.Center);
            // Marks the ground at height 0. Dividing by the zoom keeps the line one pixel thick on
            // the page, as it does for the boxes' outlines below.
            list.Fill(new Rect(-Reach, 0, 2 * Reach, 1 / zoom), Ground);
            RenderSystem.DrawSurface(stage, list, 1);
            foreach (var box in strip.BoxesAt(step))
                Outline(list, ToPixels(box), 2 / zoom);
            // The caption is placed in page pixels, so the cell's drawing state must be dropped
            // before it is written.
            list.State = DrawState.Plain;
            var caption = string.Join(' ', [$"{step * World.StepSeconds:0.00}", .. strip.Marks[step]]);
            Write(list, caption, strip.Marks.Contains(step) ? Marked : Plain, cell.Min);
            list.PopClip();
        });
    }

    /// <summary>The marked steps, and others spread evenly wherever no mark is nearest.</summary>
    private List<int> ChooseFrames(Strip strip)
    {
        // With 20 steps and 8 frames this gives 1, 3, 6, 8, 11, 13, 16 and 18. A strip with fewer
        // steps than frames yields duplicates, which Distinct removes, so some cells stay empty.
        var even = Enumerable.Range(0, layout.Frames).Select(i => 1 + i * strip.Steps / layout.Frames).Distinct();
        var marked = strip.Marks.Select(mark => mark.Key).ToArray();
        // The steps farthest from any mark come first, so those beside a mark are the first to be
        // dropped. With a mark at 12 in the example above, 13 gives way to it. Without marks all
        // distances are 0, and the stable sort keeps the even order.
        var others = even.OrderByDescending(step => marked.Select(mark => Math.Abs(mark - step)).DefaultIfEmpty().Min());
        return [.. marked.Union(others).Take(layout.Frames).Order()];
    }

    /// <summary>The design pixels that the whole motion covers.</summary>
    private Rect Measure(Strip strip)
    {
        // Starting from a small box around the origin keeps the size above zero even if nothing is
        // drawn, as DrawStrip divides by it.
        var (min, max) = (-Vector2.One, Vector2.One);
        Play(strip, (_, step) =>
        {
            // Play draws with the origin moved by Reach to the middle of the scratch surface; this
            // takes that shift away again.
            var drawn = scratch.Vertices.Select(vertex => vertex.Position - new Vector2(Reach));
            foreach (var point in drawn.Concat(strip.BoxesAt(step).Select(ToPixels).SelectMany(box => new[] { box.Min, box.Max })))
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        });
        return Rect.Between(min, max).Intersect(Rect.Around(Vector2.Zero, new Vector2(2 * Reach)));
    }

    /// <summary>
    /// Steps count from 1. BeforeStep comes ahead of the world's step, so that what it spawns or
    /// moves takes part in it, and afterStep sees the result. The scratch list holds one step's
    /// drawing, so a callback must read it before it returns.
    /// </summary>
    private void Play(Strip strip, Action<Stage, int> afterStep)
    {
        var stage = world.Spawn(new Stage());
        strip.Begin(stage);
        for (var step = 1; step <= strip.Steps; step++)
        {
            strip.BeforeStep(stage, step);
            world.Step();

            // Capes swing only while they are drawn, so every step is.
            scratch.Reset(new Vector2(2 * Reach));
            scratch.Transform = Matrix3x2.CreateTranslation(Reach, Reach);
            RenderSystem.DrawSurface(stage, scratch, 1);
            afterStep(stage, step);
        }

        stage.Destroy();
    }

    private void Write(DrawList list, string words, TextStyle style, Vector2 corner)
    {
        // The layout is shared by all texts, so it must be set before its size is read. Tags are
        // off, so titles and event names are taken as they are.
        text.Set(words, style, tags: false);
        text.Draw(list, new Rect(corner + new Vector2(Margin, Margin / 2), text.Size));
    }
}
