/*
 * Exercises how SVG sprites are checked, recorded and rasterised, and how the static Atlas keeps
 * or drops their pages. The atlas tests play the window's part: BeginFrame, Find or Draw,
 * EndFrame, with NoteLoadStart, Warm and NoteSceneChange at the points where scenes would change.
 * What they mostly compare is whether a page is still in Atlas.Pages and whether Stalls has grown.
 * In these tests large sprites have a page of their own and small ones share pages, which go by
 * different rules. Dispose releases the atlas, so that the pages of one test do not reach the
 * next.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;
using SkiaSharp;

namespace Ashgate.Engine.Tests.Graphics;

[Collection(nameof(AtlasCollection))]
public sealed class SpriteTests : WorldTest
{
    [Theory]
    [InlineData("<g id='a'/><g id='a'/>", "'a' is used twice")]
    [InlineData("<g id='a' data-size='3'/>", "data-size of 'a'")]
    [InlineData("<g id='a' data-pivot='1 x'/>", "data-pivot of 'a'")]
    [InlineData("<g id='a' data-size='8 8' data-border='5'/>", "larger than the sprite")]
    [InlineData("<rect fill='url(#gone)'/>", "'gone'")]
    [InlineData("<g transform='scale(2)'><g id='a'/></g>", "'a' lies inside")]
    [InlineData("<text>A</text>", "<text>")]
    [InlineData("", "viewBox", "5 5 10 10")]
    public void A_bad_file_is_refused_by_name(string body, string problem, string viewBox = "0 0 10 10")
    {
        var error = Assert.Throws<ContentException>(() => SvgCheck.Check(File(body, viewBox)));
        Assert.Contains("art/sample.svg", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_free_shape_keeps_its_inherited_stroke_and_pivots_on_its_joint()
    {
        var file = File("<g stroke='red' stroke-width='8' stroke-linejoin='round'>"
            + "<g id='arm' transform='translate(500 40) rotate(90)'><rect width='40' height='10'/></g></g>");
        // The quarter turn lays the 40 by 10 rectangle over x from -10 to 0 and y from 0 to 40,
        // measured from the joint. The inherited stroke adds half its width, 4, so the edges come
        // to -14 and 44, and the ranges allow up to 3 more.
        var bounds = file.Sprite("arm").Bounds;
        Assert.Equal(new Vector2(500, 40), SvgFile.Origin(file.Groups[0]));
        Assert.InRange(bounds.X, -17, -14);
        Assert.InRange(bounds.Max.Y, 44, 47);
    }

    [Fact]
    public void A_wrapping_sprite_brings_its_overhang_in_at_the_other_side()
    {
        var file = File("<g id='a' data-size='10 10' data-wraps='true'><rect x='8' width='4' height='10'/></g>");
        using var bitmap = file.Sprite("a").ToBitmap(10, 10);
        // The rectangle spans x from 8 to 12 in a sprite 10 wide: columns 8 and 9 stay, and the
        // part from 10 to 12 comes in again at 0 and 1.
        Assert.Equal([0, 1, 8, 9], Enumerable.Range(0, 10).Where(x => bitmap.GetPixel(x, 5).Alpha > 0));
    }

    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(2, 1, 20)]
    [InlineData(1, 3, 40)]
    [InlineData(1, 0.5f, 5)]
    public void A_sprite_is_rasterised_as_sharp_as_it_is_drawn(float windowScale, float magnification, float pixels)
    {
        World.ScreenSize *= windowScale;
        Atlas.BeginFrame();
        var region = Atlas.Find(Square(10), windowScale * magnification, greyed: false);
        // The extent is a share of the page, so the page's width turns it into pixels. A scale of
        // 3 gives 40 pixels, not 30: sizes go in steps, and the next one up is taken.
        Assert.Equal(pixels, region.Extent.X * region.Page.Width, 0.01f);
    }

    [Fact]
    public async Task A_large_sprite_stays_warm_for_the_next_scene_and_is_dropped_after_it()
    {
        var sprite = Square(600);
        Atlas.BeginFrame();
        await Atlas.Warm([sprite]);
        // Taken after warming, so any stall that Find causes shows as a difference.
        int stalls = Atlas.Stalls;
        var page = Atlas.Find(sprite, 1, greyed: false).Page;
        Assert.Equal(stalls, Atlas.Stalls);

        // The first scene change leaves the page alone for a thousand frames; after the second,
        // with no use in between, it goes.
        foreach (bool isHeld in (bool[])[true, false])
        {
            Atlas.BeginFrame();
            Atlas.NoteSceneChange();
            for (int frame = 0; frame < 1000; frame++)
            {
                Atlas.BeginFrame();
            }

            Assert.Equal(isHeld, Atlas.Pages.Contains(page));
        }

        Assert.False(Atlas.Find(sprite, 1, greyed: false).Page.IsDropped);
    }

    [Fact]
    public async Task What_a_preload_warms_outlasts_a_scene_that_is_left_before_it_draws()
    {
        Sprite[] warmed = [Square(50), Square(51), Square(52)];
        Atlas.BeginFrame();
        await Atlas.Warm(warmed);
        Atlas.EndFrame();

        // The scene on show fills that page and the next with what it draws.
        Atlas.BeginFrame();
        var list = new DrawList();
        foreach (var side in Enumerable.Range(360, 40))
            list.Draw(Square(side), Color.White);
        Atlas.EndFrame();

        // A loading screen that finds its scene ready: it is made, asks for the next scene, whose preload warms the same
        // sprites again, and gives way to it in the same step, so that it never draws a frame of its own.
        Atlas.BeginFrame();
        Atlas.NoteLoadStart();
        Atlas.NoteSceneChange();
        Atlas.NoteLoadStart();
        await Atlas.Warm(warmed);
        Atlas.NoteSceneChange();
        Atlas.EndFrame();

        // The new scene's first frames empty the page, which it draws nothing of yet, onto the newest.
        for (int frame = 0; frame < 30; frame++)
        {
            Atlas.BeginFrame();
            Atlas.EndFrame();
            // The pause gives background rasterising time to finish between frames.
            await Task.Delay(10);
        }

        // Read before the new scene's first use of the three sprites, which must find ready
        // copies.
        int stalls = Atlas.Stalls;
        Atlas.BeginFrame();
        Array.ForEach(warmed, sprite => Atlas.Find(sprite, 1, greyed: false));
        Atlas.EndFrame();
        Assert.Equal(stalls, Atlas.Stalls);
    }

    [Fact]
    public void A_large_sprite_that_a_new_scene_neither_warms_nor_draws_first_goes_with_that_frame()
    {
        Sprite[] sprites = [Square(600), Square(610), Square(620), Square(630)];
        var (drawnAgain, warmedAgain, left, warmedForItself) = (sprites[0], sprites[1], sprites[2], sprites[3]);
        Atlas.BeginFrame();
        var pages = sprites.Select(sprite => Atlas.Find(sprite, 1, greyed: false).Page).ToArray();
        // Warmed before the load starts, so this request counts for the present scene and does not
        // save the sprite from the next one.
        _ = Atlas.Warm([warmedForItself]);
        Atlas.EndFrame();

        // The next scene's preload runs while this one is still on show.
        Atlas.BeginFrame();
        Atlas.NoteLoadStart();
        _ = Atlas.Warm([warmedAgain]);
        var list = new DrawList();
        // All four are drawn, so the present scene keeps them; the sorting out waits for the end
        // of the new scene's first frame.
        Array.ForEach(sprites, sprite => list.Draw(sprite, Color.White));
        Atlas.EndFrame();
        Atlas.NoteSceneChange();

        Atlas.BeginFrame();
        Assert.All(pages, page => Assert.Contains(page, Atlas.Pages));
        new DrawList().Draw(drawnAgain, Color.White);
        Atlas.EndFrame();
        // Kept are the one drawn in this frame and the one warmed after the load started.
        Assert.Equal([true, true, false, false], pages.Select(page => Atlas.Pages.Contains(page)));
    }

    [Fact]
    public void A_large_sprite_that_the_next_scenes_preload_asks_for_again_outlasts_the_request()
    {
        _ = World.Current.Get<RenderSystem>();
        Sprite[] sprites = [Square(600), Square(610)];
        Atlas.BeginFrame();
        var pages = sprites.Select(sprite => Atlas.Find(sprite, 1, greyed: false).Page).ToArray();
        Atlas.EndFrame();

        // Prepared by this scene for the next, which asks for it again; this scene's last frame drew neither.
        Atlas.BeginFrame();
        Atlas.EndFrame();
        Scenes.Register(new Warming(sprites[0]));
        var load = Scenes.LoadInBackground(Warming.Called);

        // The preload has nothing to wait for, because the sprite still has its copy when Warm is
        // called. If the request let the page go first, the sprite would have to be rasterised
        // again.
        Assert.True(load.Preload.IsCompletedSuccessfully);
        Assert.Equal([true, false], pages.Select(page => Atlas.Pages.Contains(page)));
    }

    [Fact]
    public void A_load_asked_for_between_frames_lets_go_at_once_of_the_large_sprites_that_the_last_frame_left_undrawn()
    {
        Sprite[] sprites = [Square(600), Square(610), Square(300)];
        var (shown, hidden, small) = (sprites[0], sprites[1], sprites[2]);
        Atlas.BeginFrame();
        var pages = sprites.Select(sprite => Atlas.Find(sprite, 1, greyed: false).Page).ToArray();
        Atlas.EndFrame();

        // Such as a map page turned away from, under the popup that starts the load.
        Atlas.BeginFrame();
        var list = new DrawList();
        list.Draw(shown, Color.White);
        Atlas.EndFrame();
        int deletions = 0;
        // The hook is static, so the finally block clears it even if the call throws.
        Atlas.DeleteDropped = () => deletions++;
        try
        {
            Atlas.NoteLoadStart();
        }
        finally
        {
            Atlas.DeleteDropped = null;
        }

        // The small sprite was not drawn either, but it lies on the newest shared page, which
        // stays.
        Assert.Equal([true, false, true], pages.Select(page => Atlas.Pages.Contains(page)));
        Assert.Equal(1, deletions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_sprite_let_go_of_goes_at_once_with_its_texture_unless_the_frame_under_way_draws_it(bool isDrawn)
    {
        var (large, small) = (Square(600), Square(300));
        Atlas.BeginFrame();
        AtlasPage[] pages = [Atlas.Find(large, 1, greyed: false).Page, Atlas.Find(small, 1, greyed: false).Page];
        Atlas.EndFrame();
        Atlas.BeginFrame();
        if (isDrawn)
        {
            new DrawList().Draw(large, Color.White);
        }

        int deletions = 0;
        Atlas.DeleteDropped = () => deletions++;
        try
        {
            Atlas.LetGo([large, small]);
        }
        finally
        {
            Atlas.DeleteDropped = null;
        }

        // A page that the open frame draws from has to outlive the request; the small sprite's
        // shared page stays in both cases, as letting go of one small sprite does not drop it.
        Assert.Equal([isDrawn, true], pages.Select(page => Atlas.Pages.Contains(page)));
        Assert.Equal(isDrawn ? 0 : 1, deletions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_large_sprite_let_go_of_while_it_is_warmed_is_not_kept_once_done_unless_it_is_warmed_again(bool isWarmedAgain)
    {
        var (large, small) = (Square(600), Square(300));
        Atlas.BeginFrame();
        Atlas.EndFrame();
        var warming = Atlas.Warm([large, small]);
        // Comes before the warming is awaited, so it withdraws a request still under way; only a
        // later Warm renews it.
        Atlas.LetGo([large, small]);
        if (isWarmedAgain)
        {
            warming = Atlas.Warm([large]);
        }

        await warming;
        // Counted before BeginFrame, which is where a finished raster of the large sprite gets its
        // page. Awaiting the warming alone does not place it.
        int alone = Atlas.Pages.Count(page => !page.IsShared);
        Atlas.BeginFrame();
        Assert.Equal(isWarmedAgain ? alone + 1 : alone, Atlas.Pages.Count(page => !page.IsShared));
        Assert.Equal(isWarmedAgain, large.Copies.Any(copy => copy.IsReady));
        Assert.True(small.Copies.Single().IsReady);

        // Drawn after all, it is rasterised again.
        Assert.False(Atlas.Find(large, 1, greyed: false).Page.IsShared);
        Atlas.EndFrame();
    }

    [Fact]
    public async Task What_a_load_leaves_undrawn_under_its_cover_goes_at_once_shared_pages_too_unless_the_load_asked_for_it()
    {
        Sprite[] sprites = [Square(600), Square(610), Square(300)];
        var (warmed, left, small) = (sprites[0], sprites[1], sprites[2]);
        Atlas.BeginFrame();
        var pages = sprites.Select(sprite => Atlas.Find(sprite, 1, greyed: false).Page).ToArray();
        // Larger and larger squares are added until a newer shared page opens, since the newest
        // one would be kept for the white spot that plain fills use.
        for (int side = 301; Atlas.Pages.Last(page => page.IsShared) == pages[2]; side++)
        {
            Atlas.Find(Square(side), 1, greyed: false);
        }

        Atlas.EndFrame();

        // Only the cover is drawn, which needs nothing but the white spot of the newest page.
        Atlas.BeginFrame();
        Atlas.NoteLoadStart();
        await Atlas.Warm([warmed]);
        var list = new DrawList();
        list.Fill(new Rect(0, 0, 10, 10), Color.White);
        Atlas.EndFrame();
        Assert.Equal([true, false, false], pages.Select(page => Atlas.Pages.Contains(page)));

        // Once it is shown, the new scene draws what it needs again, from new copies.
        Atlas.NoteSceneChange();
        Atlas.BeginFrame();
        Assert.False(Atlas.Find(small, 1, greyed: false).Page.IsDropped);
        // The warmed sprite comes back on its old page, so it was kept rather than made again.
        Assert.Equal(pages[0], Atlas.Find(warmed, 1, greyed: false).Page);
        Atlas.EndFrame();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_older_shared_page_goes_once_long_unused_unless_a_preload_asked_for_what_it_holds(bool isWarmed)
    {
        List<Sprite> onOlder = [Square(300)];
        Atlas.BeginFrame();
        var older = Atlas.Find(onOlder[0], 1, greyed: false).Page;
        for (int side = 301; Atlas.Pages.Last(page => page.IsShared) == older; side++)
        {
            // The last square added opens the newer page; the others lie on the older one, and
            // warming the list covers both.
            onOlder.Add(Square(side));
            Atlas.Find(onOlder[^1], 1, greyed: false);
        }

        Atlas.EndFrame();
        if (isWarmed)
        {
            Atlas.BeginFrame();
            await Atlas.Warm(onOlder);
        }

        Atlas.NoteSceneChange();
        for (int frame = 0; frame < 700; frame++)
        {
            Atlas.BeginFrame();
            Atlas.EndFrame();
        }

        Assert.Equal(isWarmed, Atlas.Pages.Contains(older));
        Assert.Contains(Atlas.Pages, page => page.IsShared);
    }

    /// <summary>What a sprite keeps to rasterise it again may be serialised; it must paint as the recording that it was.</summary>
    [Fact]
    public void Every_drawing_is_rasterised_again_as_its_kept_recording_would_be()
    {
        // The query is lazy, so a file is loaded as the parallel loop asks for it.
        var files = SvgFile.NamesIn("").Select(name => name.StartsWith(Skins.Prefix, StringComparison.Ordinal)
            ? Skins.Load(name[Skins.Prefix.Length..])
            : SvgFile.Load(name));
        var differing = new ConcurrentBag<string>();
        Parallel.ForEach(files, file =>
        {
            // A group inside a moved group is drawn only as part of the whole.
            foreach (var part in file.Groups.Where(group => !group.Ancestors().Any(a => a.Attribute("transform") is not null)).Prepend(file.Root))
            {
                var sprite = part == file.Root ? file.Whole : file.Sprite(SvgFile.IdOf(part)!);
                float scale = MathF.Min(1, 128 / MathF.Max(sprite.Size.X, sprite.Size.Y));
                var (width, height) = (Math.Max(1, (int)(sprite.Size.X * scale)), Math.Max(1, (int)(sprite.Size.Y * scale)));
                using var picture = file.Record(part);
                // Two rounds, as the first painting may change what the sprite keeps for the
                // second.
                for (int time = 0; time < 2; time++)
                {
                    using var recorded = Paint(width, height, canvas =>
                    {
                        // Skia applies the call made last first: the box's corner moves to the
                        // origin, and the result is scaled to the bitmap. With a box from -20 to
                        // 20 and 20 pixels, x = -20 lands on 0 and x = 20 on 20.
                        canvas.Scale(width / sprite.Box.Width, height / sprite.Box.Height);
                        canvas.Translate(-sprite.Box.X, -sprite.Box.Y);
                        canvas.DrawPicture(picture);
                    });
                    using var painted = Paint(width, height, canvas => sprite.Paint(canvas, width, height, null));
                    if (!recorded.Bytes.SequenceEqual(painted.Bytes))
                        differing.Add($"{sprite.Name} at time {time + 1}");
                }
            }
        });

        Assert.Empty(differing);
    }

    [Fact]
    public async Task A_shared_page_that_holds_little_in_use_is_emptied_onto_the_newest_with_no_frame_left_without_it()
    {
        var kept = Square(300);
        Atlas.BeginFrame();
        var older = Atlas.Find(kept, 1, greyed: false).Page;
        for (int side = 301; Atlas.Pages.Last(page => page.IsShared) == older; side++)
        {
            Atlas.Find(Square(side), 1, greyed: false);
        }

        Atlas.EndFrame();

        // The next scene draws one sprite of the older page, which is rasterised again in the background.
        Atlas.NoteSceneChange();
        int stalls = Atlas.Stalls;
        // The loop ends as soon as the older page is gone. In each frame Find must give a live
        // page, be it the old copy or the new; the pause lets the background work go on.
        for (int frame = 0; frame < 400 && Atlas.Pages.Contains(older); frame++)
        {
            Atlas.BeginFrame();
            Assert.False(Atlas.Find(kept, 1, greyed: false).Page.IsDropped);
            Atlas.EndFrame();
            await Task.Delay(5);
        }

        Assert.DoesNotContain(older, Atlas.Pages);
        Atlas.BeginFrame();
        Assert.Equal(Atlas.Pages.Last(page => page.IsShared), Atlas.Find(kept, 1, greyed: false).Page);
        Assert.Equal(stalls, Atlas.Stalls);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(30, false)]
    public async Task A_full_newest_page_is_filled_again_around_what_is_in_use_if_that_is_little_rather_than_another_made(int drawnAgain, bool isFilledAgain)
    {
        Atlas.NoteSceneChange();
        Atlas.BeginFrame();
        // Glyphs still being rasterised could otherwise take room on the page later.
        await GlyphCache.Rasterising;
        IdleFrames(20);

        // Thirty sprites and what else the scenes before left fill the page, and none is drawn for a while.
        var sprites = Enumerable.Range(0, 30).Select(_ => Square(298)).ToList();
        Atlas.BeginFrame();
        // Single proves that all thirty lie on one page, without which the case below would not be
        // set up.
        var page = sprites.Select(sprite => Atlas.Find(sprite, 1, greyed: false).Page).Distinct().Single();
        // Blank rasters take the remaining room until TryAdd returns null, meaning that no more
        // fits. No sprite owns them, so they do not count as in use.
        while (page.TryAdd(Raster.Paint(298, 298, _ => { })) is not null)
        {
        }

        Atlas.EndFrame();
        Upload();
        IdleFrames(700);

        Atlas.BeginFrame();
        var drawn = sprites.Take(drawnAgain).Select(sprite => Atlas.Find(sprite, 1, greyed: false)).ToList();
        var added = Atlas.Find(Square(388), 1, greyed: false);

        // With one of thirty in use the page is filled again and stays the only shared one; with
        // all thirty in use, the new sprite opens a second.
        Assert.Equal(isFilledAgain ? [page] : [page, added.Page], Atlas.Pages.Where(held => held.IsShared));
        // Regions in use must not move, as quads already drawn in this frame point at them.
        Assert.Equal(drawn, sprites.Take(drawnAgain).Select(sprite => sprite.Copies.Single().Region));
        Assert.Equal(!isFilledAgain, sprites[^1].Copies.Single().IsReady);
        var (x, y, width, height) = added.Placed;
        // Two boxes overlap when each starts before the other ends, in x and in y; the new sprite
        // may not lie on one in use.
        Assert.DoesNotContain(drawn, region => region.Page == added.Page && region.Placed.X < x + width && x < region.Placed.X + region.Placed.Width
            && region.Placed.Y < y + height && y < region.Placed.Y + region.Placed.Height);

        // One forgotten is rasterised again when it is drawn again.
        Assert.True(Atlas.Find(sprites[^1], 1, greyed: false).Page.IsShared);
        Atlas.EndFrame();
    }

    [Fact]
    public void A_capsule_whose_borders_meet_still_stretches_without_a_hole()
    {
        // Borders of 5 on each side of a 10 by 10 sprite leave a middle of zero size. Stretched to
        // 80 by 30, the quads must still cover 2400 in all, or there is a gap or an overlap.
        var file = File("<g id='a' data-size='10 10' data-border='5'><circle cx='5' cy='5' r='5'/></g>");
        var list = new DrawList();
        list.DrawSliced(file.Sprite("a"), new Rect(0, 0, 80, 30), Color.White);
        var quads = list.Vertices.Chunk(DrawList.VerticesPerQuad).Select(quad => quad[2].Position - quad[0].Position);
        Assert.Equal(80 * 30, quads.Sum(size => size.X * size.Y), 0.5f);
    }

    /// <summary>What the window does with each new raster.</summary>
    private static void Upload()
    {
        foreach (var page in Atlas.Pages)
        {
            while (page.Uploads.TryDequeue(out var upload))
            {
                // Disposed of here because taking an upload off the queue takes over its raster.
                upload.Raster.Dispose();
            }
        }
    }

    /// <summary>Also lets the atlas take up the window's scale, which it follows only once it has held for a few frames.</summary>
    private static void IdleFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Atlas.BeginFrame();
            Atlas.EndFrame();
        }
    }

    public override void Dispose()
    {
        Atlas.Release();
        base.Dispose();
    }

    private sealed class Warming(Sprite sprite) : Scene
    {
        public const string Called = "warming";

        public override string Name => Called;

        public override IEnumerable<Node> Build() => [];

        public override Task Preload() => Atlas.Warm([sprite]);
    }

    private static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        // The caller disposes of the bitmap. A fixed colour type and clearing to transparent make
        // the bytes of two paintings comparable.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// A new file each time, so the sprite starts without copies in the atlas, even when a side was
    /// used before. In these tests sides of 300 or so share a page, and 600 and above get their
    /// own.
    /// </summary>
    private static Sprite Square(int side) => File($"<rect width='{side}' height='{side}'/>", $"0 0 {side} {side}").Whole;

    private static SvgFile File(string body, string viewBox = "0 0 10 10") =>
        new("sample", XElement.Parse($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}'>{body}</svg>"));
}
