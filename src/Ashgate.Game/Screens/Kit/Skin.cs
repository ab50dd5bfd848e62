using Ashgate.Engine.Graphics;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Kit;

/// <summary>The pictures that the kit's widgets are made of.</summary>
public static class Skin
{
    public static Sprite Glow => Trim("glow");

    public static Sprite Divider => Trim("divider");

    /// <summary>A golden outline for what is selected. It belongs a few pixels outside its subject.</summary>
    public static Sprite Outline => Trim("outline");

    public static Sprite Button(Hue hue) => Sprite.Load($"ui/buttons#{Id(hue)}");

    public static Sprite Round(Hue hue) => Sprite.Load($"ui/buttons#round-{Id(hue)}");

    public static Sprite Bar(Hue hue) => Sprite.Load($"ui/bars#{Id(hue)}");

    public static Sprite Panel(PanelKind kind) => Trim(Id(kind));

    /// <summary>The frame of an item of this rarity, or of an empty slot.</summary>
    public static Sprite Frame(ItemColor? rarity) => Sprite.Load($"ui/slots#{(rarity is { } color ? Id(color) : "empty")}");

    internal static Sprite Trim(string id) => Sprite.Load($"ui/panels#{id}");

    private static string Id(Enum value) => value.ToString().ToLowerInvariant();
}
