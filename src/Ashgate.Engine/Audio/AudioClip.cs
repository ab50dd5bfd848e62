using Ashgate.Engine.Audio.Recipes;
using Ashgate.Engine.Audio.Synthesis;

namespace Ashgate.Engine.Audio;

/// <summary>A sound effect or a piece of music. Its length is known at once; its samples are made only for an output.</summary>
public sealed class AudioClip
{
    private readonly Lock making = new();
    private readonly TaskCompletionSource made = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Arrangement? arrangement;
    private volatile PackedSamples? samples;
    private int requested;

    internal AudioClip(string name, Arrangement arrangement)
    {
        Name = name;
        Length = arrangement.Length;
        this.arrangement = arrangement;
    }

    public string Name { get; }

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; }

    /// <summary>Null until the clip has been synthesised.</summary>
    internal PackedSamples? Samples => samples;

    /// <summary>Done once the samples are there; failed if they could not be made.</summary>
    internal Task Synthesised => made.Task;

    /// <summary>An effect such as "sword-swing", or music such as "music/menu".</summary>
    public static AudioClip Load(string name) =>
        Content.Cached(name, static name => new AudioClip(name, SoundLibrary.Arrange(name)));

    public static bool Exists(string name) => SoundLibrary.Names.Contains(name);

    /// <summary>Synthesises on the calling thread, unless that is done already, in the buffers of <paramref name="synthesiser"/> if given.</summary>
    internal PackedSamples Synthesise(Synthesiser? synthesiser = null)
    {
        if (samples is { } ready)
            return ready;

        lock (making)
        {
            if (samples is null)
            {
                try
                {
                    using var own = synthesiser is null ? new Synthesiser() : null;
                    samples = (synthesiser ?? own!).Render(arrangement!);
                    arrangement = null;
                    made.TrySetResult();
                }
                catch (Exception fault)
                {
                    made.TrySetException(fault);
                    throw;
                }
            }

            return samples;
        }
    }

    /// <summary>Synthesises on another thread, once, unless that is done already.</summary>
    internal void SynthesiseInBackground()
    {
        if (samples is null && Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(() => Synthesise());
    }
}
