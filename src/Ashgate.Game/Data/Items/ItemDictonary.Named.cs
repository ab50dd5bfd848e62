namespace Ashgate.Game.Data.Items;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class ItemDictonary
{
    private static readonly Dictionary<string, int> IndexByCode =
        GetItemById.getInstance().ToDictionary(row => row.Value, row => row.Key - 1);

    public static IReadOnlyDictionary<string, int> getInstance() => IndexByCode;
}
