using System.Runtime.InteropServices;
using Ashgate.Engine.Audio.Synthesis;

namespace Ashgate.Engine.Audio;

/// <summary>Times every playing sound in steps, so that logic never depends on a device, and steers the outputs' mixers.</summary>
public sealed class AudioSystem : WorldSystem, IDisposable
{
    /// <summary>After a clip this long, music, the library gives its working buffers back rather than hold them to its end.</summary>
    private const float LongClipSeconds = 5;

    private readonly List<Voice> voices = [];
    private readonly CancellationTokenSource ending = new();
    private Mixer? speakers;
    private WavRecorder? recorder;
    private int lastId;

    /// <summary>Raised for every sound that starts, with the volume that it starts at.</summary>
    public event Action<AudioClip, float>? Started;

    public override StepPhase Phases => StepPhase.End;

    /// <summary>
    /// The mixer for a device to read, which hears what is playing already. From now on all clips are synthesised in the background.
    /// Called on the world's thread.
    /// </summary>
    public Mixer ConnectSpeakers()
    {
        if (speakers is not null)
            return speakers;

        Task.Factory.StartNew(SynthesiseAll, TaskCreationOptions.LongRunning);
        speakers = new Mixer();
        JoinPlaying(speakers, wait: false);
        return speakers;
    }

    /// <summary>Writes the mix of every step from now on to a WAV file, which is complete once the world is disposed.</summary>
    public void Record(string path)
    {
        recorder?.Dispose();
        recorder = new WavRecorder(path);
        JoinPlaying(recorder.Mixer, wait: true);
    }

    /// <summary>Synthesises a clip that is soon to play, so that a load can wait for it; nothing while no output hears the world.</summary>
    public Task Prepare(AudioClip clip)
    {
        if (speakers is null && recorder is null)
            return Task.CompletedTask;

        clip.SynthesiseInBackground();
        return clip.Synthesised;
    }

    public override void Step(StepPhase phase)
    {
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(voices);
        foreach (ref var voice in all)
        {
            var playback = voice.Playback;
            if (!voice.IsAnnounced)
                Announce(voice, playback);
            voice.IsAnnounced = true;
            speakers?.Steer(voice.Id, playback);
            recorder?.Mixer.Steer(voice.Id, playback);
            if (voice.Advance(playback))
                all[kept++] = voice;
        }

        voices.RemoveRange(kept, voices.Count - kept);
        recorder?.WriteStep();
    }

    public void Dispose()
    {
        ending.Cancel();
        recorder?.Dispose();
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot, float scale)
    {
        var voice = new Voice(++lastId, source, clip, isOneShot, scale);
        voices.Add(voice);
        Started?.Invoke(clip, voice.Playback.Volume);
    }

    internal bool IsSounding(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return true;
        }

        return false;
    }

    internal void Stop(AudioSource source, bool includeOneShots)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source != source || (voices[i].IsOneShot && !includeOneShots))
                continue;

            speakers?.Stop(voices[i].Id);
            recorder?.Mixer.Stop(voices[i].Id);
            voices.RemoveAt(i);
        }
    }

    /// <summary>Lets a source's sounds ring out without it.</summary>
    internal void Release(AudioSource source)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Source == source)
                voice.Release();
        }
    }

    // At the end of the step rather than at once, so that a volume set just after the start counts from the first sample.
    private void Announce(in Voice voice, Playback playback)
    {
        if (speakers is not null)
            StartIn(speakers, voice, playback, wait: false);

        // A recording runs on the world's time, so it can wait for the samples.
        if (recorder is not null)
            StartIn(recorder.Mixer, voice, playback, wait: true);
    }

    // An output that opens once sounds are playing, such as the speakers after the first frame, takes them up where they have got to.
    private void JoinPlaying(Mixer mixer, bool wait)
    {
        foreach (var voice in voices)
        {
            if (voice.IsAnnounced)
                StartIn(mixer, voice, voice.Playback, wait);
        }
    }

    private static void StartIn(Mixer mixer, in Voice voice, Playback playback, bool wait)
    {
        if (wait)
            voice.Clip.Synthesise();
        else
            voice.Clip.SynthesiseInBackground();
        mixer.Start(voice.Id, voice.Clip, playback, voice.Elapsed);
    }

    /// <summary>
    /// Makes the library in order, in one synthesiser's buffers. A clip that is about to play is made apart and at once, as the
    /// library may be far from it, and the library takes it as it is.
    /// </summary>
    private void SynthesiseAll()
    {
        using var synthesiser = new Synthesiser();
        try
        {
            foreach (var name in SoundLibrary.Names.TakeWhile(_ => !ending.IsCancellationRequested))
            {
                var clip = AudioClip.Load(name);
                clip.Synthesise(synthesiser);

                // A piece of music takes ten times its own size to make, and that room would otherwise stay taken until the
                // library is done.
                if (clip.Length >= LongClipSeconds)
                    synthesiser.Dispose();
            }
        }
        catch (ContentException fault)
        {
            Log.Error("A sound could not be prepared", fault);
        }
    }
}
