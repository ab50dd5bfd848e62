/*
 * Covers how skills are learned, what they cost and what they do to stats and damage. A skill's
 * conditions decide whether upgrade may go ahead; learning one changes the conditions of others,
 * and calCondition works them out again after the player's level is set directly. The tests read
 * levels, conditions and balances from the hero's own table in DataHolder.
 */
using Ashgate.Game.Screens.Tutorial;

namespace Ashgate.Game.Tests.Data.Skills;

public sealed class SkillTests : ProfileTest
{
    private const int PayWithRuby = 1;

    [Fact]
    public void A_new_hero_knows_only_its_normal_attack()
    {
        var table = Holder.SkillsOf(12);

        Assert.Equal(16, table.skillSaves.Count);
        Assert.Equal(["NORMAL-HERO12"], table.skillSaves.Select(skill => skill.code).Where(table.isLearedSkill));
        // A learnable skill has 1 in all three places; the second and third entries each still
        // lack at least one.
        Assert.Equal([[1, 1, 1], [1, 0, 1], [0, 0, 1]], table.skillSaves.Take(3).Select(skill => skill.conditions));
        Assert.True(table.getDamageAskill("NORMAL-HERO12") > 0);
        // Skills that are not learned yield 0, and so does a code that does not exist, without an
        // exception.
        Assert.Equal((0, 0, 0), (table.getCDAskill("SKILL1-HERO12"), table.getEffectASkill("ADD-HP"), table.getDamageAskill("NONE")));
    }

    [Fact]
    public void Learning_opens_the_next_skills_and_closes_the_alternatives_for_good()
    {
        (Player.gold, Player.level) = (100_000, 20);
        Holder.skillData.skillSaves.ForEach(skill => skill.calCondition());
        int upgrades = 0;
        SkillSave.Upgraded += () => upgrades++;

        // Skill 2 is refused until 1 is learned, and learning 4 shuts out 3. Of the seven tries,
        // one each for 1 and 2 and two for 4 go through, which makes the four upgrades.
        foreach (int number in new[] { 2, 1, 2, 4, 3, 5, 4 })
            Numbered(number).upgrade(SkillSave.PayWithGold);
        Assert.Equal(4, upgrades);
        Restart();

        Assert.Equal([1, 1, 0, 2, 0], Enumerable.Range(1, 5).Select(number => Numbered(number).level));
        // The last condition was 1 at first and is now 0, which keeps skill 3 closed even after a
        // restart.
        Assert.Equal([1, 1, 0], Numbered(3).conditions);
    }

    [Fact]
    public void A_passive_waits_for_its_level_and_then_raises_the_stat()
    {
        // The passive depends on the normal attack as well as on the level, so this is opened
        // first to leave the level as the only obstacle.
        Holder.skillData.getASkill("NORMAL-ATK")!.unlockNextSkill();
        var vitality = Holder.skillData.getASkill(SkillCodes.AddHp)!;
        vitality.calCondition();
        Assert.False(vitality.canUpgrade());

        Player.level = vitality.Definition().levelReq;
        vitality.calCondition();
        vitality.upgrade(SkillSave.PayWithGold);

        int bare = Holder.playerDefine.getHP(Player.level);
        // effectValue is indexed by skill level, so entry 1 belongs to the level just bought. It
        // is a percentage of the hero's health at this level, multiplied before the integer
        // division.
        Assert.Equal(bare + bare * ((SkillPassive)vitality.Definition()).effectValue[1] / 100, Player.hp);
    }

    [Fact]
    public void Nothing_is_bought_without_the_price_during_a_tutorial_or_past_level_ten()
    {
        var normal = Holder.skillData.skillSaves[0];
        int gold = Player.gold;

        // A missing price throws, while the tutorial and the level limit below make upgrade return
        // without doing anything.
        AssertRefused("NOT_ENOUGHT_RUBY", () => normal.upgrade(PayWithRuby));
        TutorialManager.isTutorialing = true;
        normal.upgrade(SkillSave.PayWithGold);
        // The flag is static, so it has to be cleared here or it would still block the next
        // upgrade.
        TutorialManager.isTutorialing = false;
        Assert.Equal(1, normal.level);
        normal.level = Skill.MaxLevel;
        normal.upgrade(SkillSave.PayWithGold);

        Assert.Equal((Skill.MaxLevel, gold), (normal.level, Player.gold));
    }

    [Fact]
    public void Only_heals_buffs_and_the_defence_strike_are_not_plain_damage()
    {
        // Codes come hero by hero and the list is compared in that order.
        var special = Enumerable.Range(1, 9).SelectMany(SkillCodes.OwnedBy)
            .Where(code => Holder.skillData.GetDamageType(code) != eDamgeType.damage)
            .Select(code => $"{code} {Holder.skillData.GetDamageType(code)}");

        Assert.Equal(
            [
                "SKILL3-HERO3 percent", "SKILL4-HERO3 time", "SKILL4-HERO6 time",
                "SKILL5-HERO6 time", "SKILL4-HERO9 percent", "SKILL5-HERO9 percent",
            ],
            special);
    }

    private static SkillSave Numbered(int number) => Holder.skillData.getASkill(SkillCodes.Skill(1, number))!;
}
