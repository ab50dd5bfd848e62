using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags;

/// <summary>How the bags and the forge picture and word an item.</summary>
public static class ItemLooks
{
    /// <summary>No piece of equipment has more bonuses.</summary>
    private const int MostOptions = 3;

    public static readonly Color LevelColor = Color.Rgb(0xffeb04);

    private static readonly string[] SlotTitles = ["Armor", "Ring", "Gloves", "Amulet", "Pants", "Shoes"];

    public static Sprite Picture(this NItem item) => Sprite.Load(item.icon);

    public static Slot Show(this Slot slot, NItem item, string count = "", string level = "") =>
        slot.Show(item.Picture(), item.color, count, level);

    public static string InRarityColor(this NItem item, string text) => $"<color={Rarity.Of(item.color).TextColor}>{text}</color>";

    public static MainItem Product(this ScrollItem scroll) => DataHolder.Instance.mainItemsDefine.getMainByCode(scroll.codeProduct)!;

    public static string Title(this MainItemType type) => SlotTitles[(int)type];

    /// <summary>A faint picture of what belongs in an equipment slot.</summary>
    public static Icon Silhouette(MainItemType type, float size)
    {
        var sample = DataHolder.Instance.mainItemsDefine.mainItem.First(item => item.itemType == type && item.color == ItemColor.BLUE);
        return new Icon(sample.Picture(), size) { Greyed = true, Alpha = 0.28f };
    }

    public static Label[] OptionLines(TextAlign align) =>
    [
        .. Enumerable.Range(0, MostOptions).Select(_ => new Label("", TextStyles.Body)
        {
            Anchor = Anchor.FillWidth,
            Align = align,
            Color = Theme.Muted,
            FontSize = 19,
        }),
    ];

    /// <summary>Writes one bonus on each line, and hides the lines that are left over.</summary>
    public static void ShowOptions(this IReadOnlyList<Label> lines, MainItem? equipment, int level = 0)
    {
        foreach (var (index, line) in lines.Index())
        {
            var option = equipment?.optionItem.ElementAtOrDefault(index);
            line.SetActive(option is not null);
            line.Text = option?.getOpDesRichText(level) ?? "";
        }
    }
}
