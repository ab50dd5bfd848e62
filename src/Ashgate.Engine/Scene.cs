namespace Ashgate.Engine;

/// <summary>A scene that can be loaded by name. The game finds every subclass by itself.</summary>
public abstract class Scene
{
    public abstract string Name { get; }

    /// <summary>Builds the scene's root nodes, after the scene before it is gone.</summary>
    public abstract IEnumerable<Node> Build();

    /// <summary>Starts whatever a background load should wait for, such as rasterising. Called on the main thread.</summary>
    public virtual Task Preload() => Task.CompletedTask;
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene scene, Task preload) => (Scene, Preload) = (scene, preload);

    /// <summary>While false, the loaded scene is held back and the old one plays on.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Preload.IsCompleted ? ReadyProgress : 0;

    internal Scene Scene { get; }

    internal Task Preload { get; }
}
