using System.Diagnostics;
using System.Text;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Matches;

/// <summary>A game in a process of its own, in which a <see cref="Contestant"/> plays.</summary>
public sealed class PlayerProcess : IDisposable
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-player-");
    private readonly StringBuilder complaints = new();
    private readonly Process process;

    public PlayerProcess(MatchPlan plan, int number, Uri server, int? roomPort = null)
    {
        process = OwnProcess.Start(Contestant.VerbName);
        process.ErrorDataReceived += (_, line) => complaints.Append(line.Data is null ? "" : $"player {number}: {line.Data}\n");
        process.BeginErrorReadLine();
        Line = new CueLine(process.StandardOutput, process.StandardInput);
        Line.Say(Cue.Enter, new Entry(plan, number, server.ToString(), roomPort, folder.FullName));
    }

    public CueLine Line { get; }

    /// <summary>Ends the process with no word to the server, as a crash or a power cut would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Lets the player go. Returns what it complained of if it failed or logged an error, and otherwise null.</summary>
    public string? Dismiss()
    {
        process.StandardInput.Close();
        process.WaitForExit(QuitPatience);
        Kill();
        return process.ExitCode == 0 ? null : $"{complaints}The process ended with code {process.ExitCode}.";
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
