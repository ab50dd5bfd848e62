/*
 * Builds and keeps a set of offers priced in rubies. checkInit restores the saved set or, without
 * one, rolls a new set through initItem; Repair runs after a restore and rolls again when the set
 * no longer fits. An index means the same offer in itemToBuys and in status, so a new set replaces
 * both. The item definitions must be loaded first, since rolling and checking both read them.
 */
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Market;

/// <summary>The ten current black-market offers and which of them are sold.</summary>
public sealed class BlackMarketData : DataModel
{
    /// <summary>
    /// The counts in itemToBuyType must add up to this: 3 + 2 + 1 + 1 + 2 + 1 = 10. With another
    /// total, Repair would discard the restored set at every load.
    /// </summary>
    public const int OfferCount = 10;
    public const int Sold = 1;

    private const int RubiesPerSellValue = 10;

    // How many offers of each kind a new set holds.
    private static readonly OrderedDictionary<ItemTypeUI, int> itemToBuyType = new()
    {
        [ItemTypeUI.RES] = 3,
        [ItemTypeUI.KEY] = 2,
        [ItemTypeUI.GOLD] = 1,
        [ItemTypeUI.ENERGY] = 1,
        [ItemTypeUI.SCROLL] = 2,
        [ItemTypeUI.MAINITEM] = 1,
    };

    public List<ItemInBM> itemToBuys = [];

    /// <summary>By offer: 0 while it is for sale, then <see cref="Sold"/>.</summary>
    public int[] status = new int[OfferCount];
    /// <summary>
    /// The icon paths are public fields, so they are saved with the table and a stored copy
    /// overwrites the values given here.
    /// </summary>
    public string goldIcon = "icons/currency/gold";
    public string skipIcon = "icons/currency/skip";
    public string energyIcon = "icons/currency/energy";

    private static MainItemsDefine Definitions => DataHolder.Instance.mainItemsDefine;

    public void checkInit() => loadFromPref(true);

    public override void initFirstTime() => initItem();

    public override void loadFromCloud() => throw new NotImplementedException();

    /// <summary>Rolls and saves a new set of offers.</summary>
    public void initItem()
    {
        status = new int[OfferCount];
        // Expands the counts to RES, RES, RES, KEY, KEY and so on, then rolls each entry. A roll
        // that finds no item gives null and is dropped, which leaves fewer than ten offers until a
        // later Repair rolls again.
        itemToBuys = [.. itemToBuyType.SelectMany(kind => Enumerable.Repeat(kind.Key, kind.Value)).Select(Roll).OfType<ItemInBM>()];
        for (var i = 0; i < itemToBuys.Count; i++)
        {
            // Swaps each offer with a randomly chosen one, as the set would otherwise stay grouped
            // by kind.
            var other = Rng.Range(0, itemToBuys.Count);
            (itemToBuys[i], itemToBuys[other]) = (itemToBuys[other], itemToBuys[i]);
        }

        save();
    }

    internal override void Repair()
    {
        // Four saved entries would keep their values and gain six zeros; a longer array is cut to
        // ten.
        status = Fitted(status, new int[OfferCount]);
        if (itemToBuys.Count != OfferCount || !itemToBuys.TrueForAll(offer => offer.IsDefinedIn(Definitions)))
        {
            initItem();
        }
    }

    /// <summary>
    /// Draws are independent, so one set can hold the same item twice. Equipment is drawn once in
    /// the guard because its price depends on it: a sell value of 12 gives 120 rubies.
    /// </summary>
    private static ItemInBM? Roll(ItemTypeUI kind) => kind switch
    {
        ItemTypeUI.RES => Offer(kind, Draw(ItemType.RES, ItemColor.BLUE, ItemColor.RED), number: 100, price: 50),
        ItemTypeUI.KEY => Offer(kind, Draw(ItemType.ATTRITION, ItemColor.WHITE, ItemColor.RED), number: 10, price: 100),
        ItemTypeUI.GOLD => Currency(kind, number: 10000, price: 50),
        ItemTypeUI.ENERGY => Currency(kind, number: 50, price: 40),
        ItemTypeUI.SCROLL => Offer(kind, Draw(ItemType.SCROLL, ItemColor.WHITE, ItemColor.RED), number: 1, price: 50),
        ItemTypeUI.MAINITEM when Draw(ItemType.MAIN, ItemColor.WHITE, ItemColor.GREEN) is { } equipment =>
            Offer(kind, equipment, number: 1, price: RubiesPerSellValue * equipment.getSell()),
        _ => null,
    };

    private static NItem? Draw(ItemType list, ItemColor lowest, ItemColor highest) =>
        Definitions.getRandomItemWithRange(list, lowest, highest);

    private static ItemInBM? Offer(ItemTypeUI kind, NItem? item, int number, int price) =>
        item is null ? null : new ItemInBM { code = item.code, type = kind, number = number, price = price, icon = item.icon };

    private static ItemInBM Currency(ItemTypeUI kind, int number, int price)
    {
        // A currency has no item definition, so the name of its kind, such as "GOLD", serves as
        // its code.
        var code = kind.ToString();
        var icon = DataHolder.Instance.shopItemDefine.getIcon(kind, code) ?? "";
        return new ItemInBM { code = code, type = kind, number = number, price = price, icon = icon };
    }

    /// <summary>A reward with its price in rubies.</summary>
    public sealed class ItemInBM : Item
    {
        public int price;
        public string icon = "";
    }
}
