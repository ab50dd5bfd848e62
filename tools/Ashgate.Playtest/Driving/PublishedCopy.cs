using System.Diagnostics;

namespace Ashgate.Playtest.Driving;

/// <summary>
/// This tool published as play.sh publishes the game, into a folder of its own: compiled ahead of time, with the same runtime
/// settings, and with its own copy of the content. What it measures is the game as a player runs it.
/// </summary>
public sealed class PublishedCopy : IDisposable
{
    private readonly DirectoryInfo folder;

    private PublishedCopy(DirectoryInfo folder) => this.folder = folder;

    /// <summary>Whether this process is such a copy: only a published folder holds the content that the tool reads.</summary>
    public static bool IsRunning => Path.GetFullPath(Content.Root).StartsWith(Path.GetFullPath(AppContext.BaseDirectory), StringComparison.Ordinal);

    /// <exception cref="PlaytestException">The tool could not be published.</exception>
    public static PublishedCopy Make()
    {
        var copy = new PublishedCopy(Directory.CreateTempSubdirectory("ashgate-playtest-"));
        var project = Path.Combine(Path.GetDirectoryName(Content.Root)!, "tools", "Ashgate.Playtest");
        var publish = new ProcessStartInfo("dotnet", ["publish", project, "--configuration", "Release", "--output", copy.folder.FullName, "--verbosity", "quiet"])
        {
            RedirectStandardOutput = true,
        };
        using var publishing = Process.Start(publish)!;
        var said = publishing.StandardOutput.ReadToEnd();
        publishing.WaitForExit();
        if (publishing.ExitCode == 0)
            return copy;

        copy.Dispose();
        throw new PlaytestException($"The playtest tool could not be published:\n{said}");
    }

    /// <summary>Runs the copy with these arguments; all three standard streams are redirected.</summary>
    public Process Start(params string[] arguments) => Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(folder.FullName, Path.GetFileName(typeof(PublishedCopy).Assembly.Location)), .. arguments])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public void Dispose() => folder.Delete(recursive: true);
}
