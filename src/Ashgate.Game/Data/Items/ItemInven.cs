namespace Ashgate.Game.Data.Items;

/// <summary>An item that the player owns: its definition's code and a key of its own.</summary>
public abstract class ItemInven
{
    public string code = "";
    public string key = "";

    protected InvalidOperationException Undefined() => new($"No item is defined with the code '{code}'.");
}

/// <summary>A stack of one material or consumable.</summary>
public abstract class StackInven : ItemInven
{
    public const int Capacity = 100;

    public int number;
}

/// <summary>A stack of one material.</summary>
public sealed class ResourceItemInven : StackInven
{
    public ResourceItem Definition() => DataHolder.Instance.mainItemsDefine.getResByCode(code) ?? throw Undefined();
}

/// <summary>A stack of one consumable.</summary>
public sealed class AttritionItemInven : StackInven
{
    public AttritionItem Definition() => DataHolder.Instance.mainItemsDefine.getAttrByCode(code) ?? throw Undefined();
}
