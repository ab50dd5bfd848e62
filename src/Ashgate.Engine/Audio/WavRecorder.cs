/*
 * Streams raw samples behind 44 placeholder bytes, then seeks back on disposal to write the real
 * header, because its two sizes are known only once recording ends. Each WriteStep call drains one
 * step of sound from the recorder's own Mixer, so the file's length follows the number of calls,
 * not the clock.
 */
using System.Runtime.InteropServices;

namespace Ashgate.Engine.Audio;

/// <summary>Writes a mixer's output to a WAV file, one step's worth at a time.</summary>
internal sealed class WavRecorder : IDisposable
{
    private const int HeaderBytes = 44;
    private const int ChunkHeadBytes = 8;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;
    private const short FrameBytes = Pcm.Channels * sizeof(short);
    private const short SampleBits = 16;

    private readonly BinaryWriter file;
    private readonly short[] step = new short[Pcm.SampleRate / World.StepsPerSecond * Pcm.Channels];

    public WavRecorder(string path)
    {
        file = new BinaryWriter(File.Create(path));
        file.Write(new byte[HeaderBytes]);
    }

    public Mixer Mixer { get; } = new();

    public void WriteStep()
    {
        Mixer.Read(step);
        file.Write(MemoryMarshal.AsBytes(step.AsSpan()));
    }

    public void Dispose()
    {
        var bytes = (uint)file.BaseStream.Length;
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        // Each size counts only what comes after it: a file of 1000 bytes gets 992 here and 956
        // for the samples.
        file.Write(bytes - ChunkHeadBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PcmFormat);
        file.Write((short)Pcm.Channels);
        file.Write(Pcm.SampleRate);
        file.Write(Pcm.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(bytes - HeaderBytes);
        file.Dispose();
    }
}
