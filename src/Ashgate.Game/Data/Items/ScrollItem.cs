namespace Ashgate.Game.Data.Items;

/// <summary>The definition of a scroll: the recipe of one piece of equipment.</summary>
public sealed partial class ScrollItem : NItem
{
    /// <summary>The crafting screen has this many ingredient rows.</summary>
    public const int MaxIngredients = 3;

    public List<ItemCostResource> costRes = [];
    public string productIcon = "";
    public string codeProduct = "";

    // Crafting takes its price from NItemDefine, never from these two.
    public int goldCost;
    public int rubyCost;

    public ScrollItem()
    {
    }

    public ScrollItem(ScrollItem other) : base(other)
    {
        costRes = other.costRes;
        productIcon = other.productIcon;
        codeProduct = other.codeProduct;
        goldCost = other.goldCost;
        rubyCost = other.rubyCost;
    }

    /// <summary>The code of the scroll that makes the equipment of a slot and rarity.</summary>
    public static string CodeOf(MainItemType slot, ItemColor color) => $"{slot}-VARN-{color}-SCROLL";
}

/// <summary>One ingredient of a recipe: a material's code and the units needed.</summary>
public sealed class ItemCostResource
{
    public string code = "";
    public int cost;
}
