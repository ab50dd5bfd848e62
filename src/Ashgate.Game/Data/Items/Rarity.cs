namespace Ashgate.Game.Data.Items;

/// <summary>How a rarity is shown to the player; <paramref name="TextColor"/> is a colour name of the text markup.</summary>
public sealed record Rarity(string Label, string TextColor)
{
    private static readonly Rarity[] ByColor =
    [
        new("BASIC", "white"),
        new("COMMON", "green"),
        new("RARE", "blue"),
        new("EPIC", "magenta"),
        new("DRAGON", "yellow"),
        new("LEGENDARY", "red"),
    ];

    public static Rarity Of(ItemColor color) => ByColor[(int)color];
}
