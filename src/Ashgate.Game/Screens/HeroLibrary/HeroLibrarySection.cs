using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>Puts the hero library behind the main menu's button.</summary>
public sealed class HeroLibrarySection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var page = menu.Add(CharacterLibary.Create(menu));
        menu.Heroes.OnClick = () => page.SetActive(true);
    }
}
