using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Mishaps;

/// <summary>The data folder, or the place for a new one, cannot be written. The player quits, or makes it writable and goes on.</summary>
public sealed class ReadOnlyFolder : Mishap
{
    private const string Told = "Make it writable, or start the game with --data DIR on a folder that is, then try again.";

    public override string Name => "read-only";

    public override void Suffer(PlaytestRun run, string folder)
    {
        using var disk = new SmallDisk(folder);
        var saved = MakeSave(run, folder);
        disk.SetReadOnly(true);
        StartInTrouble(run, folder, Told);
        StartInTrouble(run, Path.Combine(folder, "new"), Told);
        using var game = StartInTrouble(run, folder, Told, () => disk.SetReadOnly(false))!;
        ExpectToResume(game, saved);
    }
}
