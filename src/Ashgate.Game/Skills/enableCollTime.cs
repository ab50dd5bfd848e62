using Ashgate.Engine.Physics;

namespace Ashgate.Game.Skills;

/// <summary>Switches its node's box on and off in turn, so that a hit area strikes again and again.</summary>
public sealed class enableCollTime : Component
{
    /// <summary>The length of each spell, on or off.</summary>
    public required float timeRepeat { get; init; }

    protected override void OnEnabled() => StartRoutine(Cycle(Node.Require<BoxCollider>()));

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Cycle(BoxCollider coll)
    {
        for (var on = true; ; on = !on)
        {
            coll.Enabled = on;
            yield return Wait.Seconds(timeRepeat);
        }
    }
}
