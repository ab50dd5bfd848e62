/*
 * Assembles the whole shop when it is constructed: four tab contents, a button for each, and the
 * shopkeeper beside them. ShopManager holds the pairs of tab and button, and each button's click
 * goes to its Show method. The gem tab puts a carousel of packages above the gem packs, energy and
 * gold are plain rows of stalls, and the item tab is a grid that fills itself later. Most texts
 * and prices arrive only when the components on the stalls first run.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Shop;

/// <summary>The shop: the tabs and the shopkeeper on the left, the open tab's stalls on the right.</summary>
public sealed partial class ShopPage : Page
{
    private const float SideWidth = 216;
    private static readonly Vector2 ShelfSize = new(1004, LeastBodyHeight);

    private readonly Popup notEnoughRuby;
    private readonly Column tabs = new() { Anchor = Anchor.Top, Spacing = 8 };

    public ShopPage(Popup notEnoughRuby) : base("Shop", Sprite.Load(ScreenBackdrops.Bazaar))
    {
        Name = "shop";
        // This has to precede the shelves, because EnergyOffer and GoldOffer hand the popup to
        // their components while the stalls are being built.
        this.notEnoughRuby = notEnoughRuby;
        var staminas = DataHolder.Instance.shopDefine.staminas;
        // Initializers run from top to bottom and AddTab appends to the column as it goes, so the
        // order of the four button lines is the order of the tabs on screen.
        Manager = Add(new ShopManager
        {
            TabGem = GemTab(),
            TabItem = ItemTab(),
            TabStamina = Shelf("Back on your feet for the next stage", staminas.Index().Select(EnergyOffer)),
            TabGold = Shelf("Coin for the forge and the skill tree", GoldOffers.Index().Select(GoldOffer)),
            gemBtn = AddTab("Gems", Currencies.Ruby),
            itemBtn = AddTab("Items", Sprite.Load("icons/keys/golden")),
            staminaBtn = AddTab("Energy", Currencies.Energy),
            goldBtn = AddTab("Gold", Currencies.Gold),
        });
        var shelves = new Widget { Size = ShelfSize };
        foreach (var (tab, look) in Manager.Departments)
        {
            // All four contents share the same area, so they would overlap if Show did not leave
            // just one of them active.
            shelves.AddChild(tab);
            look.button.OnClick = () => Manager.Show(tab);
        }

        var keeper = new Image("ui/traders#keeper") { Anchor = Anchor.Bottom };
        var side = new Widget { Size = new Vector2(SideWidth, ShelfSize.Y), Children = { tabs, keeper } };
        Body.Add(new Row { Spacing = 20, Children = { side, shelves } });
    }

    public ShopManager Manager { get; }

    private static Column Shelf(string slogan, IEnumerable<Stall> stalls) => new()
    {
        Spacing = 20,
        Children = { new Ribbon(slogan), new Row { Spacing = StallGap, Children = { stalls } } },
    };

    private static Column GemTab()
    {
        // The position of a pack becomes its id, with which RubyTabSlot looks the pack up again.
        var packs = DataHolder.Instance.shopDefine.rubys.Select((_, id) => GemPack(id));
        var row = new Row { Spacing = StallGap, Children = { packs }, Components = { new RubyTab() } };
        return new Column { Spacing = 16, Children = { Carousel(), row } };
    }

    private static ScrollPanel ItemTab()
    {
        var grid = new Grid { Columns = 3, Spacing = 14, Margin = 4 };
        // No stall exists yet at this point. The component adds them to the grid it sits on, one
        // for each catalogue item, on its first frame.
        grid.Add(new ItemInShopSlot { prefabs = SingleItem, holder = grid });
        return new ScrollPanel(grid) { Anchor = Anchor.Fill };
    }

    private static Widget Carousel()
    {
        const float BannerWidth = 884;
        // Banners stand 900 apart, their width plus a gap of 16, so the holder rests at 0, -900
        // and -1800 to show the first, second and third.
        const float Pitch = BannerWidth + 16;
        var holder = new Pane();
        foreach (var (index, look) in PackageView.All.Index())
        {
            holder.AddChild(new PackageView(look, 164).Banner()).Offset = new Vector2(index * Pitch, 0);
        }

        var next = new RoundButton(Glyphs.Right, Hue.Blue, 54) { Name = "nextPackage", Anchor = Anchor.Right, HotKeys = [Key.Right] };
        var back = new RoundButton(Glyphs.Left, Hue.Blue, 54) { Name = "lastPackage", Anchor = Anchor.Left, HotKeys = [Key.Left] };
        // The window is exactly one banner wide and clips, so the neighbours appear only during a
        // slide.
        var window = new Widget { Width = BannerWidth, Anchor = Anchor.FillHeight, ClipsChildren = true, Children = { holder } };
        var carousel = new Widget { Size = new Vector2(ShelfSize.X, 220), Children = { window, back, next } };
        var controller = carousel.Add(new PackagesController
        {
            posx = [.. PackageView.All.Select((_, index) => -index * Pitch)],
            holder = holder,
            nextBtn = next,
            backBtn = back,
        });
        (next.OnClick, back.OnClick) = (controller.next, controller.back);
        return carousel;
    }

    /// <summary>
    /// Returns the component attached to the new tab rather than the tab itself, since ShopManager
    /// changes the look through it.
    /// </summary>
    private ButtonSpriteChange AddTab(string title, Sprite icon) => tabs
        .AddChild(new Tab(title, icon) { Name = "tab" + title, Size = new Vector2(SideWidth, 58), Sound = SoundNames.ButtonClick })
        .Add(new ButtonSpriteChange());
}
