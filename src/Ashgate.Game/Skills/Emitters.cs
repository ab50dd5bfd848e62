using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills;

/// <summary>How the players of effects tell that their particles are over.</summary>
public static class Emitters
{
    private const float GraceSeconds = 3;

    /// <summary>Stops each emitter that is long overdue and does not loop, and tells whether all have died out.</summary>
    public static bool WindDown(this ParticleEmitter[] emitters, float elapsed)
    {
        var allStopped = true;
        foreach (var emitter in emitters)
        {
            if (!emitter.Loops && elapsed > emitter.Duration + GraceSeconds)
                emitter.Stop();
            allStopped &= emitter.IsStopped;
        }

        return allStopped;
    }
}
