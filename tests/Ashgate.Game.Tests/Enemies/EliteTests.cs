/*
 * Tests what sets two elite enemies apart: the guard's second blow, which shoves its foe, and the
 * drawing order that Pellow switches between attacking and resting.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy.Elites;

namespace Ashgate.Game.Tests.Enemy;

public sealed class EliteTests : EnemyTest
{
    [Theory]
    [InlineData(2.1f, Teams.Red)]
    [InlineData(-2.1f, Teams.Red)]
    [InlineData(0.4f, Teams.Red)]
    [InlineData(2.1f, Teams.Blue)]
    public void TheGuardThrustsAndThenShovesAFoeAwayForAThirdOfItsDamage(float distance, int team)
    {
        OpenCampaign();
        Place(Me, 8);
        var (guard, health, start) = ((ShieldMan)Enter("shield-man", distance), Me.HP, XOf(Me));
        (guard.Team, guard.distanceMax) = (team, guard.Parts.Kind.DistanceMax);

        Game.Until(() => guard.boxSkill.IsActive);
        Game.Wait(0.1f);
        Assert.True(guard.boxSkill.IsActive);
        Game.Until(() => guard.canGetHit);

        var isFoe = team == Teams.Red;
        // Thrust and shove each lose the defence once. With a damage of 30 and a defence of 4 the
        // hero loses 30 + 10 - 8 = 32. A guard on the hero's own team neither hurts nor moves it.
        Assert.Equal(isFoe ? guard.damage + guard.damage / 3 - 2 * Me.defend : 0, health - Me.HP);
        Assert.Equal(isFoe ? -MathF.Sign(distance) : 0, MathF.Sign(XOf(Me) - start));
    }

    [Fact]
    public void PellowComesForwardToAttackAndDropsBackWhenHit()
    {
        OpenCampaign();
        var pellow = (Pellow)Enter("pellow", 4);
        Hurt(pellow);
        Assert.Equal(Pellow.BackOrder, pellow._mesh.Order);

        // The first wait finds the start of the attack and the second its end. The front order
        // outlasts the attack until idle puts Pellow back.
        Game.Until(() => !pellow.canGetHit);
        Game.Until(() => pellow.canGetHit);
        Assert.Equal(Pellow.FrontOrder, pellow._mesh.Order);

        pellow.idle();
        Assert.Equal(Pellow.BackOrder, pellow._mesh.Order);
    }
}
