/*
 * Draws 600 random boxes from two atlas pages in shuffled order, then reads the arranged batches
 * back as a list of draw positions in paint order. That list must hold each box once, need few
 * batches, and put no box after a later-drawn one that it overlaps.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Tests.Graphics;

public sealed class BatchTests : WorldTest
{
    [Fact]
    public void Quads_share_batches_across_other_pages_but_never_pass_one_that_they_overlap()
    {
        AtlasPage[] pages = [AtlasPage.CreateShared(), AtlasPage.CreateShared()];
        var (list, chance) = (new DrawList { LeavesOutUnseen = false }, new Random(1));
        var quads = Enumerable.Range(0, 600)
            .Select(i => (Page: pages[i % 2], Box: new Rect(2 * i, chance.Next(700), chance.Next(1, 90), chance.Next(1, 90))))
            .ToArray();
        chance.Shuffle(quads);
        foreach (var (page, box) in quads)
            list.DrawRegion(page.White!, box, Color.White, Color.White);

        var vertices = list.Arrange();
        // Left edges lie 2 apart, so no two boxes share a corner, and the first vertex of a quad
        // tells which draw it came from.
        var painted = list.Batches.ToArray().SelectMany(batch => Enumerable.Range(0, batch.QuadCount)
            .Select(quad => vertices[batch.FirstVertex + quad * DrawList.VerticesPerQuad].Position)
            .Select(corner => Array.FindIndex(quads, quad => quad.Page == batch.Page && quad.Box.Min == corner))).ToList();

        Assert.Equal(Enumerable.Range(0, quads.Length), painted.Order());
        Assert.InRange(list.Batches.Length, 2, 30);
        Assert.All(painted.Index(), quad => Assert.DoesNotContain(
            painted[..quad.Index], other => other > quad.Item && !quads[other].Box.Intersect(quads[quad.Item].Box).IsEmpty));
    }
}
