using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Ashgate.Engine.Audio.Synthesis;

namespace Ashgate.Engine.Audio;

/// <summary>Times every playing sound in steps, so that logic never depends on a device, and steers the outputs' mixers.</summary>
public sealed class AudioSystem : WorldSystem, IDisposable
{
    private readonly List<Voice> voices = [];
    private readonly CancellationTokenSource ending = new();

    // Clips that are about to play, which the background synthesis makes before the rest of the library.
    private readonly ConcurrentQueue<AudioClip> wanted = new();
    private int isSynthesisingAll;
    private Mixer? speakers;
    private WavRecorder? recorder;
    private int lastId;

    /// <summary>Raised for every sound that starts, with the volume that it starts at.</summary>
    public event Action<AudioClip, float>? Started;

    public override StepPhase Phases => StepPhase.End;

    /// <summary>The mixer for a device to read. From now on all clips are synthesised in the background.</summary>
    public Mixer ConnectSpeakers()
    {
        if (speakers is null)
        {
            isSynthesisingAll = 1;
            Task.Factory.StartNew(SynthesiseAll, TaskCreationOptions.LongRunning);
        }

        return speakers ??= new Mixer();
    }

    /// <summary>Writes the mix of every step from now on to a WAV file, which is complete once the world is disposed.</summary>
    public void Record(string path)
    {
        recorder?.Dispose();
        recorder = new WavRecorder(path);
    }

    /// <summary>Synthesises a clip that is soon to play, so that a load can wait for it; nothing while no output hears the world.</summary>
    public Task Prepare(AudioClip clip)
    {
        if (speakers is null && recorder is null)
            return Task.CompletedTask;

        Want(clip);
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
        {
            Want(voice.Clip);
            speakers.Start(voice.Id, voice.Clip, playback);
        }

        if (recorder is not null)
        {
            // A recording runs on the world's time, so it can wait for the samples.
            voice.Clip.Synthesise();
            recorder.Mixer.Start(voice.Id, voice.Clip, playback);
        }
    }

    /// <summary>Has the clip made soon, on one thread at a time while the library is made, so that only one clip's buffers are in use.</summary>
    private void Want(AudioClip clip)
    {
        if (clip.Samples is not null)
            return;

        if (Volatile.Read(ref isSynthesisingAll) == 1)
        {
            wanted.Enqueue(clip);

            // The library's synthesis may have looked at the queue for the last time just before.
            if (Volatile.Read(ref isSynthesisingAll) == 1)
                return;
        }

        clip.SynthesiseInBackground();
    }

    private void SynthesiseAll()
    {
        using var synthesiser = new Synthesiser();
        try
        {
            foreach (var name in SoundLibrary.Names)
            {
                while (wanted.TryDequeue(out var clip) && !ending.IsCancellationRequested)
                    clip.Synthesise(synthesiser);

                if (ending.IsCancellationRequested)
                    return;

                AudioClip.Load(name).Synthesise(synthesiser);
            }
        }
        catch (ContentException fault)
        {
            Log.Error("A sound could not be prepared", fault);
        }
        finally
        {
            Interlocked.Exchange(ref isSynthesisingAll, 0);
            while (wanted.TryDequeue(out var clip))
                clip.SynthesiseInBackground();
        }
    }
}
