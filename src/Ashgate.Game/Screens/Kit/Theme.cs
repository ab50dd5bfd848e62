namespace Ashgate.Game.Screens.Kit;

/// <summary>The interface's colours and distances.</summary>
public static class Theme
{
    public const float Gap = 12;

    /// <summary>What is kept free along the edges of the window.</summary>
    public const float EdgeMargin = 20;

    public static readonly Color Ink = Color.Rgb(0x1b1426);
    public static readonly Color Gold = Color.Rgb(0xf5b93c);
    public static readonly Color Cream = Color.Rgb(0xffe9a3);
    public static readonly Color Muted = Color.Rgb(0xb9b0e0);
    public static readonly Color Good = Color.Rgb(0x8be866);
    public static readonly Color Bad = Color.Rgb(0xff7a6b);
    public static readonly Color Sky = Color.Rgb(0x7cc4ff);

    /// <summary>What lies between a popup and the screen beneath it.</summary>
    public static readonly Color Dim = Color.Rgb(0x0b0714, 0.72f);
}
