/*
 * Builds the widgets of the pre-play page and hands them to a PrePlay component, which holds the
 * behaviour. The constructor creates that component first, then binds the buttons to its methods,
 * and last lays out the two side panels, which take their widgets back from it. The popups are
 * added to the menu and not to this page. The logic and the layout therefore share the same widget
 * objects: what PrePlay changes in a label or button shows here directly.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>The pre-play page: the stage on the left, its rewards and the buttons on the right.</summary>
public sealed class PrePlayLayout : Page
{
    private const float PanelHeight = 604;
    private const string EnergyHint = "Wait for your energy to come back, or visit the shop.";

    private static readonly string[] StarGoals = ["Win", "Beat the clock", "Stay healthy"];

    /// <summary>
    /// Field initialisers run before the constructor's body, so both cards exist when their Value
    /// labels are given to the logic. RewardPanel later places the cards themselves.
    /// </summary>
    private readonly RewardAmount gold = new(Currencies.Gold, "Gold");
    private readonly RewardAmount experience = new(Currencies.Exp, "Experience");
    private readonly PrePlay logic;

    public PrePlayLayout(MenuLayout menu) : base("")
    {
        Name = "prePlay";
        SetActive(false);
        // Kept in a local as a MessageBox, because BindWarning needs its buttons, while the
        // logic's property has the type Popup.
        var full = new MessageBox("Inventory full", OutOfSlotItem.contentTemplate[OutOfSlotItem.TypeOut.PLAY], MenuIcons.Of("bag"));
        // Must come before the bindings and the panels below, which all read logic.
        logic = Add(new PrePlay
        {
            canvasLoading = menu.Loading,
            gameResult = menu.Add(GameResult.Create()).GetInTree<GameResult>(includeInactive: true)!,
            notEnoughtStamina = menu.Add(new MessageBox("Not enough energy", EnergyHint, Currencies.Energy)),
            notEnoughtSkip = menu.Add(new MessageBox("No skip tickets", "Skipping a stage takes one ticket.", Currencies.Skip)),
            vidNotReady = menu.Add(new MessageBox("Video", TextContent.videoNotReady, MenuIcons.Of("video"))),
            outSlotItems = menu.Add(full),
            watchVideoBtn = new TextButton("Watch a video to start stronger", Hue.Purple, Glyphs.Video)
            {
                Name = "watchVideo",
                Width = 440,
            },
            BonusTaken = new Amount(Glyphs.Check, "You will start stronger!") { Name = "bonusTaken", Height = 58 },
            skipButton = new PriceButton("Skip", Currencies.Skip, "1", Hue.Blue) { Name = "skipStage", Size = new(200, 72) },
            name = Title,
            des = new Label("", TextStyles.Written) { Wrap = true },
            goldBonus = gold.Value,
            expBonus = experience.Value,
            Stars = [.. StarGoals.Select((_, index) => new Icon(Glyphs.Star, 56) { Name = $"star{index}" })],
            modeTitles = [.. CampaignSection.Difficulties.Select(ModeTitle)],
            Scrolls = new DropList("scrolls"),
            Materials = new DropList("materials"),
            Picture = new StagePicture(),
        });
        // Bound here and not where the buttons are made, since the handlers are methods of the
        // component that was still being built there.
        logic.watchVideoBtn.OnClick = logic.watchVideo;
        logic.skipButton.OnClick = () => logic.onSkipClick(true);
        BindWarning(full, menu.Controller);
        Body.Add(new Row { Height = PanelHeight, Spacing = 16, Children = { StagePanel(), RewardPanel() } });
    }

    /// <summary>
    /// Every title is anchored to the same corner with the same margin, so they lie on top of one
    /// another unless all but one are hidden.
    /// </summary>
    private static Panel ModeTitle(string difficulty) => new(PanelKind.Pill)
    {
        Anchor = Anchor.TopLeft,
        Margin = 12,
        Children = { new Amount(MenuIcons.Of(difficulty.ToLowerInvariant()), difficulty) },
    };

    private static Label Heading(string text) => new(text, TextStyles.Heading) { Anchor = Anchor.Left, FontSize = 20 };

    private void BindWarning(MessageBox warning, UIController controller)
    {
        warning.Name = "outSlotItems";
        (warning.Ok.Name, warning.Ok.Label.Text, warning.Ok.Hue) = ("extend", "Extend", Hue.Blue);
        // Enter belongs to the Continue button added below, so the extend button gives up its own
        // keys; otherwise one key could answer for both.
        warning.Ok.HotKeys = [];
        // Adds to the handler that the button already has, where an assignment would replace it.
        warning.Ok.OnClick += controller.onExtendClickFromPrePlay;
        warning.Buttons.Add(new TextButton("Continue") { Name = "continue", HotKeys = [Key.Enter], OnClick = logic.onIgnore });
    }

    private Panel StagePanel()
    {
        var goals = new Row { Anchor = Anchor.FillWidth };
        // Zip pairs each star with the goal at the same index: the first with Win, the last with
        // Stay healthy. The stars were made from StarGoals, so the counts agree.
        foreach (var (star, goal) in logic.Stars.Zip(StarGoals))
        {
            goals.AddChild(new Column { Grow = 1, Spacing = 0, Children = { star, new Label(goal, TextStyles.Caption) } });
        }

        foreach (var title in logic.modeTitles)
        {
            logic.Picture.AddChild(title);
        }

        var story = new Panel(PanelKind.Paper) { Anchor = Anchor.FillWidth, Grow = 1, Children = { logic.des } };
        return Side(600, 12, logic.Picture, story, goals);
    }

    private Panel RewardPanel()
    {
        // The price is written from the same constant that BeginStage charges, so the label
        // follows when the cost changes.
        var play = new PriceButton("Play", Currencies.Energy, $"{PrePlay.EnergyCost}")
        {
            Name = "play",
            Grow = 1,
            Height = 72,
            HotKeys = [Key.Enter],
            Sound = SoundNames.ButtonClick,
            OnClick = logic.play,
        };
        play.Label.FontSize = play.Price.FontSize = 30;
        // The video button and the note that replaces it share one growing Widget, so switching
        // between them does not move the row of buttons below.
        return Side(
            624,
            5,
            new Row { Anchor = Anchor.FillWidth, Children = { gold, experience } },
            Heading("Scrolls to find"),
            logic.Scrolls,
            Heading("Materials"),
            logic.Materials,
            new Widget { Grow = 1, Children = { logic.watchVideoBtn, logic.BonusTaken } },
            new Row { Anchor = Anchor.FillWidth, Children = { logic.skipButton, play } });
    }

    /// <summary>
    /// Lays the parts out from top to bottom in the order given. With the two widths used, 600 and
    /// 624, and the row's spacing of 16, the page's content is 1240 wide.
    /// </summary>
    private static Panel Side(float width, float spacing, params Widget[] parts) => new()
    {
        Width = width,
        Anchor = Anchor.FillHeight,
        Padding = 24,
        Children = { new Column { Anchor = Anchor.Fill, Spacing = spacing, Children = { parts } } },
    };

    /// <summary>A card with one of the stage's bonuses.</summary>
    private sealed class RewardAmount : Panel
    {
        public RewardAmount(Sprite icon, string caption) : base(PanelKind.Card)
        {
            Grow = 1;
            Padding = new Insets(16, 10);
            Value = AddChild(new ValueRow(caption, "", icon)).Value;
        }

        /// <summary>
        /// Blank until the logic writes the stage's bonus into it.
        /// </summary>
        public Label Value { get; }
    }
}
