/*
 * Damages each store in turn on one data folder and checks that the player's holdings come back.
 * Suffer makes the save once, and both Recover and RecoverTable compare against those same
 * holdings, so nothing in between may earn or spend.
 */
using Ashgate.Platform.Settings;
using Ashgate.Playtest.Crashes;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Verbs;
using Ashgate.Server;

namespace Ashgate.Playtest.Mishaps;

/// <summary>The save, the embedded server's database and one table are damaged in turn. Each time the other copy makes up for it.</summary>
public sealed class DamagedSave : Mishap
{
    private const string SaveFileName = "save.db";
    private const int PageBytes = 4096;

    public override string Name => "damaged-save";

    public override void Suffer(PlaytestRun run, string folder)
    {
        var saved = MakeSave(run, folder);
        Recover(SaveFileName, game => game.Submit("signIn", Driver.UsualEmail, Driver.UsualPassword));
        Recover(ServerOptions.SqliteFileName, game =>
        {
            game.Click("signIn/switch");
            game.Submit("signUp", Driver.UsualEmail, Driver.UsualPassword);
        });
        RecoverTable(run, folder, saved);

        void Recover(string fileName, Action<Driver> signIn)
        {
            var path = Find(folder, fileName);
            var bytes = File.ReadAllBytes(path);
            // Overwrites the third page, bytes 8192 to 12287, and leaves the header at the front
            // intact. A file shorter than 12288 bytes makes AsSpan throw. The seed makes the
            // damage repeatable.
            new Random(run.Options.Seed).NextBytes(bytes.AsSpan(2 * PageBytes, PageBytes));
            File.WriteAllBytes(path, bytes);

            using var game = Start(run, folder);
            ExpectMessage(game, $"{fileName}.damaged-1");
            if (!File.ReadAllBytes($"{path}.damaged-1").SequenceEqual(bytes))
                throw new PlaytestException($"The damaged {fileName} was not kept as it was.");

            game.Click("damagedSave/ok");
            game.OpenTitle();
            signIn(game);
            ExpectToResume(game, saved);
        }
    }

    /// <summary>
    /// The name has no wildcard, so a copy such as "save.db.damaged-1" is not matched and Single
    /// still finds one file.
    /// </summary>
    private static string Find(string folder, string fileName) => Directory.GetFiles(folder, fileName, SearchOption.AllDirectories).Single();

    private void RecoverTable(PlaytestRun run, string folder, Holdings saved)
    {
        // Cutting ten characters off the end spoils the stored value but not the database around
        // it. The block closes the store before the game opens the file.
        using (var store = new SettingsStore(Find(folder, SaveFileName)))
            store.SetString("PlayerData", store.GetString("PlayerData")[..^10]);

        using var game = Start(run, folder);
        ExpectToResume(game, saved);
        ExpectMessage(game, "A part of the saved game");
    }
}
