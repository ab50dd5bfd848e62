/*
 * Checks who shares a room with whom, who is its master, and what the game is told when that
 * changes. Tests seat the game with Enter and other players with Enter or Connect, then turn the
 * world with Until, because nothing arrives unless someone steps or delivers. Results are read
 * from Placed.Heard, which the game's own Enter clears once it is seated, so expected lists start
 * after the joining events.
 */
namespace Ashgate.Platform.Tests.Rooms;

public sealed class MembershipTests : OnlineTest
{
    [Fact]
    public void AJoinerSeesTheProvenIdsAndTheProfilesOfThoseBeforeIt()
    {
        (Rooms.UserId, Rooms.NickName) = ("claimed", "Ann");
        Enter();
        Rooms.SetPlayerProperty("Team", 1);

        // Bob enters after the property was set and is renamed only once inside, so the test
        // covers both what a joiner is given and what reaches those already there.
        var bob = Enter("bob");
        bob.NickName = "Bob";
        Until(() => Rooms.Room!.Players[1].NickName == "Bob" && bob.Room!.Master.Properties.Count > 0);

        var ann = bob.Room!.Master;
        Assert.Equal((Platform.Accounts.CurrentUser?.Id, "Ann", 1), (ann.UserId, ann.NickName, ann.Properties["Team"]));
        // The id "claimed" has been replaced by that of the signed-in account.
        Assert.Equal(ann.UserId, Rooms.UserId);
        Assert.False(bob.IsMaster);
    }

    [Fact]
    public void ARandomJoinPassesOverRoomsThatDoNotSuit()
    {
        var duel = Options with { MaxPlayers = 2 };
        // Against a search for duel, the first four fail in turn: hidden, lacking the mode
        // property, four seats instead of two, and closed below. Only hosts[4] is left.
        var hosts = new[] { duel with { Visible = false }, duel with { Properties = new Dictionary<string, int>() }, Options, duel, duel }
            .Select((options, index) =>
            {
                var host = Connect($"host{index}");
                host.CreateRoom(options);
                Until(() => host.InRoom);
                return host;
            })
            .ToList();
        hosts[3].CloseRoom();
        Until(() => !hosts[3].Room!.IsOpen);

        bool Finds(OtherPlayer seeker)
        {
            seeker.JoinRandomRoom(duel);
            Until(() => !seeker.IsWaiting);
            return seeker.InRoom;
        }

        // Uses the same user id as the host of the suitable room, so that room must be passed over
        // as well.
        Assert.False(Finds(Connect("host4")), "The one suitable room already holds this user.");
        Assert.True(Finds(Connect("first")));
        Assert.False(Finds(Connect("second")), "The one suitable room is full.");
        Until(() => hosts[4].Room!.Players.Count == 2);
    }

    [Fact]
    public void TwoWhoSearchAtOnceEndInOneRoom()
    {
        OtherPlayer[] pair = [Connect("ann"), Connect("bob")];
        Array.ForEach(pair, player => player.JoinRandomRoom(Options));
        // Neither has created a room yet, so both searches end empty-handed and both go on to
        // create one.
        Until(() => pair.All(player => !player.IsWaiting));

        Array.ForEach(pair, player => player.CreateRoom(Options));

        // The two creations must be merged: each player sees two in the room, and just one is
        // master.
        Until(() => pair.All(player => player.Room?.Players.Count == 2));
        Assert.Single(pair, player => player.IsMaster);
    }

    [Fact]
    public void AJoinThatIsCalledOffIsNeverReported()
    {
        Rooms.Connect();
        Until(() => Rooms.IsConnected);

        Rooms.CreateRoom(Options);
        Rooms.LeaveRoom();
        // Sent right after the creation is called off. Its "no room" must be the only report,
        // which also shows that the abandoned room was not left open to be found.
        Rooms.JoinRandomRoom(Options);
        Until(() => !Rooms.IsWaiting);

        Assert.Equal(["no room"], Placed.Heard);
    }

    [Fact]
    public void WhenTheMasterLeavesItsOwnObjectsGoAndTheRoomsChangeHands()
    {
        var master = Enter("master");
        var (hero, bot) = (master.Spawn(), master.Spawn(ofRoom: true));
        master.CallKept(bot, "Say", "stats");
        master.CallKept(SceneViewId, "Say", "seat");
        Enter();
        Until(() => Copy(bot)?.Heard.Count == 1);
        Assert.False(Copy(bot)!.IsMine || Placed.IsMine);

        master.Disconnect();
        Until(() => Rooms.IsMaster);

        // Only the last two entries count here, since earlier ones depend on what else Placed
        // heard.
        Assert.Equal(["master 2", "master left"], Placed.Heard[^2..]);
        Assert.Null(Copy(hero));
        Assert.True(Copy(bot)!.IsMine && Placed.IsMine);

        var late = Enter("late");
        Until(() => late.Items.Any(item => item.ViewId == bot));
        // The kept call on the bot outlives the master that sent it, while "seat", kept on the
        // scene view, is not replayed to a newcomer.
        Assert.Equal([$"spawn {bot}", "Say stats"], late.Heard);
    }

    [Fact]
    public async Task ALostOrRefusedConnectionIsReportedAndOfflineRoomsStillWork()
    {
        Enter();
        await StopServerAsync();
        Until(() => !Rooms.IsConnected);
        // With the server gone, this search has to connect again and yields the second reason;
        // signing out before the next Connect yields the third.
        Rooms.JoinRandomRoom(Options);
        Until(() => !Rooms.IsWaiting);
        Platform.Accounts.SignOut();
        Rooms.Connect();
        Until(() => !Rooms.IsWaiting);
        Rooms.Offline = true;
        Rooms.CreateRoom(Options);
        Step();

        string[] reasons = ["The server closed the connection.", "The server could not be reached.", "Sign in to play with others."];
        Assert.Equal(["left", .. reasons.Select(reason => $"disconnected: {reason}"), "created", "joined"], Placed.Heard);
    }

    [Fact]
    public void AGameThatStopsSteppingLosesItsSeatAfterTheBackgroundTimeout()
    {
        var bob = Enter("bob");
        Enter();
        Until(() => bob.Room!.Players.Count == 2);
        Rooms.BackgroundTimeout = TimeSpan.Zero;
        Step();

        // Only Bob is turned here. The game takes no step, so it must lose its seat without one.
        Wait(() => bob.Room!.Players.Count == 1, bob.Deliver);
        Step();

        Assert.Equal(["left", "disconnected: The game was in the background for too long."], Placed.Heard);
    }
}
