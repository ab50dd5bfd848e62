/*
 * Builds the widgets for one equipment slot and leaves their content to its SubItemInUpgrade, kept
 * in Row. The constructor arranges the parts and connects the price buttons; Row later sets the
 * texts and shows or hides the parts. Details and Vacancy lie in the same row, and one of them
 * shows at a time. In the same way Mastered takes the place of the two prices once the item is at
 * the top level.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>Lays out one equipment slot of the upgrade screen: the item, what the next level brings, and its two prices.</summary>
public sealed class UpgradeCard : Panel
{
    private const float SlotSize = 116;
    private const string VacancyHint = "Nothing is worn here.\nEquip it in the inventory.";

    public UpgradeCard(MainItemType slotType) : base(PanelKind.Card)
    {
        Name = $"upgrade{slotType.Title()}";
        Anchor = Anchor.FillHeight;
        Grow = 1;
        Padding = new Insets(22, 14);
        // Silhouette, Details and Vacancy are still unset at this point, so Row's setUI must not
        // run before the constructor has finished.
        Row = Add(new SubItemInUpgrade { typeItem = slotType });
        buyGold.Button.OnClick = Row.upgradeGold;
        buyRuby.Button.OnClick = Row.upgradeRuby;
        Slot.Level.FontSize = 22;
        Silhouette = Slot.AddChild(ItemLooks.Silhouette(slotType, 84));
        // As children of the slot the flashes appear over the item and take no space in the card's
        // row.
        Slot.Children.Add([successEffect, failEffect]);

        // Reads from left to right as the stat, its present value, an arrow and the next value. At
        // the top level the arrow and the next value are hidden, and the present value stands
        // alone.
        var change = new Row { Anchor = Anchor.Left, Spacing = 8, Children = { type, oldStat, Arrow, newStat } };
        Details = new Column { Grow = 1, Spacing = 6, Children = { Title, change, Levels, Chance } };
        Vacancy = new Column
        {
            Grow = 1,
            Spacing = 4,
            Children =
            {
                new Label(slotType.Title(), TextStyles.Heading) { Anchor = Anchor.Left, Color = Theme.Muted },
                new Label(VacancyHint, TextStyles.Caption) { Anchor = Anchor.Left, Align = TextAlign.Left },
            },
        };
        // The fixed width keeps the column as wide as an offer even when both prices are hidden
        // and only Mastered is left.
        var offers = new Column { Width = buyGold.Width, Spacing = 10, Children = { buyGold, buyRuby, Mastered } };
        AddChild(new Row { Anchor = Anchor.Fill, Spacing = 18, Children = { Slot, Details, Vacancy, offers } });
    }

    /// <summary>
    /// Shares its name with the layout widget: "new Row" in the constructor makes the widget, while
    /// Row.upgradeGold goes through this property.
    /// </summary>
    public SubItemInUpgrade Row { get; }
    public Slot Slot { get; } = new Slot(SlotSize).AsPicture();
    public Widget Silhouette { get; }
    public Widget Details { get; }
    public Widget Vacancy { get; }
    public Label Title { get; } = new("", TextStyles.Heading) { Anchor = Anchor.Left, FontSize = 22 };
    public Label type { get; } = new("", TextStyles.Body) { Color = Theme.Muted, FontSize = 19 };
    public Label oldStat { get; } = new("", TextStyles.Number);
    public Widget Arrow { get; } = new Icon(Glyphs.Arrow, 22);
    public Label newStat { get; } = new("", TextStyles.Number) { Color = Theme.Good };
    public ProgressBar Levels { get; } = new(Hue.Gold, 0, 22) { Anchor = Anchor.FillWidth };
    public Label Chance { get; } = new("", TextStyles.Caption) { Anchor = Anchor.Left };
    public UpgradeOffer buyGold { get; } = new("buyGold", Currencies.Gold, Hue.Green);
    public UpgradeOffer buyRuby { get; } = new("buyRuby", Currencies.Ruby, Hue.Purple);
    /// <summary>
    /// Each card has its own pair, so the result shows over the item that was tried.
    /// </summary>
    public UpgradeFlash successEffect { get; } = UpgradeFlash.Success();
    public UpgradeFlash failEffect { get; } = UpgradeFlash.Failure();

    public Widget Mastered { get; } =
        new Column { Spacing = 0, Children = { new Icon(Glyphs.Crown, 64), new Label("MAX", TextStyles.Title) } };
}
