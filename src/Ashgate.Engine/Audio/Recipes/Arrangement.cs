namespace Ashgate.Engine.Audio.Recipes;

/// <summary>A set of layers sounded at a time, at a pitch (a MIDI key), for a while.</summary>
internal readonly record struct Note(Layer[] Instrument, float Start, float Held, int Key, float Gain, float Pan, float Reverb)
{
    public float End
    {
        get
        {
            var held = Held;
            return Start + Instrument.Max(layer => layer.End(held));
        }
    }
}

/// <summary>What effects and music both come down to, and all that the synthesiser needs.</summary>
/// <param name="Notes">Everything that sounds.</param>
/// <param name="Room">Seconds until the reverberation has died away.</param>
/// <param name="Loudness">The level to reach, in decibels below full scale.</param>
/// <param name="LoopLength">Seconds after which a loop starts again; what rings on past it is folded into its start.</param>
internal sealed record Arrangement(IReadOnlyList<Note> Notes, float Room, float Loudness, float? LoopLength)
{
    /// <summary>Seconds until the last note and its reverberation are over.</summary>
    public float RingOut { get; } = Notes.Max(note => note.End + (note.Reverb > 0f ? Room / 2f : 0f));

    public float Length => LoopLength ?? RingOut;
}
