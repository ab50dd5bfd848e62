namespace Ashgate.Game.Screens.MainMenu;

/// <summary>A group of screens that the main menu opens. The menu finds each by itself.</summary>
public interface IMenuSection
{
    /// <summary>Adds the section's panels and binds its buttons. Nothing of the scene is alive yet.</summary>
    void Install(MenuLayout menu);
}
