namespace Ashgate.Platform.Rooms;

/// <summary>Holds a world's room client, and gives it its turns: delivery early in each step, streams at the end of every third.</summary>
internal sealed class RoomSystem : WorldSystem, IDisposable
{
    private const int StreamsPerSecond = 20;

    public RoomService Rooms { get; } = new(new AccountRoomAccess());

    public override StepPhase Phases => StepPhase.Receive | StepPhase.End;

    public override void Step(StepPhase phase)
    {
        if (phase == StepPhase.Receive)
        {
            Rooms.Deliver();
        }
        else if (World.Current.StepCount % (World.StepsPerSecond / StreamsPerSecond) == 0)
        {
            Rooms.SendStreams();
        }
    }

    public void Dispose() => Rooms.Dispose();
}
