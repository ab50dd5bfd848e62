using System.Diagnostics;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Crashes;

/// <summary>A game with its embedded server in a process of its own, in which a <see cref="Victim"/> plays.</summary>
internal sealed class VictimProcess : IDisposable
{
    private readonly List<Testimony> said = [];
    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly string clockFile;

    public VictimProcess(string folder, int seed, string clockFile, params string[] orders)
    {
        this.clockFile = clockFile;
        ClockMark.Clear(clockFile);
        process = OwnProcess.Start([Victim.VerbName, "--data", folder, "--seed", $"{seed}", "--clock", clockFile, .. orders]);
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The game time of the last step before the kill, in ticks of the game's clock.</summary>
    public long KilledAt { get; private set; }

    /// <exception cref="PlaytestException">The process ended first.</exception>
    public Testimony Await(Predicate<Testimony> isAwaited)
    {
        while (Next() is { } entry)
        {
            if (isAwaited(entry))
                return entry;
        }

        throw new PlaytestException($"A game ended before it was killed:\n{complaints.Result}");
    }

    /// <summary>Sends SIGKILL, and returns all that the process ever said.</summary>
    public List<Testimony> Kill()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
            KilledAt = ClockMark.ReadLast(clockFile);
        }

        return Rest();
    }

    /// <summary>Waits for the process to end by itself, and returns all that it ever said.</summary>
    /// <exception cref="PlaytestException">It failed.</exception>
    public List<Testimony> AwaitExit()
    {
        var all = Rest();
        process.WaitForExit();
        return process.ExitCode == 0 ? all : throw new PlaytestException($"A game failed:\n{complaints.Result}");
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private List<Testimony> Rest()
    {
        while (Next() is not null)
        {
        }

        return said;
    }

    private Testimony? Next()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Testimony.Parse(line) is { } entry)
            {
                said.Add(entry);
                return entry;
            }
        }

        return null;
    }
}
