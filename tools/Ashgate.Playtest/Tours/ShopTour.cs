/*
 * Goes through the shop with only 20 gems, so one offer is refused for want of gems before another
 * is bought and its prompt accepted. The black market is visited twice, locked at first and again
 * after the purchase.
 */
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The shop's tabs, the starter pack, and the black market before and after it opens.</summary>
public sealed class ShopTour : ITour
{
    public string Name => "shop";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile { Gems = 20 });
        game.Visit(shot, "starter-pack", "starterPack");
        game.Visit(shot, "market-locked", "starterOffer/close", "market");
        // The first click closes the notice that the locked market raised; later visits clear
        // popups in the same way.
        game.Visit(shot, "gems", "notice/ok", "shop");
        game.Visit(shot, "items", "tabItems");
        game.Visit(shot, "gold", "tabGold");
        game.Visit(shot, "energy", "tabEnergy");
        game.Visit(shot, "too-few-gems", "offer3/buy");
        game.Visit(shot, "purchase", "ok", "tabGems", "offer2/buy");
        game.Visit(shot, "received", "prompt/accept");
        game.Wait(2);
        game.Visit(shot, "champion-pack", "nextPackage", "nextPackage");
        game.Visit(shot, "market", "shop/back", "market");
        game.Click("offer1/buy");
        game.Wait(2);
        shot("market-sold");
    }
}
