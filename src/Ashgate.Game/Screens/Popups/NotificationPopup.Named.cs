using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Popups;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class NotificationPopup
{
    /// <summary>OK runs the action and then closes.</summary>
    public void onShow(string content, string value, Sprite? sprite, Action? action = null) => Show(content, value, sprite, () =>
    {
        int message = Shown;
        action?.Invoke();
        if (Shown == message)
        {
            onClose();
        }
    });
}
