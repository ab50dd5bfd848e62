/*
 * Exercises rooms with no server: the constructor goes offline, creates a room and takes one step
 * so that each test starts inside it as master. Room events wait for a step, whereas leaving and
 * remote calls take effect inside the call itself. The tests therefore assert directly after a
 * call, and use Step only where an event or a destruction is due.
 */
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Tests.Rooms;

public sealed class OfflineRoomTests : RoomTest
{
    public OfflineRoomTests()
    {
        (Rooms.Offline, Rooms.UserId) = (true, "me");
        Rooms.CreateRoom(Options);
        // Creation has only been queued; a report this early would reach callers before CreateRoom
        // returns.
        Assert.Empty(Placed.Heard);
        Step();
    }

    [Fact]
    public void TheRoomIsReportedInALaterStepAndLeftAtOnce()
    {
        Assert.True(Rooms.IsMaster && Placed.IsMine);
        Assert.Equal(2, Rooms.Room?.Properties["mode"]);
        var actor = Create();

        Rooms.LeaveRoom();
        actor.View.Call("Say", "to nobody");
        Rooms.JoinRandomRoom(Options);
        Step();

        Assert.Equal(["created", "joined", "left", "no room"], Placed.Heard);
        // This actor was created after "created" and "joined" were reported, so it hears only the
        // later two.
        Assert.Equal(["left", "no room"], actor.Heard);
        Assert.False(actor.IsMine || Placed.IsMine || Create().IsMine);
    }

    [Fact]
    public void CreationDataIsReadableInTheCreationCall()
    {
        var actor = Create(7, new Vector3(1, 2, 3));

        // Two values were sent, and reading the third slot gives the default value instead of
        // failing.
        Assert.Equal<RoomValue>([7, new Vector3(1, 2, 3), default], actor.DataAtCreation);
        Assert.Equal((true, 180), (actor.IsMine, actor.Node.Euler.Y));
        Assert.NotEqual(actor.View.Id, Create().View.Id);

        Rooms.Destroy(actor.Node);
        Step();
        Assert.Null(actor.Live());
    }

    [Fact]
    public void CallsRunAtOnceReentrantlyByNameAndArgumentsEvenOnAHiddenNode()
    {
        var actor = Create();
        actor.Node.SetActive(false);

        actor.View.Call("Echo", "outer");
        actor.View.Call("SetBuff", 1.5f, Buff.Defence);
        // Same name as the call before; the argument types alone pick the overload with a vector
        // and a bool.
        actor.View.CallKept("SetBuff", Vector3.UnitY, true);
        actor.View.Call("Damage", 30, "Tower");

        Assert.Equal(["me: inner", "me: outer", "Defence 1.5", "1 True"], actor.Heard);
        Assert.Equal(70, actor.Health);
    }

    [Fact]
    public void AFaultyCallOfOurOwnIsAnErrorThatDoesNotReachTheCaller()
    {
        var actor = Create();

        actor.View.Call("Fail");
        actor.View.Call("Unmarked");
        // A float does not fit the int parameter, so no handler runs, and this makes the third
        // error.
        actor.View.Call("Damage", 1f, "wrong type");

        Assert.Equal(3, Errors.Take().Count);
        Assert.Empty(actor.Heard);
        // The sender must be cleared even after a handler has thrown.
        Assert.Null(Rooms.Sender);
    }

    [Fact]
    public void CallsAndStepsAllocateNothing()
    {
        var actor = Create();
        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                actor.View.Call("Damage", i, "Tower");
                Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round absorbs one-time allocations such as compilation and growing buffers;
        // only the second is measured.
        Play();
        Assert.Equal(0, Play());
    }
}
