/*
 * Hangs a gem at a given x, without the scatter of the other timed drops, and on the hero's touch
 * adds its value to the stage's tally.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle.Pickups;

/// <summary>A gem, which hangs either within reach or a jump above the floor.</summary>
public sealed class RubyEat() : TimedDrop("gem", effImpact, Color.Rgb(0xff5c9e), 0.6f)
{
    public const int value = 1;

    private const string effImpact = Sparkle;
    private const float Low = -0.3f;
    private const float High = 2.8f;

    public void OnReady(float posX)
    {
        _sprite.Sprite = Sprite.Load("icons/currency/ruby");
        // A draw of 1 hangs the gem at 2.8, the other at -0.3.
        Drop(posX, Rng.Range(0, 2) == 1 ? High : Low);
    }

    protected override void Collect()
    {
        GameSave.getRuby += value;
        number.set_numPink(value);
        number.Node.SetActive(true);
    }
}
