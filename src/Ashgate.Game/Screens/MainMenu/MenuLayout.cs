/*
 * Builds the menu's canvas and connects its widgets to MainMenuMgr and UIController. Buttons,
 * pills and the stage are made by property initialisers, so they exist before the constructor
 * places them and passes them on. Sections installed afterwards take the finished layout, and put
 * their pages into the shared panels pane through Add or AddPanelOf.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Loading;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>The main menu's canvas: the hero, the buttons around it, and the currencies above every page.</summary>
public sealed class MenuLayout
{
    /// <summary>
    /// Where the left column starts, measured from the top of the canvas. The pane around the doors
    /// already pads by Theme.EdgeMargin, so LeftDoors takes that off its own margin.
    /// </summary>
    private const float SideTop = 122;

    private readonly Pane panels = new() { Name = "panels" };

    public MenuLayout()
    {
        var sheet = new HeroSheet();
        // The panels pane is a field, so it can take children here although it joins the canvas
        // only further down.
        var notice = Add(NotificationPopup.Create());
        Canvas.AddChild(new BackdropPane(HeroPlace));
        HeroPlace.AddChild(HeroStage);
        Canvas.AddChild(new Widget { Offset = new Vector2(290, -132), Children = { sheet } });
        Canvas.AddChild(new Pane
        {
            Padding = Theme.EdgeMargin,
            Children = { Profile, LeftDoors(), RightDoors(), Dock(), Modes() },
        });
        // The pane joins after the doors, which keeps pages above the buttons as Add promises; the
        // header follows so that the currencies stay above the pages.
        Canvas.AddChild(panels);
        Canvas.AddChild(Header);
        Add(Loading);
        FillHeader();
        // The manager gets the stage's own list and label, not copies, so ShowHero switches the
        // very nodes that stand on the dais. Rewards fly to the icons of the gold and gem pills,
        // so those pills must stay the ones in the header.
        Manager = Canvas.Add(new MainMenuMgr
        {
            ListHeroes = HeroStage.Heroes,
            MsgOutOfGold = Add(new MessageBox("Not enough gold", "Win stages or visit the shop for more.", Currencies.Gold)),
            MsgOutOfRuby = Add(new MessageBox("Not enough gems", "Win stages or visit the shop for more.", Currencies.Ruby)),
            Sheet = sheet,
            SkinIDTx = HeroStage.SkinLabel,
            BtnQuest = Quests,
            AvatarImg = Profile.Avatar,
            WaitPanel = Add(new WaitCover()),
            TargetGold = Gold.Icon,
            TargetGem = Ruby.Icon,
            AddGemBtn = Ruby.More,
            MsgNotifi = notice.Require<NotificationPopup>(),
        });
        // Only these two panels are required at creation. UIController's others stay null until
        // they are set, and its methods pass over the ones that are missing.
        Controller = Canvas.Add(new UIController
        {
            outSlotItem = AddPanelOf(OutOfSlotItem.Create("outSlotItem")),
            outSlotItemEquip = AddPanelOf(OutOfSlotItem.Create("outSlotItemEquip")),
        });
    }

    public Canvas Canvas { get; } = new() { Name = "menu" };

    public MainMenuMgr Manager { get; }

    public UIController Controller { get; }

    /// <summary>A page may borrow the stage, and then puts it back under <see cref="HeroPlace"/>.</summary>
    public HeroStage HeroStage { get; } = new();

    public Widget HeroPlace { get; } = new() { Offset = new Vector2(-50, -34) };

    /// <summary>Shown to leave for a battle, whose scene is set on its helper.</summary>
    public LoadingScreen Loading { get; } = new(SceneNames.Battle) { ActiveSelf = false };

    /// <summary>
    /// Empty until FillHeader adds the four pills.
    /// </summary>
    public Row Header { get; } = new()
    {
        Name = "header",
        Anchor = Anchor.TopRight,
        Margin = new Insets(Theme.EdgeMargin, 13),
        Order = Orders.Header,
    };

    public CurrencyPill Energy { get; } = new(Currencies.Energy) { Name = "energy", Width = 210 };
    public CurrencyPill Skip { get; } = new(Currencies.Skip) { Name = "tickets", Width = 140 };
    public CurrencyPill Gold { get; } = new(Currencies.Gold) { Name = "gold", Width = 190 };
    public CurrencyPill Ruby { get; } = new(Currencies.Ruby) { Name = "ruby" };

    public ProfilePlate Profile { get; } = new() { Anchor = Anchor.TopLeft, Offset = new Vector2(0, -6) };
    public MenuButton Gifts { get; } = new("gifts", "Gifts", round: true);
    public MenuButton Video { get; } = new("video", "Free Loot", round: true);
    public MenuButton Quests { get; } = new("quests", "Quests", round: true);
    public MenuButton Ranking { get; } = new("ranking", "Ranking", round: true);
    public MenuButton Settings { get; } = new("settings", "Settings", round: true);
    public MenuButton StarterPack { get; } = new("starterPack", "Starter Pack", round: true);
    public MenuButton Market { get; } = new("market", "Market", round: true);
    public MenuButton Heroes { get; } = new("heroes", "Heroes");
    public MenuButton Bag { get; } = new("bag", "Inventory");
    public MenuButton Upgrade { get; } = new("upgrade", "Upgrade");
    public MenuButton Craft { get; } = new("craft", "Craft");
    public MenuButton Skills { get; } = new("skills", "Skills");
    public MenuButton Chests { get; } = new("chests", "Chests");
    public MenuButton Shop { get; } = new("shop", "Shop");
    public ModeButton Arena { get; } = new("arena", "ARENA", "PvP · Moba · Team PvP", Hue.Purple, 84);
    /// <summary>
    /// The hint starts empty; its label is open as ModeButton.Hint, so a text can be set later.
    /// </summary>
    public ModeButton Campaign { get; } = new("campaign", "CAMPAIGN", "", Hue.Green, 106);

    /// <summary>Puts a page or a popup on the canvas, above the buttons.</summary>
    public T Add<T>(T panel) where T : Widget => panels.AddChild(panel);

    /// <summary>Puts the node of a component on the canvas, above the buttons.</summary>
    public T AddPanelOf<T>(T component) where T : Component
    {
        // Returning the component rather than its node lets a caller add a panel and assign it in
        // one expression, as the constructor does for UIController.
        panels.AddChild(component.Node);
        return component;
    }

    private Column LeftDoors() => new()
    {
        Anchor = Anchor.TopLeft,
        Margin = new Insets(4, SideTop - Theme.EdgeMargin, 0, 0),
        Children = { Gifts, Video, Quests, Ranking },
    };

    /// <summary>
    /// Takes the edge margin off twice, so this column starts one Theme.EdgeMargin higher than the
    /// left one.
    /// </summary>
    private Column RightDoors() => new()
    {
        Anchor = Anchor.TopRight,
        Margin = new Insets(0, SideTop - 2 * Theme.EdgeMargin, 4, 0),
        Children = { Settings, StarterPack, Market },
    };

    private Row Dock() => new()
    {
        Anchor = Anchor.BottomLeft,
        Spacing = 18,
        Children = { Heroes, Bag, Upgrade, Craft, Skills, Chests, Shop },
    };

    private Column Modes() => new() { Anchor = Anchor.BottomRight, Spacing = 18, Children = { Arena, Campaign } };

    private void FillHeader()
    {
        // The order here is the order of the pills in the header. The second name is the counter's
        // key, which need not match the widget's name: the pill named "tickets" counts under
        // "Skip".
        foreach (var (pill, counter) in new[] { (Energy, "Energy"), (Skip, "Skip"), (Gold, "Gold"), (Ruby, "Ruby") })
        {
            Counter.On(Header.AddChild(pill).Label, counter);
        }

        var countdown = new Label("", TextStyles.Small) { Name = "energyTimer", Anchor = Anchor.Right, Color = Theme.Sky };
        countdown.Margin = new Insets(0, 0, 44, 0);
        // The energy pill carries two texts, so the amount moves to the left and leaves the right
        // side to the countdown, which stands 44 in from the edge.
        Energy.Label.Anchor = Anchor.Left;
        Energy.Label.Offset = new Vector2(4, 0);
        Energy.AddChild(countdown);
        Energy.Add(new CountDownEnergy { countDownText = countdown });
    }
}
