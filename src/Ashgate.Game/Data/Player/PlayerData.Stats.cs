/*
 * Derives hp, atk and def from the level, the worn items and one passive skill each. WornOptions
 * lists the matching options in BonusOrder, Bonus turns each into points, and WithBonuses adds
 * them up. The results are stored, so reCalStat must run after a change of level or equipment.
 */
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Skills;

namespace Ashgate.Game.Data.Player;

// Health, attack and defence: the hero's base, then the equipment, then the passive skill.
public sealed partial class PlayerData
{
    // The order matters: a percent option applies to the sum so far.
    private static readonly MainItemType[] BonusOrder =
        [MainItemType.ARMOR, MainItemType.AMULET, MainItemType.RING, MainItemType.PANTS, MainItemType.SHOE, MainItemType.GLOVER];

    public void reCalStat()
    {
        calHP();
        calAtk();
        calDEF();
        CounterFather.Instance?.changePlayerStat();
    }

    public void calHP()
    {
        hp = WithBonuses(DataHolder.Instance.playerDefine.getHP(level), IncreaTarget.HP, SkillCodes.AddHp);
        save();
    }

    public void calAtk()
    {
        var baseAttack = DataHolder.Instance.playerDefine.getATK(level);
        atk = WithBonuses(baseAttack, IncreaTarget.ATK, SkillCodes.AddAtk);
        Log.Info($"attack {baseAttack}, with equipment and skills {atk}");
        save();
    }

    public void calDEF()
    {
        def = WithBonuses(DataHolder.Instance.playerDefine.getDEF(level), IncreaTarget.DEF, SkillCodes.AddDef);
        save();
    }

    /// <summary>The attack that the equipment adds, with every percentage taken of the base attack.</summary>
    public int getDamageBonus()
    {
        var baseAttack = DataHolder.Instance.playerDefine.getATK(level);
        return WornOptions(IncreaTarget.ATK).Sum(worn => Bonus(worn.Option, worn.Level, baseAttack));
    }

    /// <summary>
    /// Whole-number division drops the fraction: 15% of 110 gives 16.
    /// </summary>
    private static int Bonus(OptionItem option, int itemLevel, int stat) =>
        option.getType() == TypeBonus.ADD ? option.getValue(itemLevel) : option.getValue(itemLevel) * stat / 100;

    private int WithBonuses(int stat, IncreaTarget target, string passiveCode)
    {
        // Each bonus sees the sum so far: 100 with +20 is 120, then 10% adds 12 for 132. A passive
        // skill of 5% then adds 6 for 138.
        foreach (var (option, itemLevel) in WornOptions(target))
        {
            stat += Bonus(option, itemLevel, stat);
        }

        var skills = DataHolder.Instance.skillData;
        return skills.isLearedSkill(passiveCode) ? stat + (skills.getEffectASkill(passiveCode) * stat / 100) : stat;
    }

    /// <summary>
    /// Empty slots give null and are dropped by OfType; an item without a definition adds no
    /// options.
    /// </summary>
    private IEnumerable<(OptionItem Option, int Level)> WornOptions(IncreaTarget target) =>
        from item in BonusOrder.Select(getItemByType).OfType<MainItemInven>()
        from option in DataHolder.Instance.mainItemsDefine.getMainByCode(item.code)?.optionItem ?? []
        where option.getTarget() == target
        select (option, item.level);
}
