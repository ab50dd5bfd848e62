using System.IO.MemoryMappedFiles;

namespace Ashgate.Playtest.Crashes;

/// <summary>
/// Writes the game's clock at the end of every step into a file that the killer reads once the process is dead. The write
/// lands in shared memory, so it costs no call into the kernel and survives the kill.
/// </summary>
internal sealed class ClockMark : WorldSystem, IDisposable
{
    private MemoryMappedFile? file;
    private MemoryMappedViewAccessor? view;
    private TimeProvider? clock;

    public override StepPhase Phases => StepPhase.End;

    /// <summary>The game time of the last step that a process marked before it died, in ticks; 0 when it marked none.</summary>
    public static long ReadLast(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return bytes.Length >= sizeof(long) ? BitConverter.ToInt64(bytes) : 0;
    }

    /// <summary>Empties the file for the next process.</summary>
    public static void Clear(string path) => File.WriteAllBytes(path, new byte[sizeof(long)]);

    public void Open(string path, TimeProvider gameClock)
    {
        clock = gameClock;
        file = MemoryMappedFile.CreateFromFile(path, FileMode.OpenOrCreate, null, sizeof(long));
        view = file.CreateViewAccessor(0, sizeof(long));
        Step(StepPhase.End);
    }

    public override void Step(StepPhase phase) => view?.Write(0, clock!.GetUtcNow().Ticks);

    public void Dispose()
    {
        view?.Dispose();
        file?.Dispose();
    }
}
