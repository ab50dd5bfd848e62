namespace Ashgate.Protocol.Rooms;

/// <summary>Who is in a room and what it was made with. The relay holds the original and every member a copy.</summary>
public sealed class RoomState(int id, RoomOptions options)
{
    private readonly List<RoomPlayer> players = [];

    public int Id { get; } = id;
    public RoomOptions Options { get; } = options;
    public int MaxPlayers => Options.MaxPlayers;
    public IReadOnlyDictionary<string, int> Properties => Options.Properties;

    /// <summary>In the order of joining.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    /// <summary>The player who has been in the room longest.</summary>
    public RoomPlayer Master => players[0];

    /// <summary>False once the relay has closed the room to further joins, which is for good.</summary>
    public bool IsOpen { get; private set; } = true;

    public CallClock Calls { get; } = new();

    public static RoomState Read(WireReader reader)
    {
        var room = new RoomState(reader.ReadInt(), RoomOptions.Read(reader));
        for (int left = reader.ReadInt(1, RoomLimits.Players); left > 0; left--)
        {
            room.Add(RoomPlayer.Read(reader));
        }

        room.Calls.Read(reader);
        return room;
    }

    public void Write(WireWriter writer)
    {
        Options.Write(writer.Write(Id));
        writer.Write(players.Count);
        players.ForEach(player => player.Write(writer));
        Calls.Write(writer);
    }

    public RoomPlayer? Find(int number)
    {
        foreach (var player in players)
        {
            if (player.Number == number)
            {
                return player;
            }
        }

        return null;
    }

    public void Add(RoomPlayer player)
    {
        players.Add(player);
        Calls.Advance(player.Number, 0);
    }

    public void Remove(RoomPlayer player)
    {
        players.Remove(player);
        Calls.Remove(player.Number);
    }

    public void Close() => IsOpen = false;
}
