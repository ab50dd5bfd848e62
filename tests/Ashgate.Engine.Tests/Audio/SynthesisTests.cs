/*
 * Renders the sound library and small made-up clips, and checks loudness, length, clean ends,
 * tuning and the notes that a score turns into. Library sounds are arranged by name and then
 * synthesised; the score tests stop at the arrangement and compare keys, start times and gains.
 * The Arrange helper builds a score with one track and one section from a line of notes and a line
 * of chords.
 */
using Ashgate.Engine.Audio;
using Ashgate.Engine.Audio.Recipes;
using Ashgate.Engine.Audio.Synthesis;

namespace Ashgate.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Fact]
    public void EverySoundIsHeardHasItsLengthAndEndsOrJoinsWithoutAClick() => Parallel.ForEach(SoundLibrary.Names, name =>
    {
        var clip = AudioClip.Load(name);
        var samples = clip.Synthesise().ToArray();
        Assert.Equal(Pcm.Frames(clip.Length) * Pcm.Channels, samples.Length);
        Assert.True(Tones.Peak(samples) is > 2000 and < 32_000, $"{name} peaks at {Tones.Peak(samples)}");
        // A sound without a loop length must have died away by its last samples. A loop is judged
        // where its end meets its start.
        if (SoundLibrary.Arrange(name).LoopLength is null)
            Assert.True(Tones.Peak(samples[^8..]) < 30, $"{name} is cut off");
        else
            Assert.True(Math.Abs(samples[0] - samples[^2]) <= 2 * Tones.LargestJump(samples[^400..]) + 30, $"{name} clicks");
    });

    /// <summary>What one clip leaves in the buffers, the room's echoes or the notes, must not sound in the next.</summary>
    [Fact]
    public void OneSynthesiserMakesClipAfterClipAsFreshOnesDo()
    {
        var echoing = SoundLibrary.Names.Where(name => !name.StartsWith(SoundLibrary.MusicPrefix))
            .Where(name => SoundLibrary.Arrange(name).Notes.Any(note => note.Reverb > 0)).Take(3);
        // Sounds with reverb run between pieces of music, and "music/victory" comes twice, so
        // leftovers from different kinds of clip would show in the comparison.
        string[] names = ["music/victory", .. echoing, "music/defeat", "music/victory"];
        using var shared = new Synthesiser();
        foreach (var name in names)
        {
            using var fresh = new Synthesiser();
            Assert.Equal(fresh.Render(SoundLibrary.Arrange(name)).ToArray(), shared.Render(SoundLibrary.Arrange(name)).ToArray());

            // As the library does after a piece of music: the buffers go, and grow again for the next clip.
            if (name.StartsWith(SoundLibrary.MusicPrefix))
                shared.Dispose();
        }
    }

    [Theory]
    [InlineData(nameof(Wave.Sine))]
    [InlineData(nameof(Wave.Saw))]
    [InlineData(nameof(Wave.Square))]
    [InlineData(nameof(Wave.Pluck))]
    public void WavesAreInTune(string wave)
    {
        var left = Tones.Clip(0.5f, hz: 880, Enum.Parse<Wave>(wave)).Synthesise().ToArray().Where((_, i) => i % Pcm.Channels == 0).ToArray();
        // Correlates the samples with a turning phasor, as one bin of a Fourier transform does.
        // The result is largest at the frequency that the sound really holds.
        double Strength(int hz) => Complex.Abs(
            left.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hz * i / Pcm.SampleRate))
                .Aggregate(Complex.Add));

        // The search covers 860 to 899 Hz in whole steps, and the peak may miss 880 by one at
        // most.
        Assert.InRange(Enumerable.Range(860, 40).MaxBy(Strength), 879, 881);
    }

    [Fact]
    public void ATrackRepeatsAndFollowsTheChords()
    {
        var piece = Arrange("1:4 5? . *", chords: "Dm | Bb A");
        // At tempo 60 each four-step note lasts a second. Dm gives its root 50, its fifth 57, a
        // rest, then the whole chord 50, 53, 57. The pattern repeats from second 4 over Bb, as 58
        // and 65, and its chord at second 7 falls under A, as 57, 49, 52.
        Assert.Equal([50, 57, 50, 53, 57, 58, 65, 57, 49, 52], piece.Notes.Select(note => note.Key));
        Assert.Equal([0, 1, 3, 4, 5, 7], piece.Notes.Select(note => note.Start).Distinct());
        // The question mark makes the second note softer than the first.
        Assert.True(piece.Notes[1].Gain < piece.Notes[0].Gain);
        Assert.Equal(8, piece.Length);
    }

    /// <summary>
    /// A length carries over to the notes after it, so the first case adds up to 4 + 4 + 4 = 12
    /// steps and does not fill the bar.
    /// </summary>
    [Theory]
    [InlineData("C4:4 D4 E4", "C", "12 steps")]
    [InlineData("H4:16", "C", "H4")]
    [InlineData("C4:0", "C", "C4:0")]
    [InlineData("2:16", "C", "degrees")]
    [InlineData("1:16", "Cx", "Cx")]
    [InlineData("1:16", "C |", "empty bar")]
    public void BadNotesAreNamed(string notes, string chords, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Arrange(notes, chords)).Message);

    [Fact]
    public void AnUnknownSoundIsNamed() =>
        Assert.Contains("../nothing", Assert.Throws<ContentException>(() => AudioClip.Load("../nothing")).Message);

    /// <summary>
    /// The instrument lookup returns a plain sine layer for any name, so these tests do not depend
    /// on the library's instruments.
    /// </summary>
    private static Arrangement Arrange(string notes, string chords) => new Score
    {
        Tempo = 60,
        Tracks = new() { ["lead"] = new Track { Instrument = "sine", Notes = [notes] } },
        Sections = [new Section("only", chords, ["lead"])],
    }.Arrange(_ => [new Layer { Wave = Wave.Sine }]);
}
