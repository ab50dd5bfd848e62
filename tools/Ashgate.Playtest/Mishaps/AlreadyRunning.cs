using Ashgate.Platform.Settings;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Mishaps;

/// <summary>The game is started a second time on the same data folder. The player closes the first, and goes on in the second.</summary>
public sealed class AlreadyRunning : Mishap
{
    public override string Name => "already-running";

    public override void Suffer(PlaytestRun run, string folder)
    {
        var saved = MakeSave(run, folder);
        using var first = new DataFolderLock(folder);
        using var game = StartInTrouble(run, folder, "Close it, then try again", first.Dispose)!;
        ExpectToResume(game, saved);
    }
}
