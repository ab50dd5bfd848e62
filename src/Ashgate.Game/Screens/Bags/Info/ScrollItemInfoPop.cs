using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Bags.Info;

/// <summary>The popup of a scroll, with the bonuses of what it makes.</summary>
public sealed class ScrollItemInfoPop : ItemInfoPop<ScrollItemInven>
{
    public required ProductBadge productIcon { get; init; }

    public override void setUI(NItem? _ = null)
    {
        var scroll = item.Definition();
        Describe(scroll);
        productIcon.Show(scroll);
        Card.opDes.ShowOptions(scroll.Product());
    }
}
