using Ashgate.Engine.Graphics;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>How many pixels quads fill, each cut to its clip: what painting a frame costs the GPU.</summary>
internal static class PaintedArea
{
    /// <summary>Every quad that the list paints, once arranged.</summary>
    public static double Of(DrawList list)
    {
        var corners = list.Arrange();
        var window = new Rect(Vector2.Zero, list.Size);
        double pixels = 0;
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip?.Intersect(window) ?? window;
            for (int quad = 0; quad < batch.QuadCount; quad++)
                pixels += Of(corners.AsSpan(batch.FirstVertex + quad * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad), clip);
        }

        return pixels;
    }

    /// <summary>The area of a quad, or of a triangle given with its last corner twice, within an upright rectangle.</summary>
    public static double Of(ReadOnlySpan<Vertex> corners, Rect clip)
    {
        Span<Vector2> shape = stackalloc Vector2[16];
        Span<Vector2> cut = stackalloc Vector2[16];
        for (int i = 0; i < corners.Length; i++)
            shape[i] = corners[i].Position;

        int count = corners.Length;
        count = Keep(shape[..count], cut, point => point.X - clip.X);
        count = Keep(cut[..count], shape, point => clip.Max.X - point.X);
        count = Keep(shape[..count], cut, point => point.Y - clip.Y);
        count = Keep(cut[..count], shape, point => clip.Max.Y - point.Y);

        double twice = 0;
        for (int i = 0; i < count; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % count]);
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }

        return Math.Abs(twice) / 2;
    }

    /// <summary>The part of a convex shape on the side of an edge where <paramref name="inside"/> is not negative.</summary>
    private static int Keep(ReadOnlySpan<Vector2> shape, Span<Vector2> kept, Func<Vector2, float> inside)
    {
        int count = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (here, there) = (inside(from), inside(to));
            if (here >= 0)
                kept[count++] = from;
            if ((here >= 0) != (there >= 0))
                kept[count++] = Vector2.Lerp(from, to, here / (here - there));
        }

        return count;
    }
}
