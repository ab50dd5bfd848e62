/*
 * Drives the two demo browsers, one for effects and one for lasers, by posting keys and pointer
 * events to a game opened on their scene. World positions are projected through the main camera to
 * find where to click, so the tests follow the scene's layout instead of fixed screen points.
 * Results are read from the label text and from the nodes in the world.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Demos.Browsers;

namespace Ashgate.Game.Tests.Demos;

public sealed class BrowserTests
{
    [Theory]
    [InlineData("EffectBrowser")]
    [InlineData("LaserBrowser")]
    public void The_list_wraps_around_at_both_ends(string scene)
    {
        using var game = new TestGame(scene);
        // The laser scene's SceneManager1 is found as an EffectBrowser too, but it counts its own
        // list of prefabs.
        var browser = game.World.Find<EffectBrowser>()!;
        var count = browser is SceneManager1 lasers ? lasers.lasers_prefabs.Count : EffectRecipe.AllNames.Count;
        var first = browser.text_fx_name.Text;
        Assert.StartsWith("[1] ", first);

        // Z steps back from the first entry to the last, and Right steps forward over the end to
        // the first again.
        game.Press(Key.Z);
        Assert.StartsWith($"[{count}] ", browser.text_fx_name.Text);
        game.Press(Key.Right);
        Assert.Equal(first, browser.text_fx_name.Text);
    }

    [Fact]
    public void A_click_goes_to_what_is_in_front_and_an_effect_removes_itself()
    {
        using var game = new TestGame("EffectBrowser");
        foreach (var name in (string[])[GameManager1.RightArrow, EffectBrowser.Instructions])
            game.ClickAt(Camera.Main!.WorldToScreen(game.World.Find(name)!.Position));
        Assert.Null(game.World.Find(EffectBrowser.Instructions));
        // Both clicks were taken by the objects in front, so neither placed an effect on the
        // ground behind them.
        Assert.Empty(game.World.FindAll<Effect>());

        game.ClickAt(Camera.Main!.WorldToScreen(new Vector3(3, 1, 0)));
        var effect = Assert.Single(game.World.FindAll<Effect>());
        // The earlier click on the right arrow moved the selection by one, hence index 1.
        Assert.Equal(EffectRecipe.AllNames[1], effect.Name);
        // The point goes to the screen and back to the ground, so a small rounding error is
        // allowed.
        Assert.True(Vector3.Distance(effect.Node.Position, new Vector3(3, 1, 0)) < 0.01f);

        game.Wait(4);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void The_beam_follows_the_pointer_over_the_ground_and_hits_what_it_touches()
    {
        using var game = new TestGame("LaserBrowser");
        var (turret, target) = (game.World.Find<SceneManager1>()!, game.World.Find("Target")!.Position);
        game.Post(InputEvent.PointerDown(Camera.Main!.WorldToScreen(target)));
        // A press on the target itself creates the beam's animation but does not start firing.
        Assert.True(turret is { FIRING: false, current_laser_animation: not null });
        game.Post(InputEvent.PointerUp(default));

        // Lowering Y to 0 aims at the ground beneath the target, and the beam is then expected to
        // hit the target on its way.
        game.Post(InputEvent.PointerDown(Camera.Main.WorldToScreen(target with { Y = 0 })));
        var hit = turret.current_hit_animation!;
        Assert.Equal(target, hit.Position);

        game.Post(InputEvent.PointerMove(Camera.Main.WorldToScreen(new Vector3(0, 0, 4))));
        // The beam runs along its node's Right axis, which must point to +Z when the pointer is at
        // (0, 0, 4).
        Assert.True(Vector3.Distance(turret.current_laser_animation!.Right, Vector3.UnitZ) < 0.01f);
        game.Post(InputEvent.PointerUp(default));
        game.Wait(0.2f);
        Assert.True(hit.IsDestroyed && turret.current_laser_animation.IsDestroyed);
    }
}
