/*
 * Buys from the shop's pages and checks what the player receives, what it costs and what is still
 * there after a restart. Click, Open and Restart come from the base classes; a purchase for money
 * opens a prompt that the test accepts or declines, and nothing is granted before that answer.
 * Prices in gems are taken without a prompt.
 */
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Shop;

public sealed class ShopTests : TradeScreenTest
{
    [Fact]
    public void AGemPackPaysItsBonusOnceAndLeavesTheOtherPacksTheirs()
    {
        Open("shop");
        Click("offer1/buy", "prompt/decline");
        Assert.Equal((0, 0f), (Player.ruby, Player.totalIAPPurchared));
        Assert.True(Game.Shows("offer1/bonus"));

        Click("offer1/buy", "prompt/accept");
        // The first purchase pays 825 and a later one 550, so the bonus is worth 275, half of the
        // plain pack.
        Assert.Equal(825, Player.ruby);
        Assert.False(Game.Shows("offer1/bonus"));

        Return("shop");
        Assert.True(Game.Shows("offer0/bonus"));
        Click("offer1/buy", "prompt/accept");
        Assert.Equal((825 + 550, 10f, 1), (Player.ruby, Player.totalIAPPurchared, Player.curVip));
    }

    [Fact]
    public void AGemPackBoughtWhileTheShopIsClosedEndsItsBonusToo()
    {
        Game.OpenMenu(new Profile());
        // The purchase goes straight to the store with no shop screen open, so neither the grant
        // nor the end of the bonus may depend on that screen.
        Game.Platform.Store.Purchase(Holder.shopDefine.rubys[1].ID_PACK);
        Click("prompt/accept");
        Assert.Equal(825, Player.ruby);

        Click("shop");
        Assert.False(Game.Shows("offer1/bonus"));
        Click("offer1/buy", "prompt/accept");
        Assert.Equal(825 + 550, Player.ruby);
    }

    [Fact]
    public void ABundleNeedsRoomForAllOfIt()
    {
        Open("shop");
        LeaveMaterialSlots(3);
        Click("nextPackage", "forge/buy");
        // With three free slots the refusal has to come before the store is asked, or the player
        // would pay for goods that do not fit.
        Assert.Null(Game.Platform.Prompts.Current);
        Dismiss("at least 4 material");

        LeaveMaterialSlots(4);
        Click("forge/buy", "prompt/accept");
        // The bundle brings 100 of Cloth and takes up the four free slots exactly.
        Assert.Equal((100, 0), (Bags.getAllResByCode(Cloth), Bags.getFreeSlotResource()));

        Click("tabItems", "offer0/buy", "prompt/accept");
        Restart();
        Assert.Equal(3, Bags.getAllAttrByCode("GOLDEN-KEY"));
    }

    [Fact]
    public void EachPurchaseGrantsTheProductThatTheStoreReportsAsBought()
    {
        Open("shop");
        var (packs, goods, skips) = (Holder.shopDefine.rubys, Holder.shopDefine.items, Player.skip);

        // A purchase that this run never asked for, such as one that ends after a restart.
        Game.Platform.Store.Purchase(packs[2].ID_PACK);
        Click("prompt/accept");
        Assert.Equal(2400, Player.ruby);

        // Both purchases are asked for before either is answered, so each grant must follow the
        // product in the store's answer and not the offer clicked last.
        packs[0].buy();
        packs[1].buy();
        Click("prompt/accept", "prompt/accept");
        Assert.Equal(2400 + 150 + 825, Player.ruby);

        // Two offers of one product: the one that was refused is not the one granted.
        goods[1].buy();
        goods[0].buy();
        Click("prompt/decline", "prompt/accept");
        // goods[1] was asked for first, so the decline falls on it: the keys of goods[0] arrive
        // and the skips stay as they were.
        Assert.Equal((3, skips), (Bags.getAllAttrByCode("GOLDEN-KEY"), Player.skip));
        // The sum holds the packs at index 2, 0 and 1 and then the one item that was accepted; the
        // declined one adds nothing.
        Assert.Equal(10f + 1 + 5 + 1, Player.totalIAPPurchared);
    }

    [Fact]
    public void TheChampionPackUnlocksEveryHero()
    {
        Open("heroes");
        Game.Press(Key.Right);
        Game.Until("Unlock");
        Click("ruby/more", "nextPackage", "nextPackage");
        Game.Wait(0.3f);
        // Two clicks reach the last page, where the button to go on must disappear.
        Assert.False(Game.Shows("nextPackage"));
        Assert.Equal(("14.99$", "Sale off\n60%"), (Game.TextOf("champion/formerPrice"), Game.TextOf("champion/sale")));
        Click("champion/buy", "prompt/accept", "shop/back");
        Assert.False(Game.Sees("Unlock"));
        Restart();
        Assert.All(Enumerable.Range(1, 9), hero => Assert.True(Player.CheckExistHero(hero, 1)));
    }

    [Fact]
    public void TheStarterPackClosesOnceBought()
    {
        Open("starterPack");
        Click("starterOffer/buy", "prompt/accept");
        Assert.Equal((150, 15000), (Player.ruby, Player.gold));
        Assert.False(Game.Shows("starterOffer"));
    }

    [Theory]
    [InlineData("energy/more", 66, 0)]
    [InlineData("gold/more", 0, 1600)]
    public void RubiesBuyEnergyAndGoldWhileTheyLast(string door, int energy, int gold)
    {
        Open(door, gems: 99);
        int energyBefore = Player.energy;
        // One purchase costs 50 gems, which leaves 49 of the 99, so the second click is refused
        // and the goods are granted once.
        Click("offer1/buy", "offer1/buy");
        Dismiss("Not enough gems");
        Restart();
        Assert.Equal((49, energyBefore + energy, gold), (Player.ruby, Player.energy, Player.gold));
    }
}
