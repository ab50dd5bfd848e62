/*
 * Checks three kinds of offer: the black market's random goods, a shop item's first-purchase
 * bonus, and the gifts for watching videos.
 */
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Market;

namespace Ashgate.Game.Tests.Data;

public sealed class OfferTests : ProfileTest
{
    [Fact]
    public void The_black_market_rolls_ten_offers_and_keeps_them()
    {
        var market = new BlackMarketData();
        market.checkInit();
        // A second instance must load the stored offers instead of rolling new ones, which the
        // comparison of their JSON shows.
        var reopened = new BlackMarketData();
        reopened.checkInit();

        // Sorted by type, because the test fixes how many offers of each type there are and not
        // where they stand.
        Assert.Equal(
            "GOLD RES RES RES KEY KEY ENERGY SCROLL SCROLL MAINITEM",
            string.Join(' ', market.itemToBuys.Select(offer => offer.type).Order()));
        Assert.All(market.itemToBuys, offer => Assert.StartsWith("icons/", offer.icon));
        var equipment = market.itemToBuys.Single(offer => offer.type == ItemTypeUI.MAINITEM);
        Assert.Equal(10 * Holder.mainItemsDefine.getMainByCode(equipment.code)!.sellValue, equipment.price);
        Assert.Equal(TableJson.Write(market), TableJson.Write(reopened));
    }

    [Fact]
    public void An_offer_carries_its_bonus_until_it_has_been_bought()
    {
        var offer = Holder.shopDefine.rubys[0];
        (offer.firstTimeBonus, offer.item.number) = (100, 50);

        Assert.Equal(100, offer.ItemForSale().number);
        // This setting marks the offer as bought, after which the plain 50 is sold.
        Settings.SetInt("bought" + offer.code, 1);
        Assert.Equal(50, offer.ItemForSale().number);
    }

    [Fact]
    public void The_video_ladder_opens_rung_by_rung_and_then_ends()
    {
        var ladder = Holder.videoGiftData;
        for (var rung = 0; rung < 6; rung++)
        {
            // Single with a condition fails unless exactly one of the six rungs is open, so taking
            // a gift must close its rung and open the next.
            Assert.Equal(rung, Assert.Single(Enumerable.Range(0, 6), ladder.canReward));
            ladder.reward(rung);
        }

        Assert.False(ladder.haveAReward());
    }
}
