/*
 * Checks the gift window with its calendar, growth and VIP tabs, and the video window with its
 * ladder of rewards. The tests share one concern: a reward is paid once, and one that cannot be
 * delivered stays claimable. For that they place a material as the gift, close the material slots
 * to provoke the refusal, and open one slot to let the claim through. Return reopens a window,
 * after a stretch of time where one is given.
 */
using Ashgate.Game.Data.Common;
using Ashgate.Game.Screens.Gifts;
using Ashgate.Game.Tests.Screens.Shop;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Gifts;

public sealed class GiftTests : TradeScreenTest
{
    /// <summary>
    /// Builds a new item on each use, so no two gifts share one object. As a material it needs a
    /// free slot, which gold or rubies would not.
    /// </summary>
    private static Item Material => new() { code = Cloth, type = ItemTypeUI.RES, number = 5 };

    [Fact]
    public void TheCalendarPaysEachDueDayOnceAndWaitsForRoom()
    {
        Open("gifts");
        int[] amounts = [.. Holder.dailyGiftDefine.items.Select(item => item.number)];
        // Day 1 is not due yet and day 0 is clicked twice, so only one payment may arrive. Day 1
        // pays rubies, which is why a ruby count of 0 shows that it was left alone.
        Click("day1", "day0", "day0");
        Assert.Equal((amounts[0], 0), (Player.gold, Player.ruby));

        Return("gifts", TimeSpan.FromDays(1));
        Click("claimDay");
        Assert.Equal(amounts[1], Player.ruby);

        Return("gifts", TimeSpan.FromDays(1));
        LeaveMaterialSlots(0);
        Click("day2");
        Dismiss("Inventory full");
        LeaveMaterialSlots(1);
        Click("day2");
        Restart();
        // The three claimed days read 1 and the untouched fourth stays at -1. The refused claim on
        // day 2 did not use that day up.
        Assert.Equal([1, 1, 1, -1], Player.dailyGift[..4]);
        Assert.Equal(amounts[2], Bags.getAllResByCode(Cloth));
    }

    [Theory]
    [InlineData("tabGrowth", "growth0")]
    [InlineData("tabVip", "vip0")]
    public void AGiftThatDoesNotFitStaysClaimable(string tab, string gift)
    {
        // Level 5 and a total purchase of 1 make the first growth gift and the first VIP gift
        // available, so one setup serves both cases.
        Game.OpenMenu(new Profile { Level = 5, Prepare = holder => holder.playerData.addTotalIAPPurchared(1) });
        Holder.grownGiftDefine.growGifts[0].item = Material;
        Holder.vipGiftDefine.stackGifts[0].items = [Material];
        LeaveMaterialSlots(0);
        Click("gifts", tab, $"{gift}/claim");
        Dismiss("Inventory full");
        LeaveMaterialSlots(1);
        Click($"{gift}/claim");

        Return("gifts");
        Click(tab);
        Assert.Equal(5, Bags.getAllResByCode(Cloth));
        Assert.True(Game.Shows($"{gift}/claimed"));
        Assert.False(Game.CanClick("claim"));
    }

    [Fact]
    public void TheVipLevelsWrapAroundAndFollowAPurchase()
    {
        Open("gifts");
        Click("tabVip", "lastVip");
        Assert.StartsWith("VIP 5", Game.TextOf("vipTitle"));
        Click("nextVip", "nextVip", "nextGift");
        Assert.StartsWith("VIP 1", Game.TextOf("vipTitle"));

        // The 1$ purchase reaches the first VIP level, and its gift can be claimed right after the
        // shop closes, without opening the tab again.
        Click("ruby/more", "offer0/buy", "prompt/accept", "shop/back", "vip0/claim");
        Assert.Equal(("1$", "10$", 1000), (Game.TextOf("totalSpent"), Game.TextOf("nextThreshold"), Player.gold));
    }

    [Theory]
    [InlineData("barGift0")]
    [InlineData("vip0/claim")]
    public void AVipGiftIsTakenOnceWhetherFromTheBarOrFromItsCard(string button)
    {
        Game.OpenMenu(new Profile { Prepare = holder => holder.playerData.addTotalIAPPurchared(1) });
        var gift = Holder.vipGiftDefine.stackGifts[0].items;
        // Only the gold items of the gift are added up, on top of the gold the profile already
        // has, as the gift may hold other kinds too.
        var gold = Player.gold + gift.Where(item => item.type == ItemTypeUI.GOLD).Sum(item => item.number);
        Click("gifts", "tabVip");
        Assert.False(Game.CanClick("barGift1"));

        Click(button);
        // The bar and the card lead to the same gift, so taking it through either one must disable
        // both.
        Assert.False(Game.CanClick("barGift0") || Game.CanClick("vip0/claim"));
        Restart();
        Assert.Equal((gold, GiftState.Claimed), (Player.gold, Player.rewardIAPStackGift[0]));
    }

    [Fact]
    public void AVideoPaysItsRungOnlyWhenWatchedAndIsNotPlayedForAFullBag()
    {
        Open("video");
        Assert.False(Game.CanClick("rung1/watch"));
        Click("rung0/watch", "prompt/decline");
        Assert.Equal(0, Player.gold);

        Click("rung0/watch");
        Game.Until(() => Game.Shows("rung0/claimed"), 60);
        Return("video");
        Assert.Equal(500, Player.gold);
        Assert.True(Game.Shows("rung0/claimed"));

        // Replaced only after Return, so that the change goes to the window now open. With no free
        // slot the click must not even raise the video prompt, or the player would watch for a
        // reward that does not fit.
        Game.World.Find<VideoGift>()!.gifts[1] = GiftSlot.Gift.Of(Material);
        LeaveMaterialSlots(0);
        Click("rung1/watch");
        Assert.Null(Game.Platform.Prompts.Current);
        Dismiss("Inventory full");
    }

    [Fact]
    public void WithoutAVideoTheRungSaysSoAndWaits()
    {
        Open("video");
        // The videos go away after the window has opened, so the button still accepts the click.
        // The missing video is reported then, and the rung stays available.
        Game.WithdrawVideos();
        Click("rung0/watch");
        Dismiss("No video is ready");
        Assert.Equal(0, Player.gold);
        Assert.True(Game.CanClick("rung0/watch"));
    }
}
