using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Kit;

/// <summary>The interface's kinds of text, from large to small. All are centred; a label's own properties vary them.</summary>
public static class TextStyles
{
    private static readonly TextStyle Centred = new() { Align = TextAlign.Center };

    /// <summary>Golden capitals for a victory or a countdown.</summary>
    public static readonly TextStyle Banner = Centred with
    {
        Size = 56,
        Color = Color.Rgb(0xfff6d6),
        BottomColor = Theme.Gold,
        Outline = 5,
        Shadow = 4,
    };

    public static readonly TextStyle Title = Banner with { Size = 30, BottomColor = Color.Rgb(0xffd76a), Outline = 3, Shadow = 2 };

    public static readonly TextStyle Heading = Centred with { Size = 24, Color = Theme.Cream, Outline = 2.5f, Shadow = 1 };

    public static readonly TextStyle Button = Centred with { Size = 22, Outline = 2.5f, Shadow = 1.5f };

    /// <summary>Amounts, and any short text that lies over art.</summary>
    public static readonly TextStyle Number = Centred with { Size = 20, Outline = 2.5f };

    public static readonly TextStyle Body = Centred with { Size = 20, LineSpacing = 1.08f };

    /// <summary>Dark text for paper.</summary>
    public static readonly TextStyle Written = Body with { Color = Color.Rgb(0x3a2618) };

    public static readonly TextStyle Caption = Centred with { Size = 16, Color = Theme.Muted };

    /// <summary>The smallest text, outlined: counts on slots and bars.</summary>
    public static readonly TextStyle Small = Centred with { Size = 15, Outline = 2 };
}
