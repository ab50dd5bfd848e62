/*
 * Spends gold on skill upgrades, lowest price per unit of worth first, until the best choice costs
 * more than the gold beyond Savings. LearnSkills ranks the tree's nodes with PriceOf and WorthOf,
 * and because its wanted query is lazy, each pass sees the levels and prices that the last
 * purchase left. The worth figures matter only relative to one another.
 */
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.SkillTrees;

namespace Ashgate.Playtest.Campaign;

// The gold that is left goes on whichever skill gives most for its price.
public sealed partial class CampaignPlayer
{
    private const int ThirdSkill = 3;
    private const float OwnSkillWorth = 1.5f;
    private const float NormalAttackWorth = 3;

    private static readonly Dictionary<string, float> SharedSkillWorth = new()
    {
        [SkillCodes.AddAtk] = 1.5f,
        [SkillCodes.AddHp] = 1.5f,
        [SkillCodes.AddGold] = 1,
        [SkillCodes.RestoreHp] = 1,
        [SkillCodes.Summon] = 1,
        [SkillCodes.AddDef] = 0.6f,
        [SkillCodes.ReturnDamage] = 0.6f,
        [SkillCodes.AddExp] = 0.4f,
        [SkillCodes.AddSpeed] = 0.3f,
        [SkillCodes.AddMaterial] = 0.2f,
    };

    /// <summary>Gold put by for a scroll that lacks nothing else.</summary>
    private int Savings => UsesEquipment ? WantedScrolls.Where(scroll => scroll.canCraft()).Select(PriceOf).FirstOrDefault() : 0;

    private static float WorthOf(SkillSave skill) =>
        SharedSkillWorth.GetValueOrDefault(skill.code, SkillCodes.IsNormal(skill.code) ? NormalAttackWorth : OwnSkillWorth);

    private static int PriceOf(SkillSave skill) => skill.Definition().getGoldNextLevel(skill.level);

    private void LearnSkills()
    {
        game.Click("skills");
        game.Step(2);
        var nodes = game.World.Find<SkillTreeManager>()!.Node.Tree().OfType<SkillSlotUI>().ToList();
        var wanted = nodes.Where(node => IsWanted(node.skillSave));
        // A price of 300 at worth 1.5 gives 200, and 500 at worth 3 gives about 167, so the dearer
        // skill goes first. If the gold does not reach for it, the loop ends, even when a
        // lower-priced skill is within reach.
        while (wanted.MinBy(node => PriceOf(node.skillSave) / WorthOf(node.skillSave)) is { } best
            && PriceOf(best.skillSave) <= Player.gold - Savings)
        {
            game.Click(best);
            game.Click("upGold");
            game.ClickThrough(() => !game.Shows("skillLineWarning"), "skillLineWarning/ok");
        }

        game.ClosePages();
    }

    private static bool IsWanted(SkillSave skill) => skill.canUpgrade() && skill.level < Skill.MaxLevel
        && !skill.Definition().inGroupSkills.Contains(SkillCodes.Skill(Player.HeroIDSel, ThirdSkill));
}
