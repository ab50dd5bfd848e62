using Ashgate.Game.Screens.Prompts;
using Ashgate.Playtest.Driving;
using Microsoft.Data.Sqlite;

namespace Ashgate.Game.Tests.Screens.Prompts;

public sealed class StorageWatchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-");

    private string SaveFile => folder.GetFiles("save.db", SearchOption.AllDirectories).Single().FullName;

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_damaged_save_is_reported_on_the_title_screen_and_play_goes_on()
    {
        var options = new DriverOptions { DataFolder = folder.FullName, Scene = GameSession.FirstScene };
        new TestGame(options).Dispose();
        File.WriteAllText(SaveFile, new string('x', 4096));

        using var game = new TestGame(options);
        game.Until(Path.GetFileName(game.Platform.Settings.DamagedCopy!));
        game.Click("damagedSave/ok");

        game.OpenTitle();
    }

    [Fact]
    public void A_warning_shows_for_as_long_as_saving_fails()
    {
        using var game = new TestGame(new DriverOptions { DataFolder = folder.FullName });
        game.OpenMenu();
        Execute("CREATE TRIGGER full BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        game.Click("campaign");
        game.Click("nextPage");
        game.Until(StorageWatch.CannotSave);
        Assert.Contains("disk full", Assert.Single(game.TakeErrors()));

        Execute("DROP TRIGGER full");
        game.Click("previousPage");
        game.Until(() => !game.Sees(StorageWatch.CannotSave));
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SaveFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
