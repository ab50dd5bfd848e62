using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Shop;

/// <summary>A gem pack, with its bonus until it has been bought once.</summary>
public sealed class RubyTabSlot : SlotItem
{
    public required int id { get; init; }
    public required Label title_txt { get; init; }
    public required Label number_txt { get; init; }
    public required Label price { get; init; }
    public required Label desInBanner { get; init; }
    public ShopDefine.SingleItem item { get; private set; } = new();
    public bool isFirstTime { get; private set; }

    public void init()
    {
        item = DataHolder.Instance.shopDefine.rubys[id];
        init(item.item);
        setUI();
    }

    public void setUI()
    {
        isFirstTime = item.IsFirstTime();
        desInBanner.SetActive(isFirstTime && item.firstTimeBonus > 0);
        desInBanner.Text = $"First time \n<color=#45FFFF>+{item.firstTimeBonus}%</color>";
        title_txt.Text = item.name;
        number_txt.Text = CustomInt.toString(item.item.number);
        price.Text = IAPSlot.PriceText(item.realPrice);
    }

    public void onBuy()
    {
        item.buy();
        setUI();
    }

    /// <summary>The purchase road has marked the pack that was bought, whichever slot bought it.</summary>
    public void onBuySuccess() => setUI();

    protected override void OnEnabled()
    {
        IAPBuy.onBuySuccessIAP += onBuySuccess;
        init();
    }

    protected override void OnDisabled() => IAPBuy.onBuySuccessIAP -= onBuySuccess;
}

/// <summary>Marks the row of gem packs.</summary>
public sealed class RubyTab : Component;
