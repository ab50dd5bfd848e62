namespace Ashgate.Game.Data.Items;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class OptionItem
{
    public string getOpDes(int curLevel) => $"{getOldString(curLevel)} {getTypeString()}";
}
