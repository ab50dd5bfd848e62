using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Bags.Info;

/// <summary>The popup of a stack, with a slider for how many units to sell.</summary>
public abstract class StackInfoPop : ItemInfoPop<StackInven>
{
    public required Label numberSellText { get; init; }
    public required Slider sellSlider { get; init; }

    public int sellNumber { get; private set; }

    private NItem _item => DataHolder.Instance.mainItemsDefine.Find(item.code)!;

    public override void setUI(NItem? _ = null)
    {
        (sellSlider.Min, sellSlider.Max, sellSlider.Value) = (1, item.number, 1);
        Choose(1);
        Describe(_item);
    }

    public void onSellSliderChange(float value)
    {
        Choose((int)value);
        sellValue.Text = $"Sell for :{_item.getSell() * sellNumber}";
    }

    private void Choose(int units)
    {
        sellNumber = units;
        numberSellText.Text = $"{units}/{item.number}";
    }
}

/// <summary>The popup of a stack of material.</summary>
public sealed class ResItemInfoPop : StackInfoPop
{
    public override void sell() => Offer(ItemFactory.makeASellRes(item.key, item.code, sellNumber));
}

/// <summary>The popup of a stack of keys, which names no rarity.</summary>
public sealed class AttritionInfoPop : StackInfoPop
{
    public override void sell() => Offer(ItemFactory.makeASellAtt(item.key, item.code, sellNumber));

    protected override void OnCreated()
    {
        Card.Title.Color = Color.White;
        Card.RarityLabel.SetActive(false);
    }
}
