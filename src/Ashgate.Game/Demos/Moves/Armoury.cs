using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Players;
using Ashgate.Game.Skills.Visuals;

namespace Ashgate.Game.Demos.Moves;

/// <summary>The bullets and hit effects of one demo character, all in its colour.</summary>
public sealed class Armoury(Color color)
{
    private const float BeamWidth = 0.55f;

    public Template Dart => Bullet("demos/dart", 1, () => new NormalBullet { speed = 16 });

    public Template Orb => Bullet("demos/orb", 1, () => new NormalBullet { speed = 9 });

    public Template Comet => Bullet("demos/comet", 1, () => new NormalBullet { speed = 7 });

    public Template Scattered => Bullet("demos/dart", 0.8f, () => new PosBullet { speed = 14 });

    /// <summary>Darts that tumble end over end as they fly.</summary>
    public Template Tumbling => Bullet("demos/dart", 0.8f, () => new PosBullet { speed = 14 }, tumbles: true);

    public Template Curving => Bullet("demos/orb", 0.6f, () => new CurvelBullet { speed = 1.1f });

    public Template Circling => Bullet("demos/orb", 0.6f, () => new RotateBullet { speed = 1.4f });

    public Template Spiralling => Bullet("demos/orb", 0.5f, () => new xuanzhuanBullet { speed = 4 });

    public Template Beam =>
        new("beam", () => Bullet("demos/orb", 1.2f, () => new LightBullet { effectPos = 1 }).Build().AddBeam(color, BeamWidth));

    public Template Spark => Effect("hit-spark", Color.White, 0.8f);

    /// <summary>A burst whose rays fan out all round on the floor.</summary>
    public Template Burst => new("burst", () => new Node("burst", new EffectNWayMotion { WayChild = Ray })
    {
        Children = { DemoLooks.Effect("demos/burst", color) },
    });

    public Template Pillar => Effect("demos/pillar", color, 1);

    public Template Smash => Effect("ground-smash", Color.White, 1.4f);

    public Template Mark => new("mark", () => new Node("mark", new SelfDestruct { selfdestruct_in = 2 })
    {
        Children = { DemoLooks.Effect("demos/mark", color) },
    });

    /// <summary>Drawn along its node's z axis, so that a turn of the node about the vertical turns it on the screen.</summary>
    private Template Ray => new("ray", () => new Node("ray") { Children = { DemoLooks.Effect("demos/ray", color, 1, Billboard.Heading.Turns) } });

    private static Template Effect(string name, Color tint, float scale) =>
        new(name, () => new Node { Children = { DemoLooks.Effect(name, tint, scale) } });

    private Template Bullet(string effect, float scale, Func<Bullet> kind, bool tumbles = false) => new(effect, () =>
    {
        var look = DemoLooks.Effect(effect, color, scale, Billboard.Heading.Turns);
        var body = tumbles ? new Node("tumble", new BulletRotation { isX = true }) { Children = { look } } : look;
        return new Node("bullet", kind()) { Children = { body } };
    });
}
