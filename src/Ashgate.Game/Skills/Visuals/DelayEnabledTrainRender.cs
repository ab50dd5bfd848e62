using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Lets its node's trail start drawing late.</summary>
public sealed class DelayEnabledTrainRender : Component
{
    public float delay { get; init; } = 0.5f;

    /// <summary>The trail's length in seconds once it draws.</summary>
    public float time { get; init; } = 0.5f;

    protected override void OnEnabled() => StartRoutine(StartLate(Node.Require<Trail>()));

    private IEnumerator<Wait> StartLate(Trail trail)
    {
        trail.Seconds = 0;
        yield return Wait.Seconds(delay);
        trail.Seconds = time;
    }
}
