namespace Ashgate.Game.Skills.Visuals;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class FadeOutAlpha
{
    /// <summary>Without effect: the clip sets the pace.</summary>
    public float fadeSpeed { get; init; }
}
