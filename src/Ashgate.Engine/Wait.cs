namespace Ashgate.Engine;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(1);</c></summary>
public readonly struct Wait
{
    private Wait(float seconds, bool real, object? until) => (Duration, IsRealTime, Subject) = (seconds, real, until);

    /// <summary>Resumes in the next step, at any time scale.</summary>
    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool IsRealTime { get; }
    internal object? Subject { get; }

    /// <summary>Game time; 0 resumes in the next step.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Time that the time scale does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Tests the condition once a step, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Resumes once the task has ended, well or badly.</summary>
    public static Wait For(Task task) => new(0, false, task);

    /// <summary>Runs another routine as part of this one: it starts at once, and this one goes on the moment it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(0, false, routine);
}
