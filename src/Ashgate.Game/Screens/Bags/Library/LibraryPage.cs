/*
 * Builds the library as two shelves, equipment and materials, each a grid of slots beside a card
 * that describes the chosen entry. The constructor makes the cards first, since each shelf
 * component needs its own, and the tabs then show one shelf at a time. A click on a slot goes to
 * the shelf's onClick with the entry's position, which moves the highlight and refills the card.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Bags.Info;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Library;

/// <summary>The catalogue of all equipment and all materials.</summary>
public sealed class LibraryPage : Page
{
    public LibraryPage() : base("Item library")
    {
        Name = "library";
        var equipmentInfo = new ItemCard(upright: true, hasOptions: true).Add(new MainItemInfoInLibary());
        var materialInfo = new ItemCard(upright: true, hasOptions: false).Add(new MatItemInfoInLibary());
        Widget[] shelves =
        [
            Shelf(new MainItemManagerLibary { mainItemInfoInLib = equipmentInfo }, columns: 6, slotSize: 104),
            Shelf(new MatItemManagerLibary { matItemInfo = materialInfo }, columns: 4, slotSize: 140),
        ];
        // Leaves only the equipment shelf active until a tab is chosen.
        shelves[1].SetActive(false);
        var tabs = new Tabs([BagTabs.Equipment(), BagTabs.Materials()])
        {
            Anchor = Anchor.Left,
            OnSelect = chosen =>
            {
                foreach (var (index, shelf) in shelves.Index())
                    shelf.SetActive(index == chosen);
            },
        };
        Body.Add(new Column { Anchor = Anchor.Fill, Children = { tabs, shelves } });
    }

    private static Row Shelf(LibraryShelf shelf, int columns, float slotSize)
    {
        var grid = new Grid { Columns = columns, Anchor = Anchor.FillWidth };
        // One id indexes both Entries and selecteds, so highlights must be added in entry order.
        // The list must also be full before the shelf is enabled, because OnEnabled calls
        // onClick(0), which reads selecteds[0].
        foreach (var (id, entry) in shelf.Entries.Index())
        {
            var slot = grid.AddChild(new Slot(slotSize) { Name = entry.code, Sound = SoundNames.ButtonClick }.Show(entry));
            slot.OnClick = () => shelf.onClick(id);
            shelf.selecteds.Add(slot.Selection);
        }

        return new Row
        {
            Anchor = Anchor.FillWidth,
            Grow = 1,
            Components = { shelf },
            Children =
            {
                new Panel { Grow = 1, Anchor = Anchor.FillHeight, Children = { new ScrollPanel(grid) } },
                new Panel { Width = 450, Anchor = Anchor.FillHeight, Padding = 34, Children = { shelf.Info.Node } },
            },
        };
    }
}
