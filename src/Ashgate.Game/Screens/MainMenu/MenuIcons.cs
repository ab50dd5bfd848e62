using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>The pictures of the main menu's buttons, each under its button's name, and the medals of the top ranks.</summary>
public static class MenuIcons
{
    public static Sprite Of(string name) => Sprite.Load($"menu/icons#{name}");
}
