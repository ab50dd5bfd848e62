namespace Ashgate.Game.Screens.Login;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class YFB
{
    public static void OnVisibilityChanged(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
