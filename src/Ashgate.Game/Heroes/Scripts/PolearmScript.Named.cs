namespace Ashgate.Game.Heroes.Scripts;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public abstract partial class PolearmScript
{
    [Callable]
    public void chaseBack() => Dash(ChaseBack);
}
