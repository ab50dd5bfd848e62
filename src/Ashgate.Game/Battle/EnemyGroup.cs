using System.Globalization;
using Ashgate.Game.Data.Stages;

namespace Ashgate.Game.Battle;

/// <summary>So many enemies of one kind in a stage's table; the level counts from 1.</summary>
public readonly record struct EnemyGroup(string Template, int Count, int Level)
{
    public const int Entries = 3;

    /// <exception cref="FormatException">A count or a level is no number.</exception>
    public static IEnumerable<EnemyGroup> Read(string[] triples) =>
        triples.Chunk(Entries).Where(triple => triple.Length == Entries)
            .Select(triple => new EnemyGroup(triple[0], Number(triple[1]), Number(triple[2])));

    /// <summary>The groups of all of a stage's waves, and its bosses.</summary>
    public static IEnumerable<EnemyGroup> Of(LevelData stage) =>
        new[] { stage.turn1, stage.turn2, stage.turn3, stage.boss }.SelectMany(Read);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
