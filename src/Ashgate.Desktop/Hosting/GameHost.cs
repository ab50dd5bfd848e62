using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Ashgate.Desktop.Launch;
using Ashgate.Engine;
using Ashgate.Engine.Graphics;
using Ashgate.Game;
using Microsoft.Xna.Framework.Graphics;

namespace Ashgate.Desktop.Hosting;

/// <summary>Shows a world in a window and feeds it the player's input. Use it on the thread that opened it.</summary>
/// <remarks>Either call <see cref="Run"/>, or step the world yourself and pump and draw when you wish.</remarks>
public sealed partial class GameHost : IDisposable
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    /// <summary>Logged with the width and height whenever the picture takes another size.</summary>
    public const string PictureSizeLine = "The picture is now {0} by {1}.";

    /// <summary>After a longer hitch the game falls behind the clock rather than racing to catch up.</summary>
    private const double LongestFrameSeconds = 0.2;

    /// <summary>The share of a refresh below which a frame shows that the display is not pacing the loop.</summary>
    private const double UnpacedShare = 0.85;

    /// <summary>
    /// How long the player leaves the first menu after the title alone before its collection runs, and how long it waits at
    /// most: a returning player who clicks at once is answered first.
    /// </summary>
    private const double PauseBeforeCollecting = 0.25, LongestWaitToCollect = 2;

    private readonly NativeWindow window;
    private readonly GpuPainter painter;
    private readonly DrawList list = new();
    private string? sceneShown;
    private long collectionOwedSince;
    private long lastPress;
    private (int Width, int Height) pictureSize;

    private GameHost(World world, NativeWindow window)
    {
        this.window = window;
        painter = new GpuPainter(window.GraphicsDevice);
        painter.DeleteDroppedAtOnce();
        World = world;
    }

    /// <summary>
    /// The world on show, which becomes the current one of the window's thread. Setting another keeps the window and its
    /// textures.
    /// </summary>
    public World World
    {
        get;
        set
        {
            if (field is not null)
                field.Get<SceneDirector>().Unloaded -= ClearAfterScene;
            // The scene before goes before the next is built, rather than beside it.
            value.Get<SceneDirector>().Unloaded += ClearAfterScene;
            field = value;
            value.MakeCurrent();
            value.IsPresented = true;
            value.Input.ReadClipboard = Sdl.ReadClipboard;
            FollowWindowSize();
            Atlas.BeginFrame();
        }
    }

    /// <summary>For drawing something else in the same window, to compare with.</summary>
    public GraphicsDevice Device => window.GraphicsDevice;

    /// <summary>The last frame composed, for measuring what it paints.</summary>
    public DrawList Composed => list;

    /// <summary>How many times the window has collected what a load left.</summary>
    internal int Collections { get; private set; }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => list.Batches.Length;

    /// <summary>Opens a window of the world's screen size.</summary>
    /// <param name="world">What to show.</param>
    /// <param name="waitsForDisplay">False lets frames be drawn as fast as they can, for measuring.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL.</exception>
    public static GameHost Open(World world, bool waitsForDisplay = true) =>
        new(world, NativeWindow.Open((int)world.ScreenSize.X, (int)world.ScreenSize.Y, waitsForDisplay));

    /// <summary>Opens a window of the design size, hidden until its first frame, and meanwhile waits for the world to show.</summary>
    /// <param name="world">Gives the world, once it has been made elsewhere; what it throws, this throws.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL.</exception>
    public static GameHost Open(Func<World> world)
    {
        var window = NativeWindow.Open((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y, waitsForDisplay: true);
        try
        {
            return new GameHost(world(), window);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>Puts the first scene on the screen, so that the window does not stand empty while the rest starts.</summary>
    public void DrawFirstFrame()
    {
        World.Step();

        // Rasterised on every core at once, rather than one sprite after another as the frame comes to them.
        foreach (var root in World.Roots)
            _ = Atlas.Warm(root.GetAllInTree<Renderer>().SelectMany(renderer => renderer.Sprites));
        DrawFrame();
        Log.Info(FirstFrameLine);
    }

    /// <summary>Plays in real time until the world asks to quit or the window is closed. The caller then ends the world.</summary>
    public void Run()
    {
        double owed = World.StepSeconds;
        var refresh = TimeSpan.FromSeconds(1.0 / window.RefreshRate);
        while (!World.QuitRequested)
        {
            long start = Stopwatch.GetTimestamp();
            PumpEvents();
            for (; owed >= World.StepSeconds && !World.QuitRequested; owed -= World.StepSeconds)
            {
                World.Step();
            }

            if (!isMinimised)
            {
                DrawFrame((float)(owed / World.StepSeconds));
            }

            if (Stopwatch.GetElapsedTime(start) is var spent && spent < refresh * UnpacedShare)
            {
                Thread.Sleep(refresh - spent);
            }

            owed += Math.Min(Stopwatch.GetElapsedTime(start).TotalSeconds, LongestFrameSeconds);
        }
    }

    /// <summary>Shows the world; <paramref name="blend"/> runs from the step before last to the last.</summary>
    /// <remarks>The first frame also shows the window, which until then is hidden, so that it never stands empty.</remarks>
    public void DrawFrame(float blend = 1)
    {
        var shown = Compose(blend);
        painter.Paint(list, World.Get<RenderSystem>().Background);
        window.Show();
        Device.Present();
        // The frame need not wait for the collection after a load, which comes too late for its peak anyway. After the way in,
        // far from any peak, it waits for the player to pause too.
        if (shown == NewScene.AfterTheWayIn)
        {
            JitProfile.EndOfTheWayIn();
            collectionOwedSince = Stopwatch.GetTimestamp();
        }
        else if (shown == NewScene.AfterAnother)
        {
            AfterSceneShown();
        }
        else if (collectionOwedSince != 0 && IsTimeToCollect())
        {
            AfterSceneShown();
        }
    }

    /// <summary>All of a frame but its painting: the draw list and the textures that it needs.</summary>
    /// <remarks>
    /// The first frame of a scene makes its textures, while its rasters are still held. What the scene before left goes
    /// first, so that the two never take room at once: its objects as it goes, and the pages that this frame does not draw
    /// as the upload begins. Each raster goes as soon as it is copied, and what else the load left goes once the frame is
    /// shown.
    /// </remarks>
    public void ComposeFrame(float blend = 1)
    {
        if (Compose(blend) != NewScene.None)
        {
            AfterSceneShown();
        }
    }

    private NewScene Compose(float blend)
    {
        Atlas.BeginFrame();
        list.Reset(World.ScreenSize);
        World.Get<RenderSystem>().Draw(list, blend);
        Atlas.EndFrame();
        var before = sceneShown;
        sceneShown = Scenes.Current;
        painter.Upload();
        return before is null || before == sceneShown || IsOnTheWayIn(sceneShown) ? NewScene.None
            : IsOnTheWayIn(before) ? NewScene.AfterTheWayIn
            : NewScene.AfterAnother;
    }

    private void Collect()
    {
        collectionOwedSince = 0;
        Collections++;
        LoadingLitter.Clear();
    }

    private bool IsTimeToCollect()
    {
        double owed = Stopwatch.GetElapsedTime(collectionOwedSince).TotalSeconds;
        return owed >= LongestWaitToCollect
            || (owed >= PauseBeforeCollecting && Stopwatch.GetElapsedTime(lastPress).TotalSeconds >= PauseBeforeCollecting);
    }

    private void AfterSceneShown()
    {
        Collect();
        JitProfile.EndOfTheWayIn();
    }

    /// <summary>Resizes the window. Step the world before the next picture, so that it can lay itself out again.</summary>
    public void Resize(int width, int height)
    {
        window.Size = (width, height);
        FollowWindowSize();
    }

    /// <summary>Puts the window's top left corner at a point of the desktop.</summary>
    public void MoveTo(int x, int y) => window.Window.Position = new(x, y);

    public void Dispose()
    {
        Atlas.Release();
        painter.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// The title and the loading screen after it rasterise little of their own, and what they rasterise for the menu is
    /// kept for it. Nothing is collected on the way from them to the menu, which a returning player waits for, but at the
    /// menu's first frame.
    /// </summary>
    private static bool IsOnTheWayIn(string scene) => scene is GameSession.FirstScene or SceneNames.Loading;

    private void ClearAfterScene()
    {
        if (!IsOnTheWayIn(Scenes.Current))
        {
            Collect();
        }
    }

    private void FollowWindowSize()
    {
        var (width, height) = window.Size;
        if ((width, height) != pictureSize)
        {
            pictureSize = (width, height);
            Log.Info(string.Format(CultureInfo.InvariantCulture, PictureSizeLine, width, height));
        }

        var surface = window.GraphicsDevice.PresentationParameters;
        (surface.BackBufferWidth, surface.BackBufferHeight) = (width, height);
        World.ScreenSize = new Vector2(width, height);
    }

    private enum NewScene
    {
        None,
        AfterTheWayIn,
        AfterAnother,
    }
}
