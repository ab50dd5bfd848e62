using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Shop;

/// <summary>Puts the shop behind its button and those of the currencies, and the starter pack behind its own.</summary>
public sealed class ShopSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var page = menu.Add(new ShopPage(menu.Manager.MsgOutOfRuby) { ActiveSelf = false });
        var shop = page.Manager;
        ScreenBackdrops.WarmOnPoint(page, menu.Shop, menu.Ruby.More, menu.Skip.More, menu.Energy.More, menu.Gold.More);
        menu.Shop.OnClick = menu.Ruby.More.OnClick = shop.Show;
        menu.Skip.More.OnClick = () => shop.Show(shop.TabItem);
        menu.Energy.More.OnClick = () => shop.Show(shop.TabStamina);
        menu.Gold.More.OnClick = () => shop.Show(shop.TabGold);
        menu.Controller.starterPack = menu.Add(new StarterOffer { ActiveSelf = false });
        menu.StarterPack.OnClick = menu.Controller.showStarterPack;
    }
}
