/*
 * Trades in the black market and compares rubies, gold and the stored offers before and after.
 * OpenMarket prepares a player with no gold and a high enough VIP level, so the gold at the end is
 * what the purchases brought. The gold offer, which costs 50 gems and yields 10000 gold, serves as
 * the sample throughout.
 */
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Tests.Screens.Shop;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Market;

public sealed class BlackMarketTests : TradeScreenTest
{
    private static BlackMarketData Saved
    {
        // Builds a new object at each read, so that the tests see the stored offers and not those
        // the screen holds in memory.
        get
        {
            var data = new BlackMarketData();
            data.checkInit();
            return data;
        }
    }

    /// <summary>
    /// The position of the first gold offer in the stored list is also the number in its control's
    /// name. It is looked up at each use because a refresh can move it.
    /// </summary>
    private static string GoldOffer => $"offer{Saved.itemToBuys.FindIndex(offer => offer.type == ItemTypeUI.GOLD)}";

    [Fact]
    public void BelowTheSecondVipLevelTheMarketClosesWithItsMessage()
    {
        Open("market");
        Dismiss("Need reach VIP 2 to unlock !");
        Assert.False(Game.Shows("blackMarket"));
    }

    [Fact]
    public void AnOfferStaysSoldUntilTheHourIsOver()
    {
        OpenMarket(gems: 60);
        Click($"{GoldOffer}/buy");
        Return("market", TimeSpan.FromMinutes(59));
        Assert.Equal((10, 10000), (Player.ruby, Player.gold));
        Assert.True(Game.Shows($"{GoldOffer}/soldOut"));
        Assert.False(Game.CanClick($"{GoldOffer}/buy"));

        // 59 minutes of the hour are gone, so the offers must renew within the last one; 61
        // seconds leave a second to spare.
        Game.Until(() => !Game.Shows("soldOut"), 61);
        Assert.Equal("01:00:00", Game.TextOf("renewal"));

        // Raises the 10 gems left to 60, enough to buy the renewed offer and bring the gold to
        // 20000.
        Player.addRuby(50);
        Click($"{GoldOffer}/buy");
        Return("market", TimeSpan.FromHours(2));
        Assert.Equal((20000, false), (Player.gold, Game.Shows("soldOut")));
    }

    [Fact]
    public void RefusalsChangeNothing()
    {
        // The first refresh takes 50 of the 99 gems and leaves 49, one too few for either a second
        // refresh or the offer.
        OpenMarket(gems: 99);
        string first = TableJson.Write(Saved);
        Click("refresh");
        string second = TableJson.Write(Saved);
        Assert.NotEqual(first, second);

        Click("refresh");
        Dismiss("Not enough gems");
        Click($"{GoldOffer}/buy");
        Dismiss("Not enough gems");
        LeaveMaterialSlots(0);
        // With 49 gems the price is still out of reach, so the message about the inventory shows
        // that room is checked before gems.
        Click($"{GoldOffer}/buy");
        Dismiss("Inventory full");
        Assert.Equal((49, 0, second), (Player.ruby, Player.gold, TableJson.Write(Saved)));
    }

    private void OpenMarket(int gems)
    {
        Game.OpenMenu(new Profile { Gold = 0, Gems = gems, Prepare = holder => holder.playerData.addTotalIAPPurchared(10) });
        Click("market");
    }
}
