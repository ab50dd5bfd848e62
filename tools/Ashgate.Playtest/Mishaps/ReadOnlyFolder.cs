using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Mishaps;

/// <summary>The data folder, or the place for a new one, cannot be written.</summary>
public sealed class ReadOnlyFolder : Mishap
{
    public override string Name => "read-only";

    public override void Suffer(PlaytestRun run, string folder)
    {
        using var disk = new SmallDisk(folder);
        var saved = MakeSave(run, folder);
        disk.SetReadOnly(true);
        ExpectRefusalToStart(run, folder);
        ExpectRefusalToStart(run, Path.Combine(folder, "new"));
        disk.SetReadOnly(false);
        using var game = Start(run, folder);
        ExpectToResume(game, saved);
    }
}
