using Ashgate.Platform;

namespace Ashgate.Game.Screens.Popups;

/// <summary>The page on which the game is rated and updated, whose address is a setting.</summary>
public static class StorePage
{
    public const string Unset = "This copy of the game has no store page set.";

    public static bool IsSet => GamePlatform.Current.Addresses.StorePage is not null;

    /// <summary>Opens the page in the browser, or tells the player that there is none.</summary>
    public static void Open()
    {
        if (IsSet)
        {
            GamePlatform.Current.Device.OpenUrl(GamePlatform.Current.Addresses.StorePage);
        }
        else
        {
            NotificationPopup.instance?.onShow(Unset);
        }
    }
}
