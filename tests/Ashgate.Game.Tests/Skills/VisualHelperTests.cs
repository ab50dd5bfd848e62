using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Engine.UI;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Visuals;

namespace Ashgate.Game.Tests.Skills;

public sealed class VisualHelperTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Timed_helpers_act_at_their_moment_and_not_before()
    {
        var (trail, box) = (new Trail(new EffectLayer()), new BoxCollider());
        var grown = Spawn(new ChangeScale { startTime = 0.9f, finalScale = new Vector3(2), speed = 10 });
        var hidden = Spawn(new SetActiveScript { time = 1 });
        var spun = Spawn(new BulletRotation { isX = true, speed = 60, allTime = 1 });
        var kept = Spawn(new SelfDestruct { selfdestruct_in = 0 });
        Spawn(trail, new DelayEnabledTrainRender { delay = 1, time = 3 });
        Spawn(box, new enableCollTime { timeRepeat = 1 });

        game.Wait(0.75f);
        Assert.Equal((Vector3.One, true, 0, true), (grown.LocalScale, hidden.IsActive, trail.Seconds, box.Enabled));
        Assert.True(Vector3.Distance(spun.Euler, new Vector3(45, 0, 0)) < 0.1f, $"{spun.Euler}");

        game.Wait(0.5f);
        Assert.Equal((new Vector3(2), false, 3, false), (grown.LocalScale, hidden.IsActive, trail.Seconds, box.Enabled));
        Assert.False(spun.IsActive);

        game.Wait(1);
        Assert.True(box.Enabled && kept.IsActive);
    }

    [Fact]
    public void Helpers_follow_the_camera()
    {
        var camera = Spawn(new Camera { FieldOfView = 40 });
        camera.Position = new Vector3(-6, 0, -8);
        camera.LookAt(Vector3.Zero);
        var (flat, looking) = (Spawn(new facecamera()), Spawn(new LookAtCam()));
        flat.Position = looking.Position = new Vector3(0, 0, -8 + 4);
        var bar = new Widget { Size = new Vector2(40), Components = { new HealthBarFollow { Target = flat } } };
        game.World.Spawn(new Canvas { Children = { bar } });

        game.Step(2);

        Assert.True(Vector3.Distance(flat.Forward, new Vector3(-0.6f, 0, -0.8f)) < 0.01f);
        Assert.True(Vector3.Distance(looking.Forward, Vector3.Normalize(new Vector3(-6, 0, -4))) < 0.01f);
        Assert.True(Vector2.Distance(bar.ScreenPosition, Camera.Main!.WorldToScreen(flat.Position)) < 0.1f);
    }

    [Fact]
    public void A_rolling_sprite_is_drawn_in_two_parts_that_fill_its_place()
    {
        var picture = new SpriteRenderer { Sprite = Sprite.Load("effects/dot"), Size = new Vector2(1, 2) };
        Spawn(picture, new uv_u_d { scrollSpeed = 0.25f });
        game.Until(() => Time.Elapsed >= 0.999f);
        var list = new DrawList();

        game.World.Get<RenderSystem>().Draw(list);

        Assert.Equal([288, 396, 432], list.Vertices.Select(vertex => (int)MathF.Round(vertex.Position.Y)).Distinct());
    }

    private Node Spawn(params Component[] components) => game.World.Spawn(new Node("helper", components));
}
