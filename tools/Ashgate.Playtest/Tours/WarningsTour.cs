/*
 * Brings about one trouble after another in the same driver and takes pictures of what the player
 * is told. Walk restarts the game with altered options for the network and version warnings, then
 * damages the save, and hands over to PlayWithoutSaving and CannotStart. The altered options
 * derive from one base set, so one trouble's settings do not carry over into the next.
 */
using Ashgate.Game;
using Ashgate.Game.Screens.Login;
using Ashgate.Game.Screens.Prompts;
using Ashgate.Platform.Settings;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Mishaps;

namespace Ashgate.Playtest.Tours;

/// <summary>
/// What the player is told when the server is out of reach, the game is out of date, the save is in trouble, or the data folder
/// cannot be used at the start. A full disk and a read-only folder need a mount namespace, which the tour verb makes.
/// </summary>
public sealed class WarningsTour : ITour
{
    private const string NobodyListens = "http://127.0.0.1:1";

    public string Name => "warnings";

    public void Walk(Driver game, Action<string> shot)
    {
        // Starts from the first scene whatever scene the driver was given, since the login
        // warnings are awaited there.
        var usual = game.Options with { Scene = GameSession.FirstScene };
        game.RestartWith(usual with { Server = NobodyListens });
        game.Until(LoginMgr.NoNetwork);
        game.Visit(shot, "no-network");
        game.Visit(shot, "try-again", "notice/ok");

        game.RestartWith(usual with { PublishedVersion = "99" });
        game.Until(LoginMgr.NeedsUpdate);
        game.Visit(shot, "update");
        game.Visit(shot, "no-store-page", "notice/ok");

        game.RestartWith(usual);
        game.RestartOnDamagedSave();
        game.Until(() => game.CanClick("damagedSave/ok"));
        game.Wait(2);
        shot("damaged-save");
        game.Click("damagedSave/ok");

        PlayWithoutSaving(game, shot);
        CannotStart(game, shot, usual);
    }

    private static void CannotStart(Driver game, Action<string> shot, DriverOptions usual)
    {
        // The order matters below: 0 is the folder in use, 1 the full one and 2 the read-only one.
        DirectoryInfo[] folders = [.. new[] { "in-use", "full", "read-only" }.Select(name => Directory.CreateTempSubdirectory($"ashgate-{name}-"))];
        List<SmallDisk> disks = [];
        try
        {
            // Without isolation these two pictures are skipped, and the tour goes on with the
            // folder in use.
            if (SmallDisk.IsIsolated)
            {
                var full = new SmallDisk(folders[1].FullName);
                disks.Add(full);
                full.Fill();
                StartInTrouble(game, shot, usual with { DataFolder = folders[1].FullName }, "disk-full", full.MakeRoom);

                var readOnly = new SmallDisk(folders[2].FullName);
                // Listed before it turns read-only, so the finally block disposes it even if a
                // later step throws.
                disks.Add(readOnly);
                readOnly.SetReadOnly(true);
                StartInTrouble(game, shot, usual with { DataFolder = folders[2].FullName }, "read-only", () => readOnly.SetReadOnly(false));
            }

            // The tour holds the lock itself, so the game finds the folder taken. Mending disposes
            // the lock, and the using disposes it once more at the end.
            using (var first = new DataFolderLock(folders[0].FullName))
                StartInTrouble(game, shot, usual with { DataFolder = folders[0].FullName }, "already-running", first.Dispose);
            // Moves the game off the temporary folders before they are deleted.
            game.RestartWith(usual);
        }
        finally
        {
            // The disks go first, because they were made on the paths of the folders deleted next.
            disks.ForEach(disk => disk.Dispose());
            Array.ForEach(folders, folder => folder.Delete(recursive: true));
        }
    }

    /// <summary>Pictures the window that says why the game cannot start, mends the trouble, and tries again.</summary>
    private static void StartInTrouble(Driver game, Action<string> shot, DriverOptions troubled, string name, Action mend)
    {
        game.RestartWith(troubled with
        {
            OnTrouble = player =>
            {
                player.Until(() => player.CanClick("cannotStart/tryAgain"));
                player.Wait(1);
                shot(name);
                mend();
                player.Click("cannotStart/tryAgain");
            },
        });
        // Reached only if trying again worked, so this also checks that the mend was enough.
        game.UntilScene(GameSession.FirstScene);
    }

    private static void PlayWithoutSaving(Driver game, Action<string> shot)
    {
        game.OpenMenu();
        game.RefuseSaves();
        game.Click("campaign");
        game.Click("nextPage");
        // Writes at once, so the refusal shows now and not at some later save.
        game.Platform.Settings.Flush();
        game.Until(StorageWatch.CannotSave);
        game.Visit(shot, "cannot-save-map");
        game.Visit(shot, "cannot-save-menu", "back");
        game.Visit(shot, "cannot-save-bag", "bag");
        game.OpenStage("1-2");
        game.Wait(3);
        shot("cannot-save-battle");
        game.AllowSaves();
        // Errors that mention the full disk are expected here; the first of another kind fails the
        // tour.
        if (game.TakeErrors().Find(error => !error.Contains(Driver.DiskFull)) is { } other)
            throw new PlaytestException(other);
    }
}
