using Ashgate.Protocol.Rooms;
using Ashgate.Server.Rooms;
using Ashgate.Server.Udp;
using static Ashgate.Server.Tests.Rooms.RawPeer;

namespace Ashgate.Server.Tests.Rooms;

public sealed class RelayBoundsTests : RelayTest
{
    private const int MostKept = RoomHistory.BytesPerPayer / RoomHistory.LeastEntryBytes;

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

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public void TheOffenderAloneIsDropped(string offence)
    {
        var peers = Fill(3).Peers;
        var (message, times) = Offences[offence];

        for (int i = 0; i < times; i++)
        {
            peers[2].Send(message);
        }

        peers[2].ExpectDrop();
        SkipToDeparture(peers[1], 3);
        AssertHears(peers[1], peers[0]);
    }

    [Fact]
    public void ALongMatchIsNoOffence()
    {
        var peers = Fill(2).Peers;

        for (int serial = 0; serial < MostKept * 2; serial++)
        {
            int viewId = ViewIds.Make(1, serial);
            Clock.Advance(TimeSpan.FromSeconds(0.02));
            peers[0].Send(Message(RoomMessage.Spawn).Write(viewId).Write(true));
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

    private static void SkipToDeparture(RawPeer listener, byte number)
    {
        while (!listener.Next().SequenceEqual([(byte)RoomMessage.PlayerLeft, number]))
        {
        }
    }
}
