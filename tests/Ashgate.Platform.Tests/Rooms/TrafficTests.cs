/*
 * Follows spawns, calls and stream items between the game and other players through the relay.
 * Most tests seat the game first and then Bob, act on one side, and wait for a last message as a
 * marker that everything sent before it has arrived. The order of entering matters, because a
 * latecomer gets only what the room keeps, and the choice of waiting method decides who has heard
 * what.
 */
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Tests.Rooms;

public sealed class TrafficTests : OnlineTest
{
    [Fact]
    public void CallsArriveInSendOrderAndOnlyKeptOnesOfLivingObjectsReplay()
    {
        Enter();
        var bob = Enter("bob");
        var (actor, gone) = (Create(), Create());
        actor.View.CallKept("Say", "kept");
        gone.View.CallKept("Say", "forgotten");
        actor.View.Call("Echo", "outer");
        Rooms.Destroy(gone.Node);
        // Seven entries: two spawns, four calls and one despawn.
        Until(() => bob.Heard.Count == 7);

        var late = Enter("late");
        actor.View.Call("Say", "newer");
        Until(() => late.Heard.Contains("Say newer"));

        // The outer Echo is sent before its handler runs, so others receive it ahead of the nested
        // Say.
        Assert.Equal(["Say kept", "Say forgotten", "Echo outer", "Say inner", $"despawn {gone.View.Id} False"], bob.Heard[2..7]);
        // Echo and the inner Say were not kept, and the kept call of the destroyed object went
        // with it.
        Assert.Equal([$"spawn {actor.View.Id}", "Say kept", "Say newer"], late.Heard);
    }

    [Fact]
    public void APeersCreationsAndCallsArriveStampedAndItsNonsenseIsIgnored()
    {
        // A known template whose node has no network view, so a peer must not be able to spawn it
        // here.
        Templates.Register(new Template("Test/Local", () => new Node()));
        Enter();
        var bob = Enter("bob");

        bob.Spawn("Test/Unknown");
        bob.Spawn("Test/Local");
        int id = bob.Spawn(data: ["Bob", 2.5f, true]);
        // From here on come an unmarked method, a missing argument, a wrong type, an undefined
        // Buff value and an unknown view. Only the final greeting is valid, and its arrival shows
        // the others were passed over.
        bob.Call(id, "Unmarked");
        bob.Call(id, "Say");
        bob.Call(id, "Say", 1);
        bob.Call(id, "SetBuff", 1f, 99);
        bob.Call(id + 1, "Say", "to no view");
        bob.Call(id, "Say", "hello");
        Until(() => Copy(id)?.Heard.Count > 0);

        var copy = Copy(id)!;
        Assert.Equal(["bob: hello"], copy.Heard);
        Assert.Equal<RoomValue>(["Bob", 2.5f, true], copy.DataAtCreation);
        Assert.Equal((new Vector3(0, 180, 0), "bob", false), (copy.Node.Euler, copy.View.Owner?.UserId, copy.IsMine));
        // Placed and the one valid copy; the two bad spawns left nothing behind.
        Assert.Equal(2, World.Roots.Count);

        // A number that is none would reach every reader: the relay drops its sender instead.
        bob.Call(id, "Say", float.NaN);
        Until(() => copy.Heard.Count == 2);
        Assert.Equal(["bob: hello", "bob left"], copy.Heard);
        // The others may hear of it a step before the sender's own link does.
        Until(() => !bob.IsConnected);
    }

    [Fact]
    public void PausingHoldsTheVeryNextMessage()
    {
        Enter();
        var bob = Enter("bob");
        var witness = Enter("witness");
        bob.Call(SceneViewId, "Hold");
        int id = bob.Spawn();
        // Turns the witness alone. Once it has the call and the spawn, both have passed the relay,
        // so the game can receive them together in one step.
        Wait(() => witness.Heard.Count == 2, witness.Deliver);
        Until(() => Rooms.DeliveryPaused);

        Step(10);
        // Hold paused delivery in the middle of that batch, and the spawn right behind it must
        // wait.
        Assert.Null(Copy(id));
        Rooms.DeliveryPaused = false;
        Until(() => Copy(id) is not null);
    }

    [Fact]
    public void AKeptCallWaitsForItsSceneViewToWake()
    {
        const int LoadingViewId = 2;
        // Starts inactive, so its view is not awake when the kept call for it arrives.
        var loading = World.Spawn(new Node("", new Actor(), new NetworkView(LoadingViewId)) { ActiveSelf = false });
        Enter();
        var bob = Enter("bob");
        bob.CallKept(LoadingViewId, "Say", "loaded");
        bob.Call(SceneViewId, "Say", "later");
        // Sent after the kept call, so hearing it proves the earlier one has already arrived.
        Until(() => Placed.Heard.Count > 0);

        loading.SetActive(true);
        Step(2);

        Assert.Equal(["bob: loaded"], loading.Require<Actor>().Heard);
    }

    [Fact]
    public void DestroyingOurOwnCopyEndsTheOthersButARoomObjectStays()
    {
        Enter();
        var bob = Enter("bob");
        var shot = Create();
        // Destroying the local copy of a room object tells the others nothing, so no despawn for
        // it appears below.
        Rooms.CreateRoomObject(Actor.Template, default).Destroy();
        shot.Node.Destroy();
        Step();
        Placed.View.Call("Say", "done");

        Until(() => bob.Heard.Contains("Say done"));
        // Skips the two spawns. True marks a node destroyed directly; going through Rooms.Destroy
        // reports False instead.
        Assert.Equal([$"despawn {shot.View.Id} True", "Say done"], bob.Heard[2..]);
    }

    [Fact]
    public void StreamsGoOutTwentyTimesASecondForActiveNodesHoweverMany()
    {
        Enter();
        var bob = Enter("bob");
        var actors = Enumerable.Range(0, 100).Select(_ => Create()).ToList();
        actors[0].Node.SetActive(false);
        // Health serves as a label: 1 marks items of the measured second, 2 marks those after it.
        actors.ForEach(actor => actor.Health = 1);

        StepSeconds(1);
        actors.ForEach(actor => actor.Health = 2);
        Until(() => bob.Items.Any(item => item.Health == 2));

        var counts = bob.Items.Where(item => item.Health == 1).CountBy(item => item.ViewId);
        // The inactive first actor is missing, and each of the other 99 has exactly 20 items, in
        // order of creation.
        Assert.Equal(actors.Skip(1).Select(actor => KeyValuePair.Create(actor.View.Id, 20)), counts);
    }

    [Fact]
    public void AnItemWrittenBeforeACallMovesTheCopyButDoesNotUndoTheCall()
    {
        Enter();
        var bob = Enter("bob");
        int id = bob.Spawn();
        Until(() => Copy(id) is not null);
        var copy = Copy(id)!;

        copy.View.Call("Damage", 30, "me");
        bob.Stream(id, x: 5, health: 100);
        // Bob hears nothing meanwhile, so his item cannot take account of the Damage call. Its
        // position is applied, but its health of 100 must not overwrite 70.
        UntilAlone(() => copy.Node.Position.X == 5);
        Assert.Equal(70, copy.Health);

        // Now Bob has heard the call, so his next item is newer than it and its health of 75
        // counts.
        Until(() => bob.Heard.Count > 0);
        bob.Stream(id, x: 6, health: 75);
        Until(() => copy.Node.Position.X == 6);
        Assert.Equal(75, copy.Health);
    }

    [Fact]
    public void AnItemThatOvertakesACallIsDropped()
    {
        Enter();
        var bob = Enter("bob");
        int id = bob.Spawn();
        Until(() => Copy(id) is not null);
        var witness = Enter("witness");
        int number = bob.LocalPlayer!.Number;

        // The other two count a call that has not reached us yet; the witness shows when the item has passed the relay.
        bob.Room!.Calls.Advance(number, 1);
        witness.Room!.Calls.Advance(number, 1);
        bob.Stream(id, x: 5, health: 70);
        Until(() => witness.Items.Any(item => item.ViewId == id));
        // Takes back the invented count before the real calls are sent.
        bob.Room.Calls.Remove(number);
        bob.Call(id, "Damage", 30, "bob");
        bob.Call(id, "Say", "done");
        Until(() => Copy(id)!.Heard.Contains("bob: done"));

        // 100 less 30. Had the item been applied first, its health of 70 would have dropped to 40.
        Assert.Equal(70, Copy(id)!.Health);
    }
}
