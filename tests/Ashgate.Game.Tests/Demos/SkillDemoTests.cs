/*
 * Drives the skill demo scene both as a player would, with clicks, keys and drags, and by sending
 * a named move straight to a character's DemoScript. xUnit builds the class anew for each test
 * case, so each one starts a fresh game, clicks "auto" in the constructor and disposes the game at
 * the end. Perform is the shared probe: it gathers the bullets of one move over three seconds of
 * game time, and the volley tests then judge their kinds, bearings and effects.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Demos.Moves;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Players;

namespace Ashgate.Game.Tests.Demos;

public sealed class SkillDemoTests : IDisposable
{
    private readonly TestGame game = new("SkillDemo");

    public SkillDemoTests() => game.Click("auto");

    private AttackedController Target => game.World.Find<AttackedController>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_move_of_every_character_is_raised_by_its_clip_and_reaches_the_target()
    {
        // Add returns false at the first name seen before, so the loop ends when the Right key has
        // led round to a character already played. The count of 11 below then shows that none was
        // passed over.
        HashSet<string> names = [];
        while (names.Add(game.TextOf("character")))
        {
            foreach (var key in (Key[])[Key.D1, Key.D2, Key.D3, Key.D4])
            {
                game.Press(key);
                game.Until(() => game.World.Find<ActionEffect>() is not null, 2, $"{game.TextOf("character")}'s flash {key}");
                game.Until(() => Target.Attacked, 4, $"{game.TextOf("character")}'s move {key}");
                game.Wait(5);
            }

            game.Press(Key.Right);
        }

        game.Wait(5);
        Assert.Equal(11, names.Count);
        Assert.Empty(game.World.FindAll<Bullet>());
        Assert.Empty(game.World.FindAll<ParticlesEffect>());
        Assert.Empty(game.World.FindAll<ActionEffect>());
    }

    /// <summary>
    /// The rows with "magic" and "Magic " fire nothing, so case and spaces count in a move's name,
    /// while "Magic|anything" still fires the volleys of "Magic".
    /// </summary>
    [Theory]
    [InlineData("Fenrow", "Ultimate", "90 PosBullet")]
    [InlineData("Fenrow", "Magic|anything", "1 NormalBullet, 30 PosBullet")]
    [InlineData("Fenrow", "magic", "")]
    [InlineData("Fenrow", "Magic ", "")]
    [InlineData("Orsella", "Magic", "20 PosBullet")]
    [InlineData("Nyvette", "Ultimate", "20 CurvelBullet")]
    [InlineData("Ivrek", "Magic2", "1 NormalBullet, 20 RotateBullet")]
    [InlineData("Harlen", "Ultimate", "1 LightBullet, 10 PosBullet")]
    [InlineData("Gallix", "Magic", "1 NormalBullet, 20 xuanzhuanBullet")]
    public void A_move_fires_its_volleys(string character, string move, string expected)
    {
        // Kinds come out in the order of their first bullet, so the expected text fixes which
        // volley leads. No bullets at all give an empty string.
        var kinds = Perform(Script(character), move).CountBy(bullet => bullet.GetType().Name);

        Assert.Equal(expected, string.Join(", ", kinds.Select(kind => $"{kind.Value} {kind.Key}")));
    }

    [Fact]
    public void A_fan_sweeps_from_its_left_and_a_swarm_carries_an_effect_on_every_ninth_bullet()
    {
        var shooter = Script("Orsella");
        // Local space measures each bearing from the shooter's own facing, whichever way it
        // stands: the 20 shots run from -50 degrees in steps of 5 up to 45.
        var ends = Perform(shooter, "Magic").Cast<PosBullet>().Select(bullet => shooter.Node.ToLocal(bullet.tarPos));
        var bearings = ends.Select(end => (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(end.X, end.Z))));
        Assert.Equal(Enumerable.Range(0, 20).Select(i => -50 + 5 * i), bearings);

        var swarm = Perform(Script("Nyvette"), "Ultimate");
        Assert.Equal([0, 9, 18], swarm.Index().Where(shot => shot.Item.effectObj is not null).Select(shot => shot.Index));
    }

    [Fact]
    public void A_volley_without_its_template_skips_its_shots()
    {
        var script = Script("Fenrow");
        // The 30 PosBullets of Fenrow's "Magic" need this template, so only its single
        // NormalBullet is left.
        script.ultimateBullet = null;

        Assert.IsType<NormalBullet>(Assert.Single(Perform(script, "Magic")));
    }

    [Fact]
    public void Dragging_swings_the_camera_about_the_target_unless_it_began_on_a_control()
    {
        var camera = Camera.Main!.Node;
        var start = camera.Position;
        game.Drag(game.Hover("Attack"), Vector2.Zero);
        Assert.Equal(start, camera.Position);

        game.Drag(new Vector2(300, 300), new Vector2(700, 300));

        Assert.True(Vector3.Distance(start, camera.Position) > 1);
        // An unchanged length means that the camera turned about the origin and did not merely
        // slide sideways.
        Assert.Equal(start.Length(), camera.Position.Length(), 0.01f);
    }

    private DemoScript Script(string character) => game.World.Find(character)!.Require<DemoScript>();

    /// <summary>Every bullet that the move fires, in order.</summary>
    private List<Bullet> Perform(DemoScript script, string move)
    {
        List<Bullet> fired = [];
        script.Node.Send(nameof(DemoScript.preAction), move);
        // Bullets are collected before each step, so those fired at once by Send are caught too,
        // and Except keeps one that lives for many steps from being listed twice.
        for (var step = 0; step < 3 * World.StepsPerSecond; step++, game.Step())
            fired.AddRange(game.World.FindAll<Bullet>().Except(fired).ToList());
        return fired;
    }
}
