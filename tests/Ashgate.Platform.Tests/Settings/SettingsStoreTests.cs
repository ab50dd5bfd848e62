/*
 * Tests the settings database and the errors around its folder, using a real file in a temporary
 * folder for each test. Stores are opened on SavePath and, where the result on disk matters,
 * checked by a second store or by Execute over a separate connection. Dispose deletes the folder,
 * so everything that holds a file in it must be closed by then.
 */
using Ashgate.Platform.Settings;
using Microsoft.Data.Sqlite;

namespace Ashgate.Platform.Tests.Settings;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-");

    private string SavePath => Path.Combine(folder.FullName, "save.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_come_back_with_their_types()
    {
        using (var store = new SettingsStore(SavePath))
        {
            store.SetInt("gold", 12);
            store.SetFloat("volume", 1);
            store.SetString("name", "007");
            store.SetInt("gone", 1);
            store.Commit();
            // Deleted after the last Commit, so the removal reaches the file only if disposing the
            // store writes what is pending.
            store.DeleteKey("gone");
        }

        using var again = new SettingsStore(SavePath);
        Assert.Equal((12, 1f, "007", false), (again.GetInt("gold"), again.GetFloat("volume"), again.GetString("name"), again.HasKey("gone")));
        // The name holds the text "007"; asking for an int gives the fallback, not 7.
        Assert.Equal(-1, again.GetInt("name", -1));
    }

    [Fact]
    public void The_writes_of_one_commit_land_together_or_not_at_all_and_a_failure_is_retried()
    {
        using var store = new SettingsStore(SavePath);
        // Lets "gold" through and refuses "item", so the commit fails with one of its two rows
        // already inserted.
        Execute("CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN new.key = 'item' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        store.SetInt("gold", 0);
        store.SetString("item", "sword");
        store.Flush();
        // Flush does not throw on a failed write; the reason is found in WriteFailure, which a
        // later success clears.
        Assert.Contains("disk full", store.WriteFailure);
        // Zero rows shows that "gold" was rolled back along with "item".
        Assert.Equal(0L, Execute("SELECT count(*) FROM settings"));

        Execute("DROP TRIGGER refuse");
        // Nothing is set again: the store must have held on to both writes.
        store.Flush();
        Assert.Null(store.WriteFailure);
        Assert.Equal(2L, Execute("SELECT count(*) FROM settings"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_whole()
    {
        var rubbish = new string('x', 5000);
        File.WriteAllText(SavePath, rubbish);

        using var store = new SettingsStore(SavePath);

        Assert.Equal(rubbish, File.ReadAllText(store.DamagedCopy!));
        Assert.False(store.HasKey("gold"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_until_the_first_ends()
    {
        // The first lock is held for the length of this statement, so the second attempt in the
        // same folder must throw.
        using (new DataFolderLock(folder.FullName))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolderLock(folder.FullName)).Message);
        // Succeeds only if disposing released the lock, and if the failed attempt left none of its
        // own.
        new DataFolderLock(folder.FullName).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_apart_from_a_full_disk()
    {
        (Exception Cause, string Title)[] cases =
        [
            (new IOException("No space left on device", 28), "Disk full"),
            (new SqliteException("database or disk is full", 13), "Disk full"),
            (new IOException("Read-only file system", 30), "Cannot write"),
            (new UnauthorizedAccessException("Access denied"), "Cannot write"),
        ];

        foreach (var (cause, title) in cases)
        {
            var trouble = DataFolderException.Unopenable(SavePath, cause);

            Assert.Equal(title, trouble.Title);
            Assert.Contains("then try again", trouble.Message);
            // The path may stand in either text, so both are searched.
            Assert.Contains(SavePath, trouble.Message + trouble.Detail);
        }
    }

    private object? Execute(string sql)
    {
        // Without pooling the file is closed on dispose; a pooled connection could keep it open
        // and get in the way of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
