/*
 * Measures the flight of each kind of bullet step by step. Launch spawns a bullet with shooter,
 * target and hit effect, then starts it; Fly advances the game and records its place until it
 * destroys itself. The number of recorded places gives the flight time at 60 steps a second, and
 * the ParticlesEffect nodes left in the world show whether it struck.
 */
using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Players;

namespace Ashgate.Game.Tests.Demos;

public sealed class BulletTests : IDisposable
{
    private static readonly Vector3 Hand = new(0, 1, 0);
    private static readonly Vector3 Chest = new(0, 1, 10);

    private readonly TestGame game = new();
    private readonly Node shooter;
    private readonly Node target;

    public BulletTests()
    {
        shooter = game.World.Spawn(new Node { Children = { Pivot("attackPivot"), Pivot("attackPivot1") } });
        // The root stands at (0, 0, 10), so its pivot, one unit higher, lies at Chest.
        target = game.World.Spawn(new Node { LocalPosition = Chest - Hand, Children = { Pivot("attackedPivot") } });

        static Node Pivot(string name) => new(name) { LocalPosition = Hand };
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_straight_bullet_follows_its_target_and_ends_within_the_root_of_a_step()
    {
        var bullet = Launch(new NormalBullet { speed = 6 });
        // Moving the target after the launch shows that the bullet steers towards its present
        // place.
        target.Position = new Vector3(10, 0, 0);

        var path = Fly(bullet);

        // At speed 6 a step covers 0.1, and the flight ends within the root of that, about 0.316.
        // The last recorded place can be at most one step further in, about 0.216.
        Assert.InRange(10 - path[^1].X, 0.21f, MathF.Sqrt(0.1f));
        Assert.Equal(90, bullet.Node.Euler.Y);
        Assert.Equal(new Vector3(10, 1, 0), Assert.Single(game.World.FindAll<ParticlesEffect>()).Node.Position);
    }

    [Fact]
    public void A_bullet_between_two_points_ends_without_an_effect_when_it_has_no_target()
    {
        var bullet = Launch(new PosBullet { startPos = new Vector3(3, 0, 0), tarPos = new Vector3(3, 4, 0) });
        // Launch has set the target, so it is removed afterwards to leave the bullet only its two
        // points.
        bullet.target = null;

        var path = Fly(bullet);

        Assert.Equal(new Vector3(3, 0, 0), path[0]);
        Assert.True(Vector3.Distance(path[^1], bullet.tarPos) < 0.3f);
        Assert.Empty(game.World.FindAll<ParticlesEffect>());
    }

    [Fact]
    public void A_curving_bullet_rises_and_takes_its_set_time_to_where_the_target_stood()
    {
        var bullet = Launch(new CurvelBullet { speed = 0.5f });
        // The target moves 50 units away after the launch, yet the flight must end near Chest,
        // where it stood before.
        target.Position += Vector3.UnitX * 50;

        var path = Fly(bullet);

        Assert.InRange(path.Count, 119, 122);
        Assert.True(path[60].Y > 2 && Vector3.Distance(path[^1], Chest) < 0.4f);
        // The two middle arguments are offsets from the end points, so the control points are (0,
        // 4, 0) and (4, 4, 0). Halfway, X is (3 * 4 + 4) / 8 = 2 and Y is (3 * 4 + 3 * 4) / 8 = 3.
        Assert.Equal(new Vector3(2, 3, 0), new beisaier(default, new(0, 4, 0), new(0, 4, 0), new(4, 0, 0)).GetPointAtTime(0.5f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_circling_bullet_widens_its_orbit_for_five_seconds(float way)
    {
        var path = Fly(Launch(new RotateBullet { speed = 2, flag = way, y = 0.7f }));

        Assert.InRange(path.Count, 299, 302);
        // After half a second the bullet has made a quarter turn at radius 1, and after a full
        // second half a turn at radius 2. The flag sets the side it passes on; the half turn ends
        // in the same place either way.
        Assert.True(Vector3.Distance(path[30], new Vector3(way, 0.7f, 0)) < 0.01f, $"{path[30]}");
        Assert.True(Vector3.Distance(path[60], new Vector3(0, 0.7f, -2)) < 0.01f, $"{path[60]}");
    }

    [Fact]
    public void A_spiralling_bullet_winds_past_its_target_and_vanishes_with_it()
    {
        var path = Fly(Launch(new xuanzhuanBullet { flag = -1 }));
        Assert.InRange(path.Count, 180, 183);
        Assert.True(Vector3.Distance(path[15], new Vector3(0, 1, 1.25f - 0.2f)) < 0.01f, $"{path[15]}");

        var orphan = Launch(new xuanzhuanBullet());
        target.Destroy();
        // Once the target is gone the bullet must vanish within a few steps and leave no effect;
        // the single one counted below came from the first bullet.
        Assert.True(Fly(orphan).Count < 3);
        Assert.Single(game.World.FindAll<ParticlesEffect>());
    }

    [Fact]
    public void A_beam_joins_the_two_for_two_thirds_of_a_second_and_strikes_once()
    {
        var line = new Engine.Effects.Line();

        var path = Fly(Launch(new LightBullet { effectPos = 1 }, line));

        // Forty steps are two thirds of a second.
        Assert.InRange(path.Count, 40, 42);
        Assert.Equal([Hand, Chest], line.Points);
        // With effectPos 1 the effect appears at the target's root, not at its raised pivot.
        Assert.Equal(target.Position, Assert.Single(game.World.FindAll<ParticlesEffect>()).Node.Position);
    }

    private T Launch<T>(T bullet, params Component[] looks) where T : Bullet
    {
        game.World.Spawn(new Node("bullet", [bullet, .. looks]));
        (bullet.player, bullet.target, bullet.effectObj) = (shooter, target, new Template("hit", () => new Node()));
        // Shooter, target and effect must be set before this call, which starts the flight.
        bullet.bulleting();
        return bullet;
    }

    /// <summary>The bullet's place after each step that it lives through; the first is its launch point.</summary>
    private List<Vector3> Fly(Bullet bullet)
    {
        List<Vector3> path = [];
        // The limit of 1000 places keeps a bullet that never ends from hanging the test.
        for (game.Step(); !bullet.IsDestroyed && path.Count < 1000; game.Step())
            path.Add(bullet.Node.Position);
        return path;
    }
}
