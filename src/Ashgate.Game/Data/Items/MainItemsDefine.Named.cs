namespace Ashgate.Game.Data.Items;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class MainItemsDefine
{
    /// <summary>Further definitions, which no lookup reads.</summary>
    public List<AttritionItem> ExtraItems = [];

    public int getIDScrollByCode(string code) => scrollItems.FindIndex(item => item.code == code);

    /// <summary>The last list that holds the code, or <see cref="ItemType.EXTRA"/>.</summary>
    public ItemType GetTypeByCode(string code) =>
        Enum.GetValues<ItemType>().LastOrDefault(type => ListOf(type).Any(item => item.code == code), ItemType.EXTRA);
}
