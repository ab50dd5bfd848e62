namespace Ashgate.Engine;

/// <summary>Changes the current world's scene. A change happens at the end of a step, and the latest request wins.</summary>
public static class Scenes
{
    /// <summary>The current scene's name; empty before the first.</summary>
    public static string Current => Director.Current;

    /// <summary>Whether a requested scene is still being prepared in the background.</summary>
    public static bool IsPreloading => Director.Pending is { Preload.IsCompleted: false };

    private static SceneDirector Director => World.Current.Get<SceneDirector>();

    public static void Register(Scene scene) => Director.ByName.Add(scene.Name, scene);

    public static void Load(string name)
    {
        var scene = Find(name);
        Director.Request();
        Director.Pending = new SceneLoad(scene, Task.CompletedTask);
    }

    /// <remarks>
    /// The preload begins before the request is told, so that what the scene before has already prepared for this one, and
    /// the preload asks for again, is seen as wanted rather than as left behind.
    /// </remarks>
    public static SceneLoad LoadInBackground(string name)
    {
        var scene = Find(name);
        var preload = scene.Preload();
        Director.Request();
        return Director.Pending = new SceneLoad(scene, preload);
    }

    private static Scene Find(string name) =>
        Director.ByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}

/// <summary>Swaps the scenes. Other systems subscribe to <see cref="Unloaded"/> and <see cref="Loaded"/> through the world.</summary>
public sealed class SceneDirector : WorldSystem
{
    /// <summary>Another scene has been asked for, and its preload is about to start.</summary>
    public event Action? Requested;

    /// <summary>The old scene is gone and the new one is not built yet.</summary>
    public event Action? Unloaded;

    /// <summary>The new scene has had its creation and enable calls.</summary>
    public event Action? Loaded;

    public override StepPhase Phases => StepPhase.SceneChange;

    internal Dictionary<string, Scene> ByName { get; } = [];
    internal SceneLoad? Pending { get; set; }
    internal string Current { get; private set; } = "";
    internal double LoadedAt { get; private set; }

    internal void Request() => Requested?.Invoke();

    public override void Step(StepPhase phase)
    {
        if (Pending is not { AllowActivation: true, Preload.IsCompleted: true } load)
            return;

        Pending = null;
        if (load.Preload.Exception is { } exception)
            Log.Error($"Preparing the scene \"{load.Scene.Name}\" failed", exception);

        var world = World.Current;
        world.DestroyRoots(includeKept: false);
        Unloaded?.Invoke();

        (Current, LoadedAt, world.TimeScale, load.IsDone) = (load.Scene.Name, world.Elapsed, 1, true);
        world.SpawnTogether([.. load.Scene.Build()]);
        Loaded?.Invoke();
    }
}
