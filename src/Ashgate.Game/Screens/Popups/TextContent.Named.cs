namespace Ashgate.Game.Screens.Popups;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class TextContent
{
    public const string giftWatchVideo = "You have received";
    public const string rubyNotEnough = "You need";
}
