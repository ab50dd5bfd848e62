using Ashgate.Game;
using Ashgate.Game.Data;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Monkeys;

/// <summary>Works the keys and the pointer at random, and keeps an eye on what must hold whatever a player does.</summary>
public sealed partial class Monkey(Driver game, Random random)
{
    private const int TrailLength = 12;

    private readonly Queue<string> trail = [];
    private long stepsBeforeRestart;

    /// <summary>The game's steps, across restarts.</summary>
    public long Steps => stepsBeforeRestart + game.World.StepCount;

    public int Actions { get; private set; }

    /// <summary>The controls that were clicked, by scene and name.</summary>
    public HashSet<string> Clicked { get; } = [];

    /// <summary>The last few things done, for a report.</summary>
    public string Trail => string.Join(", ", trail);

    /// <summary>Plays for so many steps or until the first fault, which it returns.</summary>
    public string? Play(int steps)
    {
        for (var end = Steps + steps; Steps < end; Actions++)
        {
            Act();
            if (game.World.QuitRequested)
                Restart(crash: false);
            if (FindFault() is { } fault)
                return fault;
        }

        ReleaseAll();
        return null;
    }

    private string? FindFault()
    {
        if (game.Errors is [var error, ..])
            return error;
        if (DataHolder.Existing is not { playerData: var player, inventory: var bags })
            return null;
        if (player is { gold: < 0 } or { ruby: < 0 } or { energy: < 0 } or { skip: < 0 })
            return $"A currency is negative: {player.gold} gold, {player.ruby} gems, {player.energy} energy, {player.skip} tickets.";

        return bags.resourceItems.Exists(stack => stack.number < 0) || bags.attritionItems.Exists(stack => stack.number < 0)
            ? "A stack of items is negative."
            : null;
    }

    private void Restart(bool crash)
    {
        Note(crash ? "crash" : "restart");
        stepsBeforeRestart = Steps;
        game.Restart(GameSession.FirstScene, crash, away: TimeSpan.FromHours(Pick([0, 0, 1, 30, 1000])));
    }

    private void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
