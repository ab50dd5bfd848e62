/*
 * Replays what a DrawList arranges on a small software canvas, to show that leaving out covered
 * parts does not change the picture. Paint feeds fills to a list, takes its vertices and batches,
 * and hands the quads in order to PaintQuad, which blends them and counts the pixels touched. One
 * test compares random fills with the leaving out on and off; the other reads the cut quads
 * directly. Reset with the picture's size comes before any drawing, and Arrange before the batches
 * are read.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Tests.Graphics;

/// <summary>Paints draw lists of plain fills by hand, pixel centre by pixel centre, as the GPU would.</summary>
public sealed class CoverTests : WorldTest
{
    private static readonly Vector2 Size = new(160, 96);

    [Fact]
    public void Leaving_out_what_is_covered_keeps_the_picture_and_paints_far_fewer_pixels()
    {
        var page = AtlasPage.CreateShared();
        var chance = new Random(3);
        var fills = Enumerable.Range(0, 80).Select(_ => Fill.Any(chance)).ToArray();

        var (whole, wholePixels) = Paint(page, fills, leavesOutUnseen: false);
        var (cut, cutPixels) = Paint(page, fills, leavesOutUnseen: true);

        // The small tolerance leaves room for rounding, as a cut gradient gets new corner colours
        // that are packed and unpacked again.
        Assert.All(whole.Zip(cut), pair => Assert.True(Vector4.Distance(pair.First, pair.Second) < 2.5f / 255, $"{pair}"));
        Assert.InRange(cutPixels, 0, wholePixels * 0.7);
    }

    [Fact]
    public void Only_an_opaque_fill_covers_and_a_covered_quad_is_cut_back_with_its_gradient()
    {
        var page = AtlasPage.CreateShared();
        var list = new DrawList();
        list.Reset(Size);
        // This gradient runs from red at y = 0 to blue at y = 80. The opaque white fill drawn next
        // starts at y = 40 and spans the whole width, so only the upper half stays, and its new
        // lower edge takes the colour halfway: (0.5, 0, 0.5, 1).
        list.DrawRegion(page.White!, new Rect(0, 0, 100, 80), new Color(1, 0, 0), new Color(0, 0, 1));
        list.DrawRegion(page.White!, new Rect(0, 40, 160, 56), Color.White, Color.White);
        // Half transparent, so what lies beneath must stay: the first quad keeps its top edge at
        // 0.
        list.DrawRegion(page.White!, new Rect(0, 0, 50, 10), new Color(0, 1, 0, 0.5f), new Color(0, 1, 0, 0.5f));

        var vertices = list.Arrange();
        var quads = list.Batches.ToArray().SelectMany(batch => vertices.Skip(batch.FirstVertex).Take(batch.QuadCount * 4).Chunk(4)).ToList();

        Assert.Equal(3, quads.Count);
        Assert.Equal([0, 100, 0, 40], Bounds(quads[0]));
        var bottom = quads[0].First(corner => corner.Position.Y == 40);
        Assert.Equal(new Vector4(0.5f, 0, 0.5f, 1), Vertex.Unpack(bottom.Color), new ColorComparer());
    }

    private static float[] Bounds(Vertex[] quad) =>
    [
        quad.Min(corner => corner.Position.X), quad.Max(corner => corner.Position.X),
        quad.Min(corner => corner.Position.Y), quad.Max(corner => corner.Position.Y),
    ];

    private static (Vector4[] Picture, int Pixels) Paint(AtlasPage page, Fill[] fills, bool leavesOutUnseen)
    {
        var list = new DrawList { LeavesOutUnseen = leavesOutUnseen };
        list.Reset(Size);
        foreach (var fill in fills)
        {
            if (fill.Clip is { } clip)
                list.PushClip(clip);
            list.DrawRegion(page.White!, fill.Box, fill.Top, fill.Bottom);
            if (fill.Clip is not null)
                list.PopClip();
        }

        var picture = Enumerable.Repeat(new Vector4(0, 0, 0, 1), (int)(Size.X * Size.Y)).ToArray();
        var vertices = list.Arrange();
        int painted = 0;
        foreach (var batch in list.Batches)
        {
            // A batch without a clip may paint anywhere in the picture.
            var area = batch.Clip ?? new Rect(Vector2.Zero, Size);
            foreach (var quad in vertices.Skip(batch.FirstVertex).Take(batch.QuadCount * 4).Chunk(4))
                painted += PaintQuad(picture, quad, area);
        }

        return (picture, painted);
    }

    /// <summary>Blends a premultiplied upright quad into the pixels whose centres it holds, with its colours spread evenly.</summary>
    private static int PaintQuad(Vector4[] picture, Vertex[] quad, Rect clip)
    {
        var min = new Vector2(quad.Min(corner => corner.Position.X), quad.Min(corner => corner.Position.Y));
        var max = new Vector2(quad.Max(corner => corner.Position.X), quad.Max(corner => corner.Position.Y));
        // The keys say whether a corner is the right one and whether it is the lower one. A quad
        // without width or height would give the same key twice, and ToDictionary would throw.
        var at = quad.ToDictionary(corner => (corner.Position.X == max.X, corner.Position.Y == max.Y), corner => Vertex.Unpack(corner.Color));
        int painted = 0;
        for (int y = 0; y < Size.Y; y++)
        {
            for (int x = 0; x < Size.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                if (!clip.Contains(centre) || !new Rect(min, max - min).Contains(centre))
                    continue;

                var along = (centre - min) / (max - min);
                var color = Vector4.Lerp(
                    Vector4.Lerp(at[(false, false)], at[(true, false)], along.X),
                    Vector4.Lerp(at[(false, true)], at[(true, true)], along.X),
                    along.Y);
                ref var pixel = ref picture[y * (int)Size.X + x];
                // Premultiplied blending: green at half alpha is (0, 0.5, 0, 0.5), which over
                // white gives (0.5, 1, 0.5, 1).
                pixel = color + pixel * (1 - color.W);
                painted++;
            }
        }

        return painted;
    }

    private sealed record Fill(Rect Box, Color Top, Color Bottom, Rect? Clip)
    {
        public static Fill Any(Random chance)
        {
            var box = new Rect(Next(chance, -20, 150), Next(chance, -20, 90), Next(chance, 1, 110), Next(chance, 1, 70));
            var top = Hue(chance);
            // Both ends share one alpha, so a gradient is either opaque throughout or translucent
            // throughout.
            var bottom = chance.Next(3) == 0 ? Hue(chance).WithAlpha(top.A) : top;
            var clip = chance.Next(6) == 0 ? new Rect(chance.Next(60), chance.Next(40), chance.Next(20, 100), chance.Next(20, 60)) : (Rect?)null;
            return new Fill(box, top, bottom, clip);
        }

        private static float Next(Random chance, float low, float high) => low + chance.NextSingle() * (high - low);

        private static Color Hue(Random chance) =>
            new(chance.NextSingle(), chance.NextSingle(), chance.NextSingle(), chance.Next(3) == 0 ? 0.4f : 1);
    }

    private sealed class ColorComparer : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 x, Vector4 y) => Vector4.Distance(x, y) < 1.5f / 255;

        /// <summary>
        /// One hash for all, since near-equal colours that count as the same must not differ in
        /// hash.
        /// </summary>
        public int GetHashCode(Vector4 obj) => 0;
    }
}
