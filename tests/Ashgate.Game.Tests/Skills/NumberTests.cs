/*
 * Tests the numbers that float up from a character who is hit: their digits, the reuse of
 * displays, and the room they keep from other numbers. A ScoreEffect owns a fixed set of displays,
 * and txtSave is the one it used last. The constructor hangs one such ring on a character, and
 * some tests add a neighbour with a ring of its own.
 */
using Ashgate.Game.Skills.Numbers;

namespace Ashgate.Game.Tests.Skills;

public sealed class NumberTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly ScoreEffect ring = ScoreEffect.Create(height: 2);
    private readonly Node character;

    public NumberTests()
    {
        // This has to be in the world before any number is set, because ResourceImage.ins holds
        // the digit pictures.
        game.World.Spawn(ResourceImage.Create());
        character = game.World.Spawn(new Node { Children = { ring.Node } });
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "0")]
    [InlineData(307, "307")]
    [InlineData(10000, "10000")]
    [InlineData(250000, "99999")]
    public void A_number_leaves_no_digits_of_the_one_before(int value, string expected)
    {
        var display = ring.txts[0];
        // Five eights fill the display first, so a place that is not cleared would show up behind
        // a shorter number.
        display.set_num(88888);

        display.set_numGold(value);

        var digits = display.Num.Where(place => place.Sprite is not null)
            .Select(place => Array.IndexOf(ResourceImage.ins!.numberGold, place.Sprite));
        Assert.Equal(expected, string.Concat(digits));
    }

    [Fact]
    public void Quick_hits_take_a_display_each_and_then_the_oldest_floats_anew()
    {
        var displays = ring.txts.ToArray();
        foreach (var display in displays)
        {
            ring.showEffect(1);
            Assert.Same(display, ring.txtSave);
        }

        game.Wait(0.6f);
        ring.showEffectOneHit(2);
        game.Wait(0.6f);

        // The first display was started again halfway, so it outlives the others, which have run
        // out 1.2 seconds after they were shown. It must show the new 2 in red.
        Assert.Same(displays[0], Assert.Single(displays, display => display.Node.IsActive));
        Assert.Same(ResourceImage.ins!.numberRed[2], displays[0].Num[0].Sprite);
    }

    [Fact]
    public void Numbers_of_neighbours_that_are_hit_together_stand_one_above_the_other()
    {
        var neighbour = ScoreEffect.Create(height: 2);
        game.World.Spawn(new Node { LocalPosition = Vector3.UnitX * 0.5f, Children = { neighbour.Node } });

        ring.showEffect(82);
        neighbour.showEffect(82);
        game.Step(5);

        // The neighbour stands half a unit aside, too near for two numbers side by side, so the
        // second one has to start higher.
        Assert.InRange(neighbour.txtSave.Num[0].Node.Position.Y - ring.txtSave.Num[0].Node.Position.Y, 0.5f, 0.8f);
    }

    [Theory]
    [InlineData(0.25f, 0.6f)]
    [InlineData(0.1f, 0)]
    [InlineData(0.4f, -0.9f)]
    [InlineData(0.3f, 1.1f)]
    public void A_later_number_nearby_never_catches_up_with_an_earlier_one_as_both_rise(float later, float apart)
    {
        var neighbour = ScoreEffect.Create(height: 2);
        game.World.Spawn(new Node { LocalPosition = Vector3.UnitX * apart, Children = { neighbour.Node } });

        ring.showEffect(42);
        game.Wait(later);
        neighbour.showEffect(64);
        for (var step = 0; step < 60; step++)
        {
            game.Step();
            // Once the earlier number is gone there is nothing left to collide with, so the check
            // ends there.
            if (!ring.txtSave.Node.IsActive)
                break;

            // Two digits each, so their middles are 0.75 apart when they touch side by side; a clear gap is wider than a digit.
            var (first, second) = (ring.txtSave.Num[0].Node.Position, neighbour.txtSave.Num[0].Node.Position);
            Assert.True(MathF.Abs(first.Y - second.Y) > 0.5f || MathF.Abs(first.X - second.X) > 1.1f, $"{step}: {first} {second}");
        }
    }

    [Fact]
    public void A_number_stays_readable_where_it_began_and_is_gone_when_its_character_returns()
    {
        ring.showEffect(12);
        game.Step(2);

        (character.Position, character.Euler) = (new Vector3(9, 0, 0), Angles.Mirrored);
        game.Step(2);
        var (tens, ones) = (ring.txtSave.Num[0].Node.Position.X, ring.txtSave.Num[1].Node.Position.X);
        Assert.True(tens is > -1 and < 0 && ones is > 0 and < 1, $"{tens} {ones}");

        // Switching the character off has to end the number, or it would be back on screen when
        // the character returns.
        character.SetActive(false);
        character.SetActive(true);
        Assert.False(ring.txtSave.Node.IsActive);
    }
}
