namespace Ashgate.Engine;

/// <summary>The current world's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>How early a wait may end, so that sixty steps make one second despite rounding.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>Game time per real time. A change counts from the next step, and a scene change resets it.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = MathF.Max(0, value);
    }

    /// <summary>The game time of this step.</summary>
    public static float Delta => World.Current.DeltaTime;

    /// <summary>The real time of a step.</summary>
    public static float RealDelta => World.StepSeconds;

    /// <summary>Game time since the world began.</summary>
    public static float Elapsed => (float)World.Current.Elapsed;

    /// <summary>Real time since the world began, counted in steps.</summary>
    public static float RealElapsed => World.Current.StepCount * World.StepSeconds;

    /// <summary>Time on the clock since the run began, which for a game is before its first step.</summary>
    public static float SinceBegan => (float)(World.Current.Clock.GetUtcNow() - World.Current.Began).TotalSeconds;

    /// <summary>Game time since the current scene was let in.</summary>
    public static float SinceSceneLoad => (float)(World.Current.Elapsed - World.Current.Get<SceneDirector>().LoadedAt);

    /// <summary>The local date and time. Never read the system's clock directly: playtests run on a fake one.</summary>
    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;
}
