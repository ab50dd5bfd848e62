using System.Diagnostics;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Crashes;

/// <summary>A game with its embedded server in a process of its own, in which a <see cref="Victim"/> plays.</summary>
internal sealed class VictimProcess : IDisposable
{
    private readonly List<Testimony> said = [];
    private readonly Process process;
    private readonly Task<string> complaints;

    public VictimProcess(string folder, int seed)
    {
        process = OwnProcess.Start(Victim.VerbName, "--data", folder, "--seed", $"{seed}");
        complaints = process.StandardError.ReadToEndAsync();
    }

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
        process.Kill();
        process.WaitForExit();
        while (Next() is not null)
        {
        }

        return said;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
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
