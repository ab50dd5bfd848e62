/*
 * Turns experience into levels and levels into stronger skills. In Moba addExp raises the seat's
 * experience, and a changed level leads to LevelUp, which grants points, opens the third skill and
 * then rebuilds stats and cooldowns. Points are spent through AddLvlSkillCLick, which AIAddLevel
 * calls for a bot, and they change the levels in UserInfo that the next rebuild reads.
 */
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;

namespace Ashgate.Game.Heroes;

// Experience, and the levels and skill points of a Moba match.
public sealed partial class Hero
{
    private const int FirstLevelWithPoints = 3;

    /// <summary>Unspent skill points.</summary>
    public int PointLvLUp;

    public void addExp(int value)
    {
        if (Mode != RoomMode.Moba)
        {
            Player.addExp(value);
            return;
        }

        if (isDie)
            return;

        var levelBefore = UserInfo.Level;
        Player.AddExpMoba(UserInfo, value);
        if (UserInfo.Level != levelBefore)
            LevelUp(UserInfo.Level - levelBefore);
        if (IsLocal)
            ShowExperience();
    }

    /// <summary>Spends a point on slot 1, 2 or 3. Damage and cooldown follow at the next level.</summary>
    public void AddLvlSkillCLick(int _idxSkill)
    {
        if (RaisableSkillIn(_idxSkill) is { } skill)
            SeatLevelOf(skill)++;

        // The point goes even when the slot cannot be raised; AIAddLevel relies on this to end its
        // loop when its slot is full.
        PointLvLUp--;
        Log.Info($"Point up {PointLvLUp}");
        if (IsLocal)
            CheckShowAddLvl();
    }

    public void CheckShowAddLvl()
    {
        for (var slot = 0; slot < Slots; slot++)
            _gameManager.BtnsAddLvl[slot].SetActive(PointLvLUp > 0 && RaisableSkillIn(slot + 1) is not null);
    }

    /// <summary>Spends all of a bot's points on one slot.</summary>
    public void AIAddLevel()
    {
        var slot = Rng.Range(1, Slots + 1);
        while (PointLvLUp > 0)
            AddLvlSkillCLick(slot);
    }

    private int? RaisableSkillIn(int slotNumber)
    {
        if (slotNumber is < 1 or > Slots || (slotNumber == Slots && !HasChosenThirdSkill))
            return null;

        // Slots 1 and 2 hold the skills of the same number, while slot 3 looks up the chosen one:
        // with idxSelSkill3 at 5 it leads to levelSkill5.
        var skill = slotNumber == Slots ? UserInfo.idxSelSkill3 : slotNumber;
        return SeatLevelOf(skill) < Skill.MaxLevel ? skill : null;
    }

    private void LevelUp(int levelsGained)
    {
        if (UserInfo.Level > 1)
        {
            UserInfo.levelNormal = Math.Min(UserInfo.levelNormal + 1, Skill.MaxLevel);
            UserInfo.levelSkill2 = Math.Max(UserInfo.levelSkill2, 1);
        }

        if (UserInfo.Level >= FirstLevelWithPoints)
        {
            GrantPoints(levelsGained);
            OpenThirdSkill();
        }

        // The order matters: the stats are recalculated first because AddAtribHero copies them
        // from the seat, refilling HP, and it also sets numSKillActive, which InitCDSkills needs
        // to find the third cooldown.
        DataManager.Instance.RecalcStats(UserInfo);
        AddAtribHero();
        InitCDSkills();
        Effect.Spawn(HeroEffects.Rebirth, Node.Position);
        if (IsLocal)
            playAudio(AudioClip.Load("level-up"));
    }

    private void GrantPoints(int points)
    {
        PointLvLUp += points;
        if (IsLocal)
        {
            CheckShowAddLvl();
            Log.Info($"Point up {PointLvLUp}");
        }
        else if (UserInfo.Online == 0)
        {
            AIAddLevel();
        }
    }

    private void OpenThirdSkill()
    {
        // A chosen skill still at level 0 gets its first level without costing a point.
        if (HasChosenThirdSkill && SeatLevelOf(UserInfo.idxSelSkill3) <= 0)
        {
            SeatLevelOf(UserInfo.idxSelSkill3)++;
            Log.Info($"{Node.Name} kich hoat skill 3 -{UserInfo.idxSelSkill3}");
        }
        else if (UserInfo.idxSelSkill3 == 0 && IsLocal)
        {
            Log.Info("Show chon skill 3 cho user cua minh");
            _gameManager.ShowSkillChoose();
        }
    }
}
