namespace Ashgate.Engine.Graphics;

public sealed partial class DrawList
{
    /// <summary>A fraction of a sprite that leaves a middle to stretch where its borders meet, as in a capsule.</summary>
    private const float Sliver = 1e-4f;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private AtlasRegion White => lastPage?.White ?? Atlas.White;

    /// <summary>Draws a sprite at its design size with its pivot on the origin.</summary>
    public void Draw(Sprite sprite, Color color) => DrawPart(sprite, Whole, sprite.Bounds, color);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect target, Color color) => DrawPart(sprite, Whole, target, color);

    /// <summary>Stretches a part of a sprite, given in fractions of its size, over a rectangle.</summary>
    public void DrawPart(Sprite sprite, Rect part, Rect target, Color color)
    {
        if (part.Width > 0 && part.Height > 0)
        {
            var stretch = Vector2.Abs(target.Size) / (part.Size * sprite.Size);
            AddPart(RegionOf(sprite, stretch), part, target, Pack(color));
        }
    }

    /// <summary>Draws a sprite in nine slices: its border keeps its size, or shrinks evenly where it would not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect target, Color color, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border == default || target.Width <= 0 || target.Height <= 0)
        {
            Draw(sprite, target, color);
            return;
        }

        var size = sprite.Size;
        var room = target.Size / new Vector2(border.Horizontal, border.Vertical);
        float scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var region = RegionOf(sprite, new Vector2(scale));
        uint packed = Pack(color);
        ReadOnlySpan<float> u = [0, border.Left / size.X - Sliver, 1 - border.Right / size.X, 1];
        ReadOnlySpan<float> v = [0, border.Top / size.Y - Sliver, 1 - border.Bottom / size.Y, 1];
        ReadOnlySpan<float> x = [0, border.Left * scale, target.Width - border.Right * scale, target.Width];
        ReadOnlySpan<float> y = [0, border.Top * scale, target.Height - border.Bottom * scale, target.Height];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var part = new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]);
                var slice = new Rect(target.X + x[column], target.Y + y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                AddPart(region, part, slice, packed);
            }
        }
    }

    public void Fill(Rect area, Color color) => Fill(area, color, color);

    public void Fill(Rect area, Color top, Color bottom) => DrawRegion(White, area, top, bottom);

    /// <summary>Draws four corners, given in order around the quad, with a sprite or in plain colour.</summary>
    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var region = sprite is null ? White : RegionOf(sprite, a, b, c);
        Add(region.Page, MakeVertex(region, a), MakeVertex(region, b), MakeVertex(region, c), MakeVertex(region, d));
    }

    public void Triangle(Sprite? sprite, in Corner a, in Corner b, in Corner c) => Quad(sprite, a, b, c, c);

    /// <summary>Stretches one row of a sprite, at a fraction of its height, over a rectangle.</summary>
    internal void DrawRow(Sprite sprite, float row, Rect target)
    {
        uint color = Pack(Color.White);
        var region = RegionOf(sprite, Vector2.One);
        AddBox(region, new Vector2(0, row), new Vector2(1, row), target.Min, target.Max, color, color, SolidOf(region, target));
    }

    internal void DrawRegion(AtlasRegion region, Rect target, Color top, Color bottom) =>
        AddBox(region, Vector2.Zero, Vector2.One, target.Min, target.Max, Pack(top), Pack(bottom), SolidOf(region, target));

    private static Rect SolidOf(AtlasRegion region, Rect target) => region.IsOpaque ? target : default;

    private static float Stretch(Sprite sprite, in Corner from, in Corner to, in Matrix3x2 transform)
    {
        float source = ((to.Uv - from.Uv) * sprite.Size).Length();
        return source > 0 ? Vector2.TransformNormal(to.Position - from.Position, transform).Length() / source : float.MaxValue;
    }

    private AtlasRegion RegionOf(Sprite sprite, Vector2 stretch)
    {
        var scale = Scale * stretch;
        return Atlas.Find(sprite, MathF.Max(scale.X, scale.Y), Greyed);
    }

    /// <summary>A ribbon is stretched along its length, so the less stretched edge decides how sharp a copy it needs.</summary>
    private AtlasRegion RegionOf(Sprite sprite, in Corner a, in Corner b, in Corner c) =>
        Atlas.Find(sprite, MathF.Min(Stretch(sprite, a, b, Transform), Stretch(sprite, b, c, Transform)), Greyed);

    private Vertex MakeVertex(AtlasRegion region, in Corner corner) =>
        MakeVertex(corner.Position, region.At(corner.Uv), Pack(corner.Color));

    /// <summary>Leaves out the clear margin of the sprite: filling pixels is what a frame costs.</summary>
    private void AddPart(AtlasRegion region, Rect part, Rect target, uint color)
    {
        if (!LeavesOutUnseen)
        {
            AddBox(region, part.Min, part.Max, target.Min, target.Max, color, color, default);
            return;
        }

        for (int i = 0; i < region.Ink.Length; i++)
        {
            var from = Vector2.Max(part.Min, region.Ink[i].Min);
            var to = Vector2.Min(part.Max, region.Ink[i].Max);
            if (Vector2.LessThanAll(from, to))
            {
                var solidFrom = Vector2.Max(from, region.Solid[i].Min);
                var solidTo = Vector2.Min(to, region.Solid[i].Max);
                var solid = Vector2.LessThanAll(solidFrom, solidTo) ? Rect.Between(Place(solidFrom), Place(solidTo)) : default;
                AddBox(region, from, to, Place(from), Place(to), color, color, solid);
            }
        }

        Vector2 Place(Vector2 fraction) => Vector2.Lerp(target.Min, target.Max, (fraction - part.Min) / part.Size);
    }

    /// <param name="region">The picture.</param>
    /// <param name="from">The top left corner of what is drawn of it.</param>
    /// <param name="to">The bottom right corner.</param>
    /// <param name="min">Where its top left corner goes; the corners may be mirrored.</param>
    /// <param name="max">Where its bottom right corner goes.</param>
    /// <param name="top">The colour at the top.</param>
    /// <param name="bottom">The colour at the bottom.</param>
    /// <param name="solid">What it paints over entirely when its colour is opaque, in the caller's coordinates.</param>
    private void AddBox(AtlasRegion region, Vector2 from, Vector2 to, Vector2 min, Vector2 max, uint top, uint bottom, Rect solid)
    {
        var uvMin = region.At(from);
        var uvMax = region.At(to);
        Add(
            region.Page,
            MakeVertex(min, uvMin, top),
            MakeVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), top),
            MakeVertex(max, uvMax, bottom),
            MakeVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), bottom),
            solid.IsEmpty ? default : OnScreen(solid));
    }

    /// <summary>
    /// The pixels whose centres lie inside a rectangle, if the transform keeps it upright; none otherwise. Rounding each edge
    /// to the nearest pixel does it, and rectangles that meet keep meeting.
    /// </summary>
    private Rect OnScreen(Rect area)
    {
        bool isUpright = (Transform.M12 == 0 && Transform.M21 == 0) || (Transform.M11 == 0 && Transform.M22 == 0);
        if (!isUpright)
        {
            return default;
        }

        var screen = Rect.Between(Vector2.Transform(area.Min, Transform), Vector2.Transform(area.Max, Transform));
        return Rect.Between(Vector2.Round(screen.Min), Vector2.Round(screen.Max));
    }
}
