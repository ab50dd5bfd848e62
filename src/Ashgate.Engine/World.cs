using System.Runtime.CompilerServices;

namespace Ashgate.Engine;

/// <summary>
/// Everything that lives and moves, advanced in fixed steps. The game runs one world; tests may run several at once, each on its
/// own thread or async flow, since the current world follows the flow that made it.
/// </summary>
public sealed partial class World : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private static readonly AsyncLocal<World?> current = new();

    private static int localCount;

    private readonly Dictionary<Type, WorldSystem> systemsByType = [];
    private readonly Lock localsGate = new();
    private object?[] locals = [];
    private bool isDisposed;
    private readonly List<WorldSystem> systems = [];

    /// <summary>
    /// Makes the new world the current one of this thread or async flow and of all that it starts from now on. The same seed,
    /// clock and input repeat a run exactly.
    /// </summary>
    public World(int seed = 0, TimeProvider? clock = null)
    {
        Clock = clock ?? TimeProvider.System;
        Began = Clock.GetUtcNow();
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        current.Value = this;
    }

    public static World Current => HasCurrent ? current.Value! : throw new InvalidOperationException("No world is running.");

    /// <summary>Whether the calling thread or async flow has a world that has not ended.</summary>
    public static bool HasCurrent => current.Value is { isDisposed: false };

    /// <summary>Whether this is the current world of the calling thread or async flow.</summary>
    public bool IsCurrent => current.Value == this;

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

    internal static int NewLocalIndex() => Interlocked.Increment(ref localCount) - 1;

    /// <summary>The box of a <see cref="WorldLocal{T}"/> in this world, made on first use; safe on any thread.</summary>
    internal StrongBox<T> Local<T>(int index, Func<T> initial)
    {
        if (Volatile.Read(ref locals) is var held && index < held.Length && held[index] is StrongBox<T> box)
            return box;

        var made = new StrongBox<T>(initial());
        lock (localsGate)
        {
            if (index >= locals.Length)
            {
                var grown = new object?[Math.Max(index + 1, localCount)];
                locals.CopyTo(grown, 0);
                Volatile.Write(ref locals, grown);
            }

            return (StrongBox<T>)(locals[index] ??= made);
        }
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

    /// <summary>Makes this the current world of the calling thread or async flow, for one that did not make it.</summary>
    public void MakeCurrent()
    {
        if (!IsCurrent && !isDisposed)
            current.Value = this;
    }

    /// <summary>Ends the world without the quit call.</summary>
    public void Dispose()
    {
        if (isDisposed || !IsCurrent)
            return;

        DestroyRoots(includeKept: true);
        foreach (var system in systems.OfType<IDisposable>())
            system.Dispose();
        current.Value = null;
        isDisposed = true;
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
