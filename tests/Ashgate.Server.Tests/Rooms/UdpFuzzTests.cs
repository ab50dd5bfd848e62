/*
 * Throws random messages, datagrams and bytes at the room relay, the lobby and WireReader. The
 * server tests set up or reconnect ordinary peers and end by checking that these still hear each
 * other, which is the proof that the service survived. RandomMessage builds input that is nearly
 * valid, while Spray sends noise that belongs to no connection. Both draw from one generator with
 * a fixed seed.
 */
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using Ashgate.Protocol.Lobby;
using Ashgate.Protocol.Rooms;
using Ashgate.Server.Lobby;
using CsCheck;

namespace Ashgate.Server.Tests.Rooms;

public sealed class UdpFuzzTests : RelayTest
{
    private readonly Random random = new(20);

    [Fact]
    public void RandomRoomMessagesLeaveOtherRoomsPlaying()
    {
        var bystanders = Fill(2).Peers;
        // Leaves out Joined and the kinds after it; Joined is the relay's own answer to a peer
        // that enters.
        var kinds = Enum.GetValues<RoomMessage>().Where(kind => kind < RoomMessage.Joined).ToArray();

        for (int round = 0; round < 60; round++)
        {
            var (id, peers) = Fill(2);
            foreach (var peer in peers)
            {
                for (int i = 0; i < 20; i++)
                {
                    peer.Send(RandomMessage(kinds[random.Next(kinds.Length)], id));
                }

                // The peer is dropped for this message at the latest, or already for an earlier
                // one. Waiting for that means the relay has finished with the peer before the next
                // one starts.
                peer.Send([0]);
                peer.ExpectDrop();
            }
        }

        AssertHears(bystanders[0], bystanders[1]);
    }

    [Fact]
    public void RandomDatagramsLeaveTheRelayServing()
    {
        // One room from before the noise and one made after it show that old rooms go on and new
        // ones can still be opened.
        var before = Fill(2).Peers;

        Spray(Relay.Port);

        AssertHears(before[0], before[1]);
        var after = Fill(2).Peers;
        AssertHears(after[0], after[1]);
    }

    [Fact]
    public void RandomInputAndFloodsLeaveTheLobbyServing()
    {
        int port = Start(new LobbyServer(Settings, Clock, Logger<LobbyServer>())).Port;
        Assert.False(Connect(port, "another application"u8).IsConnected);

        Spray(port);
        for (int round = 0; round < 20; round++)
        {
            var peer = Connect(port, LobbyMessage.Hail.Span);
            for (int i = 0; i < 30; i++)
            {
                // Shaped like the lobby's own messages: a kind from 0 to 5, three zero bytes, then
                // up to 11 random bytes.
                peer.Send([(byte)random.Next(6), 0, 0, 0, .. RandomBytes(12)]);
            }

            peer.ExpectDrop();
        }

        var (speaker, listener) = (Connect(port, LobbyMessage.Hail.Span), Connect(port, LobbyMessage.Hail.Span));
        speaker.Send(LobbyMessage.Chat("still here").ToBytes());
        Assert.Equal(["still here"], LobbyMessage.Parse(listener.Next())?.Texts);
    }

    /// <summary>
    /// The leading 1 announces one value, and the random bytes stand for its content. Reading must
    /// succeed or throw InvalidDataException; any other exception fails the sample.
    /// </summary>
    [Fact]
    public void AnyBytesReadAsValuesOrAsMalformed() => Gen.Byte.Array[0, 12].Sample(
        bytes => Record.Exception(() => new WireReader().Open((byte[])[1, .. bytes]).ReadValues(new RoomValue[1]).ToArray())
            is null or InvalidDataException,
        seed: "0000000000aa",
        iter: 5000);

    // Mostly well-formed, so that the input gets past the first check and into the room's bookkeeping.
    private WireWriter RandomMessage(RoomMessage kind, int roomId)
    {
        var message = RawPeer.Message(kind);
        // Players are numbered from 1, so in a room of two the first argument can name either
        // player or, with 0, nobody.
        int viewId = ViewIds.Make(random.Next(3), random.Next(3));
        bool flag = random.Next(2) == 0;
        // The writes change message itself, so the result is discarded. One time in twenty the
        // fields are left out altogether.
        _ = random.Next(20) == 0 ? message : kind switch
        {
            RoomMessage.Create or RoomMessage.JoinRandom => message.Write(1).Write(random.Next(1, 4)).Write(0).Write(flag).Write("nick"),
            RoomMessage.Profile => message.Write("nick").Write(0),
            RoomMessage.Call => message.Write(random.Next()).Write(viewId).Write(flag).Write("Hit").WriteValues([1]),
            RoomMessage.Spawn => message.Write(viewId).Write(flag).Write("Crate").Write(Vector3.One).Write(Vector3.One).WriteValues([]),
            RoomMessage.Stream => message.Write(roomId).Write(0).Write(viewId).WriteBlock(RandomBytes(20)),
            _ => message.Write(viewId).Write(flag),
        };
        return message.Append(RandomBytes(kind == RoomMessage.Stream ? 2 : 20));
    }

    /// <summary>
    /// The upper bound is exclusive: 20 gives 0 to 19 bytes, and the result may be empty.
    /// </summary>
    private byte[] RandomBytes(int most)
    {
        byte[] bytes = new byte[random.Next(most)];
        random.NextBytes(bytes);
        return bytes;
    }

    private void Spray(int port)
    {
        using var socket = new UdpClient();
        for (int i = 0; i < 5000; i++)
        {
            // Alternates between short datagrams of up to 29 bytes and long ones of up to 1499.
            socket.Send(RandomBytes(i % 2 == 0 ? 30 : 1500), new IPEndPoint(IPAddress.Loopback, port));
        }
    }
}
