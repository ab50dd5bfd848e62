/*
 * Sets up the Moba battle: the minions that take part, the figures loaded beforehand, and the
 * field. CreateField reads the lane plan once and derives the towers, seats and healing points of
 * both teams from it, so the two sides use the same distances. Towers and healing points are made
 * once and then handed both to the objects that work with them and to the field's children.
 */
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Enemy.Moba;

namespace Ashgate.Game.Battle;

/// <summary>The lane between the blue keep and the red one, on which Moba is fought.</summary>
public sealed class MobaScene : BattleScene
{
    /// <summary>The first of the scene views that are set aside for towers.</summary>
    private const int FirstTowerView = 10;

    public override string Name => SceneNames.Moba;

    protected override IEnumerable<string> Cast => [MinionMgr.Melee, MinionMgr.Ranged];

    /// <summary>A minion's template wears blue, and changes only once it has a team.</summary>
    public override Task Preload()
    {
        // OfType drops the null of a kind that has no red figure, so nothing is created for it.
        var redMinions = Cast.Select(code => EnemyKind.Load(code).RedFigure).OfType<string>().Select(skin => Figure.Create(skin));
        return Task.WhenAll([base.Preload(), .. redMinions.Select(RenderSystem.Warm)]);
    }

    protected override BattleField CreateField()
    {
        var plan = LanePlan.Load();
        // These same lists go into the field's children below; raising the towers again there
        // would make a second set, unknown to the minion manager.
        var minions = new MinionMgr { BlueTowers = Towers(plan, Teams.Blue), RedTowers = Towers(plan, Teams.Red) };
        var (blue, red) = (Side(plan, Teams.Blue), Side(plan, Teams.Red));
        return new BattleField(-plan.Door, plan.Door)
        {
            Blue = blue,
            Red = red,
            Music = "music/arena",
            Minions = minions,
            Children =
            {
                BackgroundControl.Create(Backdrops.Lane(-plan.Spring, plan.Spring), new Node()),
                blue.HealingPoint,
                red.HealingPoint,
                new Node("Minions", minions) { ActiveSelf = false },
                minions.BlueTowers,
                minions.RedTowers,
                plan.Towers.SelectMany(tower => new[] { tower.Ruin(Teams.Blue), tower.Ruin(Teams.Red) }),
            },
        };
    }

    /// <summary>
    /// Gives each tower its own view number, provided that Red is one above Blue: tower 0 then
    /// takes 10 and 11, and tower 1 takes 12 and 13. The order of plan.Towers decides the numbers.
    /// </summary>
    private static List<Node> Towers(LanePlan plan, int team) =>
        [.. plan.Towers.Select((tower, index) => tower.Raise(team, FirstTowerView + 2 * index + team - Teams.Blue))];

    private static TeamSide Side(LanePlan plan, int team) => new([.. plan.Seats.Select(distance => LanePlan.Place(team, distance))])
    {
        HealingPoint = Props.Spring(LanePlan.Place(team, plan.Spring)),
    };
}
