/*
 * ClaimGifts collects the daily reward, the first claimable growth gift and each completed quest,
 * and Claim clicks through to each one and returns to the main menu.
 */
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Playtest.Campaign;

// Whatever is waiting to be claimed.
public sealed partial class CampaignPlayer
{
    private void ClaimGifts()
    {
        if (Player.getCanRewarDaily() >= 0)
            Claim("gifts", "tabDaily", "claimDay");
        if (Array.IndexOf(Player.rewardGrownGift, GiftState.Claimable) is >= 0 and var gift)
            Claim("gifts", "tabGrowth", $"growth{gift}/claim");

        foreach (var quest in Journal.achievementMaster.Where(quest => quest is { completed: true, clamed: false }))
        {
            // The sum is taken before the claim changes the purse, and the wait below ends only
            // when both currencies match it exactly.
            var due = Purse.Now + new Purse(quest.goldRewardValue, quest.gemRewardValue);
            Claim("quests", quest.daily ? "tabQuests" : "tabAchievements", $"quest{quest.id}/claim");
            game.Until(() => Purse.Now == due);
        }
    }

    private void Claim(params string[] clicks)
    {
        Array.ForEach(clicks, game.Click);
        game.ClosePages();
    }
}
