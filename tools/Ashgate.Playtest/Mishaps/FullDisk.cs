using Ashgate.Game.Screens.Prompts;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Mishaps;

/// <summary>The disk fills up in play and is cleared again; then it is full at quitting, and still at the next start, until the player frees some space.</summary>
public sealed class FullDisk : Mishap
{
    public override string Name => "full-disk";

    public override void Suffer(PlaytestRun run, string folder)
    {
        using var disk = new SmallDisk(folder);
        var saved = MakeSave(run, folder);
        using (var game = Start(run, folder))
        {
            game.OpenTitle();
            disk.Fill();
            ExpectToResume(game, saved);
            saved = BuyGold(game);
            ExpectMessage(game, StorageWatch.CannotSave);
            disk.MakeRoom();
            AwaitInRealTime(game, () => !game.Sees(StorageWatch.CannotSave), "the warning to go");
            game.Restart(crash: true);
            ExpectToResume(game, saved);

            game.Platform.Settings.Flush();
            disk.Fill();
            BuyGold(game);
            ExpectMessage(game, StorageWatch.CannotSave);
            game.Dispose();
            if (game.TakeErrors().Find(error => !error.Contains("disk is full")) is { } other)
                throw new PlaytestException(other);
        }

        disk.Fill();
        using var later = StartInTrouble(run, folder, "Free some space on it, then try again.", disk.MakeRoom)!;
        ExpectToResume(later, saved);
    }
}
