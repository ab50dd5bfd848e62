namespace Ashgate.Engine;

/// <summary>A node or a component: something that a reference can outlast.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>The reference, or null once its target is destroyed: <c>if (target.Live() is { } enemy)</c>.</summary>
    public static T? Live<T>(this T? target) where T : class, IDestroyable => target is { IsDestroyed: false } ? target : null;
}
