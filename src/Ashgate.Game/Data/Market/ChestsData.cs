using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Data.Market;

/// <summary>The chest tiers, in the order of <see cref="ChestsData.chests"/>.</summary>
public enum ChestType
{
    SILVER,
    GOLDEN,
    DIAMOND,
    LEGENDARY,
}

/// <summary>The built-in table of the chest tiers.</summary>
public sealed class ChestsData
{
    public const string Path = "tables/chests.json";

    public Chest[] chests = [];

    public static ChestsData Load() => Content.ReadJson<ChestsData>(Path);
}

/// <summary>One tier and the inclusive colour range of what it gives.</summary>
public sealed class Chest
{
    public ChestType type;
    public ItemColor minColor;
    public ItemColor maxColor;
}
