/*
 * Checks the small components that time, turn, tint, order and animate visual nodes, in an empty
 * world without a battle. Spawn puts the components of a test together on one node, because
 * helpers such as the trail, collider and animator ones act on a neighbour there. The tests then
 * advance the game and compare the state before and after the moment at which a helper should act.
 * Disposing the game after a test also fails it on logged errors.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Engine.UI;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Visuals;

namespace Ashgate.Game.Tests.Skills;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other.
/// </summary>
[Collection(nameof(AtlasCollection))]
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
        // Zero means no self-destruction: the node is still active at the end, after more than 2
        // s.
        var kept = Spawn(new SelfDestruct { selfdestruct_in = 0 });
        Spawn(trail, new DelayEnabledTrainRender { delay = 1, time = 3 });
        Spawn(box, new enableCollTime { timeRepeat = 1 });

        // All the moments lie between 0.75 s and 1.25 s, so the first check sees nothing done yet
        // except the spin, which has turned 60 * 0.75 = 45 degrees.
        game.Wait(0.75f);
        Assert.Equal((Vector3.One, true, 0, true), (grown.LocalScale, hidden.IsActive, trail.Seconds, box.Enabled));
        Assert.True(Vector3.Distance(spun.Euler, new Vector3(45, 0, 0)) < 0.1f, $"{spun.Euler}");

        game.Wait(0.5f);
        Assert.Equal((new Vector3(2), false, 3, false), (grown.LocalScale, hidden.IsActive, trail.Seconds, box.Enabled));
        Assert.False(spun.IsActive);

        // The collider is switched again with each second: off at 1 s, and on again at 2 s, before
        // this check at 2.25 s.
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

        // The camera looks along (0.6, 0, 0.8). The first helper takes the exact opposite of that,
        // wherever it stands, while the second points from its own place at (0, 0, -4) to the
        // camera's, which gives (-6, 0, -4).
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

        // The picture spans 288 to 432, 144 pixels for 2 units. After 1 s at 0.25 it has rolled by
        // a quarter, 36 pixels, which puts the seam at 396. Distinct leaves three heights only if
        // both parts share that seam, with no gap or overlap.
        Assert.Equal([288, 396, 432], list.Vertices.Select(vertex => (int)MathF.Round(vertex.Position.Y)).Distinct());
    }

    [Fact]
    public void Orders_are_shifted_and_tints_given_back()
    {
        var (trail, picture) = (new Trail(new EffectLayer()), new SpriteRenderer { Order = 3 });
        var (shift, fade) = (new FixQueue { fixQueue = 10 }, new FadeOutAlpha { startTime = 0.5f, fadeSpeed = 9 });
        var holder = new Node("holder", shift, fade) { Children = { new Node("fall", picture, new Waterfall { speed = 2 }) } };
        game.World.Spawn(holder);
        Spawn(trail, new SetOrderLayer());

        game.Wait(1);
        // The shift reaches the picture in the child node: 3 + 10 = 13. The trail is on a node of
        // its own, outside the holder.
        Assert.Equal((12, 13, true, Color.White), (trail.Order, picture.Order, fade.isstarted, picture.Tint));
        Assert.Equal(Time.Elapsed * 2, picture.Roll, 0.05f);

        shift.FixAllQueue(restore: true);
        // Black is set by hand, so that white after the holder is switched off and on can only
        // come from the tint being given back. The order stays 3, so switching on does not shift
        // it again.
        picture.Tint = Color.Black;
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.Equal((3, false, Color.White), (picture.Order, fade.isstarted, picture.Tint));
    }

    [Fact]
    public void A_chosen_clip_loops_on_request_and_helpers_stop_an_animator_only_when_they_may()
    {
        var animator = new Animator("pets/drake");
        var chooser = new SkeletonAnimChoose { animName = "fly", skeletonAnimation = animator };
        var (barred, stopper) = (new AnimationsControl(), new AnimationEventObj());
        Spawn(animator, chooser, barred, stopper);
        foreach (var loop in new[] { true, false })
        {
            chooser.playAnimation(loop);
            // Waiting past the clip's end tells the cases apart: a looping clip is still
            // unfinished then, one played once is finished.
            game.Wait(animator.Clip!.Length + 0.2f);
            Assert.Equal(loop, animator is { CurrentState: "fly", IsFinished: false });
        }

        barred.disableAnimator();
        Assert.True(animator.Enabled);
        stopper.disableAnimator();
        Assert.False(animator.Enabled);
    }

    private Node Spawn(params Component[] components) => game.World.Spawn(new Node("helper", components));
}
