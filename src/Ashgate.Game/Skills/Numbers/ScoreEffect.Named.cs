namespace Ashgate.Game.Skills.Numbers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ScoreEffect
{
    /// <summary>The displays, from the one that was used longest ago.</summary>
    public IReadOnlyList<Set_number_show> txts => ring;

    /// <summary>The display that was used last.</summary>
    public Set_number_show txtSave => ring[^1];
}
