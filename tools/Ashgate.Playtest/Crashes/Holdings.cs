using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Playtest.Crashes;

/// <summary>All that the player has earned, bought or used up, as the running game has it in memory.</summary>
public sealed record Holdings(
    int Gold, int Gems, int Energy, int Tickets, string Items, string Hero, string Gifts, string Quests, string Stages)
{
    public static Holdings Read()
    {
        var holder = DataHolder.Instance;
        var (player, bags) = (holder.playerData, holder.inventory);
        int[][] gifts = [player.dailyGift, player.rewardGrownGift, player.rewardIAPStackGift, [.. holder.videoGiftData.status]];
        return new Holdings(
            player.gold + OwedRewards.Gold,
            player.ruby + OwedRewards.Gems,
            player.energy,
            player.skip,
            Join([
                .. bags.mainItems.Select(item => $"{item.key}+{item.level}/{item.damaged}{(item.equided ? "/worn" : "")}"),
                .. bags.scrollItems.Select(scroll => scroll.key),
                .. bags.resourceItems.Select(stack => $"{stack.key}x{stack.number}"),
                .. bags.attritionItems.Select(stack => $"{stack.key}x{stack.number}")]),
            Join([player.level, player.exp, .. holder.skillData.skillSaves.Select(skill => skill.level)]),
            Join(gifts.SelectMany(states => states).Select(state => state == GiftState.Claimed ? "!" : "-")),
            Join(Journal.achievementMaster.Select(quest => $"{quest.value}{(quest.clamed ? "!" : "")}")),
            Join(HighScore.data!.listHighScore.Select(record => $"{record.levelName}:{record.time}*{record.numStar}")));
    }

    /// <summary>A line for each part in which the two differ.</summary>
    public string Against(Holdings other) => string.Join('\n', typeof(Holdings).GetProperties()
        .Where(part => !Equals(part.GetValue(this), part.GetValue(other)))
        .Select(part => $"  {part.Name}: {part.GetValue(this)}\n    instead of {part.GetValue(other)}"));

    private static string Join<T>(IEnumerable<T> values) => string.Join(' ', values);
}
