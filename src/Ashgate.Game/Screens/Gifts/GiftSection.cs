/*
 * Adds the video ladder and the event page to the menu, both inactive, and makes the menu's
 * buttons activate them. The message box comes first because the ladder's constructor takes it, to
 * open when no video can be shown.
 */
using Ashgate.Game.Screens.Event;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Gifts;

/// <summary>Puts the gifts and the video ladder behind their buttons.</summary>
public sealed class GiftSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var noVideo = menu.Add(new MessageBox("No video", "No video is ready. Please try again later.", MenuIcons.Of("video")));
        var ladder = menu.Add(new VideoGiftPage(noVideo) { ActiveSelf = false });
        var events = menu.Add(new EventPage { ActiveSelf = false });
        menu.Controller.eventPop = events;
        menu.Gifts.OnClick = () => events.SetActive(true);
        menu.Video.OnClick = () => ladder.SetActive(true);
        ScreenBackdrops.WarmOnPoint(ladder, menu.Video);
    }
}
