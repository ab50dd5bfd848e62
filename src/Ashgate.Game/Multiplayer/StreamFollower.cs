using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Multiplayer;

/// <summary>Streams an actor's position and facing from its owner, and moves the other copies after them.</summary>
public abstract class StreamFollower : NetworkComponent, IStreamed
{
    /// <summary>A copy that is further behind than this, on the ground, jumps.</summary>
    private const float JumpDistance = 5;
    private const float CatchUpRate = 5;

    public Vector3 toPosition, toRotation;

    private bool hasReceived;

    /// <summary>The node that is turned for facing.</summary>
    protected abstract Node Facing { get; }

    public void WriteStream(WireWriter stream) => WriteState(stream.Write(Node.Position).Write(Facing.LocalEuler));

    public virtual void ReadMotion(WireReader stream)
    {
        toPosition = stream.ReadVector();
        toRotation = stream.ReadVector();
        hasReceived = true;
    }

    public abstract void ReadState(WireReader stream);

    protected abstract void WriteState(WireWriter stream);

    protected override void OnFrame()
    {
        if (!hasReceived || !Rooms.InRoom || IsMine)
            return;

        var gap = (toPosition - Node.Position) with { Y = 0 };
        var share = MathF.Min(Time.Delta * CatchUpRate, 1);
        Node.Position = gap.Length() > JumpDistance ? toPosition : Vector3.Lerp(Node.Position, toPosition, share);
        Facing.LocalEuler = toRotation;
    }
}
