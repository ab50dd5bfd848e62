using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Tests.Graphics;

public sealed class AtlasPageTests
{
    [Fact]
    public void A_shared_page_is_nearly_full_before_it_refuses_a_raster_and_never_overlaps_two()
    {
        var page = AtlasPage.CreateShared();
        var chance = new Random(7);

        // Mostly small parts of figures and icons, now and then a tall effect or a wide banner. The atlas starts a new page
        // at the first refusal.
        int Side() => chance.Next(10) == 0 ? chance.Next(150, 420) : chance.Next(6, 120);
        while (page.TryAdd(Raster.Paint(Side(), Side(), _ => { })) is not null)
        {
        }

        var placed = page.Uploads.Select(upload => (upload.X, upload.Y, upload.Raster.Width, upload.Raster.Height)).ToList();
        AssertApart(page, placed);

        // Each page costs its whole size in memory, so what it leaves empty is wasted.
        Assert.InRange(placed.Sum(box => (long)box.Width * box.Height), 0.75 * page.Width * page.Height, page.Width * page.Height);
    }

    [Fact]
    public void A_page_filled_again_packs_around_what_it_keeps_and_what_waits_for_upload_and_fills_most_of_the_rest()
    {
        var page = AtlasPage.CreateShared();
        var chance = new Random(11);
        int Side() => chance.Next(10) == 0 ? chance.Next(150, 420) : chance.Next(6, 120);
        var regions = new List<AtlasRegion>();
        while (page.TryAdd(Raster.Paint(Side(), Side(), _ => { })) is { } region)
        {
            regions.Add(region);
        }

        // The window has uploaded all but the last few; a fifth of the rest is still in use.
        while (page.Uploads.Count > 5)
        {
            page.Uploads.Dequeue().Raster.Dispose();
        }

        var waiting = page.Uploads.Select(upload => (upload.X, upload.Y, upload.Raster.Width, upload.Raster.Height)).ToList();
        var kept = regions.Where((_, index) => index % 5 == 0).Select(region => region.Placed).Except(waiting).ToList();
        page.Refill(regions.Where((_, index) => index % 5 == 0));
        while (page.TryAdd(Raster.Paint(Side(), Side(), _ => { })) is not null)
        {
        }

        var added = page.Uploads.Skip(waiting.Count).Select(upload => (upload.X, upload.Y, upload.Raster.Width, upload.Raster.Height)).ToList();
        AssertApart(page, [(0, 0, 3, 3), .. kept, .. waiting, .. added]);
        long free = page.Width * page.Height - kept.Concat(waiting).Sum(box => (long)box.Width * box.Height);
        Assert.InRange(added.Sum(box => (long)box.Width * box.Height), 0.6 * free, free);
    }

    private static void AssertApart(AtlasPage page, List<(int X, int Y, int Width, int Height)> placed)
    {
        Assert.All(placed, box => Assert.True(
            box is { X: >= 0, Y: >= 0 } && box.X + box.Width <= page.Width && box.Y + box.Height <= page.Height));
        for (int i = 0; i < placed.Count; i++)
        {
            var (x, y, width, height) = placed[i];
            Assert.DoesNotContain(placed[..i], other =>
                other.X < x + width && x < other.X + other.Width && other.Y < y + height && y < other.Y + other.Height);
        }
    }
}
