/*
 * Tests what a blow costs and what else it sets off: staggers, pushes, counterblows, rewards, and
 * the state sent to a copy in a shared game. Blows reach an enemy through Hurt, SendDealDamage or
 * hit, and reach the hero through the enemy's own attacks or hit1. Several tests call attack and
 * set the State by hand, to have a swing in progress without waiting for the AI to choose one.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Heroes;
using Ashgate.Game.Multiplayer;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Tests.Enemy;

public sealed class EnemyDamageTests : EnemyTest
{
    public EnemyDamageTests() => OpenCampaign();

    [Fact]
    public void AHitCostsItsDamageLessDefenceButAtLeastOneAndNothingAfterTheEnd()
    {
        var enemy = Enter("golem", 9);

        // The four hits cost 20, 1, 1 and 1, which makes the 23 below. The hit of 50 after the end
        // of the game must add nothing.
        foreach (var damage in new[] { enemy.defend + 20, enemy.defend, 0, int.MinValue })
            enemy.SendDealDamage("", damage, "");
        GameSave.endGame = true;
        Hurt(enemy, 50);

        Assert.Equal(enemy.HpBefore - 23, enemy.HP);
    }

    /// <summary>
    /// The columns are defence, damage and expected loss. With int.MinValue a plain subtraction of
    /// 40 would wrap round to a huge positive number, so that row keeps the floor of one honest.
    /// </summary>
    public static TheoryData<int, int, int> Blows => new()
    {
        { 40, 100, 60 },
        { 40, 41, 1 },
        { 40, 40, 1 },
        { 40, 0, 1 },
        { 40, int.MinValue, 1 },
        { 0, 7, 7 },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void A_blow_costs_a_hero_and_an_enemy_alike_its_damage_less_defence_but_at_least_one(int defence, int damage, int loss)
    {
        Person[] struck = [Me, Enter("golem", 9)];
        var before = struck.Select(person => person.HP).ToArray();
        foreach (var person in struck)
            person.defend = defence;

        Me.hit1(damage, "");
        struck[1].hit(damage, "");

        Assert.Equal([loss, loss], struck.Select((person, i) => before[i] - person.HP));
        Assert.Equal([loss, loss], struck.Select(person => person.damageHit));
    }

    [Fact]
    public void AWalkerStaggersAtTheThirdHitAndAnAttackerNever()
    {
        var enemy = Enter("golem", 6);
        Game.Until(() => enemy.State == Hero.eState.run);
        // The first two hits leave the walk alone and the third staggers. An attacker takes three
        // more without leaving its attack.
        Assert.Equal([Hero.eState.run, Hero.eState.run, Hero.eState.hit], ThreeHits());

        Game.Until(() => !enemy.canGetHit);
        Assert.All(ThreeHits(), state => Assert.Equal(Hero.eState.attack1, state));

        Hero.eState[] ThreeHits() => [Hit(), Hit(), Hit()];

        Hero.eState Hit()
        {
            Hurt(enemy);
            return enemy.State;
        }
    }

    [Fact]
    public void AWalkAfterAPushLeavesNoHitBoxOpen()
    {
        var enemy = Enter("golem", 9);
        enemy.attack();
        enemy.State = Hero.eState.attack1;

        // So early in the swing that the AI, restarted after the push, first decides while the box is out.
        Game.Wait(0.12f);
        enemy.HitPush(default);
        // The swing outlives the push, so its box still opens. The walk that follows must close it
        // and set endActiom, or the enemy would walk about with a live hit box.
        Game.Until(() => enemy.Parts.Box.IsActive);
        Game.Until(() => enemy.animatior.CurrentState == EnemyStates.Run);

        Assert.Equal((false, true), (enemy.Parts.Box.IsActive, enemy.endActiom));
    }

    [Fact]
    public void AStaggerAfterAPushLeavesNoHitBoxOpen()
    {
        var enemy = Enter("golem", 9);
        enemy.attack();
        enemy.State = Hero.eState.attack1;
        Game.Until(() => enemy.Parts.Box.IsActive);

        // Here the push comes with the box already out. It also takes the enemy out of its attack,
        // so the third hit can stagger it.
        enemy.HitPush(default);
        for (var hit = 0; hit < 3; hit++)
            Hurt(enemy);

        Assert.Equal((Hero.eState.hit, false, true), (enemy.State, enemy.Parts.Box.IsActive, enemy.endActiom));
    }

    [Fact]
    public void OneThatFightsBackLandsItsBlowEvenFromAWalk()
    {
        var enemy = Enter("skeleton", 3);
        // With an endless cooldown the enemy will not attack of its own accord, so a loss of the
        // hero's health can only come from its answer to the hit.
        enemy.delayAttack = float.PositiveInfinity;
        enemy.startTimeAtk = 0;
        Game.Until(() => enemy.State == Hero.eState.run);

        Hurt(enemy);

        Game.Until(() => Me.HP < Me.HpBefore, seconds: 1.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyASkillBoxPushesTheHeroAway(bool isSkill)
    {
        var enemy = Enter("goblin", 2);
        enemy.Parts.Box.Require<BoxTriggerEvent>().is_Skill = isSkill;
        var from = XOf(Me);

        Game.Until(() => Me.HP < Me.HpBefore);
        Game.Wait(0.5f);

        // The enemy stands on the hero's right, so a push away from it lowers the hero's X.
        Assert.Equal(isSkill, XOf(Me) < from);
    }

    [Fact]
    public void AReflectedBlowCostsTheEnemyItsShare()
    {
        var enemy = Enter("goblin", 1.2f);
        (Me.returnDamage, Me.percentReturnDamage) = (true, 0.5f);

        Game.Until(() => Me.HP < Me.HpBefore);

        // The share is half the damage in whole numbers, so a damage of 21 would return 10.
        Assert.Equal(enemy.HpBefore - enemy.damage / 2, enemy.HP);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ADeathPaysOnceAndNothingFallsInTheGuidedStage(bool tutorialDone, bool boss)
    {
        // Experience gains 25 percent and loses its fraction: 30 * 1.25 = 37.5 pays 37. The guided
        // stage pays no experience and drops nothing but still counts the score and the kill,
        // while a boss is left out of the kill count.
        var (enemy, player, drops) = (Enter("goblin", 9), DataHolder.Instance.playerData, Manager.Field.Drops);
        (Manager.tutorialDone, GameConfig.addExpDropBase) = (tutorialDone, 25);
        (enemy.isBoss, enemy.EXP, enemy.hadItem, enemy.materialCodeDrop, enemy.materialNumDrop) = (boss, 30, true, 2, 3);
        Stun(enemy, 5);

        Hurt(enemy, enemy.HP);
        // The enemy is dead by now, so this hit must not pay a second time.
        Hurt(enemy, 5);
        Game.Step();

        Assert.Equal((30, boss ? 0 : 1, tutorialDone ? 37 : 0), (player.campaignScore, player.totalKillMons, GameSave.getExp));
        Assert.Equal(tutorialDone ? 1 : 0, drops.Materials.Count(drop => drop.canEat));
        Assert.Equal(tutorialDone ? 1 : 0, drops.Scrolls.Count(drop => drop.canEat));
        // Death also lifts the stun given above: the clip speed is back to 1 and the marker is
        // gone.
        Assert.Equal((1f, null, false), (enemy.animatior.Speed, enemy.BuffGo, enemy.HealthBarGo.IsActive));
    }

    [Theory]
    [InlineData("goblin", "run")]
    [InlineData("slime", "move")]
    public void ACopyTakesTheStreamButKeepsItsClipWhileAHitWindowIsOpen(string code, string walk)
    {
        var (owner, copy) = (Enter(code, 9, level: 4), Enter(code, -2));
        Game.Until(() => owner.State == Hero.eState.run);
        Game.Step();
        var sync = copy.Node.Require<EnemyNetWorkSync>();

        copy.attack();
        var attack = copy.BodyAnimator.CurrentState;
        // The open window is tried first, while the attack clip still plays; the closed one then
        // lets the streamed walk replace it.
        Assert.Equal(attack, ClipAfterStream(windowOpen: true));
        Assert.Equal(walk, ClipAfterStream(windowOpen: false));
        // Health and level are taken over at once, but the owner's position is only set as the
        // point to move to.
        Assert.Equal((owner.HP, 4, owner.Node.Position), (copy.HP, copy.level, sync.toPosition));

        string ClipAfterStream(bool windowOpen)
        {
            var writer = new WireWriter();
            owner.Node.Require<EnemyNetWorkSync>().WriteStream(writer);
            var reader = new WireReader().Open(writer.Written.ToArray());
            copy.endActiom = !windowOpen;
            sync.ReadMotion(reader);
            sync.ReadState(reader);
            // The two reads, motion before state, must use up exactly what WriteStream wrote; a
            // field missing on either side would shift all that follow.
            Assert.True(reader.AtEnd);
            return copy.BodyAnimator.CurrentState;
        }
    }
}
