/*
 * Adds the market page to the menu hidden, lends it the manager's two popups, and lets the market
 * button show it.
 */
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Market;

/// <summary>Puts the black market behind its button.</summary>
public sealed class MarketSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var page = menu.Add(new MarketPage(menu.Manager.MsgOutOfRuby, menu.Manager.MsgNotifi) { ActiveSelf = false });
        menu.Market.OnClick = () => page.SetActive(true);
        ScreenBackdrops.WarmOnPoint(page, menu.Market);
    }
}
