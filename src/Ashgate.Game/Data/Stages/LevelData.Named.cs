namespace Ashgate.Game.Data.Stages;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class LevelData
{
    public string getLevel(int level) => "";
}
