namespace Ashgate.Engine;

/// <summary>Everything that lives and moves, advanced in fixed steps. A process runs one world at a time.</summary>
public sealed partial class World : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private static World? current;

    private readonly Dictionary<Type, WorldSystem> systemsByType = [];
    private readonly List<WorldSystem> systems = [];

    /// <summary>Makes the new world the current one. The same seed, clock and input repeat a run exactly.</summary>
    public World(int seed = 0, TimeProvider? clock = null)
    {
        Clock = clock ?? TimeProvider.System;
        Began = Clock.GetUtcNow();
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public TimeProvider Clock { get; }

    /// <summary>When the run began on the world's clock: by default the world's making, for a game its process's start.</summary>
    public DateTimeOffset Began { get; init; }

    /// <summary>The size in pixels of what the world is drawn on; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = Screen.DesignSize;

    /// <summary>Whether a window draws this world. Work that is only ever seen may be skipped without one.</summary>
    public bool IsPresented { get; set; }

    public long StepCount { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then disposes the world.</summary>
    public bool QuitRequested { get; private set; }

    public InputState Input { get; } = new();

    internal Random Random { get; }
    internal Random CosmeticRandom { get; }
    internal RoutineRunner Routines { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal float TimeScale { get; set; } = 1;
    internal float DeltaTime { get; private set; }
    internal double Elapsed { get; private set; }

    /// <summary>The world's one system of this kind, made on first use.</summary>
    public T Get<T>() where T : WorldSystem, new()
    {
        if (!systemsByType.TryGetValue(typeof(T), out var system))
        {
            systemsByType[typeof(T)] = system = new T();
            systems.Add(system);
        }

        return (T)system;
    }

    public void Step()
    {
        StepCount++;
        DeltaTime = StepSeconds * TimeScale;
        Elapsed += DeltaTime;
        Input.BeginStep();

        Run(StepPhase.Begin);
        Run(StepPhase.Input);
        Run(StepPhase.Receive);
        RunFirstFrames();
        RunFrames(framed, Hook.Frame);
        Routines.Step(this);
        Scheduler.Step(this);
        Run(StepPhase.Animation);
        Run(StepPhase.Physics);
        RunFrames(lateFramed, Hook.LateFrame);

        DestroyDoomed();
        Run(StepPhase.SceneChange);
        // What appeared during this step is set up before it is first drawn.
        RunFirstFrames();
        DestroyDoomed();
        Run(StepPhase.End);
        Run(StepPhase.Save);
    }

    /// <summary>Tells every running component that the window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Broadcast(paused ? Hook.Paused : Hook.Resumed);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every running component that the game is quitting, then ends the world.</summary>
    public void Quit()
    {
        Broadcast(Hook.Quit);
        Dispose();
    }

    /// <summary>Ends the world without the quit call.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        DestroyRoots(includeKept: true);
        foreach (var system in systems.OfType<IDisposable>())
            system.Dispose();
        current = null;
    }

    private void Run(StepPhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if ((systems[i].Phases & phase) == 0)
                continue;

            try
            {
                systems[i].Step(phase);
            }
            catch (Exception exception)
            {
                Log.Error($"{systems[i].GetType().Name} failed in the {phase} phase", exception);
            }
        }
    }
}
