/*
 * Draws the market's offers into parallel arrays of widgets. setUI walks data.itemToBuys and
 * writes offer i to index i of each array, then ShowStatus marks it sold or for sale from
 * data.status[i]. The arrays and the status list therefore need an entry for every offer, in the
 * same order.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Market;

// How the offers are drawn. Each array has one widget for each offer.
public sealed partial class BlackMarket
{
    public required Image[] iconItems { get; init; }
    public required Image[] Frames { get; init; }
    public required Label[] numbers { get; init; }
    public required Image[] productIcons { get; init; }
    public required Label[] priceTexts { get; init; }
    public required Label[] nameTexts { get; init; }
    public required Widget[] soldOuts { get; init; }
    public required Button[] buyBtns { get; init; }

    public Sprite? GetIcon(ItemTypeUI type, string code)
    {
        // Gold and energy are looked up in the shop's definitions, the other listed types among
        // the main items. An unlisted type or an unknown item code gives null, and so no sprite.
        string? path = type switch
        {
            ItemTypeUI.GOLD or ItemTypeUI.ENERGY => Holder.shopItemDefine.getIcon(type, code),
            ItemTypeUI.RES or ItemTypeUI.KEY or ItemTypeUI.SCROLL or ItemTypeUI.MAINITEM => Holder.mainItemsDefine.Find(code)?.icon,
            _ => null,
        };
        return path is null ? null : Sprite.Load(path);
    }

    public void setUI()
    {
        var looks = Holder.shopItemDefine;
        foreach (var (i, offer) in data.itemToBuys.Index())
        {
            Log.Info("Item " + offer.code);
            // offer.icon only chooses the source and is not itself loaded: when it has text the
            // icon is found by type and code, otherwise GUIManager finds it by code.
            iconItems[i].Sprite = offer.icon.Length > 0 ? GetIcon(offer.type, offer.code) : GUIManager.Instance.GetIcon(offer.code);
            iconItems[i].LocalScale = new Vector3(looks.getScale(offer.type), 1);
            Frames[i].Sprite = Skin.Frame((ItemColor)looks.GetColorByCode(offer.code));
            numbers[i].Text = $"x{offer.number}";
            // A single item shows no count, while an offer of 5 shows "x5".
            numbers[i].SetActive(offer.number != 1);
            nameTexts[i].Text = offer.type switch
            {
                ItemTypeUI.SCROLL => looks.GetNameScrollItem(offer.code),
                ItemTypeUI.ENERGY => looks.getItem(offer.type)?.name ?? "",
                _ => looks.getName(offer.type, offer.code),
            };
            priceTexts[i].Text = CustomInt.toString(offer.price);
            // Only a scroll has a product to show. For anything else, or a scroll code that is not
            // found, the sprite is cleared and the icon's parent hidden, so its surround goes too.
            var scroll = offer.type == ItemTypeUI.SCROLL ? Holder.mainItemsDefine.getScrollByCode(offer.code) : null;
            productIcons[i].Sprite = scroll is null ? null : Sprite.Load(scroll.productIcon);
            productIcons[i].Parent?.SetActive(scroll is not null);
            ShowStatus(i);
            Log.Info("end Item " + offer.code);
        }
    }

    private void ShowStatus(int id)
    {
        // Both states are written each time, so a redraw also brings back an offer that is no
        // longer sold.
        bool sold = data.status[id] == BlackMarketData.Sold;
        soldOuts[id].SetActive(sold);
        buyBtns[id].SetActive(!sold);
        iconItems[id].Greyed = Frames[id].Greyed = sold;
    }
}
