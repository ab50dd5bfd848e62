using LiteNetLib;

namespace Ashgate.Server.Udp;

/// <summary>A connected client of a <see cref="UdpService{TPeer}"/>.</summary>
public class Peer
{
    private const int BurstSeconds = 4;
    private const int BytesPerCharge = 1024;

    private double debt;
    private long lastCharged;

    /// <summary>Set by the service once it has accepted the client.</summary>
    internal LiteNetPeer? Connection { get; set; }

    /// <summary>Whose share of the connections it takes up.</summary>
    internal string Sender { get; set; } = "";

    /// <summary>Why the peer is being dropped; nothing more is taken from it or sent to it.</summary>
    internal string? Offence { get; set; }

    /// <summary>Counts a message against the peer's allowance; false once that is spent.</summary>
    internal bool Charge(int bytes, int perSecond, TimeProvider clock)
    {
        long now = clock.GetTimestamp();
        double repaid = clock.GetElapsedTime(lastCharged, now).TotalSeconds * perSecond;
        lastCharged = now;
        debt = Math.Max(0, debt - repaid) + 1 + bytes / BytesPerCharge;
        return debt <= (double)perSecond * BurstSeconds;
    }
}
