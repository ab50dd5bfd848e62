namespace Ashgate.Game.Data.Items;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Inventory
{
    public bool isFull() => false;

    public int getIDMainItemByCode(string code) => mainItems.FindIndex(item => item.code == code);

    /// <summary>The index of the first stack of a code that is not full, or -1.</summary>
    public int getLastResourceItem(string code) => FirstOpenStack(resourceItems, code);

    /// <inheritdoc cref="getLastResourceItem"/>
    public int getLastAttrItem(string code) => FirstOpenStack(attritionItems, code);

    /// <summary>Takes the item's units from the stack with its key; refuses with "NOT_EXIST" unless that stack holds them.</summary>
    public void removeFromResourceItem(ResourceItemInven item) => Remove(resourceItems, item);

    /// <inheritdoc cref="removeFromResourceItem"/>
    public void removeFromAttItem(AttritionItemInven item) => Remove(attritionItems, item);
}
