namespace Ashgate.Game.Data.Items;

/// <summary>The prices of upgrading and crafting; each array is indexed by <see cref="ItemColor"/>.</summary>
public sealed class NItemDefine
{
    public const string Path = "tables/items/costs.json";

    public CostToUpgrade[] costToUpgrade = [];
    public int[] goldCostToCraft = [];
    public int[] rubyCostToCraft = [];

    public static NItemDefine Load() => Content.ReadJson<NItemDefine>(Path);
}

/// <summary>One rarity's prices and chances of success, indexed by the item's present level.</summary>
public sealed class CostToUpgrade
{
    /// <summary>The gold price of a level that only rubies can buy.</summary>
    public const int RubyOnly = -1;

    public int[] gold = [];
    public int[] ruby = [];
    public int[] percent = [];
}
