namespace Ashgate.Game.Skills.Visuals;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Delay
{
    /// <summary>A label for the template's author, without effect.</summary>
    public int timeId { get; init; }

    public bool checkIsDone() => isDone;
}
