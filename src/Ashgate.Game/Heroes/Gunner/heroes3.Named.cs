namespace Ashgate.Game.Heroes.Gunner;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class heroes3
{
    public float hopHeight;

    [Callable]
    public void chaseBack() => Dash(distance: -10, seconds: 0.5f, hopHeight, landed: Controler.CanAction);
}
