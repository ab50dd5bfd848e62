namespace Ashgate.Game.Data.Items;

/// <summary>What every item definition has. Definitions are content and never change in play.</summary>
public abstract partial class NItem
{
    public string code = "";
    public string name = "";
    public ItemColor color;
    public string icon = "";
    public string description = "";
    public int sellValue;

    protected NItem()
    {
    }

    protected NItem(NItem other)
    {
        code = other.code;
        name = other.name;
        color = other.color;
        icon = other.icon;
        description = other.description;
        sellValue = other.sellValue;
    }

    public string getDes() => description;

    /// <summary>The gold paid for one unit.</summary>
    public int getSell() => sellValue;

    public string getSellValue() => $"Sell for: {sellValue}";
}
