/*
 * Gives the real relay a yardstick: the constructor opens a loopback port and accepts every
 * request, Seat puts the new peer in a group, and Forward sends what a peer says to the rest of
 * its group.
 */
using System.Net;
using LiteNetLib;

namespace Ashgate.Playtest.Benches.Relay;

/// <summary>The least that a relay can do: it groups peers as they come and forwards their bytes unread.</summary>
internal sealed class BareRelay : IDisposable
{
    private readonly LiteNetManager network;
    private List<LiteNetPeer> newest = [];

    public BareRelay(int groupSize)
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => Seat(request.Accept(), groupSize);
        listener.NetworkReceiveEvent += Forward;
        network = new LiteNetManager(listener) { UnsyncedEvents = true, AutoRecycle = true, IPv6Enabled = false };
        network.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
    }

    public int Port => network.LocalPort;

    public void Dispose() => network.Stop();

    private void Seat(LiteNetPeer peer, int groupSize)
    {
        // With a group size of 4 the fifth peer opens a new list, while the first four keep
        // sharing theirs through Tag.
        newest = newest.Count < groupSize ? newest : [];
        newest.Add(peer);
        peer.Tag = newest;
    }

    private void Forward(LiteNetPeer sender, NetPacketReader reader, DeliveryMethod method)
    {
        var message = reader.GetRemainingBytesSpan();
        foreach (var peer in (List<LiteNetPeer>)sender.Tag)
        {
            if (peer != sender)
            {
                peer.Send(message, method);
            }
        }

        // Wakes the network thread now, so that forwarded messages need not wait for its next
        // regular update.
        network.TriggerUpdate();
    }
}
