namespace Ashgate.Game.Data.Items;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public abstract partial class NItem
{
    public void setDes(string text) => description = text;

    public void setSellValue(int value) => sellValue = value;
}
