namespace Ashgate.Game.Data.Player;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class CounterFather
{
    /// <summary>The name change is raised with <see cref="OnChangePlayerStat"/>.</summary>
    public delegate void OnChangePlayerName();
}
