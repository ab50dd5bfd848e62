/*
 * Builds the scene's fighters and their target from a table of characters. CreateCharacters pairs
 * each row with a figure, and Create assembles one node holding the script, the flashes and the
 * DemoActor that drives both. CreateTarget makes the node that the scripts look up by name, so it
 * has to be in the scene before a script first needs its target.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Game.Demos.Moves.Scripts;
using Ashgate.Game.Enemy;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Players;

namespace Ashgate.Game.Demos.Moves;

/// <summary>The skill demo's characters: each one's script, colour and special bullets, and the figures that play them.</summary>
public static class DemoCast
{
    private const string TargetFigure = "enemies/goblin";
    private const float TargetScale = 1.5f;
    private const float FlashScale = 0.3f;

    /// <summary>
    /// Shared by the launch point, the beam point and the flashes; its height also sets the
    /// target's chest, so shots between nodes on the same floor fly level.
    /// </summary>
    private static readonly Vector3 Hand = new(0, 1.3f, 0.9f);

    /// <summary>Who plays the characters that are left when the heroes run out; a boss would hide its neighbours.</summary>
    private static readonly string[] Understudies = ["enemies/cultist", "enemies/skeleton"];

    /// <summary>
    /// Row order decides who gets which figure. A row sets only the templates that differ from the
    /// common ones, which Create fills in.
    /// </summary>
    private static readonly (string Name, uint Color, Func<Armoury, DemoScript> Script)[] Members =
    [
        ("Dostin", 0xffc34d, _ => new dostinDemo()),
        ("Belvar", 0xff5a3c, kit => new belvarDemo1 { damageEffect4 = kit.Smash, damageEffect5 = kit.Mark }),
        ("Orsella", 0x5ce07a, kit => new orsellaDemo { magicBullet = kit.Scattered }),
        ("Nyvette", 0xff6fd0, kit => new nyvetteDemo { ultimateBullet = kit.Curving }),
        ("Lomar", 0xffe96a, _ => new lomarDemo()),
        ("Fenrow", 0x4fd2ff, kit => new fenrowDemo { ultimateBullet = kit.Scattered }),
        ("Kestor", 0xff8a2e, _ => new kestorDemo()),
        ("Ivrek", 0xb57bff, kit => new ivrekDemo { rbullet = kit.Circling }),
        ("Harlen", 0xff4f6e, kit => new harlenDemo { attackBullet = kit.Tumbling }),
        ("Jorvan", 0x6f95ff, _ => new jorvanDemo()),
        ("Gallix", 0x4ff0c8, kit => new gallixDemo { ultimateBullet = kit.Spiralling }),
    ];

    /// <summary>The characters as inert nodes, played by the heroes first and by other fighters when those run out.</summary>
    public static DemoActor[] CreateCharacters()
    {
        // Names with a hyphen are left out, so only the plain hero names are used.
        var firstSkins = Figure.AllNames.Where(name => name.StartsWith("heroes/", StringComparison.Ordinal) && !name.Contains('-'));
        string[] figures = [.. firstSkins, .. Understudies];
        // The index wraps: six heroes and two understudies make eight figures, so row 8 takes
        // figure 0 again.
        return [.. Members.Select((row, i) => Create(row.Name, Color.Rgb(row.Color), row.Script, figures[i % figures.Length]))];
    }

    public static Node CreateTarget()
    {
        var figure = DemoLooks.Figure(TargetFigure);
        figure.LocalScale = new Vector3(TargetScale);
        var reaction = new AttackedController { anim = figure.GetInTree<Animator>()!, HitState = EnemyStates.Hit };
        // A sibling of the figure, so TargetScale doesn't raise it. DemoScript finds it by this
        // name to place hit effects.
        var chest = Point(SkillTarget.PivotName, Vector3.UnitY * Hand.Y);
        return new Node(DemoScript.TargetName, reaction) { Children = { figure, chest } };
    }

    private static DemoActor Create(string name, Color color, Func<Armoury, DemoScript> makeScript, string figureName)
    {
        var kit = new Armoury(color);
        var script = makeScript(kit);
        // Fills only what the row left unset, so this must follow makeScript; a plain assignment
        // would discard a character's special bullet.
        script.attackBullet ??= kit.Dart;
        script.magicBullet ??= kit.Orb;
        script.magic2Bullet ??= kit.Comet;
        script.ultimateBullet ??= kit.Beam;
        (script.damageEffect1, script.damageEffect2, script.damageEffect3) = (kit.Spark, kit.Burst, kit.Pillar);

        var figure = DemoLooks.Figure(figureName);
        var node = new Node(name, script)
        {
            Children = { figure, Point(Bullet.LaunchPivot, Hand), Point(LightBullet.BeamPivot, Hand) },
        };
        var flashes = node.Add(new ActionEffectManager());
        // Each move gets its own flash, filed under the name that DemoActor passes to ActionStart;
        // getEffectByName must give a list for each of them.
        foreach (var (move, _) in DemoActor.AllMoves)
            flashes.getEffectByName(move)!.Add(Flash(node, color));
        // Goes on the same node as the ActionEffectManager, because DemoActor looks for it there
        // at the blow.
        return node.Add(new DemoActor(figure.GetInTree<Animator>()!, script) { Color = color });
    }

    /// <summary>A flash at the hand, shown at a move's blow.</summary>
    private static ActionEffect Flash(Node character, Color color)
    {
        var flash = character.AddChild(DemoLooks.Effect("demos/burst", color, FlashScale));
        flash.LocalPosition = Hand;
        flash.SetActive(false);
        return flash.Add(new ActionEffect());
    }

    private static Node Point(string name, Vector3 position) => new(name) { LocalPosition = position };
}
