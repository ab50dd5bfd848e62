/*
 * Loads the three tables and reports each broken rule as text prefixed with the table's path, so
 * one run can list many problems. Each table has its own iterator, which carries on after a
 * problem.
 */
namespace Ashgate.Game.Data.Fighters;

/// <summary>Checks the hero roster, the level table and the enemy table.</summary>
public sealed class FightersCheck : IContentCheck
{
    private const int LevelRows = 100;
    private const int VipLevels = 5;
    private const int Skins = 2;

    public IEnumerable<string> FindProblems() =>
    [
        .. Heroes(HeroRoster.Load()).Select(problem => $"{HeroRoster.Path}: {problem}"),
        .. Levels(PlayerDefine.Load(1).playerStats).Select(problem => $"{PlayerDefine.LevelsPath}: {problem}"),
        .. Enemies(EnemiesDefine.Load()).Select(problem => $"{EnemiesDefine.Path}: {problem}"),
    ];

    private static IEnumerable<string> Heroes(HeroRoster roster)
    {
        if (roster.heroes.Length != DataHolder.HeroCount)
            yield return $"there must be {DataHolder.HeroCount} heroes";
        // Distinct shortens the sorted copy when a threshold repeats, so equal neighbours fail as
        // well as falling ones.
        if (roster.iapGiftPoint.Length != VipLevels || !roster.iapGiftPoint.SequenceEqual(roster.iapGiftPoint.Distinct().Order()))
            yield return $"there must be {VipLevels} ascending VIP thresholds";

        // Zip stops at the shorter side, so a wrong hero count is reported above without an index
        // error here.
        foreach (var (number, hero) in DataHolder.HeroNumbers.Zip(roster.heroes))
        {
            if (hero.skinPrices.Length != Skins)
                yield return $"{hero.name} needs a price for each of {Skins} skins";
            // Without playsAs a hero stands for itself, so hero 10 must name a substitute from 1
            // to 9.
            if ((hero.playsAs ?? number) is < 1 or > HeroRoster.Playable)
                yield return $"{hero.name} must play as one of the first {HeroRoster.Playable} heroes";
        }
    }

    private static IEnumerable<string> Levels(string[] rows)
    {
        if (rows.Length != LevelRows)
            yield return $"there must be {LevelRows} rows";

        // Row 0 is skipped, so its experience cost is not checked; a missing column reads as null,
        // fails to parse and is reported.
        foreach (var (level, row) in rows.Index().Skip(1))
        {
            if (!int.TryParse(row.Split(',').ElementAtOrDefault(PlayerDefine.ExpColumn), out int exp) || exp <= 0)
                yield return $"level {level} must cost experience";
        }
    }

    private static IEnumerable<string> Enemies(EnemiesDefine enemies)
    {
        foreach (var row in enemies.list)
        {
            // The lookup returns the first row of that name, so a later duplicate gets a different
            // object back and is reported.
            if (enemies.getEnemies(row._name) != row)
                yield return $"{row._name} is listed twice";
            // An increase below 1 would shrink rewards with level: 0.9 turns 100 exp into 34 at
            // level 10.
            if (row is not { hp: > 0, damage: > 0, exp: > 0, speed: > 0, increase: >= 1 })
                yield return $"{row._name} needs positive hp, damage, exp and speed, and an increase of at least 1";
        }
    }
}
