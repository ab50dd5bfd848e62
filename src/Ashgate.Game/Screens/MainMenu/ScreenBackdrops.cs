using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>
/// The pictures behind the screens that the menu opens, each about the size of the window and each a moment's work to
/// rasterise. A player opens few of them, so the menu holds none until the pointer comes to a door of its screen.
/// </summary>
public static class ScreenBackdrops
{
    public const string Vault = "ui/vault";
    public const string Smithy = "ui/smithy";
    public const string Bazaar = "ui/bazaar";
    public const string Alley = "ui/alley";
    public const string Arena = "menu/arena";

    private static readonly HashSet<string> All = [Vault, Smithy, Bazaar, Alley, Arena];

    /// <summary>Rasterises a folder's drawings in the background, but for these backdrops.</summary>
    public static Task WarmFolderWithout(string folder) =>
        Atlas.Warm(SvgFile.NamesIn(folder).Where(name => !All.Contains(name)).SelectMany(name => SvgFile.Load(name).Sprites));

    /// <summary>Starts rasterising the page's backdrop as the pointer comes to any of its doors.</summary>
    public static void WarmOnPoint(Page page, params Widget[] doors)
    {
        foreach (var door in doors)
        {
            var entered = door.OnPointerEnter;
            door.OnPointerEnter = point =>
            {
                entered?.Invoke(point);
                if (page.Backdrop.Sprite is { } backdrop)
                    _ = Atlas.Warm([backdrop]);
            };
        }
    }
}
