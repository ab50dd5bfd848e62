namespace Ashgate.Protocol.Rooms;

/// <summary>What a room is created with, and what a random join looks for.</summary>
/// <param name="MaxPlayers">The player limit.</param>
/// <param name="Properties">A random join matches a room that has all of these, with the same values.</param>
/// <param name="Visible">Whether a random join can find the room.</param>
public sealed record RoomOptions(int MaxPlayers, IReadOnlyDictionary<string, int> Properties, bool Visible = true)
{
    public static RoomOptions Read(WireReader reader) =>
        new(reader.ReadInt(1, RoomLimits.Players), reader.ReadProperties(), reader.ReadBool());

    public void Write(WireWriter writer) => writer.Write(MaxPlayers).WriteProperties(Properties).Write(Visible);

    public bool Satisfies(RoomOptions search) =>
        Visible
        && MaxPlayers == search.MaxPlayers
        && search.Properties.All(wanted => Properties.TryGetValue(wanted.Key, out int value) && value == wanted.Value);
}
