/*
 * Looks up one package in the catalogue by name, fills a holder with a row for each of its items
 * and writes its prices into labels supplied from outside. The first frame runs init, which
 * fetches the data and calls setUI. A click buys whatever init found, so both do nothing when the
 * name is unknown.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Shop;

/// <summary>Shows the catalogue's package of a name, and buys it. An unknown name leaves it empty.</summary>
public sealed class PackageSlot : IAPSlot
{
    public required string name { get; init; }
    public required Func<PackageSlotItem> itemPrefaps { get; init; }
    public required Widget holder { get; init; }
    public Label? saleOffValue { get; init; }
    public Image? titleIcon { get; init; }
    public ShopDefine.Package? packageData { get; private set; }

    public override void init()
    {
        packageData = DataHolder.Instance.shopDefine.getPackage(name);
        setUI();
    }

    public override void setUI()
    {
        if (packageData is not { } package)
        {
            return;
        }

        // Rows are only added here, so this relies on running once for a holder.
        foreach (var item in package.items)
        {
            var row = itemPrefaps();
            holder.AddChild(row.Node);
            row.init(item);
        }

        price_txt?.Text = PriceText(package.price);
        realPrice_txt?.Text = PriceText(package.realPrice);
        // The saving is a share of the former price, cut to a whole percent: from 3 to 2 it is
        // 33.3, shown as 33%.
        saleOffValue?.Text = $"Sale off\n{(int)((package.price - package.realPrice) / (float)package.price * 100)}%";
    }

    public void onClickBuy()
    {
        if (packageData is not null)
        {
            packageData.buy();
            YCloudAnalytic.THIS?.AnalyticClickBuyIAP("package_" + name);
        }
    }

    protected override void OnFirstFrame() => init();
}

/// <summary>One item of a package.</summary>
public sealed class PackageSlotItem : SlotItem;
