namespace Ashgate.Game.Data.Items;

/// <summary>The definition of a crafting material.</summary>
public class ResourceItem : NItem
{
    public int minDrop;
    public int maxDrop;

    public ResourceItem()
    {
    }

    public ResourceItem(ResourceItem other) : base(other)
    {
        minDrop = other.minDrop;
        maxDrop = other.maxDrop;
    }
}

/// <summary>The definition of a consumable: a chest key.</summary>
public sealed class AttritionItem : ResourceItem
{
    public AttritionItem()
    {
    }

    public AttritionItem(AttritionItem other) : base(other)
    {
    }
}
