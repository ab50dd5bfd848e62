namespace Ashgate.Game.Data.Items;

/// <summary>The definition of a piece of equipment.</summary>
public sealed class MainItem : NItem
{
    public MainItemType itemType;
    public List<OptionItem> optionItem = [];

    public MainItem()
    {
    }

    /// <summary>The copy shares its option list with <paramref name="other"/>.</summary>
    public MainItem(MainItem other) : base(other)
    {
        itemType = other.itemType;
        optionItem = other.optionItem;
    }

    public MainItemType getItemType() => itemType;
}
