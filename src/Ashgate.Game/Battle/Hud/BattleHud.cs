/*
 * Builds the widget tree that lies over the battlefield and exposes, as get-only properties, the
 * parts that are shown, hidden or filled during play. The constructor does the whole assembly and
 * hands the GameManager on to the pads, panels and popups that call back into it. Stage plates and
 * clock share one pane and the match has a panel of its own, so each group can be switched through
 * a single widget. CornerButton, Clock and GoPointer are factories for smaller parts, and
 * MatchPanel uses the first of them for its own way out.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Controls;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Demos.DeveloperPanel;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Everything that lies over the field, from back to front.</summary>
public sealed class BattleHud : Canvas
{
    private const float Edge = Theme.EdgeMargin;

    public BattleHud(GameManager manager)
    {
        Name = "hud";
        AddChild(new LowHealthVeil());
        HitFlash = AddChild(new Image("battle/hud#veil")
        {
            Name = "hit-flash",
            ActiveSelf = false,
            Anchor = Anchor.Fill,
            Fit = ImageFit.Stretch,
            Components = { new Animator("battle/hit-flash") },
        });
        HeroPlate = AddChild(new HeroPlate());
        Waves = new WavePlate();
        BossPlate = new BossPlate();
        // The boss plate goes in through its Holder and not directly, because the holder carries
        // the BossInfo component: adding the plate itself would leave BossInfo.instance unset and
        // the boss's health without a display.
        StagePanel = AddChild(new Pane { Children = { Waves, BossPlate.Holder(), Clock(manager) } });
        // The button is a sibling of StagePanel, so hiding that panel does not hide it. It takes
        // the same corner and the same Escape key as the home button in MatchPanel, so the two are
        // not meant to be active together.
        PauseButton = AddChild(CornerButton("pause", Glyphs.Pause, manager.openPopupGamePause));
        Match = AddChild(new MatchPanel(manager));
        var kill = new Label("", TextStyles.Heading) { Plain = true };
        KillFeed = AddChild(new NoticePlate("kill-feed", new Icon(Glyphs.Sword, 30), kill)
        {
            Anchor = Anchor.TopRight,
            Margin = new Insets(0, 96, Edge, 0),
        });
        Pointer = AddChild(GoPointer());
        Banner = AddChild(new Banner());
        BossWarning = AddChild(new BossWarning());
        Pad = AddChild(new MovePad(manager));
        Actions = AddChild(new ActionPad(manager));
        SkillChoice = AddChild(new SkillChoicePanel(manager));
        MatchResult = AddChild(new MatchResultPanel(manager));
        Pause = AddChild(new PauseLayout(manager));
        AddChild(PopupInfo.Create(manager));
        AddChild(GameResult.Create(manager));
        AddChild(NotificationPopup.Create());
        // The guide receives this hud before the constructor has ended. The properties assigned
        // above are set by then, but Cover is still null, so the guide's constructor may keep the
        // reference but must not use Cover.
        Guide = AddChild(new GuideLayout(this));
        Cover = AddChild(new LoadingCover());
    }

    /// <summary>Reddens the edges whenever it is shown, and hides itself.</summary>
    public Widget HitFlash { get; }

    public HeroPlate HeroPlate { get; }

    /// <summary>What only the campaign shows.</summary>
    public Pane StagePanel { get; }

    public WavePlate Waves { get; }

    public BossPlate BossPlate { get; }

    public Button PauseButton { get; }

    public MatchPanel Match { get; }

    public NoticePlate KillFeed { get; }

    /// <summary>Points the way to the next wave.</summary>
    public Widget Pointer { get; }

    public Banner Banner { get; }

    public Widget BossWarning { get; }

    public MovePad Pad { get; }

    public ActionPad Actions { get; }

    public SkillChoicePanel SkillChoice { get; }

    public MatchResultPanel MatchResult { get; }

    public Popup Pause { get; }

    public Widget Guide { get; }

    public LoadingCover Cover { get; }

    /// <summary>The button in the top right corner, which Esc presses. It sounds at the volume as stored at that moment.</summary>
    public static IconButton CornerButton(string name, Sprite glyph, Action onClick) => new(glyph)
    {
        Name = name,
        Anchor = Anchor.TopRight,
        Margin = new Insets(Edge + 2),
        HotKeys = [Key.Escape],
        OnClick = () =>
        {
            // Without a sound manager the button is silent, but its action still runs.
            SpecialSoundManager.Instance?.playAudio(SoundNames.PopUpOpen);
            onClick();
        },
    };

    private static Panel Clock(GameManager manager)
    {
        // The same animator is a component of the time label and a field of Timer. Giving Timer
        // another instance would leave it driving an animator that is not attached to the label.
        var beat = new Animator("battle/clock");
        var time = new Label("", TextStyles.Number) { Name = "time", FontSize = 26, Width = 76, Components = { beat } };
        var timeOut = new Icon(Glyphs.Warning, 44)
        {
            Name = "time-out",
            Anchor = Anchor.Left,
            Offset = new Vector2(-66, 0),
            Components = { new Animator("battle/throb") },
        };
        // The right margin of Edge + 70 leaves the corner to the pause button, whose own margin is
        // Edge + 2: the two right edges lie 68 units apart, which is the room the button has.
        return new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.TopRight,
            Margin = new Insets(0, Edge + 3, Edge + 70, 0),
            Padding = new Insets(14, 0),
            Height = 54,
            Components = { new Timer { txtTime = time, _animator = beat, timeOut = timeOut, _gamemanager = manager } },
            Children = { new Row { Spacing = 4, Children = { new Icon(Glyphs.Clock, 28), time } }, timeOut },
        };
    }

    private static Widget GoPointer() => new()
    {
        Name = "go",
        ActiveSelf = false,
        Anchor = Anchor.Right,
        Margin = new Insets(0, 0, 50, 250),
        Components = { new Animator("battle/go") },
        Children = { new Row { Spacing = 6, Children = { new Label("GO", TextStyles.Banner), new Image("battle/hud#go") } } },
    };
}
