using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Playtest.Crashes;

/// <summary>All that the player has earned, bought or used up.</summary>
/// <param name="Hero">The selected hero's level, experience and skills.</param>
/// <param name="Heroes">The selected hero and skin, and every hero and skin owned.</param>
/// <param name="VideoGifts">Kept on the device alone: the server has no copy.</param>
/// <param name="Score">The campaign score, which the campaign board shows.</param>
public sealed record Holdings(
    int Gold,
    int Gems,
    int Energy,
    int Tickets,
    string Items,
    string Hero,
    string Heroes,
    string Gifts,
    string VideoGifts,
    string Quests,
    string Stages,
    int Score)
{
    /// <summary>As the running game has it in memory.</summary>
    public static Holdings Read()
    {
        var holder = DataHolder.Instance;
        return Of(
            holder.playerData,
            holder.inventory,
            holder.skillData,
            HighScore.data!,
            Journal.achievementMaster.Select(quest => (quest.value, quest.clamed)),
            Join(holder.videoGiftData.status.Select(Mark))) with
        {
            Gold = holder.playerData.gold + OwedRewards.Gold,
            Gems = holder.playerData.ruby + OwedRewards.Gems,
        };
    }

    /// <summary>As the tables have it; what is kept on the device alone is left empty.</summary>
    public static Holdings Of(
        PlayerData player, Inventory bags, SkillData skills, HighScoreData stages, IEnumerable<(int Value, bool Claimed)> quests, string videoGifts = "")
    {
        var hero = player.HeroIDSel;
        return new Holdings(
            player.gold,
            player.ruby,
            player.energy,
            player.skip,
            Join([
                .. bags.mainItems.Select(item => $"{item.key}+{item.level}/{item.damaged}{(item.equided ? "/worn" : "")}"),
                .. bags.scrollItems.Select(scroll => scroll.key),
                .. bags.resourceItems.Select(stack => $"{stack.key}x{stack.number}"),
                .. bags.attritionItems.Select(stack => $"{stack.key}x{stack.number}")]),
            Join([player.LevelOf(hero), player.ExpOf(hero), .. skills.skillSaves.Select(skill => skill.level)]),
            Join([$"{hero}/{player.SkinIDSel}", .. player.HeroSkinList.Order(StringComparer.Ordinal)]),
            Join(((int[][])[player.dailyGift, player.rewardGrownGift, player.rewardIAPStackGift]).SelectMany(states => states).Select(Mark)),
            videoGifts,
            Join(quests.Select(quest => $"{quest.Value}{(quest.Claimed ? "!" : "")}")),
            Join(stages.listHighScore.Select(record => $"{record.levelName}:{record.time}*{record.numStar}")),
            player.campaignScore);
    }

    /// <summary>A line for each part in which the two differ.</summary>
    public string Against(Holdings other) => string.Join('\n', typeof(Holdings).GetProperties()
        .Where(part => !Equals(part.GetValue(this), part.GetValue(other)))
        .Select(part => $"  {part.Name}: {part.GetValue(this)}\n    instead of {part.GetValue(other)}"));

    private static string Mark(int state) => state == GiftState.Claimed ? "!" : "-";

    private static string Join<T>(IEnumerable<T> values) => string.Join(' ', values);
}
