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
        game.Click("settings");
        Look("settings");
        game.Click("rateUs");
        Look("rate");
        game.Click("ratePanel/rate");
        Look("notice");
        game.Click("notice/ok");
        game.Click("settingsPanel/close");
        game.Wait(0.5f);
        game.Press(Key.Escape);
        Look("quit");
        game.Click("stay");

        // No control of the menu raises these.
        using var banner = game.Platform.Ads.Main.Create(AdKind.BottomBanner, "");
        banner.Load();
        banner.Show();
        AdsController.Instance.showAds();
        Look("house-card");

        void Look(string name)
        {
            game.Wait(0.5f);
            shot(name);
        }
    }
}
