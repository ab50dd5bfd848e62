using System.ComponentModel;
using System.Diagnostics;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Mishaps;

/// <summary>A real file system of a few megabytes over a folder. The process needs a mount namespace of its own (Linux only).</summary>
public sealed class SmallDisk : IDisposable
{
    /// <summary>The file that fills the disk.</summary>
    public const string BallastName = "ballast";

    private const string IsolatedVariable = "PLAYTEST_OWNS_MOUNTS";

    private static readonly string[] Isolation = ["--map-root-user", "--mount"];

    private readonly string folder;

    public SmallDisk(string folder)
    {
        this.folder = folder;
        if (!IsIsolated)
            throw new PlaytestException("This needs Linux, with unshare allowed to make a mount namespace.");
        Mount("-t", "tmpfs", "-o", "size=16m", "none");
    }

    public static bool IsIsolated => Environment.GetEnvironmentVariable(IsolatedVariable) is not null;

    public static bool CanIsolate => Run("unshare", [.. Isolation, "mount", "-t", "tmpfs", "none", Path.GetTempPath()]) == 0;

    private string Ballast => Path.Combine(folder, BallastName);

    /// <summary>Runs this tool again in a namespace of its own, where it can have one, and exits with its exit code.</summary>
    public static void IsolateWhereAllowed()
    {
        if (!IsIsolated && CanIsolate)
            Environment.Exit(Run("unshare", [.. Isolation, "env", $"{IsolatedVariable}=1", .. OwnProcess.Command, .. Environment.GetCommandLineArgs()[1..]]));
    }

    public void Fill()
    {
        using var file = new FileStream(Ballast, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // The disk is full, as it should be.
        }
    }

    public void MakeRoom() => File.Delete(Ballast);

    public void SetReadOnly(bool readOnly) => Mount("-o", readOnly ? "remount,ro" : "remount,rw");

    public void Dispose() => Run("umount", ["--lazy", folder]);

    private static int Run(string program, string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (Win32Exception)
        {
            return -1;
        }
    }

    private void Mount(params string[] arguments)
    {
        if (Run("mount", [.. arguments, folder]) != 0)
            throw new PlaytestException($"mount {string.Join(' ', arguments)} failed.");
    }
}
