/*
 * Builds the rename popup and the inactive profile page around it, then gives the profile to the
 * menu's manager and to the button that opens the player's own record.
 */
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Profiles;

/// <summary>Puts the profile behind the player's plate.</summary>
public sealed class ProfileSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var profile = menu.Add(new ProfilePage(menu.Add(new RenamePopup())) { ActiveSelf = false }).Profile;
        menu.Manager.profilePanel = profile;
        menu.Profile.OnClick = profile.ShowMyProfile;
    }
}
