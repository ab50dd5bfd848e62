namespace Ashgate.Game.Online.Countries;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class CountryDetection
{
    /// <summary>Does nothing: there is no list of friends.</summary>
    public void TabFriend_click()
    {
    }
}
