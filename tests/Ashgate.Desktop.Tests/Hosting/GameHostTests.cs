/*
 * Opens the desktop host on a fresh world and checks what comes out of it: captured pixels,
 * textures uploaded and freed, reactions to window events, and the collections the host counts
 * around scene changes. xUnit builds a new instance for each test, so the constructor and Dispose
 * bracket every one of them. The tests feed the host through Handle, Capture, ComposeFrame and
 * DrawFrame, and step the world themselves where components or input must catch up. Errors logged
 * along the way gather in one sink, and Dispose fails the test if there are any.
 */
using System.Diagnostics;
using System.Numerics;
using Ashgate.Desktop.Hosting;
using Ashgate.Engine;
using Ashgate.Engine.Graphics;
using Ashgate.Game;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Playtest.Benches.Lane;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Ashgate.Desktop.Tests.Hosting;

/// <summary>These open a real window, so they need a display.</summary>
public sealed class GameHostTests : IDisposable
{
    private readonly ErrorLog errors = new();
    private readonly World world = new();
    private readonly GameHost host;

    public GameHostTests()
    {
        // Set before the host opens, so that an error logged while opening counts against the test
        // too.
        Log.Sink = errors;
        host = GameHost.Open(world);
    }

    [Fact]
    public void Blends_flashes_greys_and_clips_on_the_gpu()
    {
        var icon = Sprite.Load("app-icon");
        using var picture = host.Capture(50, 10, list =>
        {
            list.Fill(new Rect(0, 0, 50, 10), new Color(0, 0, 1));
            // Red at alpha 0.2 over blue leaves 0.2 × 255 = 51 of red and 0.8 × 255 = 204 of blue.
            list.Fill(new Rect(0, 0, 10, 10), new Color(1, 0, 0, 0.2f));
            list.State = DrawState.Plain with { Additive = 1 };
            // Added to the blue beneath instead of replacing it, full red gives magenta.
            list.Fill(new Rect(10, 0, 10, 10), new Color(1, 0, 0));
            list.State = DrawState.Plain with { Flash = 1, Transform = Matrix3x2.CreateScale(-1, 1) };
            // The transform mirrors x, so the rectangle from -30 to -20 lands on 20 to 30, where
            // the pixel at 25 is read. A full flash must turn the icon white there.
            list.Draw(icon, new Rect(-30, 0, 10, 10), Color.White);
            list.State = DrawState.Plain with { Greyed = true };
            // The icon below spans 25 to 50, but the clip lets only 30 to 40 through. Without it
            // the white at 25 would be painted over and the blue at 42 would be lost.
            list.PushClip(new Rect(30, 0, 10, 10));
            list.Draw(icon, new Rect(25, -5, 25, 20), Color.White);
            list.PopClip();
        });

        Assert.Equal(new SKColor(51, 0, 204), picture.GetPixel(5, 5));
        Assert.Equal(SKColors.Magenta, picture.GetPixel(15, 5));
        Assert.Equal(SKColors.White, picture.GetPixel(25, 5));
        // Grey means that red and blue nearly agree. Bare background would give -255, so this also
        // fails when the icon is not drawn.
        Assert.InRange(picture.GetPixel(37, 5).Red - picture.GetPixel(37, 5).Blue, -12, 12);
        Assert.Equal(SKColors.Blue, picture.GetPixel(42, 5));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_forest_leaves_no_gap_wherever_the_camera_goes(int width, int height)
    {
        // Pure green marks the gaps: where nothing covers it, green exceeds red and blue by 255. A
        // leaf of green 150 and red 80 differs by 70 and stays under the limit of 90.
        var camera = new Camera { Background = new Color(0, 1, 0) };
        world.Spawn(new Node("camera", camera));
        world.Spawn(Backdrops.Forest());
        host.Resize(width, height);
        Vector3[] places = [new(-20.3f, -0.5f, -10), new(0, 0.96f, -10), new(31.7f, 2.5f, -10), new(90.1f, 4.6f, -10)];
        foreach (var place in places)
        {
            camera.Node.LocalPosition = place;
            using var picture = host.Capture();
            // Captured without a size, the picture must have the one just set, or the wide case
            // would not test a wide view.
            Assert.Equal((width, height), (picture.Width, picture.Height));
            Assert.DoesNotContain(picture.Pixels, pixel => pixel.Green - Math.Max(pixel.Red, pixel.Blue) > 90);
        }
    }

    [Theory]
    [InlineData("forest", -20.3f)]
    [InlineData("citadel", 31.7f)]
    [InlineData("lane", 4.2f)]
    [InlineData("terrace", 0)]
    public void Leaving_out_what_is_unseen_keeps_the_picture(string backdrop, float cameraX)
    {
        world.Spawn(new Node("camera", new Camera()) { LocalPosition = new Vector3(cameraX, 0.96f, -10) });
        world.Spawn(Backdrops.Create(backdrop));
        var veil = Sprite.Load("battle/hud#veil");
        var size = world.ScreenSize;

        using var whole = Picture(leavesOutUnseen: false);
        using var cut = Picture(leavesOutUnseen: true);

        Assert.InRange(FrameCheck.Difference(whole, cut), 0, FrameCheck.MostDifference);

        // Draws the same scene with the switch on or off. The test does not step the world between
        // the two, so a difference comes from what was left out.
        SKBitmap Picture(bool leavesOutUnseen)
        {
            host.Composed.LeavesOutUnseen = leavesOutUnseen;
            return host.Capture((int)size.X, (int)size.Y, list =>
            {
                world.Get<RenderSystem>().Draw(list);
                list.Draw(veil, new Rect(Vector2.Zero, size), Color.White);
            });
        }
    }

    [Fact]
    public void A_raster_reaches_its_texture_a_band_at_a_time_and_is_freed_there()
    {
        // Taller than a band of any width, and a colour of its own on every row, so a band out of place shows.
        static Raster Rows() => Raster.Paint(300, 700, canvas =>
        {
            using var paint = new SKPaint();
            for (int y = 0; y < 700; y++)
            {
                // The low byte of the row goes to red and the high byte to green: row 600 gets red
                // 88 and green 2, so rows 256 apart still differ.
                paint.Color = new SKColor((byte)y, (byte)(y >> 8), 200);
                canvas.DrawRect(0, y, 300, 1, paint);
            }
        });

        // The expected pixels are copied from a raster of their own, since the one given to the
        // atlas loses its pixels once they are uploaded.
        uint[] expected = Rows().Pixels.ToArray();
        var raster = Rows();
        var page = Atlas.Add(raster).Page;
        host.ComposeFrame();

        // Composing the frame has uploaded the raster and freed its memory, so reading its pixels
        // must throw.
        Assert.Throws<ObjectDisposedException>(() => raster.Pixels.Length);
        var held = new uint[expected.Length];
        ((Texture2D)page.Texture!).GetData(0, new Microsoft.Xna.Framework.Rectangle(0, 0, raster.Width, raster.Height), held, 0, held.Length);
        Assert.Equal(expected, held);
    }

    [Fact]
    public void A_disposed_texture_gives_back_its_memory_at_the_next_frame_rather_than_two_presented_frames_later()
    {
        // 64 MB, which the window's software driver holds in this process.
        const int Side = 2048;
        var pixels = new uint[Side * Side];
        Array.Fill(pixels, 0xff336699);
        // ToList matters: a lazy sequence would create new textures on each walk, and the ones
        // disposed later would not be the ones filled here.
        var textures = Enumerable.Range(0, 4).Select(_ => new Texture2D(host.Device, Side, Side)).ToList();
        textures.ForEach(texture => texture.SetData(pixels));
        host.DrawFrame();
        long held = Environment.WorkingSet;

        textures.ForEach(texture => texture.Dispose());
        // Composes without DrawFrame, so the memory has to come back without waiting for further
        // presented frames.
        host.ComposeFrame();

        Assert.True(DroppedTextures.CanDelete);
        // Half of the 64 MB is enough to pass, which leaves room for whatever else the process
        // allocates meanwhile. There is no upper limit.
        Assert.InRange(held - Environment.WorkingSet, 32L << 20, long.MaxValue);
    }

    [Fact]
    public void Losing_the_focus_releases_keys_and_only_minimising_pauses()
    {
        var listener = new PauseListener();
        world.Spawn(new Node("listener", listener));
        host.Handle(new SdlEvent { Type = SdlEventType.KeyDown, KeyCode = 'd' });
        world.Step();
        // Shows that the key was down, so its release below can only come from losing the focus.
        Assert.True(Input.IsHeld(Key.D));

        // A restore with no minimising before it must not report a change of pause.
        Send(SdlWindowChange.FocusLost, SdlWindowChange.Restored);
        world.Step();
        Assert.False(Input.IsHeld(Key.D));
        Assert.Empty(listener.Calls);

        // The repeated minimise must not report twice, and maximising counts as coming back: one
        // true, then one false.
        Send(SdlWindowChange.Minimised, SdlWindowChange.Minimised, SdlWindowChange.Maximised);
        Assert.Equal([true, false], listener.Calls);
    }

    [Fact]
    public void The_first_menu_after_the_title_collects_once_the_player_pauses_and_another_scene_at_its_first_frame()
    {
        foreach (var name in (string[])[GameSession.FirstScene, "menu", "battle"])
            Scenes.Register(new EmptyScene(name));
        Show(GameSession.FirstScene);
        int before = host.Collections;

        Show("menu");
        // Half a second of clicks stands for a busy player, during which the collection has to
        // wait.
        for (var pressing = Stopwatch.StartNew(); pressing.Elapsed < TimeSpan.FromSeconds(0.5);)
        {
            host.Handle(new SdlEvent { Type = SdlEventType.MouseDown, Button = 1 });
            host.DrawFrame();
        }

        Assert.Equal(before, host.Collections);
        // After 0.4 seconds without input, a single frame is enough to collect.
        Thread.Sleep(TimeSpan.FromSeconds(0.4));
        host.DrawFrame();
        Assert.Equal(before + 1, host.Collections);

        // Leaving the menu collects as its scene goes, and the next scene's first frame once more.
        Show("battle");
        Assert.Equal(before + 3, host.Collections);
    }

    [Fact]
    public void The_first_menu_collects_within_two_seconds_even_while_the_player_keeps_clicking()
    {
        foreach (var name in (string[])[GameSession.FirstScene, "menu"])
            Scenes.Register(new EmptyScene(name));
        Show(GameSession.FirstScene);
        int before = host.Collections;

        Show("menu");
        var pressing = Stopwatch.StartNew();
        // Ends at the first collection, or after four seconds so that a missing one fails the test
        // instead of hanging it.
        while (host.Collections == before && pressing.Elapsed < TimeSpan.FromSeconds(4))
        {
            host.Handle(new SdlEvent { Type = SdlEventType.MouseDown, Button = 1 });
            host.DrawFrame();
        }

        Assert.Equal(before + 1, host.Collections);
        // The lower bound shows that clicking did put the collection off, the upper one that it
        // cannot do so for long.
        Assert.InRange(pressing.Elapsed.TotalSeconds, 1.9, 3);
    }

    /// <summary>
    /// The errors are checked last, so that those logged while closing count and a failure here
    /// still leaves host and world disposed.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        world.Dispose();
        Assert.Empty(errors.Errors);
    }

    /// <summary>
    /// Draws one frame as well, so a count read afterwards includes what the scene's first frame
    /// caused.
    /// </summary>
    private void Show(string scene)
    {
        Scenes.Load(scene);
        world.Step();
        host.DrawFrame();
    }

    /// <summary>
    /// Handles the changes in order without stepping the world, so pause calls seen right
    /// afterwards came from the handling itself.
    /// </summary>
    private void Send(params SdlWindowChange[] changes) =>
        Array.ForEach(changes, change => host.Handle(new SdlEvent { Type = SdlEventType.Window, WindowChange = change }));

    private sealed class PauseListener : Component
    {
        public List<bool> Calls { get; } = [];

        protected override void OnPauseChanged(bool paused) => Calls.Add(paused);
    }

    /// <summary>
    /// Has no nodes, so scene changes can be tested by name without loading any content.
    /// </summary>
    private sealed class EmptyScene(string name) : Scene
    {
        public override string Name => name;

        public override IEnumerable<Node> Build() => [];
    }
}
