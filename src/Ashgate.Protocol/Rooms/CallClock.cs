namespace Ashgate.Protocol.Rooms;

/// <summary>
/// The serial of the latest call of each player. Streams travel apart from calls, so each batch carries its writer's
/// clock, from which a reader can tell whether the batch is older or newer than the calls that it has run itself.
/// </summary>
public sealed class CallClock
{
    private readonly Dictionary<int, int> serials = [];

    public int this[int player] => serials.GetValueOrDefault(player);

    public void Advance(int player, int serial) => serials[player] = Math.Max(this[player], serial);

    public void Remove(int player) => serials.Remove(player);

    public void Clear() => serials.Clear();

    /// <summary>Whether this clock has seen every call that the other has, leaving aside players that it does not know.</summary>
    public bool Covers(CallClock other)
    {
        foreach (var (player, serial) in other.serials)
        {
            if (serials.TryGetValue(player, out int seen) && seen < serial)
            {
                return false;
            }
        }

        return true;
    }

    public void Read(WireReader reader)
    {
        serials.Clear();
        for (int left = reader.ReadInt(0, RoomLimits.Players); left > 0; left--)
        {
            serials[reader.ReadInt()] = reader.ReadInt();
        }
    }

    public void Write(WireWriter writer)
    {
        writer.Write(serials.Count);
        foreach (var (player, serial) in serials)
        {
            writer.Write(player).Write(serial);
        }
    }
}
