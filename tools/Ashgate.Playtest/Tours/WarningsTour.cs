using Ashgate.Game;
using Ashgate.Game.Screens.Login;
using Ashgate.Game.Screens.Prompts;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>What the player is told when the server is out of reach, the game is out of date, or the save is in trouble.</summary>
public sealed class WarningsTour : ITour
{
    private const string NobodyListens = "http://127.0.0.1:1";

    public string Name => "warnings";

    public void Walk(Driver game, Action<string> shot)
    {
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
    }

    private static void PlayWithoutSaving(Driver game, Action<string> shot)
    {
        game.OpenMenu();
        game.RefuseSaves();
        game.Click("campaign");
        game.Click("nextPage");
        game.Platform.Settings.Flush();
        game.Until(StorageWatch.CannotSave);
        game.Visit(shot, "cannot-save-map");
        game.Visit(shot, "cannot-save-menu", "back");
        game.Visit(shot, "cannot-save-bag", "bag");
        game.OpenStage("1-2");
        game.Wait(3);
        shot("cannot-save-battle");
        game.AllowSaves();
        if (game.TakeErrors().Find(error => !error.Contains(Driver.DiskFull)) is { } other)
            throw new PlaytestException(other);
    }
}
