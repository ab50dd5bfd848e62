/*
 * Adds the chest page to the menu inactive and has the Chests button activate that same instance
 * at each click.
 */
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Chests;

/// <summary>Puts the vault behind its button.</summary>
public sealed class ChestSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var page = menu.Add(new ChestPage(menu.Manager.MsgOutOfRuby) { ActiveSelf = false });
        menu.Chests.OnClick = () => page.SetActive(true);
        ScreenBackdrops.WarmOnPoint(page, menu.Chests);
    }
}
