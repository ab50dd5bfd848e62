using Ashgate.Protocol.Rooms;

namespace Ashgate.Server.Rooms;

/// <summary>What a late joiner is told: the creations of the living objects and the kept calls, in the order sent.</summary>
internal sealed class RoomHistory
{
    public const int BytesPerPayer = 256 * 1024;
    public const int LeastEntryBytes = 256;

    private readonly List<Entry> entries = [];
    private readonly Dictionary<int, int> owners = [];
    private readonly Dictionary<int, int> spent = [];

    public IEnumerable<byte[]> Messages => entries.Select(entry => entry.Message);

    /// <summary>The owner's number, or null when no such view lives.</summary>
    public int? OwnerOf(int viewId) =>
        ViewIds.IsScene(viewId) ? ViewIds.RoomOwner : owners.TryGetValue(viewId, out int owner) ? owner : null;

    public void AddObject(int viewId, int owner, ReadOnlySpan<byte> message)
    {
        Keep(viewId, owner, message);
        owners.Add(viewId, owner);
    }

    /// <summary>Each player has an allowance of its own, and so has the room, so that nobody is dropped for another's excess.</summary>
    public void Keep(int viewId, int payer, ReadOnlySpan<byte> message)
    {
        var entry = new Entry(viewId, payer, message.ToArray());
        int total = spent.GetValueOrDefault(payer) + entry.Cost;
        spent[payer] = total <= BytesPerPayer ? total : throw new InvalidDataException("It keeps too much in its room.");
        entries.Add(entry);
    }

    public void RemoveObject(int viewId)
    {
        owners.Remove(viewId);
        Forget(entry => entry.ViewId == viewId);
    }

    /// <summary>A player's objects and kept calls go with it; the room's objects stay.</summary>
    public void RemovePlayer(int number)
    {
        Forget(entry => entry.Payer == number || OwnerOf(entry.ViewId) == number);
        spent.Remove(number);
        foreach (var (viewId, _) in owners.Where(pair => pair.Value == number))
        {
            owners.Remove(viewId);
        }
    }

    private void Forget(Predicate<Entry> isGone)
    {
        foreach (var entry in entries)
        {
            if (isGone(entry))
            {
                spent[entry.Payer] -= entry.Cost;
            }
        }

        entries.RemoveAll(isGone);
    }

    private readonly record struct Entry(int ViewId, int Payer, byte[] Message)
    {
        public int Cost => Math.Max(Message.Length, LeastEntryBytes);
    }
}
