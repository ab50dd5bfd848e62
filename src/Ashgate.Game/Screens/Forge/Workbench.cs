/*
 * Builds the crafting bench once and refills it for each scroll passed to Show. The constructor
 * lays the product column and the recipe column over the same area, with the two craft buttons in
 * a row below. Show derives the product, rarity, prices and materials from the scroll, and a null
 * scroll takes the same path with fallbacks. The slots, anvil and buttons are public so that other
 * code can reach them, while the labels stay private.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>Shows a recipe: the scroll and its materials on the left, the product over the anvil, and the two prices.</summary>
public sealed class Workbench : Column
{
    private const float RecipeWidth = 270;

    private static readonly Vector2 ButtonSize = new(220, 66);

    private readonly Icon scrollIcon = new(null, 84);
    private readonly Label scrollCaption =
        new("", TextStyles.Written) { Grow = 1, Wrap = true, Align = TextAlign.Left, FontSize = 18 };
    private readonly Label productName = new("", TextStyles.Heading) { Name = "productName", FontSize = 28 };
    private readonly Label[] productOptions = ItemLooks.OptionLines(TextAlign.Center);
    /// <summary>
    /// Show indexes this by the number behind ItemColor, so the order of scrollIcons has to follow
    /// that enum.
    /// </summary>
    private readonly Sprite[] scrollLevels = [.. DataHolder.Instance.shopItemDefine.scrollIcons.Select(icon => Sprite.Load(icon))];
    private readonly Panel optionPlate;

    public Workbench()
    {
        Anchor = Anchor.FillHeight;
        Grow = 1;
        optionPlate = new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.FillTop,
            Children = { new Column { Anchor = Anchor.FillWidth, Spacing = 4, Children = { productOptions } } },
        };
        // The left margin is 270 + 40 = 310, which keeps the product clear of the recipe column
        // that shares its parent.
        var product = new Column
        {
            Anchor = Anchor.FillHeight,
            Margin = new Insets(RecipeWidth + 40, 0, 28, 0),
            Width = 420,
            Gather = 0.5f,
            Spacing = 8,
            Children =
            {
                new Widget { Height = 44, Children = { productName } },
                Anvil,
                new Widget { Anchor = Anchor.FillWidth, Height = 108, Children = { optionPlate } },
            },
        };
        var scroll = new Panel(PanelKind.Paper)
        {
            Anchor = Anchor.FillWidth,
            Padding = 14,
            Children = { new Row { Anchor = Anchor.Fill, Spacing = 6, Children = { scrollIcon, scrollCaption } } },
        };
        var recipe = new Column { Anchor = Anchor.Left, Width = RecipeWidth, Children = { scroll, slotRequries } };

        // The recipe is drawn last, so that its orbs fly in front of the anvil.
        AddChild(new Widget { Anchor = Anchor.FillWidth, Grow = 1, Children = { product, recipe } });
        AddChild(new Row
        {
            Anchor = Anchor.Right,
            Height = 70,
            Margin = new Insets(12, 0),
            Children = { CraftWithRuby, CraftWithGold },
        });
    }

    public Anvil Anvil { get; } = new();

    /// <summary>
    /// There is a slot for each ingredient a recipe can have, named need0, need1 and so on. They
    /// are created once, and Show fills or hides them.
    /// </summary>
    public IReadOnlyList<SlotRequire> slotRequries { get; } =
        [.. Enumerable.Range(0, ScrollItem.MaxIngredients).Select(index => new SlotRequire { Name = $"need{index}" })];

    public PriceButton CraftWithGold { get; } = new("Craft", Currencies.Gold) { Name = "craftGold", Size = ButtonSize };
    public PriceButton CraftWithRuby { get; } =
        new("Craft", Currencies.Ruby, hue: Hue.Purple) { Name = "craftRuby", Size = ButtonSize };

    private Label goldCost_txt => CraftWithGold.Price;

    private Label rubyCost_txt => CraftWithRuby.Price;

    /// <param name="scroll">Null clears the bench.</param>
    public void Show(ScrollItem? scroll)
    {
        var product = scroll?.Product();
        // Without a scroll the rarity falls back to WHITE, so the icon and price lookups below
        // still have an index to use.
        var rarity = (int)(scroll?.color ?? ItemColor.WHITE);
        scrollIcon.Sprite = scrollLevels[rarity];
        scrollCaption.Text = scroll?.name ?? "Choose a scroll to see what it makes.";
        productName.Text = product?.InRarityColor(product.name) ?? "";
        productOptions.ShowOptions(product);
        Anvil.itemPreview.Sprite = product?.Picture();
        Anvil.Unknown.SetActive(scroll is null);
        goldCost_txt.Text = $"{DataHolder.Instance.nItemDefine.goldCostToCraft[rarity]}";
        rubyCost_txt.Text = $"{DataHolder.Instance.nItemDefine.rubyCostToCraft[rarity]}";
        // The prices were written above even for an empty bench, but hiding the buttons keeps them
        // out of sight.
        foreach (var part in (Widget[])[optionPlate, CraftWithGold, CraftWithRuby])
            part.SetActive(scroll is not null);

        foreach (var (index, row) in slotRequries.Index())
        {
            // ElementAtOrDefault copes with a recipe that has fewer materials than there are
            // slots, where an indexer would throw. A null scroll gives null here, so each row is
            // hidden.
            if (scroll?.costRes.ElementAtOrDefault(index) is { } need)
                row.show(need.code, need.cost);
            else
                row.hide();
        }
    }
}
