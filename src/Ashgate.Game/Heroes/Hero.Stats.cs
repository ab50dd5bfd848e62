/*
 * Fills in health, defence, speed and damage by two paths: readHeroData takes them from Player and
 * the learned skills, AddAtribHero from the seat in UserInfo. Both load base values, call
 * ApplyPassives, take the current HP as the full health and only then add the attack to the skills
 * that deal damage. A seat sent by the owner arrives through SetInfoStats, which overwrites
 * UserInfo, clamps it and runs AddAtribHero; LevelUp runs AddAtribHero again after recalculating
 * the seat.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Heroes;

// The fighting numbers: from the player's records for the local hero outside Moba, and otherwise from the seat.
public sealed partial class Hero
{
    private const float DyingShare = 0.15f;
    private const float VideoBonus = 0.1f;
    private const int GuidedSteps = 2;
    private const int GuidedHealth = 999999;
    private const int GuidedDefence = 99999;

    /// <summary>The full health, and the defence without buffs.</summary>
    public int HpBefore, defenseBefore;

    /// <summary>The health below which the low-health music starts.</summary>
    public int HpDyingOut;

    /// <summary>The values of the normal attack and the three slots: damage, percent or seconds, as the skill's kind says.</summary>
    public int dmgAtt, dmgSkill1, dmgSkill2, dmgSkill3;

    public bool returnDamage;
    /// <summary>
    /// A fraction, not a percentage: an effect of 20 in the table is stored as 0.2.
    /// </summary>
    public float percentReturnDamage;
    public int numHpRestore;

    private static SkillData SkillTable => DataHolder.Instance.skillData;

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void sendInitStats(string json) => View.CallKept(nameof(SetInfoStats), json);

    [RemoteCall]
    public void SetInfoStats(string json)
    {
        if (!IsCalledByOwner || !TableJson.TryOverwrite(UserInfo, json, "a hero's stats"))
            return;

        // The received text may carry any id, so the owner's replaces it; FindHero matches
        // attackers by this field.
        UserInfo.idUser = OwnerID;
        KeepSeatInRange();
        AddAtribHero();
    }

    public void readHeroData()
    {
        (HP, EXP, level, numSKillActive) = (Player.hp, Player.exp, Player.level, 0);
        Log.Info("readHeroData");
        ReadLearnedDamages();
        ApplyPassives(
            SkillTable.LevelOf(SkillCodes.ReturnDamage),
            SkillTable.LevelOf(SkillCodes.RestoreHp),
            SkillTable.LevelOf(SkillCodes.AddSpeed));
        defend = Player.def;
        if (DataHolder.watchedVideoAddStat)
            AddVideoBonus();

        // Taken after the video bonus but before the guided values, so that the huge tutorial
        // defence does not become the base that a rebirth restores. Health differs: HpBefore is
        // taken afterwards and does hold the guided amount.
        defenseBefore = defend;
        if (Player.TutorialStep < GuidedSteps)
            (HP, defend) = (GuidedHealth, GuidedDefence);

        TakeHealthAsFull();
        dmgAtt = damage = GameSave.damageAtt;
        (dmgSkill1, dmgSkill2, dmgSkill3) = (GameSave.damageSkill1, GameSave.damageSkill2, GameSave.damageSkill3);
        AddAttackToSkills(Player.atk);
        Log.Info($"dmg skill 1 type {SkillTable.GetDamageType(CodeOf(1))}");
        Log.Info($"dmg skill 1 {dmgSkill1}");
    }

    public void AddAtribHero()
    {
        var seat = UserInfo;
        (HP, EXP, level, numSKillActive) = (seat.HP, 0, seat.Level, 0);
        Log.Info("AddAtribHero");
        dmgAtt = seat.Atk + SkillTable.getDamageAskill(SkillCodes.Normal(IDHero), seat.levelNormal);
        dmgSkill1 = SkillTable.getDamageAskill(CodeOf(1), seat.levelSkill1);
        dmgSkill2 = SkillTable.getDamageAskill(CodeOf(2), seat.levelSkill2);
        // Cleared here, as numSKillActive is above, because FillThirdSlotFromSeat changes nothing
        // when the seat has no third skill.
        dmgSkill3 = 0;
        FillThirdSlotFromSeat();
        Log.Info($"dmg skill 3 : {dmgSkill3}");

        ApplyPassives(seat.returnDmgLvl, seat.restoreHPLvl, seat.addSpeedLvl);
        defend = defenseBefore = seat.Def;
        TakeHealthAsFull();
        AddAttackToSkills(seat.Atk);
    }

    private static void AddBonusTo(ref int value) => value += BonusOn(value);

    /// <summary>
    /// The cast drops the fraction: 25 gives 2, and a value from 0 to 9 gives no bonus.
    /// </summary>
    private static int BonusOn(int value) => (int)(value * VideoBonus);

    /// <summary>
    /// Attack is added only to skills whose value is damage; for other kinds the value is a percent
    /// or seconds, which attack would distort.
    /// </summary>
    private static int AttackShareOf(string code, int attack) => SkillTable.GetDamageType(code) == eDamgeType.damage ? attack : 0;

    private void ReadLearnedDamages()
    {
        GameSave.damageAtt = Player.atk + SkillTable.getDamageAskill(SkillCodes.Normal(IDHero));
        GameSave.damageSkill1 = SkillTable.getDamageAskill(CodeOf(1));
        if (IDHero != 1 || SkillTable.isLearedSkill(CodeOf(2)))
            GameSave.damageSkill2 = SkillTable.getDamageAskill(CodeOf(2));

        // The highest learned skill wins, since each one found overwrites the last: with 3 and 5
        // learned the slot holds 5, and numSKillActive is 5 - 3 + 1 = 3.
        for (var skill = FirstChoice; skill <= SkillCodes.SkillsPerHero; skill++)
        {
            if (!SkillTable.isLearedSkill(CodeOf(skill)))
                continue;

            GameSave.damageSkill3 = SkillTable.getDamageAskill(CodeOf(skill));
            PutInThirdSlot(skill);
        }
    }

    private void ApplyPassives(int returnLevel, int restoreLevel, int speedLevel)
    {
        returnDamage = returnLevel > 0;
        if (returnDamage)
            percentReturnDamage = SkillTable.getEffectASkill(SkillCodes.ReturnDamage, returnLevel) / 100f;

        if (restoreLevel > 0)
        {
            numHpRestore = SkillTable.getEffectASkill(SkillCodes.RestoreHp, restoreLevel);
            StartRestoring();
            if (IsLocal)
                BonusIconControl.ins?.hp.SetActive(true);
        }

        // Worked out from speedMoveBase, not the current speed, so repeated calls do not compound:
        // a base of 5 with an effect of 20 gives 5 + 5 * 20 / 100 = 6 each time.
        speed = speedMoveBase + speedMoveBase * SkillTable.getEffectASkill(SkillCodes.AddSpeed, speedLevel) / 100;
        Log.Info($"speed move {speed}");
    }

    private void AddVideoBonus()
    {
        AddBonusTo(ref HP);
        AddBonusTo(ref defend);
        GameSave.damageAtt += BonusOn(GameSave.damageAtt);
        GameSave.damageSkill2 += BonusOn(GameSave.damageSkill2);
        GameSave.damageSkill3 += BonusOn(GameSave.damageSkill3);
    }

    private void TakeHealthAsFull()
    {
        HpBefore = HP;
        if (!IsLocal)
            return;

        HpDyingOut = (int)(HP * DyingShare);
        UIHeroInfo.ins?.HP = HP;
        updateUIHero();
    }

    /// <summary>
    /// Needs freshly loaded damages, since each call adds the attack again. The normal attack is
    /// left out because its value already includes it.
    /// </summary>
    private void AddAttackToSkills(int attack)
    {
        dmgSkill1 += AttackShareOf(CodeOf(1), attack);
        dmgSkill2 += AttackShareOf(CodeOf(2), attack);
        dmgSkill3 += AttackShareOf(nameSkill3Choose, attack);
    }

    /// <summary>A seat may have come from a peer, and its numbers index the tables.</summary>
    private void KeepSeatInRange()
    {
        var seat = UserInfo;
        seat.HeroesSel = DataHolder.IsHero(seat.HeroesSel) ? seat.HeroesSel : IDHero;
        seat.Level = Math.Clamp(seat.Level, 0, Mode == RoomMode.Moba ? PlayerData.MaxMatchLevel : PlayerData.MaxLevel);
        Limit(ref seat.levelNormal);
        Limit(ref seat.returnDmgLvl);
        Limit(ref seat.restoreHPLvl);
        Limit(ref seat.addSpeedLvl);
        for (var skill = 1; skill <= SkillCodes.SkillsPerHero; skill++)
            Limit(ref SeatLevelOf(skill));

        // Works by reference, so the loop above can clamp each level in place through SeatLevelOf.
        static void Limit(ref int skillLevel) => skillLevel = Math.Clamp(skillLevel, 0, Skill.MaxLevel);
    }
}
