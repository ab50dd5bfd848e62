/*
 * Assembles the trial scripts into one scene and wires them to the widgets that drive or show
 * them. Build makes the runner, the panels and the tools node, while helpers make the country
 * display and the jumping goblin with its coin. Widgets and scripts are linked by passing the same
 * instances to both, so what a script or callback refers to must be created before it.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Data;
using Ashgate.Game.Demos.Displays;
using Ashgate.Game.Demos.Trials.Plevant;
using Ashgate.Game.Online.Countries;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos.Trials;

/// <summary>The frame rate, the country display, the achievement keys and the small trial scripts, side by side.</summary>
public sealed class TestScriptsScene : DemoScene
{
    private const float PanelWidth = 340;

    public override string Name => "TestScripts";

    public override IEnumerable<Node> Build()
    {
        PersistentNodes.Build();
        var runner = Figure.Create("heroes/knight", "runner");
        runner.LocalPosition = new Vector3(-2, Stage.Floor, 0);
        var button = new TextButton("Log a click", Hue.Blue) { Name = "testButton" };
        // Starts disabled because test logs in every frame that it runs; the toggle below switches
        // it.
        var trial = runner.Add(new test { Testbtn = button, anim = runner.Require<Animator>(), AnimName = "run", Enabled = false });
        var rate = new ValueRow("Frame", icon: Glyphs.Clock) { Name = "fps" };
        var logging = new ValueRow("Run, and log each frame");
        logging.AddChild(new Toggle { Name = "trial", OnChange = on => trial.Enabled = on });

        var canvas = Heading("Test scripts", "Click the flag to enter a country. Any key makes the goblin jump.");
        canvas.AddChild(SidePanel(Anchor.BottomRight, rate, logging, button));
        // JournalRows needs no link to the AchievementTester below: both work on the static
        // Journal, and the rows read it anew as they animate.
        canvas.AddChild(SidePanel(
            Anchor.TopLeft, new Label("Q, L and P count. S saves. R reloads.", TextStyles.Small), new JournalRows()));
        // FPSDisplay writes into the value label of the "Frame" row, so that row must exist by
        // now.
        var tools = new Node("Tools", new FPSDisplay { fpsTx = rate.Value }, new AchievementTester(), new ConfigDefine());
        tools.Add(new HighScoreTest());
        // The table is only read: EnemiesListJson logs it once, on its first frame.
        tools.Add(new EnemiesListJson { listEnemies = DataHolder.Instance.enemiesDefine });
        var camera = new Node("Main Camera", new Camera()) { LocalPosition = Backdrops.RestingView };
        return [camera, Backdrops.Forest(), .. Jumping(), runner, canvas, tools, Country()];
    }

    /// <summary>
    /// The display is handed the very detection and indicator that sit on the node beside it;
    /// separate instances would leave it watching components that are not in the scene.
    /// </summary>
    private static Node Country()
    {
        var (detection, indicator) = (new CountryDetection(), new LoadingIndicator());
        var screen = new ScreenCtrl { showDebugInfo = true, matrixCenterOffset = new Vector2(-150, -230) };
        var display = new DisplayCountry { countryDetection = detection, loadingIndicator = indicator };
        return new Node("Country", screen, detection, display, indicator);
    }

    private static Node[] Jumping()
    {
        var place = new Vector3(3, Stage.Floor, 0);
        var jumper = Figure.Create("enemies/goblin", "jumper");
        jumper.LocalPosition = place;
        // The figure's ground and the body's floor below are set to the same height; change them
        // together, or the drawn goblin and its physics disagree about where it lands.
        jumper.Require<Figure>().GroundY = Stage.Floor;
        // HitHero logs the name of whatever the goblin's collider meets, so touching the coin
        // above gives "other coin".
        jumper.Components.Add([new RigidBody { Floor = Stage.Floor }, new jumptest(), new HitHero()]);
        jumper.Add(new BoxCollider { Offset = Vector2.UnitY });
        var coin = new SpriteRenderer { Sprite = Sprite.Load("icons/currency/gold"), Size = new Vector2(0.7f) };
        // Hangs 3 above the goblin's starting place, in the line of its jump.
        return [jumper, new Node("coin", coin, new BoxMove(), new BoxCollider()) { LocalPosition = place + Vector3.UnitY * 3 }];
    }

    /// <summary>
    /// Both panels share width and margin; only the anchor and the rows vary, and the rows are
    /// stacked in the order given.
    /// </summary>
    private static Panel SidePanel(Anchor anchor, params Widget[] rows) => new(PanelKind.Plate)
    {
        Anchor = anchor,
        Margin = new Insets(Theme.EdgeMargin, 56),
        Width = PanelWidth,
        Children = { new Column { Anchor = Anchor.FillWidth, Spacing = 6, Children = { rows } } },
    };
}
