using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;

namespace Ashgate.Game.Heroes;

// The three skill slots and their cooldowns. The third slot holds one of skills 3, 4 and 5.
public sealed partial class Hero
{
    private const int Slots = 3;
    private const int FirstChoice = 3;

    /// <summary>What fills the third slot: 0 nothing, or 1 to 3 for skills 3 to 5.</summary>
    public int numSKillActive;
    public string nameSkill3Choose = "";
    public int lvlSkill3Sel;

    /// <summary>When not 0 it overrides <see cref="numSKillActive"/> at each cast.</summary>
    public int skill3Test;

    private readonly Cooldown[] cooldowns = new Cooldown[Slots];

    /// <summary>A bot's seconds since it last cast its third slot.</summary>
    public float timeCountSkill3 => cooldowns[2].timeCountSkill;

    /// <summary>The number of the skill in the third slot; meaningless while that is empty.</summary>
    private int ThirdSkill => FirstChoice + numSKillActive - 1;

    private bool HasChosenThirdSkill => UserInfo.idxSelSkill3 is >= FirstChoice and <= SkillCodes.SkillsPerHero;

    public void skill_1() => Cast(1);

    public void skill_2() => Cast(2);

    public void skill_3()
    {
        if (skill3Test != 0)
            numSKillActive = skill3Test;
        if (numSKillActive != 0)
            Cast(ThirdSkill);
    }

    /// <summary>Takes the cooldowns at the seat's levels; every skill is ready at once.</summary>
    public void InitCDSkills()
    {
        for (var slot = 0; slot < Slots; slot++)
            LoadCooldown(slot);
        Log.Info($"Load cd idsuer {UserInfo.idUser}");
        Log.Info($"DataManager.Instance.ModeRoomPlay  {Mode}");
        if (!IsLocal)
            return;

        if (Mode == RoomMode.Moba)
        {
            Log.Info("init sprite cd");
            _gameManager.IconNormalAtk.Sprite = GameManager.IconOf(SkillCodes.Normal(IDHero));
            Offer(0, UserInfo.levelSkill1 > 0);
            Offer(1, UserInfo.levelSkill2 > 0);
            Offer(2, numSKillActive != 0);
        }

        for (var slot = 0; slot < Slots; slot++)
            _gameManager.btnTimeCountDowns[slot].time = cooldowns[slot].CDSkill;
    }

    /// <summary>Applies the third skill that the player has just chosen in a Moba match.</summary>
    public void UpdateSKill3Choose()
    {
        const int slot = Slots - 1;
        if (FillThirdSlotFromSeat())
            dmgSkill3 += AttackShareOf(nameSkill3Choose, UserInfo.Atk);

        LoadCooldown(slot);
        Offer(slot, numSKillActive != 0);
        var button = _gameManager.btnTimeCountDowns[slot];
        button.time = timeCountSkill3;
        button.Reset();
    }

    private string CodeOf(int skill) => SkillCodes.Skill(IDHero, skill);

    private int SkillIn(int slot) => slot < Slots - 1 ? slot + 1 : ThirdSkill;

    private ref int SeatLevelOf(int skill)
    {
        switch (skill)
        {
            case 1: return ref UserInfo.levelSkill1;
            case 2: return ref UserInfo.levelSkill2;
            case 3: return ref UserInfo.levelSkill3;
            case 4: return ref UserInfo.levelSkill4;
            default: return ref UserInfo.levelSkill5;
        }
    }

    private void Cast(int skill)
    {
        if (checkAction())
            BeginAction(eState.skill1 + (skill - 1));
    }

    private void PutInThirdSlot(int skill) => (numSKillActive, nameSkill3Choose) = (skill - FirstChoice + 1, CodeOf(skill));

    private bool FillThirdSlotFromSeat()
    {
        if (!HasChosenThirdSkill)
            return false;

        PutInThirdSlot(UserInfo.idxSelSkill3);
        lvlSkill3Sel = SeatLevelOf(ThirdSkill);
        dmgSkill3 = SkillTable.getDamageAskill(nameSkill3Choose, lvlSkill3Sel);
        return true;
    }

    private void LoadCooldown(int slot)
    {
        if (slot < Slots - 1 || numSKillActive != 0)
            cooldowns[slot].CDSkill = SkillTable.getCDAskill(CodeOf(SkillIn(slot)), SeatLevelOf(SkillIn(slot)));
        cooldowns[slot].MakeReady();
    }

    private void Offer(int slot, bool isUsable)
    {
        var button = _gameManager.btnTimeCountDowns[slot];
        button.isActive = isUsable;
        if (isUsable)
            button.Icon.Sprite = GameManager.IconOf(CodeOf(SkillIn(slot)));
    }

    private void ReadyAllSkills()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            cooldowns[slot].MakeReady();
            if (IsLocal)
                _gameManager.btnTimeCountDowns[slot].Reset();
        }
    }

    /// <summary>A slot's cooldown in seconds. Only bots count it down here; the player's runs on the buttons.</summary>
    private struct Cooldown
    {
        /// <summary>The length, and the time since the last cast.</summary>
        public float CDSkill, timeCountSkill;

        /// <summary>The share that is left; 0 when the skill is ready.</summary>
        public readonly float ratioSkill => timeCountSkill >= CDSkill ? 0 : (CDSkill - timeCountSkill) / CDSkill;

        public void MakeReady() => timeCountSkill = CDSkill;
    }
}
