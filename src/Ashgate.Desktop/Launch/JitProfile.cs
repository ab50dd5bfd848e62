using System.Runtime;

namespace Ashgate.Desktop.Launch;

/// <summary>
/// Keeps in the data folder which methods the last start compiled, and has the runtime compile them again on a thread of
/// its own as this start begins, before the main thread asks for them. Most of the game is compiled ahead of time; what is
/// left is mostly the runtime's own generic code made for the game's types, which a returning player waits for.
/// </summary>
internal static class JitProfile
{
    private const string FileName = "start.jitprofile";

    /// <summary>After the way in has ended, how much longer what is compiled still belongs to the start.</summary>
    private static readonly TimeSpan Tail = TimeSpan.FromSeconds(2);

    private static int finished;

    /// <summary>The folder that the game keeps what it can make again in.</summary>
    public static string CacheFolder(string dataFolder) => Path.Combine(dataFolder, "cache");

    public static void Start(string dataFolder)
    {
        try
        {
            var folder = Directory.CreateDirectory(CacheFolder(dataFolder));
            ProfileOptimization.SetProfileRoot(folder.FullName);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A start without it is only slower.
        }
    }

    /// <summary>Writes what this start compiled, a little after the first scene past the title and the loading screen shows.</summary>
    public static void EndOfTheWayIn()
    {
        if (Interlocked.Exchange(ref finished, 1) == 0)
            _ = Task.Delay(Tail).ContinueWith(_ => ProfileOptimization.StartProfile(null), TaskScheduler.Default);
    }
}
