using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle.Sound;

namespace Ashgate.Game.Skills;

/// <summary>What is seen and heard where a skill hits or lands. The name of an effect alone converts to one.</summary>
public sealed record Impact(string EffectName, string? Sound = null, float Scale = 1)
{
    public static readonly Impact Spark = new("hit-spark", Scale: 0.8f);

    public static implicit operator Impact(string effectName) => new(effectName);

    /// <summary>Plays it on this client alone.</summary>
    public void Show(Vector3 position)
    {
        Effect.Spawn(EffectName, position, scale: Scale);
        if (Sound is not null)
            AudioClip.Load(Sound).PlayAt(position);
    }
}
