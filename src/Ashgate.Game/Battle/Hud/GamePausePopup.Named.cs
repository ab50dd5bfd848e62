namespace Ashgate.Game.Battle.Hud;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class GamePausePopup
{
    /// <summary>Hides the popup at once; after <see cref="btnResume"/> it does so by itself.</summary>
    public void gameResume() => Window.SetActive(false);
}
