/*
 * Builds the crafting screen and connects its parts. One CrafItem controls it: it is given the
 * workbench, the result popup, the outline of the choice and the shortage boxes, and the two craft
 * buttons call it with the way to pay. Stock builds the two lists on the shelf, each filled from
 * the inventory by its own ResItemWrapper. The slots are created once, here, and afterwards shown
 * or hidden as the stock changes.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Bags.Grids;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Forge;

/// <summary>Lays out the crafting screen: the workbench in the smithy, and the scrolls and materials beside it.</summary>
public sealed class CraftPage : Page
{
    public CraftPage() : base("Craft", Sprite.Load(ScreenBackdrops.Smithy))
    {
        Name = "crafting";
        var forge = Add(new CrafItem
        {
            Bench = new Workbench(),
            getItem = new CraftResult { ActiveSelf = false },
            LightBorder = new Image(Skin.Outline) { Anchor = Anchor.Fill, Margin = -6, ActiveSelf = false },
            notEnoughtMaterial = Shortages.Material(),
            notEnoughtGold = Shortages.Gold(),
            notEnoughtRuby = Shortages.Ruby(),
        });
        forge.Bench.CraftWithGold.OnClick = () => forge.craft(CrafItem.PayGold);
        forge.Bench.CraftWithRuby.OnClick = () => forge.craft(CrafItem.PayRuby);

        var noScrolls = new EmptyState(Sprite.Load("icons/scrolls/white"), "No scrolls", "Monsters drop them, and chests hold them.");
        var noMaterials = new Label("No materials yet. Monsters drop them.", TextStyles.Caption);
        var stock = new Column
        {
            Anchor = Anchor.Fill,
            Spacing = 8,
            Children =
            {
                new Label("Scrolls", TextStyles.Heading),
                Stock(TypeRes.SCROLL, "scroll", columns: 4, slotSize: 86, noScrolls, grow: 5),
                new Label("Materials", TextStyles.Heading),
                Stock(TypeRes.RES, "stock", columns: 5, slotSize: 67, noMaterials, grow: 3),
            },
        };
        var shelf = new Panel { Width = 460, Anchor = Anchor.FillHeight, Children = { stock } };
        Body.Add(new Row { Anchor = Anchor.Fill, Children = { forge.Bench, shelf } });
        // These go on the page itself and not into the row of the body, so the row's layout gives
        // them no space.
        Children.Add([forge.getItem, forge.LightBorder]);
        Children.Add([forge.notEnoughtMaterial.Node, forge.notEnoughtGold.Node, forge.notEnoughtRuby.Node]);
    }

    /// <summary>
    /// Columns and slot size go together: 4 slots of 86 take 344 and 5 of 67 take 335, which leaves
    /// room for gaps and padding in the shelf's 460.
    /// </summary>
    private static ScrollPanel Stock(TypeRes type, string name, int columns, float slotSize, Widget emptyHint, float grow)
    {
        // The count is read while the page is built, so the inventory has to be loaded by then,
        // and a later change of the maximum adds no slots.
        ResourceItemSlot[] slots =
        [
            .. Enumerable.Range(0, DataHolder.Instance.inventory.maxSlotMainItem)
                .Select(index => ResourceItemSlot.Create($"{name}{index}", PlaceOfRes.CRAFT, slotSize)),
        ];
        var grid = new Grid { Columns = columns, Anchor = Anchor.FillWidth, Children = { slots.Select(slot => slot.Node) } };
        // The wrapper has to lie on the ScrollPanel itself, since it casts its Node to one. The
        // hint is a child of the panel and not of the grid, where it would take up a cell.
        return new ScrollPanel(grid)
        {
            Grow = grow,
            Components = { new ResItemWrapper { type = type, resItemSlots = slots, EmptyHint = emptyHint } },
            Children = { emptyHint },
        };
    }
}
