namespace Ashgate.Game.Screens.Popups;

/// <summary>The texts about rewards and videos that several screens share.</summary>
public static partial class TextContent
{
    public const string videoNotReady = "Video not ready. Please wait!";
    public const string getRewardSuccess = "Get rewarded successlully!";
}
