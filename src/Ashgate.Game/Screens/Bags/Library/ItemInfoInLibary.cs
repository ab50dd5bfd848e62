using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags.Info;

namespace Ashgate.Game.Screens.Bags.Library;

/// <summary>Describes the library's chosen entry on the <see cref="ItemCard"/> that it lies on.</summary>
public abstract class ItemInfoInLibary : Component
{
    protected ItemCard Card => (ItemCard)Node;

    public virtual void setUI(NItem item)
    {
        Card.Show(item);
        Card.Title.Text = item.InRarityColor(item.name);
    }
}

/// <summary>Describes a piece of equipment, with its bonuses before any upgrade.</summary>
public sealed class MainItemInfoInLibary : ItemInfoInLibary
{
    public MainItem? mainItem { get; private set; }

    public override void setUI(NItem item)
    {
        mainItem = (MainItem)item;
        base.setUI(item);
        Card.opDes.ShowOptions(mainItem);
    }
}

/// <summary>Describes a material.</summary>
public sealed class MatItemInfoInLibary : ItemInfoInLibary;
