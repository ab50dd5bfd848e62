using Ashgate.Engine;
using Ashgate.Engine.Audio;

namespace Ashgate.Desktop.Sound;

/// <summary>
/// Streams a world's mix to the default device. It drives OpenAL from a thread of its own, because MonoGame takes
/// played buffers back only once a frame, and so the music would break up whenever a scene loads.
/// </summary>
public sealed class Speakers : IDisposable
{
    /// <summary>Together about 60 ms: enough for a busy machine, and too little to be heard as lag.</summary>
    private const int BufferCount = 5;

    private const int BufferFrames = 512;
    private const int PollMilliseconds = 4;

    private readonly short[] samples = new short[BufferFrames * Pcm.Channels];
    private readonly nint device;
    private readonly nint context;
    private readonly Mixer mixer;
    private readonly Thread thread;
    private volatile bool closing;

    private Speakers(nint device, nint context, Mixer mixer)
    {
        this.device = device;
        this.context = context;
        this.mixer = mixer;
        thread = new Thread(Stream) { Name = nameof(Speakers), IsBackground = true, Priority = ThreadPriority.Highest };
        thread.Start();
    }

    /// <summary>Null without a device: the game then plays silently and synthesises nothing.</summary>
    public static Speakers? Open(World world)
    {
        Alsa.Hush();
        var device = OpenDevice();
        var context = device == 0 ? 0 : OpenAl.CreateContext(device, 0);
        if (context != 0)
            return new Speakers(device, context, world.Get<AudioSystem>().ConnectSpeakers());

        if (device != 0)
            OpenAl.CloseDevice(device);
        Log.Info("There is no audio device; playing without sound.");
        return null;
    }

    public void Dispose()
    {
        if (closing)
            return;

        closing = true;
        thread.Join();
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private static nint OpenDevice()
    {
        try
        {
            return OpenAl.OpenDevice(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    private void Stream()
    {
        OpenAl.MakeContextCurrent(context);
        OpenAl.CreateSources(1, out var source);
        for (var i = 0; i < BufferCount; i++)
        {
            OpenAl.CreateBuffers(1, out var buffer);
            Submit(source, buffer);
        }

        while (!closing)
        {
            // Asked first: a source that runs dry during the refill must not replay its old buffers.
            OpenAl.Query(source, OpenAl.SourceState, out var state);
            OpenAl.Query(source, OpenAl.BuffersProcessed, out var played);
            for (; played > 0; played--)
            {
                OpenAl.Unqueue(source, 1, out var buffer);
                Submit(source, buffer);
            }

            if (state != OpenAl.Playing)
                OpenAl.Play(source);
            Thread.Sleep(PollMilliseconds);
        }
    }

    private void Submit(uint source, uint buffer)
    {
        mixer.Read(samples);
        OpenAl.Fill(buffer, OpenAl.Stereo16, samples, samples.Length * sizeof(short), Pcm.SampleRate);
        OpenAl.Queue(source, 1, buffer);
    }
}
