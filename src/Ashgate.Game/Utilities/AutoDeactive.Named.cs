namespace Ashgate.Game.Utilities;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AutoDeactive
{
    [Callable]
    public void deactive() => Node.SetActive(false);
}
