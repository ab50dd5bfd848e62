namespace Ashgate.Game.Services;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class YCloudCM
{
    public static YCloudCM? THIS => First;
}
