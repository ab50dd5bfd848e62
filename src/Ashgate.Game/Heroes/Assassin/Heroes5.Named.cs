namespace Ashgate.Game.Heroes.Assassin;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Heroes5
{
    [Callable]
    public void chaseFront() => Dash(ChaseFront);
}
