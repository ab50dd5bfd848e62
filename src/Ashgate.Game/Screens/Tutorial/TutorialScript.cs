/*
 * Builds the guided tours of the menu and installs the TutorialManager that plays them. Install
 * creates the step arrays all at once: some steps take a button straight from MenuLayout, and the
 * others look one up by screen and button name through Find. A name that does not exist therefore
 * fails when the menu is built and not halfway through a tour. Each press should leave the next
 * step's button within reach, so the steps follow the player's way through the pages.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.MainMenu;
using Step = Ashgate.Game.Screens.Tutorial.TutorialManager.Step;

namespace Ashgate.Game.Screens.Tutorial;

/// <summary>What the six tours say and point at. No step asks for a craft, a skill or a key: a tour refuses those.</summary>
public sealed class TutorialScript
{
    /// <summary>
    /// Flips the guide to the bubble's other side; the layout flips the words a second time, so
    /// they still read normally.
    /// </summary>
    private static readonly Vector2 Mirrored = new(-1, 1);
    /// <summary>
    /// Offsets from the middle of the window, with y growing downwards: this one is 120 to the
    /// right and 110 up.
    /// </summary>
    private static readonly Vector2 High = new(120, -110);
    private static readonly Vector2 Low = new(0, 210);

    private readonly MenuLayout menu;
    private readonly TutorialLayout layout = new();
    /// <summary>
    /// Filled by the first Find and kept. Screens added after that are not in it, which is why the
    /// sections must be installed first.
    /// </summary>
    private ILookup<string, Node>? screens;

    private TutorialScript(MenuLayout menu) => this.menu = menu;

    /// <summary>Call it once the sections are installed.</summary>
    public static void Install(MenuLayout menu) => new TutorialScript(menu).Install();

    /// <summary>
    /// Initializers run in the order written, so the layout is on the canvas before any step is
    /// made.
    /// </summary>
    private void Install() => menu.Canvas.Add(new TutorialManager
    {
        canvasTutorial = menu.Canvas.AddChild(layout),
        starterSteps = Start(),
        shopSteps = Shop(),
        upgradeSteps = Upgrade(),
        skillSteps = Skills(),
        accessoriSteps = Inventory(),
        missionVidGiftSteps = Quests(),
    });

    /// <summary>
    /// The finger touches the left edge of the first button here, and the layout turns it by 90
    /// degrees to suit. The other two steps keep the default, the top edge, with no turn.
    /// </summary>
    private Step[] Start() =>
    [
        new(menu.Campaign, "Welcome to Ashgate! Monsters are pouring through the gates. Open the campaign.")
        {
            scale = Mirrored,
            fingerPos = -Vector2.UnitX,
        },
        new(Find("selectLevel", "stage1-1"), "Your road begins here. Choose the first stage.") { messagePos = High },
        new(Find("prePlay", "play"), "Each fight costs a little energy, which comes back with time. To battle!"),
    ];

    /// <summary>
    /// The third step presses the shop's back button because the fourth points at the menu again.
    /// </summary>
    private Step[] Shop() =>
    [
        new(menu.Shop, "Well fought! Let me show you where to spend your spoils."),
        InColumn(Find("shop", "tabItems"), "The shop sells gems, energy and gold. This tab has the goods."),
        AtTop(Find("shop", "back"), "Come back whenever you run short. Now for something free."),
        InColumn(menu.Gifts, "A gift waits for you every day."),
        AtTop(Find("events", "tabGrowth"), "And there are more as your hero grows."),
        AtTop(Find("events", "tabDaily"), "Now go back to the calendar and claim today's gift."),
    ];

    /// <summary>
    /// AddPictures runs while the steps are built, but its row stays hidden until the step is
    /// raised and is hidden again when the step ends.
    /// </summary>
    private Step[] Upgrade() =>
    [
        new(menu.Upgrade, "The monsters grow stronger, and so must your gear. Visit the forge."),
        AtTop(
            Find("upgradeItem", "back"),
            "Whatever you wear can be upgraded here, for gold or gems. Craft your first piece from a scroll.",
            layout.AddPictures("icons/scrolls/green", "ui/glyphs#right", "icons/equipment/steel-cuirass")),
    ];

    /// <summary>
    /// The second step uses the same back button as the last step of the inventory tour, so
    /// renaming it or its screen breaks both.
    /// </summary>
    private Step[] Skills() =>
    [
        new(menu.Skills, "Your hero is ready for new skills. Have a look."),
        AtTop(Find("inventory", "back"), "Each skill that you learn opens the next. A red dot tells you when you can afford one."),
    ];

    private Step[] Inventory() =>
    [
        new(menu.Bag, "All that you find ends up in your inventory."),
        AtTop(Find("inventory", "tabMaterials"), "Here you put on equipment. Scrolls and materials have a bag of their own."),
        AtTop(Find("inventory", "tabKeys"), "A scroll and its materials make a piece of gear. The last bag holds your keys."),
        AtTop(
            Find("inventory", "back"),
            "Keys open the chests, and free ones turn up with time.",
            layout.AddPictures("icons/keys/silver", "icons/chests/silver", "icons/keys/golden", "icons/chests/golden")),
    ];

    /// <summary>
    /// The journal has a canvas of its own, apart from the menu's. It must exist before Install, or
    /// the lookup has no "journal" and Find throws.
    /// </summary>
    private Step[] Quests() =>
    [
        InColumn(menu.Quests, "The realm rewards its heroes. Open your quests."),
        AtTop(Find("journal", "tabAchievements"), "Daily quests pay gold and gems. Achievements pay far more."),
        AtTop(Find("journal", "Close_Button"), "Claim each reward here once its bar is full."),
        InColumn(menu.Video, "One last thing: there is loot to be had for nothing."),
        AtTop(Find("videoGifts", "back"), "Each short video earns the next prize. That is all I can teach you. Good luck!"),
    ];

    /// <summary>A step for a button along the top of a page: the finger comes from below, and the bubble stays low.</summary>
    private static Step AtTop(Button button, string content, Widget? pictures = null) =>
        new(button, content) { fingerPos = Vector2.UnitY, messagePos = Low, tutPanel = pictures };

    /// <summary>A step for a button with others above and below it, which the finger would seem to mean.</summary>
    private static Step InColumn(Button button, string content) => new(button, content) { fingerPos = Vector2.UnitX };

    /// <summary>
    /// Searches hidden nodes too, since the pages are closed while the steps are built. An unknown
    /// screen gives an empty group and not an error, so a wrong screen and a wrong button both end
    /// in the exception below. If several buttons share the name, the first in tree order is taken.
    /// </summary>
    private Button Find(string screen, string button) => (screens ??= Screens())[screen]
        .SelectMany(node => node.Tree(includeInactive: true).OfType<Button>())
        .FirstOrDefault(candidate => candidate.Name == button)
        ?? throw new InvalidOperationException($"A tour points at \"{screen}/{button}\", which the menu does not have.");

    /// <summary>The nodes of the menu and the journal by name, in the order of their trees: walked once for all the steps.</summary>
    private ILookup<string, Node> Screens() => new[] { menu.Canvas, JournalCanvas.Instance?.Node }
        .SelectMany(canvas => canvas?.Tree(includeInactive: true) ?? [])
        .ToLookup(node => node.Name);
}
