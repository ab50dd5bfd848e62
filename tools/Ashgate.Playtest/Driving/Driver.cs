using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Ashgate.Desktop.Hosting;
using Ashgate.Desktop.Launch;
using Ashgate.Platform;

namespace Ashgate.Playtest.Driving;

/// <summary>Runs the real game on a fake clock and plays it through key and pointer events alone.</summary>
public partial class Driver : IDisposable
{
    private const int StepsPerPaint = World.StepsPerSecond;
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);
    private static readonly TimeSpan LongestBackgroundWait = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<string> earlierErrors = [];
    private RunningGame game;
    private TroubledStart? trouble;
    private GameHost? window;
    private long nextStepDue;

    public Driver(DriverOptions options)
    {
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("ashgate-") : null;
        Options = options with { DataFolder = options.DataFolder ?? temporaryFolder!.FullName };
        Start(options.Scene);
    }

    public DriverOptions Options { get; private set; }

    public StepClock Clock { get; } = new();

    /// <summary>The game's, or while it cannot start, the one that says why.</summary>
    public World World => trouble?.World ?? game.World;

    public GamePlatform Platform => game.Platform;

    /// <summary>The pages that the game has asked a browser to show.</summary>
    public List<Uri> OpenedPages { get; } = [];

    public GameHost Window => window ?? throw new InvalidOperationException("This driver was started without a window.");

    /// <summary>Every error logged since the driver began, across restarts, that has not been taken.</summary>
    public IReadOnlyList<string> Errors => [.. earlierErrors, .. (trouble is null ? game.Errors.Errors : [])];

    /// <summary>Returns the errors so far and forgets them, for a run that expects some.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. earlierErrors, .. game.Errors.Take()];
        earlierErrors.Clear();
        return taken;
    }

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    /// <param name="scene">The scene to open; with none, the one that the driver began with.</param>
    /// <param name="crash">Ends the game without its quit calls.</param>
    /// <param name="away">How long the player stays away.</param>
    public void Restart(string? scene = null, bool crash = false, TimeSpan away = default)
    {
        Stop(crash);
        Clock.Advance(away);
        Start(scene ?? Options.Scene);
    }

    /// <remarks>
    /// The game's world becomes the current one of the calling thread or async flow, which a test's set-up and clean-up need
    /// not share with the test.
    /// </remarks>
    public void Step(int steps = 1)
    {
        if (trouble is null)
            game.MakeCurrent();
        else
            trouble.World.MakeCurrent();
        for (var i = 0; i < steps; i++)
        {
            if (!Options.RealTime && trouble is null)
                AwaitBackgroundWork();
            if (Options.RealTime || (trouble is null && Platform.Rooms is { Offline: false } and ({ IsWaiting: true } or { Room.Players.Count: > 1 })))
                KeepPace();

            Clock.Advance(StepTime);
            World.Step();
            if (Options.FramesEveryStep)
                Frame();
        }
    }

    /// <summary>Lets so many seconds of the player's time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * World.StepsPerSecond));

    /// <summary>Steps until the condition holds, and tells whether it came to within so many seconds.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps >= seconds * World.StepsPerSecond)
                return false;
            Step();
        }

        return true;
    }

    public virtual void Dispose()
    {
        Stop(crash: false);
        temporaryFolder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    [MemberNotNull(nameof(game))]
    private void Start(string? scene)
    {
        var launch = new LaunchOptions
        {
            DataFolder = Options.DataFolder!,
            Server = Options.Server,
            Scene = scene,
            Seed = Options.Seed,
            Clock = Clock,
            Settings = Options.Settings,
            LogToConsole = Options.LogToConsole,
            TuneServer = server => server with { PasswordHashIterations = 1, Version = Options.PublishedVersion },
        };
        game = Options.OnTrouble is null
            ? new RunningGame(launch)
            : TroubledStart.Start(launch, Explain) ?? throw new QuitAtStartException();
        Platform.Device.Browser = OpenedPages.Add;
        World.ScreenSize = Options.ScreenSize;
        window = Options.Window ? SharedWindow.Show(World) : null;
        Step();
    }

    private void Explain(TroubledStart troubled)
    {
        trouble = troubled;
        try
        {
            window = Options.Window ? SharedWindow.Show(World) : null;
            Step();
            Options.OnTrouble!(this);
        }
        finally
        {
            trouble = null;
        }
    }

    private void Stop(bool crash)
    {
        if (crash)
            game.Dispose();
        else
            game.Quit();
        earlierErrors.AddRange(game.Errors.Take());
    }

    private void Frame()
    {
        if (window is null || trouble is not null)
            return;
        if (World.StepCount % StepsPerPaint == 0)
            window.DrawFrame();
        else
            window.ComposeFrame();
    }

    /// <summary>Running faster than real time, the game would otherwise give up on a server that is merely at work.</summary>
    private void AwaitBackgroundWork()
    {
        if (IsBusy())
            AwaitIdle();
    }

    private void AwaitIdle() => SpinWait.SpinUntil(() => !IsBusy(), LongestBackgroundWait);

    private bool IsBusy() => Platform.Server.Requests.InFlight > 0 || Scenes.IsPreloading;

    /// <summary>The room server and other players live in real time.</summary>
    private void KeepPace()
    {
        window?.PumpEvents();
        var spare = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextStepDue);
        if (spare < -TimeSpan.FromSeconds(0.5))
            nextStepDue = Stopwatch.GetTimestamp();
        if (Options.RealTime && spare > -StepTime)
            window?.DrawFrame();

        spare = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextStepDue);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        nextStepDue += Stopwatch.Frequency / World.StepsPerSecond;
    }
}
