namespace Ashgate.Engine.UI;

/// <summary>The way in which an image appears as its fill rises.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>Around the centre, from twelve o'clock.</summary>
    Clockwise,

    /// <summary>Around the centre, from twelve o'clock; a falling fill then uncovers clockwise, as a cooldown does.</summary>
    Anticlockwise,
}
