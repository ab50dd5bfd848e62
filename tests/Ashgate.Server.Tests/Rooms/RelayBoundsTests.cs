/*
 * Checks that the relay drops a peer that breaks a limit or sends malformed data, while the others
 * in its room play on. Offences and Malformed hold prepared messages, and the theories pass only
 * their names and look the message up. Two further tests cover the limits over time: a long match
 * that cleans up after itself must not be punished, and a peer that has gone silent must not let
 * its queue grow without end.
 */
using System.Numerics;
using Ashgate.Protocol.Rooms;
using Ashgate.Server.Rooms;
using Ashgate.Server.Udp;
using static Ashgate.Server.Tests.Rooms.RawPeer;

namespace Ashgate.Server.Tests.Rooms;

public sealed class RelayBoundsTests : RelayTest
{
    /// <summary>
    /// The byte budget divided by the smallest charge for an entry, so one kept call more than this
    /// must overrun it.
    /// </summary>
    private const int MostKept = RoomHistory.BytesPerPayer / RoomHistory.LeastEntryBytes;

    /// <summary>
    /// Pairs a message with the number of times it must be sent to become an offence. Most are
    /// wrong at the first sending; the last two are valid calls that offend only by their number.
    /// </summary>
    private static readonly Dictionary<string, (WireWriter Message, int Times)> Offences = new()
    {
        ["oversized"] = (Call(1).Append(new byte[RoomLimits.MessageBytes]), 1),
        ["truncated"] = (Message(RoomMessage.Call).Write(1), 1),
        ["posing as the relay"] = (Message(RoomMessage.PlayerLeft).Write(1), 1),
        ["oversized stream"] = (Message(RoomMessage.Stream).Append(new byte[RoomLimits.StreamBytes + 1]), 1),
        ["huge room"] = (Message(RoomMessage.Create).Write(1).Write(RoomLimits.Players + 1).Write(0).Write(true).Write(""), 1),
        ["too many kept calls"] = (Call(1, kept: true), MostKept + 1),
        ["flood"] = (Call(1), UdpSettings.DefaultMessagesPerSecond * 5),
    };

    private static readonly int RoomObject = ViewIds.Make(1, 1);

    // Each would reach every reader of the room and every later joiner, as a room object's do when the master leaves.
    private static readonly Dictionary<string, WireWriter> Malformed = new()
    {
        ["a call of 17 values"] = Enumerable.Range(0, RoomLimits.Values + 1)
            .Aggregate(CallHead(RoomObject, kept: true).Write(RoomLimits.Values + 1), (call, value) => call.Write(value)),
        ["a call of a float that is not a number"] = CallHead(RoomObject, kept: true).WriteValues([1, float.NaN]),
        ["a call of an endless vector"] = CallHead(RoomObject, kept: true).WriteValues([new Vector3(0, float.PositiveInfinity, 0)]),
        ["a call with bytes after its values"] = Call(RoomObject, kept: true).Write(0),
        ["a spawn that has no values"] = Message(RoomMessage.Spawn).Write(RoomObject + 1).Write(true).Write("Crate"),
        ["a spawn at a place that is not a number"] = Message(RoomMessage.Spawn).Write(RoomObject + 1).Write(true).Write("Crate")
            .Write(new Vector3(float.NaN)).Write(Vector3.Zero).WriteValues([]),
    };

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    public static TheoryData<string> MalformedNames => [.. Malformed.Keys];

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public void TheOffenderAloneIsDropped(string offence)
    {
        // The last to join is player 3, the number that SkipToDeparture waits for.
        var peers = Fill(3).Peers;
        var (message, times) = Offences[offence];

        for (int i = 0; i < times; i++)
        {
            peers[2].Send(message);
        }

        peers[2].ExpectDrop();
        // Calls relayed before the drop, as in the flood, are still waiting here and must be read
        // away before AssertHears can expect its own call next.
        SkipToDeparture(peers[1], 3);
        AssertHears(peers[1], peers[0]);
    }

    [Theory]
    [MemberData(nameof(MalformedNames))]
    public void AMalformedMessageDropsItsSenderAndLeavesNothingInTheRoom(string name)
    {
        // The third seat is kept free for JoinLate.
        var peers = Fill(2, seats: 3).Peers;
        peers[0].Send(Spawn(RoomObject, ofRoom: true));
        peers[1].Expect(RoomMessage.Spawn);

        peers[0].Send(Malformed[name]);

        peers[0].ExpectDrop();
        // The departure of player 1 must be the next message, which shows that the malformed one
        // was not passed on.
        Assert.Equal([(byte)RoomMessage.PlayerLeft, 1], peers[1].Next());
        var late = JoinLate();
        var spawn = late.Expect(RoomMessage.Spawn);
        // The newcomer gets the valid spawn first. The call from player 2 must follow directly, so
        // nothing malformed was kept in between.
        Assert.Equal((1, RoomObject), (spawn.ReadInt(), spawn.ReadInt()));
        peers[1].Send(Call(1));
        Assert.Equal(2, late.Expect(RoomMessage.Call).ReadInt());
    }

    [Fact]
    public void ALongMatchIsNoOffence()
    {
        var peers = Fill(2).Peers;

        // Twice as many rounds as the budget has room for, so the test passes only if a despawn
        // gives back what its spawn and kept call used up.
        for (int serial = 0; serial < MostKept * 2; serial++)
        {
            int viewId = ViewIds.Make(1, serial);
            // The clock moves only here. Three messages per 0.02 seconds make 150 a second;
            // without this step they would all fall in one instant and count as a flood.
            Clock.Advance(TimeSpan.FromSeconds(0.02));
            peers[0].Send(Spawn(viewId, ofRoom: true));
            peers[0].Send(Call(viewId, kept: true));
            peers[0].Send(Message(RoomMessage.Despawn).Write(viewId));
            Array.ForEach([RoomMessage.Spawn, RoomMessage.Call, RoomMessage.Despawn], kind => peers[1].Expect(kind));
        }
    }

    [Fact]
    public void APeerThatStopsAcknowledgingIsDroppedWhenItsQueueIsFull()
    {
        var peers = Fill(3).Peers;
        var message = Call(1).Append(new byte[RoomLimits.MessageBytes - 100]);
        // No disconnect message is sent, so the relay can notice only that acknowledgements stop.
        peers[2].Vanish();

        // Each message is several packets, so the queue fills before these are all sent.
        for (int sent = 0; sent < Settings.MostQueuedPackets; sent++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            peers[0].Send(message);
            if (peers[1].Next()[0] == (byte)RoomMessage.PlayerLeft)
            {
                return;
            }
        }

        Assert.Fail("The silent peer's queue grew past its bound.");
    }

    /// <summary>
    /// Discards messages until the exact two bytes of this departure arrive. If nothing more comes,
    /// Next throws a TimeoutException, which ends the loop.
    /// </summary>
    private static void SkipToDeparture(RawPeer listener, byte number)
    {
        while (!listener.Next().SequenceEqual([(byte)RoomMessage.PlayerLeft, number]))
        {
        }
    }
}
