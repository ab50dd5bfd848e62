namespace Ashgate.Game.Data.Items;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class ItemFactory
{
    public static ScrollItemInven makeAScrollItem(int index) => makeAScrollItem(Definitions.scrollItems[index].code);
}
