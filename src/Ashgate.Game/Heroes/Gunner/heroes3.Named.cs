using Ashgate.Game.Heroes.Kinds;
namespace Ashgate.Game.Heroes.Gunner;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class heroes3
{
    public float hopHeight;

    public required MoveRow ChaseBack;

    [Callable]
    public void chaseBack() => Dash(ChaseBack, landed: Controler.CanAction);
}
