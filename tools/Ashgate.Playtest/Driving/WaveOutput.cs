using System.Buffers.Binary;
using Ashgate.Desktop.Sound;
using Ashgate.Engine.Audio;

namespace Ashgate.Playtest.Driving;

/// <summary>
/// A player's speakers, with OpenAL writing what it would play to a WAV file in real time rather than to a card. The library
/// mixes at the game's own rate, so a sample of the file is a sample of the game's mix.
/// </summary>
/// <remarks>OpenAL reads its settings once in a process, so every output of a process writes to the file of the first.</remarks>
public sealed class WaveOutput : IDisposable
{
    private const int FrameBytes = Pcm.Channels * sizeof(float);

    private readonly Speakers speakers;

    private WaveOutput(string path, Speakers speakers)
    {
        Path = path;
        this.speakers = speakers;
    }

    /// <summary>The file, which OpenAL completes once the output is disposed; /dev/null for a run that only needs the mixing.</summary>
    public string Path { get; }

    /// <summary>How much has been written so far: a sound started now is in the file from about here.</summary>
    public double Seconds
    {
        get
        {
            using var file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return Math.Max(0, file.Length - DataStart(file)) / (double)FrameBytes / Pcm.SampleRate;
        }
    }

    /// <exception cref="PlaytestException">OpenAL could not open its file output.</exception>
    public static WaveOutput Open(World world, string folder, string file)
    {
        var settings = System.IO.Path.Combine(folder, "openal.conf");
        File.WriteAllText(settings, $"[general]\ndrivers = wave\nfrequency = {Pcm.SampleRate}\nchannels = stereo\nsample-type = float32\n[wave]\nfile = {file}\n");
        NativeEnvironment.Set("ALSOFT_CONF", settings);
        var speakers = Speakers.Open(world) ?? throw new PlaytestException("OpenAL could not open its wave output.");
        return new WaveOutput(file, speakers);
    }

    /// <summary>Closes the output, and returns all its interleaved samples, from -1 to 1.</summary>
    public float[] ReadAfterClosing()
    {
        Dispose();
        using var file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var start = DataStart(file);
        var bytes = new byte[(file.Length - start) / FrameBytes * FrameBytes];
        file.Position = start;
        file.ReadExactly(bytes);
        var samples = new float[bytes.Length / sizeof(float)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i * sizeof(float)));
        return samples;
    }

    public void Dispose() => speakers.Dispose();

    /// <summary>Where the samples begin, after the chunks ahead of them; the header gives their length only at the end.</summary>
    private static long DataStart(FileStream file)
    {
        const int RiffBytes = 12;
        const int ChunkHeadBytes = 8;
        Span<byte> head = stackalloc byte[ChunkHeadBytes];
        file.Position = RiffBytes;
        while (file.Read(head) == ChunkHeadBytes)
        {
            if (head[..4].SequenceEqual("data"u8))
                return file.Position;
            file.Position += BinaryPrimitives.ReadUInt32LittleEndian(head[4..]);
        }

        return file.Length;
    }
}
