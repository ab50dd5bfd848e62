/*
 * Opens a new game at one of several starting points, each a named delegate that drives the game
 * to a screen where random play can begin. Romp.Play picks the entry with For, from the game's
 * seed, runs Open, and then hands the same Random to the monkey. One stream of random numbers thus
 * serves both, so an extra draw or a changed order of draws in an opening also changes what the
 * monkey does afterwards for that seed.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Stages;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Monkeys;

/// <summary>A place at which the monkey is let loose in a new game.</summary>
public sealed record Outing(string Name, Action<Driver, Random> Open)
{
    /// <summary>
    /// The order matters: For picks by position, so adding, removing or moving an entry changes
    /// which outing a seed replays.
    /// </summary>
    public static readonly Outing[] All =
    [
        new("rich", (game, random) => game.OpenMenuSignedIn(Profile.Rich(AnyHero(random)))),
        new("title", (game, _) => game.OpenTitle()),
        new("stage", OpenStage),
        new("poor", (game, _) => game.OpenMenuSignedIn(new Profile { Gold = 40, Gems = 3, Energy = 12, StagesCleared = 45, Level = 30 })),
        new("pvp", (game, random) => OpenMatch(game, random, RoomMode.PvP)),
        new("new", (game, _) => game.SignUp()),
        new("moba", (game, random) => OpenMatch(game, random, RoomMode.Moba)),
        new("team", (game, random) => OpenMatch(game, random, RoomMode.TeamPvP)),
    ];

    /// <summary>
    /// The cast to uint keeps the index from being negative. With eight entries, seed 10 gives 2,
    /// "stage", and seed -1 becomes 4294967295, which gives 7, "team".
    /// </summary>
    public static Outing For(int seed) => All[(uint)seed % All.Length];

    /// <summary>
    /// Next excludes its upper bound, so adding 1 gives hero numbers from 1 to Playable.
    /// </summary>
    private static int AnyHero(Random random) => random.Next(HeroRoster.Playable) + 1;

    private static void OpenStage(Driver game, Random random)
    {
        // The stage is drawn before the hero, because the profile is fitted to the stage.
        var stage = LevelData.Campaign.ElementAt(random.Next(LevelData.Campaign.Count()));
        game.SignUp();
        game.OpenStage(stage, Profile.FitFor(stage, AnyHero(random)) with { Gems = 200 });
    }

    private static void OpenMatch(Driver game, Random random, int mode)
    {
        var heroes = Enumerable.Range(1, HeroRoster.Playable).ToArray();
        random.Shuffle(heroes);
        game.OpenArena(profile: Profile.Contender(heroes));
        game.JoinRoom(mode);
        // Three times in four the monkey starts in the battle; otherwise it is let loose as soon
        // as the room is joined.
        if (random.Next(4) > 0)
            game.UntilBattle();
    }
}
