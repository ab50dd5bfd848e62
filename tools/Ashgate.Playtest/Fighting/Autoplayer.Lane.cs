using Ashgate.Game.Battle;
using Ashgate.Game.Enemy.Moba;

namespace Ashgate.Playtest.Fighting;

// Moba: spend points, go home when hurt, pick on the weakest hero, and near a tower only while others draw its fire.
public sealed partial class Autoplayer
{
    private const float HurtShare = 0.45f;
    private const float HealedShare = 0.9f;
    private const float TowerMargin = 1.5f;

    /// <summary>How far beyond its reach it goes for a hero rather than strike what is nearest.</summary>
    private const float Pounce = 2;

    private bool isGoingHome;

    private static float HomeX => (Hero.Team == Teams.Blue ? Battle.posRehealthTeam1 : Battle.posRehealthTeam2).Position.X;

    private void DecideOnLane()
    {
        SpendPoints();
        isGoingHome = Hero.HP < Hero.HpBefore * (isGoingHome ? HealedShare : HurtShare);
        if ((Prey() ?? Field.NearestFoe(Hero)) is not { } foe)
            return;

        if (isGoingHome)
            Reach(HomeX);
        else if (Hero.FindTower()?.Require<Tower>() is { } tower && WouldDrawFire(tower, foe))
            Reach(tower.Node.Position.X + MathF.CopySign(tower.Range + TowerMargin, HomeX));
        else
            Fight(foe);
    }

    private static Node? Prey() => Battle.allHero
        .Where(hero => !hero.isDie && hero.Team != Hero.Team && Gap(hero.Node) < Hero.Ranges.Normal.Max + Pounce)
        .MinBy(hero => hero.HP)?.Node;

    private static bool WouldDrawFire(Tower tower, Node foe)
    {
        var standOff = MathF.Abs(foe.Position.X - tower.Node.Position.X) + Hero.Ranges.Normal.Max * RangeShare;
        return tower.target is { } aim ? aim == Hero.Node : foe == tower.Node || standOff < tower.Range;
    }

    private void Reach(float x)
    {
        if (MathF.Abs(x - Hero.Node.Position.X) > Arrived)
            Walk(x);
    }

    /// <summary>Takes the third skill that is offered, and raises the last slot that can be.</summary>
    private void SpendPoints()
    {
        if (Battle.Hud.SkillChoice.IsActive)
            Tap(Key.Enter);
        else if (Array.FindLastIndex(Battle.BtnsAddLvl, button => button.IsActive) is >= 0 and var slot)
            Tap(PointKeys[slot]);
    }
}
