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

    protected void ExpectRefusalToStart(PlaytestRun run, string folder)
    {
        try
        {
            Start(run, folder).Dispose();
        }
        catch (DataFolderException refusal) when (refusal.Message.Contains("cannot be written"))
        {
            Console.WriteLine($"{Name}: {refusal.Message}");
            return;
        }

        throw new PlaytestException("The game started as if nothing was wrong.");
    }
}
