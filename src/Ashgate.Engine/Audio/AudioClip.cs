using Ashgate.Engine.Audio.Recipes;
using Ashgate.Engine.Audio.Synthesis;

namespace Ashgate.Engine.Audio;

/// <summary>A sound effect or a piece of music. Its length is known at once; its samples are made only for an output.</summary>
public sealed class AudioClip
{
    private readonly Lazy<PackedSamples> synthesis;
    private volatile PackedSamples? samples;
    private int requested;

    internal AudioClip(string name, Arrangement arrangement)
    {
        Name = name;
        Length = arrangement.Length;
        synthesis = new Lazy<PackedSamples>(() => new PackedSamples(Synthesiser.Render(arrangement)));
    }

    public string Name { get; }

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; }

    /// <summary>Null until the clip has been synthesised.</summary>
    internal PackedSamples? Samples => samples;

    /// <summary>An effect such as "sword-swing", or music such as "music/menu".</summary>
    public static AudioClip Load(string name) =>
        Content.Cached(name, static name => new AudioClip(name, SoundLibrary.Arrange(name)));

    public static bool Exists(string name) => SoundLibrary.Names.Contains(name);

    /// <summary>Synthesises on the calling thread, unless that is done already.</summary>
    internal PackedSamples Synthesise() => samples ??= synthesis.Value;

    /// <summary>Synthesises on another thread, unless that is done already.</summary>
    internal Task SynthesiseAsync() => samples is null ? Task.Run(Synthesise) : Task.CompletedTask;

    internal void SynthesiseInBackground()
    {
        if (samples is null && Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(Synthesise);
    }
}
