/*
 * Plays a half-second tone through an AudioSource in a stepped world and checks how long it plays,
 * what is heard and when the clip's samples are made. Sound is observed by recording the world to
 * a WAV file or by reading from connected speakers. With neither, the source still keeps time but
 * the clip is not synthesised. The Record helper disposes the world, so a test can step nothing
 * after it.
 */
using System.Runtime.InteropServices;
using Ashgate.Engine.Audio;

namespace Ashgate.Engine.Tests.Audio;

public sealed class AudioSourceTests : WorldTest
{
    private const int WavHeaderBytes = 44;

    private readonly AudioClip tone = Tones.Clip(seconds: 0.5f);
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = new AudioSource { Clip = tone };
        World.Spawn(new Node("source", source));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void PlaysForItsLengthInRealTimeWithoutBeingSynthesised(float pitch, float seconds)
    {
        // The source must run on in spite of this. At pitch 2 the half-second tone lasts 0.25
        // seconds; the checks fall 0.05 before and after the end.
        Time.Scale = 0;
        source.Pitch = pitch;
        source.Play();
        StepSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Null(tone.Samples);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DestroyingStopsALoopAndLetsOtherSoundsRingOut(bool loop)
    {
        var samples = Record(() =>
        {
            source.Loop = loop;
            source.Play();
            StepSeconds(0.1f);
            source.Node.Destroy();
            StepSeconds(0.2f);
        });

        Assert.Equal(Pcm.Frames(0.3f) * Pcm.Channels, samples.Length);
        // Only 0.3 of the tone's 0.5 seconds have passed at the end of the recording. A one-off is
        // thus still sounding there, while a destroyed loop must have faded to complete silence.
        Assert.Equal(loop, Tones.Peak(samples[^1000..]) == 0);
    }

    [Fact]
    public void ALoopOutlastsItsLengthAndFollowsTheVolume()
    {
        var samples = Record(() =>
        {
            source.Loop = true;
            source.Play();
            StepSeconds(1);
            source.Volume = 0.5f;
            StepSeconds(1);
        });

        // SampleRate counts interleaved samples here, so the slice is shorter than a second and
        // lies wholly after the volume change.
        Assert.Equal(0.5, (double)Tones.Peak(samples[^Pcm.SampleRate..]) / Tones.Peak(samples), 0.01);
    }

    // The game's first scene starts its music on the first frame, before the speakers are open.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SpeakersOpenedLateHearWhatIsPlayingFromWhereItHasGot(bool loop)
    {
        // Nothing hears the world yet, so playing alone would not make the samples. They must
        // exist before the single read below.
        tone.Synthesise();
        source.Loop = loop;
        source.Play();
        StepSeconds(0.3f);

        var speakers = World.Get<AudioSystem>().ConnectSpeakers();
        var heard = new short[Pcm.Frames(0.6f) * Pcm.Channels];
        speakers.Read(heard);

        // The tone has 0.2 seconds left when the speakers open. The first 0.15 must therefore
        // sound in both cases, and after 0.25 only a loop may still be heard.
        Assert.NotEqual(0, Tones.Peak(heard[..(Pcm.Frames(0.15f) * Pcm.Channels)]));
        Assert.Equal(loop, Tones.Peak(heard[(Pcm.Frames(0.25f) * Pcm.Channels)..]) > 0);
    }

    [Fact]
    public void ARecordingStartedLateHearsTheMusicAlreadyPlaying()
    {
        source.Loop = true;
        source.Play();
        StepSeconds(0.3f);

        var samples = Record(() => StepSeconds(0.5f));

        Assert.NotEqual(0, Tones.Peak(samples[..(Pcm.Frames(0.1f) * Pcm.Channels)]));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        void Play()
        {
            source.PlayOneShot(tone);
            source.Play();
            // Longer than the tone, so that both sounds have ended before the next round starts.
            StepSeconds(0.6f);
        }

        // The first round may allocate what is made once and kept; only the second is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public async Task AClipIsPreparedAheadOnlyWhenSomethingHearsTheWorld()
    {
        var audio = World.Get<AudioSystem>();
        await audio.Prepare(tone);
        Assert.Null(tone.Samples);

        var file = Path.GetTempFileName();
        audio.Record(file);
        await audio.Prepare(tone);
        Assert.NotNull(tone.Samples);
        // Disposing the world ends the recording, and so comes before the file is deleted.
        World.Dispose();
        File.Delete(file);
    }

    [Fact]
    public async Task AClipPreparedWhileTheLibraryIsMadeIsMadeToo()
    {
        var audio = World.Get<AudioSystem>();
        audio.ConnectSpeakers();
        // The limit turns a preparation that never completes into a failed test instead of a hang.
        await audio.Prepare(tone).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.NotNull(tone.Samples);
        World.Dispose();
    }

    private short[] Record(Action play)
    {
        var file = Path.GetTempFileName();
        World.Get<AudioSystem>().Record(file);
        play();
        World.Dispose();
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        // The last four bytes of the header hold the size of the sample data. They must match the
        // finished file, which is read only after the world is disposed.
        Assert.Equal(bytes.Length - WavHeaderBytes, BitConverter.ToInt32(bytes, WavHeaderBytes - sizeof(int)));
        return [.. MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WavHeaderBytes))];
    }
}
