namespace Ashgate.Protocol.Rooms;

/// <summary>A member of a room.</summary>
/// <param name="number">Counts from 1 in the order of joining, and is never used twice in a room.</param>
/// <param name="userId">The id that the player's ticket proved.</param>
public sealed class RoomPlayer(int number, string userId)
{
    private const int MostBytesPerCharacter = 3;

    public int Number { get; } = number;
    public string UserId { get; } = userId;
    public string NickName { get; private set; } = "";
    public IReadOnlyDictionary<string, int> Properties { get; private set; } = new Dictionary<string, int>();

    public static RoomPlayer Read(WireReader reader)
    {
        var player = new RoomPlayer(reader.ReadInt(), reader.ReadString());
        player.ReadProfile(reader);
        return player;
    }

    public void Write(WireWriter writer) => WriteProfile(writer.Write(Number).Write(UserId));

    /// <summary>Sets the part that the player chooses. This copy alone changes; the room client is what tells the others.</summary>
    public void SetProfile(string nickName, IReadOnlyDictionary<string, int> properties)
    {
        NickName = nickName[..Math.Min(nickName.Length, RoomLimits.NickNameLength)];
        Properties = properties;
    }

    public void ReadProfile(WireReader reader) =>
        SetProfile(reader.ReadString(RoomLimits.NickNameLength * MostBytesPerCharacter), reader.ReadProperties());

    public void WriteProfile(WireWriter writer) => writer.Write(NickName).WriteProperties(Properties);

    public override string ToString() => $"#{Number} '{NickName}'";
}
