namespace Ashgate.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps the share of the time gone to the share of the way gone; exact at 0 and 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Snap => 1 - MathF.Pow(1 - t, 4),
        Ease.Back => 1 - DrawBack(1 - t),
        Ease.BackIn => DrawBack(t),
        Ease.Bounce => Bounce(t),
        Ease.Elastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.Step => 0,
        _ => t,
    };

    private static float DrawBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        const float FallsInTotal = 2.75f;
        var sinceApex = t * FallsInTotal;
        var halfFlight = 1f;
        while (sinceApex > halfFlight && halfFlight > 0.2f)
        {
            sinceApex -= halfFlight * 1.5f;
            halfFlight /= 2;
        }

        return 1 - halfFlight * halfFlight + sinceApex * sinceApex;
    }
}
