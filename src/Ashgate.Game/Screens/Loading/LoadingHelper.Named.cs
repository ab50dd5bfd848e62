namespace Ashgate.Game.Screens.Loading;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class LoadingHelper
{
    public void updateLoadingStatus(string str) => loadingStatus.Text = "----" + str;
}
