/*
 * Builds the inventory window in its constructor: the hub with its popups, the tab bar, the
 * equipment doll, the bag grids and the item library. The AccesspriesManager is created first with
 * the panels, tabs and shortage popups as its properties, and the constructor then places those
 * parts on the page. Helpers that read Manager, such as TabBar and BagFrame, must therefore run
 * after it is assigned. The skills and the bags share one content area, and the three bags share
 * one frame and one capacity bar.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Bags.Grids;
using Ashgate.Game.Screens.Bags.Info;
using Ashgate.Game.Screens.Bags.Library;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags;

/// <summary>Lays out the inventory window; its manager opens it on a tab.</summary>
public sealed class InventoryPage : Page
{
    private const int Columns = 7;

    /// <summary>
    /// All three grids receive this one bar and overwrite its count and color in init, so it tells
    /// of the bag that was refreshed last.
    /// </summary>
    private readonly ProgressBar capacity = new(Hue.Blue, 260, 28) { Name = "capacity" };

    /// <param name="skills">What the first tab shows.</param>
    public InventoryPage(Widget skills) : base("Inventory")
    {
        Name = "inventory";
        var items = Add(CreateHub());
        var library = new LibraryPage { ActiveSelf = false };
        var expand = new TextButton("More slots", Hue.Gold, Glyphs.Plus) { Name = "expand", Size = new Vector2(200, 48) };
        Manager = Add(new AccesspriesManager
        {
            SkillPanel = new Pane { ActiveSelf = false, Children = { skills } },
            ItemPanel = EquipmentBag(),
            MaterialPanel = MaterialBag(),
            KeyPanel = KeyBag(),
            BagPanel = new Row { Anchor = Anchor.Fill },
            ExpandBtn = expand,
            Expand = BagPopups.Extending(),
            BtnSkill = Switch(BagTabs.Skills(), AccesspriesManager.SkillTab),
            BtnItem = Switch(BagTabs.Equipment(), AccesspriesManager.ItemTab),
            BtnMaterial = Switch(BagTabs.Materials(), AccesspriesManager.MaterialTab),
            BtnKey = Switch(BagTabs.Keys(), AccesspriesManager.KeyTab),
            notEnougtRuby = Shortages.Ruby(),
            notEnougtGold = Shortages.Gold(),
        });
        (expand.Sound, expand.OnClick) = (SoundNames.PopUpOpen, Manager.Expand.Popup.Open);
        // BagPanel starts empty and is filled here, because BagFrame reads the grids from Manager,
        // which is null until the initializer above has finished.
        Manager.BagPanel.Children.Add([new EquipmentDoll(), BagFrame()]);
        var content = new Widget { Anchor = Anchor.FillWidth, Grow = 1, Children = { Manager.SkillPanel, Manager.BagPanel } };
        Body.Add(new Column { Anchor = Anchor.Fill, Children = { TabBar(library), content } });

        // The shared base type lets popups of different classes stand in one list; what goes on
        // the page is the Node under each.
        Component[] popups =
        [
            items.mainItemInfoPop, items.resItemInfoPop, items.scrollItemInfoPop, items.attrItemInfoPop, items.sellPop,
            Manager.Expand, Manager.notEnougtRuby, Manager.notEnougtGold,
        ];
        // The ring waits here, inactive, until a click on a piece of equipment puts it on that
        // slot's icon.
        Children.Add([library, items.BorderCircle, .. popups.Select(popup => popup.Node)]);
    }

    public AccesspriesManager Manager { get; }

    private static InventoryManager CreateHub() => new()
    {
        mainItemInfoPop = InfoPopups.Equipment(),
        resItemInfoPop = InfoPopups.Material(),
        scrollItemInfoPop = InfoPopups.Scroll(),
        attrItemInfoPop = InfoPopups.Keys(),
        sellPop = BagPopups.Selling(),
        BorderCircle = new Image(Skin.Outline) { Size = new Vector2(100), ActiveSelf = false },
    };

    /// <summary>
    /// Makes maxSlotMainItem places for whichever bag asks, including those not yet open, which the
    /// grid shows as locked. The number is read while the page is built, so a later change of it
    /// adds no slots. Indexes start at 0, so the first equipment slot is named item0.
    /// </summary>
    private static T[] Slots<T>(Func<int, T> create) =>
        [.. Enumerable.Range(0, DataHolder.Instance.inventory.maxSlotMainItem).Select(create)];

    /// <summary>
    /// Handed to a grid as its EmptyHint, which init turns on when the bag holds nothing and off
    /// otherwise.
    /// </summary>
    private static Panel Hint(string icon, string heading, string hint) => new(PanelKind.Card)
    {
        Width = 420,
        Padding = 22,
        Children = { new EmptyState(Sprite.Load(icon), heading, hint) },
    };

    /// <summary>
    /// Slots are components, so their nodes are what the grid lays out. The order is that of the
    /// indexes: with 7 columns, index 9 lands in the third cell of the second row.
    /// </summary>
    private static Grid Cells(IEnumerable<BagSlot> slots) =>
        new() { Columns = Columns, Spacing = 6, Anchor = Anchor.FillWidth, Children = { slots.Select(slot => slot.Node) } };

    /// <summary>
    /// Makes the grid a component of the scroll panel itself, which BagGrid relies on when it casts
    /// its Node to scroll back to the start.
    /// </summary>
    private static ScrollPanel Bag(BagGrid grid) =>
        new(Cells(grid.Slots))
        {
            ActiveSelf = false,
            Components = { grid },
            Children = { grid.EmptyHint },
        };

    private ScrollPanel EquipmentBag() => Bag(new EquippmentWrapper
    {
        equipmentSlots = Slots(EquipmentSlot.Create),
        Capacity = capacity,
        EmptyHint = Hint("icons/equipment/steel-cuirass", "No equipment yet", "Craft it from a scroll and its materials."),
    });

    /// <summary>
    /// This slot's Create takes a name and a place, so the index goes into the name here. INVENTORY
    /// makes a click open a popup and keeps materials clickable.
    /// </summary>
    private ScrollPanel MaterialBag() => Bag(new ResourceItemWrawpper
    {
        resourceSlots = Slots(index => ResourceItemSlot.Create($"material{index}", PlaceOfRes.INVENTORY)),
        Capacity = capacity,
        EmptyHint = Hint("icons/materials/spirit-crystal", "No materials yet", "Monsters drop materials and scrolls."),
    });

    private ScrollPanel KeyBag() => Bag(new AttritionItemWrapper
    {
        attritionSlots = Slots(AttritionItemSlot.Create),
        Capacity = capacity,
        EmptyHint = Hint("icons/keys/golden", "No keys yet", "Gifts hold keys; each opens a chest."),
    });

    private ButtonSpriteChange Switch(Tab tab, int number)
    {
        // Reads Manager at the click, not now: Switch runs inside the initializer whose result
        // becomes Manager, so the property is still null at this point.
        tab.OnClick = () => Manager.Show(number);
        return tab.Add(new ButtonSpriteChange());
    }

    /// <summary>
    /// The library button activates the library directly and does not go through Manager.Show, so
    /// it selects no tab.
    /// </summary>
    private Row TabBar(Page library) => new()
    {
        Anchor = Anchor.FillWidth,
        Spacing = 6,
        Children =
        {
            Manager.BtnSkill.Node,
            Manager.BtnItem.Node,
            Manager.BtnMaterial.Node,
            Manager.BtnKey.Node,
            new Widget { Grow = 1 },
            new TextButton("Item library", Hue.Blue, Glyphs.Search)
            {
                Name = "openLibrary",
                Size = new Vector2(220, 50),
                Sound = SoundNames.ButtonClick,
                OnClick = () => library.SetActive(true),
            },
        },
    };

    /// <summary>
    /// The pane holds all the grids at once, and they start inactive. The footer lies outside them,
    /// so the capacity bar and the expand button stay in place when the grid changes.
    /// </summary>
    private Panel BagFrame()
    {
        var grids = new Pane { Grow = 1, Children = { Manager.ItemPanel, Manager.MaterialPanel, Manager.KeyPanel } };
        var footer = new Row
        {
            Anchor = Anchor.FillWidth,
            Height = 48,
            Children = { new Icon(Sprite.Load("ui/bags#pouch"), 48), capacity, new Widget { Grow = 1 }, Manager.ExpandBtn },
        };
        return new Panel
        {
            Grow = 1,
            Anchor = Anchor.FillHeight,
            Children = { new Column { Anchor = Anchor.Fill, Children = { grids, footer } } },
        };
    }
}
