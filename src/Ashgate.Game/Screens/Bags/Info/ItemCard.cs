/*
 * Lays out an item's picture beside or above its texts, with an optional panel of bonus lines
 * below. The constructor fixes the layout and builds empty labels; Show fills them from a
 * definition and may be called again for another item. Show does not touch the option lines, so a
 * caller that wants them fills opDes itself. A caller that wants another title, as the equipment
 * popup does, must set it after Show.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Info;

/// <summary>An item's picture, name, rarity, description and bonuses, as the popups and the library show them.</summary>
public sealed class ItemCard : Column
{
    private const float SmallSlot = 124;
    private const float LargeSlot = 160;

    /// <param name="upright">Puts the words below the picture instead of beside it.</param>
    public ItemCard(bool upright, bool hasOptions)
    {
        var align = upright ? TextAlign.Center : TextAlign.Left;
        Anchor = Anchor.FillWidth;
        Spacing = 16;
        Title = new Label("", TextStyles.Heading) { Name = "name", Anchor = Anchor.FillWidth, Align = align, FontSize = 27 };
        RarityLabel = new Label("", TextStyles.Number) { Name = "rarity", Anchor = Anchor.FillWidth, Align = align, FontSize = 18 };
        Description = new Label("", TextStyles.Body) { Anchor = Anchor.FillWidth, Align = align, FontSize = 18, Wrap = true };
        // An empty list instead of null lets the panel below be built either way; without options
        // that panel is inactive.
        opDes = hasOptions ? ItemLooks.OptionLines(align) : [];
        Slot = new Slot(upright ? LargeSlot : SmallSlot).AsPicture();
        // The portrait keeps the slot's size while the rays are larger: a slot 160 wide gets rays
        // of 288 when upright, and one of 124 gets about 192 beside the text.
        Portrait = new Widget
        {
            Size = Slot.Size,
            Margin = upright ? new Insets(0, 30, 0, 16) : new Insets(10),
            Children = { Spinner.Rays(Slot.Width * (upright ? 1.8f : 1.55f)), Slot },
        };

        // Typed as the common base, so that both layouts share the lines below.
        Stack header = upright ? new Column() : new Row { Spacing = 18 };
        header.Anchor = Anchor.FillWidth;
        header.Children.Add(Portrait);
        // In a row the texts grow into the width that the picture leaves; in a column they do not
        // grow.
        header.Children.Add(new Column
        {
            Anchor = Anchor.FillWidth,
            Grow = upright ? 0 : 1,
            Spacing = 4,
            Children = { Title, RarityLabel, Description },
        });
        AddChild(header);
        AddChild(new Panel(PanelKind.Inset)
        {
            Anchor = Anchor.FillWidth,
            Padding = new Insets(20, 14),
            ActiveSelf = hasOptions,
            Children = { new Column { Anchor = Anchor.FillWidth, Spacing = 6, Children = { opDes } } },
        });
    }

    public Slot Slot { get; }

    /// <summary>The slot with its rays; effects go on top of it.</summary>
    public Widget Portrait { get; }

    public Label Title { get; }
    public Label RarityLabel { get; }
    public Label Description { get; }
    public IReadOnlyList<Label> opDes { get; }

    public void Show(NItem definition)
    {
        Slot.Show(definition);
        Title.Text = definition.name;
        RarityLabel.Text = definition.InRarityColor(Rarity.Of(definition.color).Label);
        Description.Text = definition.getDes();
    }
}
