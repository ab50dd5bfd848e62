/*
 * Checks how a hero's health, damage, speed and levels follow from the saved player data, the
 * skill table, experience and the stats that a peer sends. Each test opens a battle first, because
 * Me, Foe and Manager read the running one. Expected damage comes from ValueOf, which looks up
 * hero 1's skills in the same table as the game.
 */
namespace Ashgate.Game.Tests.Heroes;

public sealed class HeroStatsTests : HeroTest
{
    private static PlayerData Player => DataHolder.Instance.playerData;

    private static int ValueOf(int skill, int level = 1) => DataHolder.Instance.skillData.getDamageAskill(SkillCodes.Skill(1, skill), level);

    [Fact]
    public void TheLastLearnedSkillFillsTheThirdSlotAndTheVideoBonusSparesTheFirst()
    {
        DataHolder.watchedVideoAddStat = true;
        OpenCampaign(Knowing(SkillCodes.Skill(1, 1), SkillCodes.Skill(1, 3), SkillCodes.Skill(1, 5), SkillCodes.AddSpeed));

        Assert.Equal((3, "SKILL5-HERO1"), (Me.numSKillActive, Me.nameSkill3Choose));
        Assert.Equal(Player.hp + Player.hp / 10, Me.HpBefore);
        // The bonus is a whole-number tenth of the skill's own value, taken before the player's
        // attack is added; the first skill goes without.
        Assert.Equal((ValueOf(1) + Player.atk, ValueOf(5) + ValueOf(5) / 10 + Player.atk), (Me.dmgSkill1, Me.dmgSkill3));
        Assert.True(Me.speed > Me.speedMoveBase);
    }

    [Fact]
    public void TheGuidedStagesHeroCannotFall()
    {
        Game.OpenStage("1-1", new() { TutorialsDone = false });
        Game.Step(3);

        Assert.Equal((999999, 99999, Player.def), (Me.HP, Me.defend, Me.defenseBefore));
    }

    [Fact]
    public void APeersStatsCannotLeaveTheTablesOrTakeAnotherSeat()
    {
        OpenMatch();

        Foe.sendInitStats("not json");
        // The forged level 500 is held to Skill.MaxLevel and -4 yields no damage, while the
        // claimed id and hero 99 leave the seat as it was.
        Foe.sendInitStats($$"""{"idUser":"{{Me.OwnerID}}","HeroesSel":99,"levelSkill1":500,"levelSkill2":-4,"addSpeedLvl":11,"Atk":0}""");

        Assert.Equal((FoeId, 1), (Foe.UserInfo.idUser, Foe.UserInfo.HeroesSel));
        Assert.Equal((ValueOf(1, Skill.MaxLevel), 0), (Foe.dmgSkill1, Foe.dmgSkill2));
    }

    [Fact]
    public void MobaLevelsOpenSkillsAndGrantPoints()
    {
        OpenMatch(RoomMode.Moba);
        var (seat, buttons) = (Me.UserInfo, Manager.btnTimeCountDowns);
        Assert.False(buttons[1].isActive);

        Me.addExp(Needs(1));
        Assert.Equal((2, 1, 0, true), (seat.levelNormal, seat.levelSkill2, Me.PointLvLUp, buttons[1].isActive));

        // Two levels' worth of experience arrives in one call, and two points are still unspent
        // after skill 4 takes the third slot.
        Me.addExp(Needs(2) + Needs(3));
        Manager.ChooseSkill(4);
        Manager.AgreeSKillClick();
        Assert.Equal((2, ValueOf(4) + seat.Atk, true), (Me.PointLvLUp, Me.dmgSkill3, buttons[2].IsReady));

        seat.levelSkill1 = Skill.MaxLevel;
        // The argument is the slot, not the skill: slot 3 holds skill 4, so levelSkill4 rises.
        Me.AddLvlSkillCLick(3);
        Assert.Equal((2, false, true), (seat.levelSkill4, Manager.BtnsAddLvl[0].ActiveSelf, Manager.BtnsAddLvl[2].ActiveSelf));

        Foe.addExp(Needs(1) + Needs(2));
        Assert.Equal((3, 0), (Foe.level, Foe.PointLvLUp));
        Assert.True(Foe.lvlSkill3Sel > 0);

        static int Needs(int level) => Player.getNextLevelExp(1, level);
    }
}
