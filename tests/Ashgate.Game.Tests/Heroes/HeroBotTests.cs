/*
 * Lets the computer-driven foe play by itself after InitAI and judges it by its results: a won
 * duel with skill cooldowns kept, and a retreat to heal in Moba.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Heroes;

public sealed class HeroBotTests : HeroTest
{
    [Fact]
    public void ABotCrossesTheArenaUsesItsSkillsWithinTheirCooldownsAndWins()
    {
        OpenMatch();
        Me.HP = 5000;
        var whirlwinds = new List<float>();
        Foe.Animator.EventRaised += name => whirlwinds.AddRange(name == "Skill2" ? [Time.Elapsed] : []);

        Foe.InitAI();
        Game.Until(() => Me.isDie, seconds: 90);

        Assert.Equal(Teams.Red, Manager.TeamWin);
        Assert.True(whirlwinds.Count > 1);
        // Zip pairs a cast with the next one; two casts are needed for the check to mean anything.
        Assert.All(whirlwinds.Zip(whirlwinds.Skip(1)), casts => Assert.True(casts.Second - casts.First >= Foe.CDSkill2 - 0.1f));
    }

    [Fact]
    public void AHurtMobaBotRetreatsHealsAndReturns()
    {
        OpenMatch(RoomMode.Moba);
        Place(Me, 8);
        // A quarter of its health sends the bot to heal, while the hero's large store keeps the
        // fight from ending first.
        Place(Foe, 10);
        (Me.HP, Foe.HP) = (100_000, Foe.HpBefore / 4);
        Foe.InitAI();

        Game.Until(() => Foe.ActionCommand == Hero.eActionCmd.eToReHealth, seconds: 30);
        Game.Until(() => Foe.ActionCommand == Hero.eActionCmd.eToTarget, seconds: 30);

        Assert.True(Foe.HP >= Foe.HpBefore * 0.7f);
        Assert.Equal(Manager.posRehealthTeam2.Position.X, XOf(Foe), 1.01f);
    }
}
