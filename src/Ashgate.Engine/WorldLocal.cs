using System.Runtime.CompilerServices;

namespace Ashgate.Engine;

/// <summary>
/// A value that each world keeps for itself, for state that a class would otherwise hold in a static field: every world starts
/// from the initial value, and two worlds never see each other's.
/// </summary>
/// <remarks>Reading or writing it needs a current world. A value made on first use may be made twice by racing threads, and one is kept.</remarks>
public sealed class WorldLocal<T>(Func<T> initial)
{
    private readonly int index = World.NewLocalIndex();

    /// <summary>Starts every world at the type's default.</summary>
    public WorldLocal() : this(static () => default!)
    {
    }

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    /// <summary>The current world's own, for a caller that changes it in place.</summary>
    public StrongBox<T> Box => World.Current.Local(index, initial);
}
