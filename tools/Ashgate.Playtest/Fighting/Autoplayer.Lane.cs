using Ashgate.Game.Battle;
using Ashgate.Game.Enemy.Moba;

namespace Ashgate.Playtest.Fighting;

// Moba: spend points, go home when hurt, and stay out of a tower's reach unless others draw its fire.
public sealed partial class Autoplayer
{
    private const float HurtShare = 0.3f;
    private const float HealedShare = 0.9f;

    /// <summary>With more health than this it bears a tower's fire.</summary>
    private const float BoldShare = 0.65f;
    private const float TowerMargin = 1.5f;

    private bool isGoingHome;

    private static float Health => (float)Hero.HP / Hero.HpBefore;

    private static Node Home => Hero.Team == Teams.Blue ? Battle.posRehealthTeam1 : Battle.posRehealthTeam2;

    private void DecideOnLane()
    {
        SpendPoints();
        isGoingHome = Health < (isGoingHome ? HealedShare : HurtShare);
        if (Field.NearestFoe(Hero) is not { } foe)
            return;

        var tower = Hero.FindTower()?.Require<Tower>();
        if (isGoingHome)
            Reach(Home.Position.X);
        else if (tower is not null && !Dares(tower) && WouldBeUnder(tower, foe))
            Reach(tower.Node.Position.X + MathF.CopySign(tower.Range + TowerMargin, Home.Position.X));
        else
            Fight(foe);
    }

    private static bool Dares(Tower tower) => Health > BoldShare || (tower.target is { } other && other != Hero.Node);

    private static bool WouldBeUnder(Tower tower, Node foe) =>
        MathF.Abs(foe.Position.X - tower.Node.Position.X) + Hero.Ranges.Normal.Max * RangeShare < tower.Range
        || foe == tower.Node
        || tower.target == Hero.Node;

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
