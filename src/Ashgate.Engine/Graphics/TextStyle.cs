namespace Ashgate.Engine.Graphics;

/// <summary>Where the lines of a text sit across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text looks. Lengths are in design pixels.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 20;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each line fades from <see cref="Color"/> at the top of its capitals to this at its baseline.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters; it takes no room in the layout.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Rgb(0x1b1426);

    /// <summary>How far below the letters a shadow in the outline's colour falls.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Multiplies the height of a line.</summary>
    public float LineSpacing { get; init; } = 1;
}
