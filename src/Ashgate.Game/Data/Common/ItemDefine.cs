using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Data.Common;

/// <summary>The icons and names under which reward entries are shown.</summary>
public sealed class ItemDefine
{
    public const string Path = "tables/items/rewards.json";

    public Item[] items = [];

    /// <summary>For random scrolls, by rarity.</summary>
    public string[] scrollIcons = [];
    public string[] scrollName = [];

    private static MainItemsDefine Definitions => DataHolder.Instance.mainItemsDefine;

    public static ItemDefine Load() => Content.ReadJson<ItemDefine>(Path);

    public Item? getItem(ItemTypeUI type) => Array.Find(items, row => row.type == type);

    /// <summary>Null for a named scroll, whose icon is in its own definition.</summary>
    public string? getIcon(ItemTypeUI type, string code) => type switch
    {
        ItemTypeUI.RES or ItemTypeUI.KEY or ItemTypeUI.MAINITEM => Definitions.Find(code)?.icon,
        ItemTypeUI.SCROLL_RANDOM => scrollIcons[(int)Common.Item.RandomScrollColor(code)],
        _ => getItem(type)?.getIcon(),
    };

    /// <summary>Empty for energy and for a named scroll; see <see cref="GetNameScrollItem"/>.</summary>
    public string getName(ItemTypeUI type, string code) => type switch
    {
        ItemTypeUI.RES or ItemTypeUI.KEY or ItemTypeUI.MAINITEM => Definitions.Find(code)?.name ?? "",
        ItemTypeUI.SCROLL_RANDOM => scrollName[(int)Common.Item.RandomScrollColor(code)],
        _ => getItem(type)?.getName() ?? "",
    };

    public Vector2 getScale(ItemTypeUI type) => getItem(type)?.scale ?? Vector2.One;

    public string GetNameScrollItem(string code) => Definitions.getScrollByCode(code)?.name ?? "";

    public int GetColorByCode(string code) => (int)(Definitions.Find(code)?.color ?? ItemColor.WHITE);

    /// <summary>How one type of reward is shown.</summary>
    public sealed class Item
    {
        public string name = "";
        public string code = "";
        public ItemTypeUI type;
        public string icon = "";
        public Vector2 scale = Vector2.One;

        public string? getIcon()
        {
            if (type is not (ItemTypeUI.GOLD or ItemTypeUI.RUBY or ItemTypeUI.SKIP or ItemTypeUI.ENERGY))
            {
                return null;
            }

            Log.Info("gold gem");
            return icon;
        }

        public string getName() => type is ItemTypeUI.GOLD or ItemTypeUI.RUBY or ItemTypeUI.SKIP ? name : "";
    }
}
