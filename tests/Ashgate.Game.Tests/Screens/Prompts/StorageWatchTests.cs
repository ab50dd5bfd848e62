/*
 * Plays two failures of storage through a whole game: a save found damaged at the start, and
 * writes that are refused while it runs. Both tests steer a TestGame by clicks and wait for the
 * text that the player would read.
 */
using Ashgate.Game.Screens.Prompts;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Prompts;

public sealed class StorageWatchTests
{
    [Fact]
    public void A_damaged_save_is_reported_on_the_title_screen_and_play_goes_on()
    {
        using var game = new TestGame(GameSession.FirstScene);
        game.RestartOnDamagedSave();

        game.Until(Path.GetFileName(game.Platform.Settings.DamagedCopy!));
        game.Click("damagedSave/ok");

        game.OpenTitle();
    }

    [Fact]
    public void A_warning_shows_for_as_long_as_saving_fails()
    {
        using var game = new TestGame();
        game.OpenMenu();
        game.RefuseSaves();
        game.Click("campaign");
        game.Click("nextPage");
        game.Until(StorageWatch.CannotSave);
        // Two clicks were made while saves were refused, yet a single error may be reported, and
        // it has to name the full disk.
        Assert.Contains(Driver.DiskFull, Assert.Single(game.TakeErrors()));

        game.AllowSaves();
        game.Click("previousPage");
        game.Until(() => !game.Sees(StorageWatch.CannotSave));
    }
}
