/*
 * Photographs the gift screens through the shared local function Look, first for a default profile
 * and then for one with gifts already taken. Look starts and ends where "gifts" and "video" can be
 * clicked, so it can be run again or followed by another visit.
 */
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The calendar, the growth and VIP gifts and the video ladder, for a new player and for a regular.</summary>
public sealed class GiftTour : ITour
{
    private const int DaysPlayed = 9;

    public string Name => "gifts";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu();
        Look("new");
        game.OpenMenu(new Profile
        {
            Level = 18,
            Prepare = holder =>
            {
                // Days 0 to 8 are rewarded in order, and only then is the next one unlocked.
                for (var day = 0; day < DaysPlayed; day++)
                {
                    holder.playerData.rewardDailyGift(day);
                }

                holder.playerData.unlockNextGiftDay();
                holder.playerData.rewardGrownUp(0);
                // Adds three purchases one at a time, 1 + 10 + 30 = 41 in all.
                Array.ForEach([1f, 10, 30], holder.playerData.addTotalIAPPurchared);
                holder.videoGiftData.reward(0);
                holder.videoGiftData.reward(1);
            },
        });
        Look("regular");
        // Comes after Look, so that the ladder is first pictured while videos are still on offer.
        game.WithdrawVideos();
        game.Visit(shot, "no-video", "video", "rung2/watch");

        void Look(string player)
        {
            game.Visit(shot, $"daily-{player}", "gifts", "tabDaily");
            game.Visit(shot, $"growth-{player}", "tabGrowth");
            game.Visit(shot, $"vip-{player}", "tabVip");
            game.Visit(shot, $"video-{player}", "events/back", "video");
            game.Click("videoGifts/back");
        }
    }
}
