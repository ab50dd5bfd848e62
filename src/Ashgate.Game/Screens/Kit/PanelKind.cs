namespace Ashgate.Game.Screens.Kit;

/// <summary>The surfaces that content lies on.</summary>
public enum PanelKind
{
    /// <summary>The gold-trimmed frame of a popup or of a page's main part.</summary>
    Window,

    /// <summary>A plain dark panel, as in the battle's display.</summary>
    Plate,

    /// <summary>A sunken well inside a window, for lists and values.</summary>
    Inset,

    /// <summary>A raised entry of a list or grid.</summary>
    Card,

    /// <summary>A card with a golden rim: the featured, or the player's own.</summary>
    Gilded,

    /// <summary>Parchment, for speech and notes.</summary>
    Paper,

    /// <summary>A small rounded backing for a number.</summary>
    Pill,
}
