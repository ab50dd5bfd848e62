/*
 * Creates the inventory's tabs, giving each its title and icon and leaving the name and click
 * sound to Create.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Bags;

/// <summary>The tabs of the inventory, two of which the library shares.</summary>
internal static class BagTabs
{
    public static Tab Skills() => Create("Skills", MenuIcons.Of("skills"));

    public static Tab Equipment() => Create("Equipment", Sprite.Load("icons/equipment/steel-cuirass"));

    public static Tab Materials() => Create("Materials", Sprite.Load("icons/materials/spirit-crystal"));

    public static Tab Keys() => Create("Keys", Sprite.Load("icons/keys/golden"));

    /// <summary>
    /// The name is built from the title, as in "tabSkills", so rewording a title also renames its
    /// tab for any lookup by name.
    /// </summary>
    private static Tab Create(string title, Sprite icon) => new(title, icon) { Name = $"tab{title}", Sound = SoundNames.ButtonClick };
}
