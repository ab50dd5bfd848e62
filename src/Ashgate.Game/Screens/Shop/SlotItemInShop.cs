/*
 * Shows one catalogue item with its store price and sends a click on to the purchase.
 * ItemInShopSlot creates it empty and must call init with an entry before it can show or sell
 * anything.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Shop;

/// <summary>A single item that is sold in the store.</summary>
public sealed class SlotItemInShop : SlotItem
{
    public required Label price { get; init; }
    public ShopDefine.SingleItem item { get; private set; } = new();

    public void init(ShopDefine.SingleItem entry, ItemDefine? itemDefine = null)
    {
        item = entry;
        // This calls the inherited init with the item inside the entry. If it throws, the price
        // below stays unwritten.
        init(entry.item, itemDefine);
        price.Text = IAPSlot.PriceText(entry.realPrice);
    }

    public void onBuy()
    {
        item.buy();
        YCloudAnalytic.THIS?.AnalyticClickBuyIAP("items-" + item.item.code);
    }
}
