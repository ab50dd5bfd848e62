/*
 * Checks the engine's key input, clock, number formatting and random draws. Input events are
 * posted to the world and take effect in the next Step, after which the static Input is read. The
 * clock and seed tests build a world of their own, and the static Time and Rng then answer for
 * that one.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Ashgate.Engine.Tests;

public sealed class InputAndChanceTests : WorldTest
{
    [Fact]
    public void A_press_that_ends_between_two_steps_is_seen_in_exactly_one()
    {
        World.Input.Post(InputEvent.KeyDown(Key.J));
        World.Input.Post(InputEvent.KeyUp(Key.J));

        Step();
        // Both edges show in the same step although the key is already up again, so a quick tap is
        // not lost.
        Assert.Equal((true, true, false), (Input.WasPressed(Key.J), Input.WasReleased(Key.J), Input.IsHeld(Key.J)));
        Step();
        Assert.False(Input.WasPressed(Key.J));
    }

    [Fact]
    public void A_repeating_key_is_no_new_press_and_losing_the_focus_releases_it()
    {
        World.Input.Post(InputEvent.KeyDown(Key.D));
        Step();
        // A second key-down without a key-up between them stands for the keyboard's auto-repeat.
        World.Input.Post(InputEvent.KeyDown(Key.D));
        Step();
        Assert.Equal((false, true), (Input.WasPressed(Key.D), Input.IsHeld(Key.D)));

        World.Input.ReleaseKeys();
        Step();
        Assert.Equal((true, false), (Input.WasReleased(Key.D), Input.IsHeld(Key.D)));
    }

    [Fact]
    public void The_date_comes_from_the_clock_that_the_world_was_given()
    {
        var clock = new FakeTimeProvider();
        using var world = new World(clock: clock);
        clock.Advance(TimeSpan.FromDays(3));
        Assert.Equal((clock.GetUtcNow().UtcDateTime, clock.GetLocalNow().DateTime), (Time.UtcNow, Time.Now));
    }

    // Saves and tables hold numbers as text; the build's settings keep a player's locale from changing their form.
    [Fact]
    public void No_locale_can_change_how_numbers_are_written() =>
        Assert.Equal([CultureInfo.InvariantCulture], CultureInfo.GetCultures(CultureTypes.AllCultures));

    [Fact]
    public void A_seed_repeats_its_draws_whatever_is_drawn_for_show_and_the_top_is_never_drawn()
    {
        var plain = Draws(() => { });

        // Cosmetic draws between the others must not shift the seeded sequence.
        Assert.Equal(plain, Draws(() => Rng.Cosmetic.Next()));
        // The upper bound 3 is exclusive; a hundred draws are enough for this seed to show 0, 1
        // and 2.
        Assert.Equal([0, 1, 2], plain.Distinct().Order());

        static int[] Draws(Action between)
        {
            using var world = new World(seed: 7);
            return [.. Enumerable.Range(0, 100).Select(_ =>
            {
                between();
                return Rng.Range(0, 3);
            })];
        }
    }
}
