/*
 * Load fills four lists from JSON tables, and the other members read them by code or by kind. The
 * typed lookups each scan one list from its start, and Find chains them, so a code present in two
 * lists resolves to equipment first, then material, scroll and key. ListOf maps a kind to its
 * list, and the random draw filters that list by rarity.
 */
namespace Ashgate.Game.Data.Items;

/// <summary>Every item definition, by kind. Lookups give the first match, or null.</summary>
public sealed partial class MainItemsDefine
{
    public const string EquipmentPath = "tables/items/equipment.json";
    public const string MaterialsPath = "tables/items/materials.json";
    public const string ScrollsPath = "tables/items/scrolls.json";
    public const string KeysPath = "tables/items/keys.json";

    public List<MainItem> mainItem = [];
    public List<ResourceItem> resourceItem = [];
    public List<ScrollItem> scrollItems = [];
    public List<AttritionItem> attritionItems = [];

    public static MainItemsDefine Load() => new()
    {
        mainItem = Content.ReadJson<List<MainItem>>(EquipmentPath),
        resourceItem = Content.ReadJson<List<ResourceItem>>(MaterialsPath),
        scrollItems = Content.ReadJson<List<ScrollItem>>(ScrollsPath),
        attritionItems = Content.ReadJson<List<AttritionItem>>(KeysPath),
    };

    public MainItem? getMainByCode(string code) => mainItem.Find(item => item.code == code);

    public ScrollItem? getScrollByCode(string code) => scrollItems.Find(item => item.code == code);

    public ResourceItem? getResByCode(string code) => resourceItem.Find(item => item.code == code);

    public AttritionItem? getAttrByCode(string code) => attritionItems.Find(item => item.code == code);

    /// <summary>The definition of a code of any kind.</summary>
    public NItem? Find(string code) =>
        getMainByCode(code) ?? getResByCode(code) ?? getScrollByCode(code) ?? (NItem?)getAttrByCode(code);

    /// <summary>A uniform draw among one list's definitions whose rarity lies in the inclusive range.</summary>
    public NItem? getRandomItemWithRange(ItemType type, ItemColor minColor, ItemColor maxColor)
    {
        // Compares the numeric order of ItemColor, so equal bounds select a single rarity and
        // reversed bounds select nothing. An empty selection gives null, which callers have to
        // handle.
        var candidates = ListOf(type).Where(item => item.color >= minColor && item.color <= maxColor).ToList();
        return candidates.Count == 0 ? null : Rng.Pick(candidates);
    }

    /// <summary>
    /// Hands out the live list, not a copy. A kind without a case, such as EXTRA, gives an empty
    /// list, so a draw from it gives null.
    /// </summary>
    public IReadOnlyList<NItem> ListOf(ItemType type) => type switch
    {
        ItemType.MAIN => mainItem,
        ItemType.SCROLL => scrollItems,
        ItemType.RES => resourceItem,
        ItemType.ATTRITION => attritionItems,
        _ => [],
    };
}
