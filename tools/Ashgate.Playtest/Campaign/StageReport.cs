/*
 * Takes a snapshot as it is constructed and formats it as one row of a table. The field
 * initializers read the shared game records at that moment, so a report has to be built right
 * after its stage, before later play changes them.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Stages;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Campaign;

/// <summary>A stage's last attempt, and the player as it left them.</summary>
public sealed record StageReport(string Stage, int Difficulty, int Attempts, StageOutcome Outcome)
{
    public const string Heading = "stage         attempts  seconds  health  stars  level      hp  attack  defense    gold  gems";

    private readonly int stars = HighScore.getInstance().getRecord(Stage, Difficulty)?.numStar ?? 0;
    private readonly Purse purse = Purse.Now;
    private readonly (int Level, int Hp, int Attack, int Defense) hero = ReadHero();

    /// <summary>
    /// The column widths line up with Heading, so the two change together.
    /// </summary>
    public override string ToString() =>
        $"{Stage,-5} {CampaignPlayer.Difficulties[Difficulty],-6} {Attempts,9} {Outcome.Seconds,8} {Outcome.Health,6}% {stars,6} "
        + $"{hero.Level,6} {hero.Hp,7} {hero.Attack,7} {hero.Defense,8} {purse.Gold,7} {purse.Gems,5}";

    private static (int, int, int, int) ReadHero()
    {
        var player = DataHolder.Instance.playerData;
        // A stored level of 0 is reported as 1.
        return (player.level + 1, player.hp, player.atk, player.def);
    }
}
