using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Ashgate.Server.Rooms;

/// <summary>
/// Tickets that prove a user to the relay. UDP is not encrypted, so the account's token never travels there; a ticket
/// is good once and for a short while, and a user's new one replaces the last.
/// </summary>
public sealed class RoomTickets(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    private const int SecretLength = 32;

    private readonly Lock gate = new();
    private readonly Dictionary<string, (string Secret, DateTimeOffset Expiry)> issued = [];
    private DateTimeOffset nextSweep;

    public string Issue(string userId)
    {
        string secret = RandomNumberGenerator.GetHexString(SecretLength);
        var now = clock.GetUtcNow();
        lock (gate)
        {
            Sweep(now);
            issued[userId] = (secret, now + Lifetime);
        }

        return secret + userId;
    }

    /// <summary>Uses the ticket up and gives its user's id, or null when it is not a live ticket.</summary>
    public string? Redeem(string ticket)
    {
        if (ticket.Length <= SecretLength)
        {
            return null;
        }

        string userId = ticket[SecretLength..];
        var secret = MemoryMarshal.AsBytes(ticket.AsSpan(0, SecretLength));
        lock (gate)
        {
            bool good = issued.TryGetValue(userId, out var entry)
                && CryptographicOperations.FixedTimeEquals(secret, MemoryMarshal.AsBytes(entry.Secret.AsSpan()))
                && issued.Remove(userId)
                && clock.GetUtcNow() < entry.Expiry;
            return good ? userId : null;
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + Lifetime;
        foreach (var (userId, _) in issued.Where(pair => pair.Value.Expiry <= now))
        {
            issued.Remove(userId);
        }
    }
}
