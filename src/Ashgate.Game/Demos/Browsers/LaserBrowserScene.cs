/*
 * Sets up a turret in the courtyard with six goblins around it, for SceneManager1 to fire at. The
 * turret's trigger volume and the drawn beam both run 14 along its local x axis, so turning the
 * node moves them together. Each beam and hit is a template whose root holds an AnimationHandler,
 * to which SceneManager1 sends the stop. The two buttons call Turn on the browser directly, and
 * the note is found by its name.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Skills.Visuals;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Demos.Browsers;

/// <summary>A crystal that fires beams at a ring of goblins, with the game's effects where they hit.</summary>
public sealed class LaserBrowserScene : DemoScene
{
    private const float BeamLength = 14;
    private const float FieldOfView = 40;
    private const float TargetDistance = 6.5f;

    private static readonly Vector3 Viewpoint = new(0, 8, -15);
    /// <summary>
    /// The height shared by the turret and the targets' centres, which keeps the beam level.
    /// </summary>
    private static readonly Vector3 BeamLevel = Vector3.UnitY * SceneManager1.BeamHeight;
    /// <summary>
    /// As many colours as the beam has points; only the last is transparent, so the beam fades at
    /// its tip.
    /// </summary>
    private static readonly Color[] FadingTip = [Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];
    private static readonly float[] TargetBearings = [-105, -55, -20, 25, 65, 110];

    /// <summary>
    /// Both template lists are made from this table in the same order, so one index_fx picks a
    /// laser and its hit.
    /// </summary>
    private static readonly (string Name, uint Color, float Width, string Hit)[] Lasers =
    [
        ("Ember ray", 0xff7a2e, 0.6f, "hit-spark"),
        ("Frost lance", 0x4fd2ff, 0.35f, "knight/wave-hit"),
        ("Venom stream", 0x5ce07a, 0.5f, "enemies/hurt-green"),
        ("Void beam", 0xb57bff, 0.95f, "enemies/spawn"),
        ("Sunfire", 0xffd94d, 0.8f, "fireball"),
    ];

    public override string Name => "LaserBrowser";

    public override IEnumerable<Node> Build()
    {
        var label = new TextRenderer { Style = TextStyles.Title };
        var browser = new SceneManager1
        {
            text_fx_name = label,
            lasers_prefabs = [.. Lasers.Select(laser => Beam(laser.Name, Color.Rgb(laser.Color), laser.Width))],
            hits_prefabs = [.. Lasers.Select(laser => Hit(laser.Hit))],
        };
        // Shifted by half its length, 7, so that it covers x from 0 to 14 and starts at the turret
        // instead of being centred on it.
        var reach = new TriggerVolume { Offset = Vector3.UnitX * (BeamLength / 2), Size = new Vector3(BeamLength, 0.4f, 0.4f) };
        var camera = Courtyard.CreateCamera(Viewpoint, FieldOfView);
        // As a child of the camera the label keeps its place on the screen, 13.7 in front of the
        // lens.
        camera.AddChild(new Node("label", label) { LocalPosition = new Vector3(0, -4.2f, 13.7f) });
        return
        [
            camera,
            Courtyard.Create(),
            new Node(SceneManager1.Ground, new BoxVolume { Offset = -Vector3.UnitY / 2, Size = new Vector3(200, 1, 200) }),
            new Node("crystal", new SpriteRenderer { Sprite = Sprite.Load("demos/turret") }, new Billboard()),
            new Node("Turret", reach, browser) { LocalPosition = BeamLevel },
            .. TargetBearings.Select(Target),
            Controls(browser),
        ];
    }

    private static Template Beam(string name, Color color, float width) => new(name, () =>
    {
        // AddBeam puts its lines on the outer node, beside the handler, and leaves them without
        // points; the loop below supplies them.
        var beam = Stoppable(DemoLooks.Effect("demos/orb", color)).AddBeam(color, width);
        foreach (var line in beam.Components.OfType<Line>())
        {
            line.IsLocal = true;
            // Spreads the five points evenly along x: 0, 3.5, 7, 10.5 and 14.
            line.Points.AddRange(FadingTip.Select((_, i) => Vector3.UnitX * BeamLength * i / (FadingTip.Length - 1)));
            line.Colors = new Ramp<Color>(FadingTip);
        }

        return beam;
    });

    private static Template Hit(string effect) => new(effect, () =>
    {
        var look = DemoLooks.Effect(effect);
        // A hit has to last as long as the beam rests on a target, so its emitters loop until the
        // handler is told to stop.
        foreach (var emitter in look.GetAllInTree<ParticleEmitter>())
            emitter.Loops = true;
        return Stoppable(look);
    });

    private static Node Stoppable(Node look) =>
        new("", new AnimationHandler { INFINITE_LOOP = true, DESTROY_ON_END = true }) { Children = { look } };

    private static Node Target(float bearing)
    {
        var figure = DemoLooks.Figure("enemies/goblin");
        // The target's node is at beam height, so the figure is lowered by as much to stand on the
        // ground.
        figure.LocalPosition = -BeamLevel;
        var target = new Node("Target", new SphereVolume { Radius = 0.6f }) { Children = { figure } };
        target.LocalPosition = MathUtil.calcTargetPosByRotation(BeamLevel, Quaternion.Identity, bearing, TargetDistance);
        // Facing the turret also decides how the goblin is drawn: its Billboard mirrors it when
        // this node's forward points left on the screen.
        target.LookAt(BeamLevel);
        return target;
    }

    private static Canvas Controls(EffectBrowser browser)
    {
        var canvas = Heading("Laser browser", "Z and X or the arrows choose another beam.");
        // The name lets SceneManager1 find this panel on its first frame and remove it after a
        // while.
        canvas.AddChild(new Panel(PanelKind.Plate)
        {
            Name = EffectBrowser.Instructions,
            Anchor = Anchor.Bottom,
            Margin = 110,
            Children = { new Label("Press on the ground and hold to fire. The beam follows the pointer.", TextStyles.Body) },
        });
        canvas.AddChild(new Row
        {
            Anchor = Anchor.Bottom,
            Margin = 30,
            Spacing = 340,
            Children =
            {
                new IconButton(Glyphs.Left) { Name = "previous", OnClick = () => browser.Turn(-1) },
                new IconButton(Glyphs.Right) { Name = "next", OnClick = () => browser.Turn(1) },
            },
        });
        return canvas;
    }
}
