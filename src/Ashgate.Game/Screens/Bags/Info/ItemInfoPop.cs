using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Info;

/// <summary>A popup about one owned item, from which it can be sold.</summary>
public abstract class ItemInfoPop : BagView
{
    public required ItemCard Card { get; init; }
    public required Label sellValue { get; init; }

    public Popup Popup => (Popup)Node;

    public abstract void init(ItemInven item);

    public abstract void sell();

    protected void Describe(NItem definition)
    {
        Card.Show(definition);
        sellValue.Text = definition.getSellValue();
    }

    /// <summary>Gives way to the question whether to sell.</summary>
    protected void Offer(ItemInven goods)
    {
        SoundManager.Instance?.playAudio(SoundNames.ButtonClick);
        Popup.Close();
        InventoryManager.Instance?.showSellPop(goods);
    }
}

/// <summary>An <see cref="ItemInfoPop"/> for one kind of item.</summary>
public abstract class ItemInfoPop<T> : ItemInfoPop where T : ItemInven
{
    private T? shown;

    protected T item => shown ?? throw new InvalidOperationException("The popup was opened before it was given an item.");

    public override void init(ItemInven item)
    {
        shown = (T)item;
        setUI();
    }

    public override void sell() => Offer(item);
}
