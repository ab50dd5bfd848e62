using Ashgate.Platform;
using Microsoft.Data.Sqlite;

namespace Ashgate.Playtest.Driving;

// Troubles that come from outside the game: its server and its disk.
public partial class Driver
{
    /// <summary>The reason that the save file gives while it refuses writes.</summary>
    public const string DiskFull = "disk full";

    private string SaveFile => Path.Combine(Platform.Options.ProfileFolder, "save.db");

    /// <summary>Quits and starts again with other options, which then stay.</summary>
    public void RestartWith(DriverOptions options)
    {
        Options = options;
        Restart();
    }

    /// <summary>Quits, overwrites the save file with rubbish and starts again.</summary>
    public void RestartOnDamagedSave()
    {
        Stop(crash: false);
        File.WriteAllText(SaveFile, "This is no saved game.");
        Start(Options.Scene);
    }

    /// <summary>Makes every save fail until <see cref="AllowSaves"/>. The game logs one error for it.</summary>
    public void RefuseSaves()
    {
        Platform.Settings.Flush();
        World.Get<DiskKeepsPace>();
        AlterSaveFile($"CREATE TRIGGER refusal BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, '{DiskFull}'); END");
    }

    public void AllowSaves() => AlterSaveFile("DROP TRIGGER refusal");

    private void AlterSaveFile(string sql)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = SaveFile, Pooling = false };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>A driver that outran the writing thread would give up before the game learnt how a save had ended.</summary>
    private sealed class DiskKeepsPace : WorldSystem
    {
        public override StepPhase Phases => StepPhase.Begin;

        public override void Step(StepPhase phase) => GamePlatform.Current.Settings.Flush();
    }
}
