/*
 * Covers the small components that play visual effects: showing and hiding on an action, fading
 * out, fanning copies, delayed appearance and gradient text. Each test builds its nodes by hand,
 * spawns them in the world of a TestGame and lets time pass. What counts is then read from the
 * nodes, or for text from the vertices that are drawn.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Players;
using Ashgate.Game.Skills.Visuals;

namespace Ashgate.Game.Tests.Skills;

[Collection(nameof(AtlasCollection))]
public sealed class EffectPlayerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("hit-spark", -1, false)]
    [InlineData("fireball", -1, true)]
    [InlineData("fireball", 0.5f, false)]
    public void An_action_effect_hides_at_its_lifetime_or_when_its_particles_are_gone(string name, float lifeTime, bool stays)
    {
        var effect = ActionEffect.Create(name, lifeTime);
        var manager = new ActionEffectManager { Skill1Effect = { effect } };
        game.World.Spawn(new Node("hero", manager) { Children = { effect.Node } });
        game.Wait(5);

        // The action's name is matched by case: "skill1" must not show the effect that belongs to
        // "Skill1".
        manager.Node.Send("ActionStart", "skill1");
        Assert.False(effect.Node.IsActive);
        manager.Node.Send("ActionStart", "Skill1");
        game.Wait(0.15f);
        Assert.True(effect.Node.IsActive);

        game.Wait(5);
        Assert.Equal(stays, effect.Node.IsActive);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_timed_effect_is_destroyed_at_its_time_or_after_two_seconds_of_fading(bool fade, float seconds)
    {
        var node = game.World.Spawn(Effect.Create("fireball"));
        node.Add(new ParticlesEffect { time = 1, fade = fade }).play();

        // Time is 1 in both cases, and fading adds two seconds. The node must be there 0.1 seconds
        // before the expected moment and gone 0.1 seconds after it.
        game.Wait(seconds - 0.1f);
        Assert.False(node.IsDestroyed);
        game.Wait(0.2f);
        Assert.True(node.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 2, new float[] { 330, 30 })]
    [InlineData(true, 3, new float[] { 320, 0, 40 })]
    [InlineData(false, 1, new float[] { 0 })]
    [InlineData(false, 7, new float[] { 0, 51, 102, 153, 204, 255, 306 })]
    public void Copies_fan_out_in_whole_degrees(bool spread, int ways, float[] yaws)
    {
        var way = new Template("way", () => new Node());
        var fan = new EffectNWayMotion { WayChild = way, UseSpreadDirection = spread, DirectionWay = ways };

        var node = game.World.Spawn(new Node("fan", fan));

        Assert.Equal(yaws, node.Tree().Where(child => child.Name == "way").Select(copy => copy.Euler.Y));
    }

    [Fact]
    public void Nested_delays_appear_one_after_the_other_each_time()
    {
        var inner = new Node("inner", new Delay { delayTime = 0.5f });
        var outer = new Node("outer", new Delay { delayTime = 1 }) { Children = { inner } };
        var holder = game.World.Spawn(new Node { ActiveSelf = false, Children = { outer } });
        for (var showing = 0; showing < 2; showing++)
        {
            holder.SetActive(true);
            // The inner delay starts when the outer node appears, so it ends at 1 + 0.5 = 1.5
            // seconds. The checks fall at 0.9, 1.4 and 1.6, and the second showing must count from
            // zero again.
            foreach (var (wait, shown) in new[] { (0.9f, (false, false)), (0.5f, (true, false)), (0.2f, (true, true)) })
            {
                game.Wait(wait);
                Assert.Equal(shown, (outer.IsActive, inner.IsActive));
            }

            holder.SetActive(false);
        }
    }

    [Theory]
    [InlineData(GradientMode.Global)]
    [InlineData(GradientMode.Local)]
    public void A_gradient_is_light_above_and_dark_below_and_spares_coloured_letters(GradientMode mode)
    {
        var label = new Label("H<color=#ff0000>H</color>", TextStyles.Body);
        label.Add(new GradientText { gradientMode = mode });
        game.World.Spawn(new Canvas { Children = { label } });
        game.Step();
        var list = new DrawList();

        game.World.Get<RenderSystem>().Draw(list);

        // Colours are packed with red in the lowest byte, so 0xff0000ff is opaque red. Each letter
        // has four vertices: the plain H is white in its upper two and black in its lower two, and
        // the coloured H stays red.
        const uint White = 0xffffffff, Black = 0xff000000, Red = 0xff0000ff;
        Assert.Equal([White, White, Black, Black, Red, Red, Red, Red], list.Vertices.Select(vertex => vertex.Color));
    }
}
