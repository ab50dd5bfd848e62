namespace Ashgate.Game.Data;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class GameConfig
{
    public const int levelConfig = 1;
    public const int percentMaterialDropBase = 50;
    public const int percentItemDrop = 15;

    /// <summary>Does nothing: no tuning value is read from the settings store by key.</summary>
    public static void setPre(string key)
    {
    }
}
