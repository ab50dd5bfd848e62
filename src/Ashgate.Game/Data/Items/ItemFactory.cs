using Ashgate.Platform;

namespace Ashgate.Game.Data.Items;

/// <summary>Makes item records with fresh keys. An item is owned only once the inventory has picked it up.</summary>
public static partial class ItemFactory
{
    private const int RandomStackSize = 50;

    private static readonly WorldLocal<MainItemsDefine?> ItemDefineInWorld = new();

    public static MainItemsDefine? itemDefine { get => ItemDefineInWorld.Value; private set => ItemDefineInWorld.Value = value; }

    // The first scroll is made while the tables load, before init.
    private static MainItemsDefine Definitions => itemDefine ?? DataHolder.Instance.mainItemsDefine;

    public static void init(MainItemsDefine mainItemsDefine) => itemDefine = mainItemsDefine;

    public static MainItemInven makeAMainItem(string code) => new() { code = code, key = NewKey("MAINITEM_ID", code) };

    public static ScrollItemInven makeAScrollItem(string code) => new() { code = code, key = NewKey("SCROLLITEM_ID", code) };

    public static ResourceItemInven makeAResItem(string code, int number) => makeASellRes(NewKey("RESITEM_ID", code), code, number);

    public static ResourceItemInven makeAResItem(int index, int number) => makeAResItem(Definitions.resourceItem[index].code, number);

    public static AttritionItemInven makeAAttrItem(string code, int number) => makeASellAtt(NewKey("ATTRITEM_ID", code), code, number);

    /// <summary>The share of a held stack that is to be sold; it carries that stack's key.</summary>
    public static ResourceItemInven makeASellRes(string key, string code, int number) =>
        new() { code = code, key = key, number = number };

    /// <inheritdoc cref="makeASellRes"/>
    public static AttritionItemInven makeASellAtt(string key, string code, int number) =>
        new() { code = code, key = key, number = number };

    public static ResourceItemInven makeRandomResItem(ItemColor minColor, ItemColor maxColor) =>
        makeAResItem(RandomCode(ItemType.RES, minColor, maxColor), RandomStackSize);

    public static ScrollItemInven makeRandomScrollItem(ItemColor minColor, ItemColor maxColor) =>
        makeAScrollItem(RandomCode(ItemType.SCROLL, minColor, maxColor));

    private static string RandomCode(ItemType type, ItemColor minColor, ItemColor maxColor) =>
        Definitions.getRandomItemWithRange(type, minColor, maxColor)?.code
        ?? throw new InvalidOperationException($"No {type} item is defined between {minColor} and {maxColor}.");

    // The counters stay on the device, so an inventory restored from the cloud can hold numbers that they have yet to reach.
    private static string NewKey(string counter, string code)
    {
        var settings = GamePlatform.Current.Settings;
        int number = settings.GetInt(counter);
        string key;
        do
        {
            number++;
            key = $"{code}|{number}";
        }
        while (DataHolder.Instance.inventory.HoldsKey(key));

        settings.SetInt(counter, number);
        return key;
    }
}
