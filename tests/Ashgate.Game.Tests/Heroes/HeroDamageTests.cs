/*
 * Checks what happens to a hero that is hit, buffed, stunned, killed and reborn, and what this
 * does to scores and rounds. Damage, buffs and kills are sent directly, so the numbers do not
 * depend on aim. In some modes death ends the round, in Moba it starts a wait for rebirth, and the
 * tests cover both. The last test feeds one hero's network stream to another to check that health
 * alone can revive a copy.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;
using Ashgate.Game.Multiplayer;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Tests.Heroes;

public sealed class HeroDamageTests : HeroTest
{
    /// <summary>
    /// Buffs and stuns hang their markers on the hero as child nodes, so a count of zero shows that
    /// none was left behind.
    /// </summary>
    private static int Markers => Me.Node.Children.Count(child => child.Name.StartsWith("markers/"));

    [Fact]
    public void AHitCostsItsDamageLessDefenceButAtLeastOneAndCountsForTheAttacker()
    {
        OpenMatch();
        Me.defend = 40;

        Me.hit(500, FoeId);
        Me.SendDealDamage(30, FoeId);
        // Taking the defence of 40 from the smallest int would wrap round to a huge positive
        // number; the hit must cost 1 instead.
        Me.SendDealDamage(int.MinValue, FoeId);
        Me.SendDealDamage(100, FoeId);
        Foe.SendDealDamage(1, Me.OwnerID);
        Me.SendDealDamage(41, FoeId);

        // The blows of 30, the smallest int, 100 and 41 cost 1, 1, 60 and 1, together 63; the call
        // to hit takes nothing.
        Assert.Equal(Me.HpBefore - 63, Me.HP);
        // The blow against the foe breaks its run after three hits, so the best combo is 3 and the
        // current one is 1.
        Assert.Equal((4, 3, 1), (Foe.UserInfo.totalHit, Foe.UserInfo.comboCount, Foe.countComboAtk));
    }

    [Fact]
    public void AStunDuringADefenceBuffFreezesTheHeroAndBothMarkersGo()
    {
        OpenCampaign();
        Me.SendBuff(2, 10.9f, eBuffMode.eDef, "");
        // Sent while the first buff runs, this one is ignored: defence rises by 10, the whole part
        // of 10.9, and is back to normal after about two seconds, not nine.
        Me.SendBuff(9, 50, eBuffMode.eDef, "");
        Me.attack();
        Stun(Me, 1);
        Game.Wait(0.9f);
        Assert.Equal((Me.defenseBefore + 10, 2, 0f, false), (Me.defend, Markers, Me.Animator.ClipTime, Me.checkAction()));

        Game.Wait(1.2f);
        Assert.Equal((Me.defenseBefore, 0, true), (Me.defend, Markers, Me.checkAction()));
    }

    [Fact]
    public void RebirthOfALivingHeroLeavesNothingBehindAndTheRestoringGoesOn()
    {
        OpenMatch(profile: Knowing(SkillCodes.RestoreHp));
        // Sixty seconds outlast the test, so only the rebirth can have cleared the buff, the speed
        // and the stun.
        Me.SendBuff(60, 10, eBuffMode.eDef, "");
        Me.StartRoutine(Me.SetBuffMove(60, 3));
        Stun(Me, 60);

        Me.ReBorn(0);
        Game.Step(3);
        Assert.Equal((0, 1f, 0f, Me.defenseBefore, true), (Markers, Me.Animator.Speed, Me.speedBuffSkill, Me.defend, Me.checkAction()));

        Me.HP = 100;
        Game.Wait(5.1f);
        Assert.Equal(100 + Me.numHpRestore, Me.HP);
        // Without this the check above would also pass if nothing were restored.
        Assert.NotEqual(0, Me.numHpRestore);
    }

    [Theory]
    [InlineData(Key.U)]
    [InlineData(Key.K)]
    public void NothingButRebirthRaisesAHeroWhoDiedInMidMove(Key move)
    {
        OpenMatch(profile: Knowing(SkillCodes.Skill(1, 1)));
        Game.Press(move);
        Game.Wait(0.4f);
        Kill(Me, FoeId);
        // A push, an attack and late clip events are the calls that could pull a dead hero into
        // another state.
        Me.HitPush(Vector3.Zero);
        Me.attack();
        Me.ActionDone1("Done");
        Me.ActionDone1("Spawn");
        Game.Wait(1.5f);
        Assert.Equal((Hero.eState.die, "die", Stage.Floor), (Me.State, Me.Animator.CurrentState, Me.Node.Position.Y));

        AwaitControls();
        Assert.Equal((Me.posInit, Me.HpBefore, 1), (Me.Node.Position, Me.HP, Manager.team2Win));
    }

    [Fact]
    public void AMobaHeroKilledInTheAirFallsWhileItAwaitsRebirth()
    {
        OpenMatch(RoomMode.Moba);
        Game.Press(Key.K);
        Game.Wait(0.5f);

        Kill(Me);
        Game.Wait(0.1f);
        Assert.True(Me.Node.Position.Y > Stage.Floor + 1);

        Game.Wait(0.5f);
        Assert.Equal(Stage.Floor, Me.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void ATeamLosesTheRoundOnlyWithItsThirdHeroAndALateDeathDoesNotTurnIt()
    {
        // Bots 0 to 2 are red; bots 3 and 4 join the local hero as blue. Two deaths on each side
        // leave both teams one hero.
        OpenMatch(RoomMode.TeamPvP, botTeams: [Teams.Red, Teams.Red, Teams.Red, Teams.Blue, Teams.Blue]);
        foreach (var victim in new[] { Bot(0), Bot(1), Bot(3), Bot(4) })
            Kill(victim);
        Assert.False(GameSave.endGame);

        Kill(Bot(2), Me.OwnerID);
        // Reports the last blue death after red has lost; the winner must stay blue.
        Me.View.Call(nameof(Hero.CallDied), FoeId);

        Assert.Equal((true, Teams.Blue, 1), (GameSave.endGame, Manager.TeamWin, DataHolder.Instance.playerData.TotalkillHeroes));
    }

    [Fact]
    public void InMobaEachRebirthTakesLongerAndTheHealingPointHealsOnlyTheLiving()
    {
        OpenMatch(RoomMode.Moba);
        foreach (var (killer, line, seconds) in new[] { ("", "Minion", 10), ("Tower", "Tower", 15), (FoeId, "Bot0", 20) })
        {
            Kill(Me, killer);
            Game.Until($"{line} Kill Tester", seconds: 0.1f);
            // For the first death the hero is checked at about 9.7 seconds, still dead, and at
            // about 10.1, alive; the later waits are 15 and 20 seconds.
            Game.Wait(seconds - 0.3f);
            Assert.Equal((true, 0), (Me.isDie, Me.HP));
            Game.Wait(0.4f);
            Assert.False(Me.isDie);
        }

        Assert.Equal((3, 1, 200), (Manager.team2Win, Foe.UserInfo.killHeroes, Foe.UserInfo.score));
        Me.HP = 1;
        Game.Step(10);
        // Ten steps heal 30 points for the living hero, while health stayed at 0 throughout the
        // waits for rebirth.
        Assert.Equal(31, Me.HP);
    }

    [Fact]
    public void ADeadCopyRisesWhenItsStreamedHealthReturns()
    {
        OpenMatch(RoomMode.Moba);
        Kill(Foe);
        var item = new WireWriter();
        Me.Node.Require<NetworkSync>().WriteStream(item);

        var (copy, reader) = (Foe.Node.Require<NetworkSync>(), new WireReader().Open(item.Written.ToArray()));
        // Motion is read before state because both take their bytes from the same stream in turn;
        // AtEnd then proves that nothing was left over.
        copy.ReadMotion(reader);
        copy.ReadState(reader);

        Assert.True(reader.AtEnd);
        Assert.Equal((false, Me.HP, Me.defend, Me.Node.Position), (Foe.isDie, Foe.HP, Foe.defend, copy.toPosition));
    }
}
