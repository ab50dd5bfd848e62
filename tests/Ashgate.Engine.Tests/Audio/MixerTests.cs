/*
 * Feeds clips straight to a Mixer, without a world, and measures the samples it returns. The Start
 * helper synthesises a clip and gives it the next id, counting from 1; Read advances the mixer by
 * the time it asks for, so successive reads join up.
 */
using Ashgate.Engine.Audio;

namespace Ashgate.Engine.Tests.Audio;

public sealed class MixerTests
{
    private static readonly Playback Once = new(Volume: 1, Pitch: 1, Loop: false);

    private readonly Mixer mixer = new();
    private int lastId;

    [Fact]
    public void ACrowdOfLoudSoundsNeitherClipsNorCutsTheMusic()
    {
        Start(Tones.Clip(0.5f), Once with { Loop = true });
        // The pitches differ so that the hundred sounds do not count as copies of one clip. They
        // end after 0.3 seconds, which leaves only the loop in the second read below.
        for (var i = 0; i < 100; i++)
            Start(Tones.Clip(0.3f, 100 + i), Once with { Volume = 2 });

        var crowd = Read(1);
        Assert.InRange(Tones.Peak(crowd), 25_000, 32_000);
        // A sum that wrapped from the top of the range to the bottom would jump by nearly the
        // whole 16-bit range.
        Assert.True(Tones.LargestJump(crowd) < short.MaxValue / 2, "A sample overflowed.");
        Assert.InRange(Tones.Peak(Read(1)), 4000, 10_000);
    }

    [Fact]
    public void CopiesThatStartTogetherSoundAsOneAndStopWithoutAClick()
    {
        var clip = Tones.Clip(1, hz: 100);
        for (var i = 0; i < 10; i++)
            Start(clip, Once);

        var playing = Read(0.1025f);
        // Id 1 is the first of the ten copies. The last sample must be silent, so none of the
        // other nine may sound on after it.
        mixer.Stop(1);
        var stopping = Read(0.1f);
        Assert.InRange(Tones.Peak(playing), 1000, Tones.Peak(clip.Samples!.ToArray()));
        Assert.InRange(Tones.LargestJump([.. playing[2000..], .. stopping]), 0, Tones.Peak(playing) / 20);
        Assert.Equal(0, stopping[^1]);
    }

    [Fact]
    public void AClipWaitsInSilenceUntilItIsSynthesised()
    {
        var clip = Tones.Clip(0.1f);
        // Started directly, because the Start helper would synthesise the clip first. The silent
        // read outlasts the clip, yet its sound must still come afterwards.
        mixer.Start(1, clip, Once);
        Assert.Equal(0, Tones.Peak(Read(0.2f)));
        clip.Synthesise();
        Assert.NotEqual(0, Tones.Peak(Read(0.2f)));
    }

    private void Start(AudioClip clip, Playback playback)
    {
        clip.Synthesise();
        mixer.Start(++lastId, clip, playback);
    }

    private short[] Read(float seconds)
    {
        var samples = new short[Pcm.Frames(seconds) * Pcm.Channels];
        mixer.Read(samples);
        return samples;
    }
}
