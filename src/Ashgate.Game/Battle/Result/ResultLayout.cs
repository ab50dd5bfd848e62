/*
 * Lays out the result screen. The constructor builds the victory and the defeat view together: the
 * crest on the frame, hero and winnings in the body, then the buttons and the tutorial. Open
 * switches the widgets by outcome and restarts the crest's animation, and GameResult writes the
 * figures through the public labels and tiles. Clicks go back to GameResult through delegates
 * taken here, so no result is kept in the layout.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Battle.Result;

/// <summary>The result screen: a crest above a window with the hero, the winnings and the loot.</summary>
public sealed partial class ResultLayout : Popup
{
    /// <summary>
    /// The crest is moved by 46 - 190 = -144 from the top of the frame, so it stands above the
    /// window and overlaps it by 46.
    /// </summary>
    private const float CrestHeight = 190;

    /// <summary>
    /// Kept in a field because CreateCrest puts it in the tree and Open restarts it.
    /// </summary>
    private readonly Animator animator = new("ui/result");
    private readonly Widget groupWin = new Pane();
    private readonly Widget groupLose = new Pane();
    private readonly Widget celebration;
    private readonly Label stage = new("", TextStyles.Heading) { Name = "stage", Grow = 1, Align = TextAlign.Left };

    public ResultLayout(GameResult result, GameManager? battle) : base("", 900, closable: false)
    {
        Name = "result";
        // Stays hidden until Open, as the screen is built long before there is a result.
        SetActive(false);
        Frame.Offset = new Vector2(0, 76);
        Window.Padding = new Insets(34, 50, 34, 28);
        // Needs result and so cannot have an initializer. It must be set before CreateWinnings,
        // which puts it in the column.
        Loot = new LootStrip(result.dragLeft, result.dragRight);
        // Only made here; GameResult.Create places it next to this popup, not inside it.
        giftGroup = SpecialGift.Create(result);
        // Hangs on the shade and not in the win group, so Open has to switch it separately.
        celebration = Shade.AddChild(new Widget
        {
            Offset = new Vector2(0, -240),
            Children = { Spinner.Rays(900), new Showcase { Children = { Effect.Create("ui/confetti") } } },
        });
        Frame.AddChild(CreateCrest());
        Body.Add(new Row { Anchor = Anchor.FillWidth, Spacing = 18, Children = { Hero, CreateWinnings() } });
        Buttons.Add(CreateButtons(result, battle));
        // Added to the popup itself, not to the window, and hidden until showTutorial turns it on.
        panelTutorial = AddChild(CreateTutorial(result.showTutorial));
    }

    /// <summary>For the win, for the time and for the health.</summary>
    public ResultStar[] Stars { get; } =
    [
        new("Cleared", 104) { Offset = new Vector2(-138, -22), LocalEuler = new Vector3(0, 0, 10) },
        new($"{GameResult.SecondsForStar} s left", 132) { Offset = new Vector2(0, -40) },
        new($"{GameResult.HealthPercentForStar}% health", 104) { Offset = new Vector2(138, -22), LocalEuler = new Vector3(0, 0, -10) },
    ];

    public HeroCard Hero { get; } = new();

    public LootStrip Loot { get; }

    public Label txtTime { get; } = new("", TextStyles.Number) { Name = "time" };

    public Label txtRecord { get; } = new("", TextStyles.Number) { Name = "record" };

    public RewardTile txtGold { get; } = new(Currencies.Gold, "Gold");

    public RewardTile txtRuby { get; } = new(Currencies.Ruby, "Gems");

    public RewardTile txtExp { get; } = new(Currencies.Exp, "Experience");

    public RewardTile txtBonus { get; } = new("icons/shop/gold-1", "Star bonus");

    public Widget giftGroup { get; }

    public Widget panelTutorial { get; }

    public Label txtTutorial { get; } = new("", TextStyles.Written) { Wrap = true, FontSize = 23 };

    /// <param name="isWin">Which of the two views to show.</param>
    /// <param name="stageName">Such as "1-5".</param>
    /// <param name="isPlayed">False after a skip, which has no battle to replay.</param>
    public void Open(bool isWin, string stageName, bool isPlayed)
    {
        stage.Text = $"Stage {stageName}";
        // Each view's widgets are set both ways, so a win after a revive leaves nothing of the
        // earlier defeat on the screen.
        Array.ForEach([groupWin, celebration, winButtons], widget => widget.SetActive(isWin));
        Array.ForEach([groupLose, loseButtons, advice], widget => widget.SetActive(!isWin));
        // Matters after a win only, since a defeat hides the whole row around this button.
        replayWin.SetActive(isPlayed);
        // A defeat earns no bonus; the tile is greyed but keeps its place in the row.
        txtBonus.Greyed = !isWin;
        Open();
        // Plays from the start even when the outcome is the same as last time, as with a second
        // defeat after a revive.
        animator.Restart(isWin ? "victory" : "defeat");
    }

    /// <summary>
    /// Only wraps the label it is given: the caller keeps the reference, and the text is written
    /// later.
    /// </summary>
    private static Panel Timing(Sprite icon, string caption, Label value) => new(PanelKind.Pill)
    {
        Height = 38,
        Children = { new Row { Spacing = 8, Children = { new Icon(icon, 26), new Label(caption, TextStyles.Caption), value } } },
    };

    private static Ribbon Banner(string title, Color shade) => new(title)
    {
        Name = "banner",
        Anchor = Anchor.Bottom,
        Size = new Vector2(520, 76),
        Label = { Style = TextStyles.Banner with { Size = 36, BottomColor = shade, Outline = 4, Shadow = 2 } },
    };

    private Widget CreateCrest()
    {
        // The same source goes into the tree and into StarAudio; with two separate ones, StarAudio
        // would hold a source outside the tree.
        var starSound = new AudioSource();
        (groupWin.Name, groupLose.Name) = ("win", "lose");
        groupWin.Children.Add([Banner("VICTORY", Theme.Gold), .. Stars]);
        groupLose.AddChild(new Image("ui/result#defeat") { Name = "emblem", Offset = new Vector2(0, -34) });
        // AddChild returns the ribbon, so only its picture is exchanged; size, place and lettering
        // stay those of Banner.
        groupLose.AddChild(Banner("DEFEAT", Theme.Muted)).Sprite = Sprite.Load("ui/result#torn-ribbon");
        return new Widget
        {
            Anchor = Anchor.FillTop,
            Height = CrestHeight,
            Offset = new Vector2(0, 46 - CrestHeight),
            Components = { starSound, new StarAudio { _audio = starSound }, animator },
            Children = { groupWin, groupLose },
        };
    }

    private Column CreateWinnings() => new()
    {
        Grow = 1,
        Spacing = 10,
        Children =
        {
            new Row
            {
                // The stage name grows into the spare width and so pushes the two times to the
                // right.
                Anchor = Anchor.FillWidth,
                Children = { stage, Timing(Glyphs.Clock, "Time left", txtTime), Timing(Glyphs.Trophy, "Record", txtRecord) },
            },
            new Row { Anchor = Anchor.FillWidth, Spacing = 10, Children = { txtGold, txtRuby } },
            new Row { Anchor = Anchor.FillWidth, Spacing = 10, Children = { txtExp, txtBonus } },
            Loot,
        },
    };

    /// <summary>
    /// Each click runs step and nothing more. The pane does not close itself: showTutorial hides it
    /// after the last text.
    /// </summary>
    private Pane CreateTutorial(Action step)
    {
        var hint = new Label("Click to continue", TextStyles.Written) { FontSize = 15, Alpha = 0.6f };
        // A fixed picture of three stars, whatever the stage has earned.
        var stars = new Stars(size: 40) { Earned = 3 };
        var note = new Panel(PanelKind.Paper)
        {
            Width = 520,
            Offset = new Vector2(0, -30),
            Children = { new Column { Anchor = Anchor.FillWidth, Children = { stars, txtTutorial, hint } } },
        };
        // The button fills the modal pane, so a click anywhere takes the next step. It also has
        // Enter and Escape, the keys of next and home on the screen beneath.
        return new Pane
        {
            ActiveSelf = false,
            Modal = true,
            Children =
            {
                new Box(Theme.Dim.WithAlpha(0.45f)),
                new KitButton
                {
                    Name = "resultTutorial",
                    Anchor = Anchor.Fill,
                    Feedback = 0,
                    HotKeys = [Key.Enter, Key.Escape],

                    // Reads the stored volume afresh, so that a change made while the sound player was disabled is heard too.
                    OnClick = () =>
                    {
                        SoundManager.Instance?.playAudioWithRefresh(SoundNames.ButtonClick);
                        step();
                    },
                    Children = { note },
                },
            },
        };
    }
}
