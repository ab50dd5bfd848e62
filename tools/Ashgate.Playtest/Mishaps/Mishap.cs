using System.Security.Cryptography;
using Ashgate.Engine.UI;
using Ashgate.Game;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform.Settings;
using Ashgate.Playtest.Crashes;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Monkeys;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Mishaps;

/// <summary>Something that goes wrong around the game, which must say so and destroy nothing. Every subclass is found by itself.</summary>
public abstract class Mishap
{
    public abstract string Name { get; }

    /// <exception cref="PlaytestException">The player was not told, or lost something.</exception>
    public abstract void Suffer(PlaytestRun run, string folder);

    protected static Driver Start(PlaytestRun run, string folder, string? server = null) =>
        run.Start(run.Options with { DataFolder = folder, Server = server, Scene = GameSession.FirstScene, LogToConsole = false });

    /// <summary>Makes a rich player's save, quits, and returns what it holds.</summary>
    protected static Holdings MakeSave(PlaytestRun run, string folder)
    {
        using var game = Start(run, folder);
        game.OpenMenuSignedIn(Profile.Rich());
        return BuyGold(game);
    }

    protected static Holdings BuyGold(Driver game)
    {
        Array.ForEach(["shop", "tabGold", "offer0/buy"], game.Click);
        WayOut.Take(game);
        return Holdings.Read();
    }

    /// <summary>Goes from the title screen to the menu, and compares.</summary>
    protected static void ExpectToResume(Driver game, Holdings expected)
    {
        game.StartFromTitle();
        game.Until(() => Journal.IsLoaded);
        if (Holdings.Read() is var found && found != expected)
            throw new PlaytestException($"The player has lost something:\n{found.Against(expected)}");
    }

    /// <summary>Disks and networks do not keep to the game's clock.</summary>
    protected static void AwaitInRealTime(Driver game, Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(() => game.TryUntil(condition, World.StepSeconds), TimeSpan.FromMinutes(1)))
            throw new PlaytestException($"Waited a minute in vain for {what}.\n{game.Dump()}");
    }

    protected void ExpectMessage(Driver game, string text)
    {
        AwaitInRealTime(game, () => game.Sees(text), $"the message \"{text}\"");
        Console.WriteLine($"{Name}: {UiQuery.Texts().First(shown => shown.Text.Contains(text)).Text}");
    }

    /// <summary>
    /// Starts on a data folder that cannot be used. The window must say why, and the saves must stay as they were. Then the
    /// player mends the trouble and tries again, and the game that starts is returned; or with no mend, quits.
    /// </summary>
    protected Driver? StartInTrouble(PlaytestRun run, string folder, string told, Action? mend = null)
    {
        var saves = Fingerprint(folder);
        var explained = 0;
        try
        {
            var game = run.Start(run.Options with
            {
                DataFolder = folder,
                Scene = GameSession.FirstScene,
                LogToConsole = false,
                OnTrouble = Answer,
            });
            if (explained == 1 && mend is not null)
                return game;

            game.Dispose();
            throw new PlaytestException(explained == 0 ? "The game started as if nothing was wrong." : "The game started though the player quit.");
        }
        catch (QuitAtStartException) when (explained == 1 && mend is null)
        {
            ExpectUnchanged();
            return null;
        }

        void Answer(Driver player)
        {
            if (++explained > 1)
                throw new PlaytestException("The trouble was still there once it was mended.");
            ExpectMessage(player, told);
            ExpectUnchanged();
            mend?.Invoke();
            player.Click(mend is null ? "cannotStart/quit" : "cannotStart/tryAgain");
        }

        void ExpectUnchanged()
        {
            if (Fingerprint(folder) is var now && now != saves)
                throw new PlaytestException($"The saves changed while the game could not start:\n{saves}\nbecame\n{now}");
        }
    }

    /// <summary>
    /// The files that hold the player's progress, with a hash of each. Left out are the log, the lock, the ballast, empty files
    /// and the index that SQLite keeps beside its journal, since a failed open may leave those.
    /// </summary>
    private static string Fingerprint(string folder)
    {
        if (!Directory.Exists(folder))
            return "";

        string[] passing = ["game.log", "game.old.log", "game.lock", SmallDisk.BallastName];
        return string.Join('\n', Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => !passing.Contains(Path.GetFileName(path)) && !path.EndsWith("-shm", StringComparison.Ordinal))
            .Where(path => new FileInfo(path).Length > 0)
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(folder, path)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"));
    }
}
