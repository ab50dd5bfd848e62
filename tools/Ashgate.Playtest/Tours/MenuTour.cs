/*
 * Goes round the main menu on a well-filled profile, opening its small dialogs and answering them
 * to get back. The banner and the house card are then raised by calling the ad services directly.
 */
using Ashgate.Game.Services;
using Ashgate.Platform.Ads;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The main menu and its small dialogs.</summary>
public sealed class MenuTour : ITour
{
    public string Name => "menu";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile { Gold = 128450, Gems = 860, Energy = 70, Level = 12, StagesCleared = 6 });
        game.Wait(2);
        shot("home");
        game.Visit(shot, "settings", "settings");
        game.Visit(shot, "rate", "rateUs");
        game.Visit(shot, "notice", "ratePanel/rate");
        game.Click("notice/ok");
        // Gives the notice time to go, so that Escape reaches the menu and brings up the quit
        // dialog pictured next.
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Visit(shot, "quit");
        game.Click("stay");

        // No control of the menu raises these.
        using var banner = game.Platform.Ads.Main.Create(AdKind.BottomBanner, "");
        // The banner is disposed only when Walk returns, so it is still there for the house-card
        // picture.
        banner.Load();
        banner.Show();
        AdsController.Instance.showAds();
        game.Visit(shot, "house-card");
    }
}
