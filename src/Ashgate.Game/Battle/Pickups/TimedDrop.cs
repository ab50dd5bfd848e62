using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle.Pickups;

/// <summary>A pickup that floats in a glow, blinks, and vanishes after five seconds.</summary>
public abstract class TimedDrop : Pickup
{
    protected const string Sparkle = "battle/pickup";

    /// <summary>How far to either side of the dead enemy a scattered drop may land.</summary>
    private const float Scatter = 2;
    private const float Seconds = 5;

    private Routine vanishing;

    protected TimedDrop(string sound, string pickUpEffect, Color glow, float scale) : base(sound, pickUpEffect)
    {
        var eff = Effect.Create("battle/drop-glow");
        eff.Require<Effect>().Tint = glow;
        var icon = new Node("icon", _sprite) { LocalScale = new Vector3(scale) };
        Body = CreateBody("battle/drop", eff, new Node("float") { Children = { icon } });
    }

    protected SpriteRenderer _sprite { get; } = new() { Order = 1 };

    protected override Node Body { get; }

    public void disable() => SetShown(false);

    protected static float Near(float x) => x + Rng.Range(-Scatter, Scatter);

    protected void Drop(float x, float y)
    {
        Appear(new Vector3(x, y, 0));
        vanishing.Stop();
        vanishing = StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(Seconds);
        disable();
    }
}
