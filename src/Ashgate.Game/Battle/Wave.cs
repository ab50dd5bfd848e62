namespace Ashgate.Game.Battle;

/// <summary>The stretch of the strip on which one wave is fought. The first is also the arena.</summary>
public readonly record struct Wave(int Number)
{
    public const int Count = 3;

    private const float FirstDoor = -5.5f;
    private const float Length = 28;

    public float LeftDoor => FirstDoor + (Number - 1) * Length;
    public float RightDoor => LeftDoor + Length;

    /// <summary>Where the box stands that starts this wave.</summary>
    public float Box => LeftDoor + 11;

    /// <summary>The camera's limits.</summary>
    public float ZoneLeft => LeftDoor + 7.5f;
    public float ZoneRight => RightDoor - 8;
}
