/*
 * Tests renaming and the VIP level on the profile page. The rename is followed through payment, a
 * refused name, an accepted one and a restart, while the VIP test sets the purchase total directly
 * and reads the level shown.
 */
using Ashgate.Game.Screens.Login;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Profiles;

public sealed class ProfileScreenTests : IDisposable
{
    private readonly TestGame game = new();

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rename_is_paid_as_it_opens_refuses_a_taken_name_and_lasts()
    {
        // The rival holds the nickname before the player signs in, so the name is already taken
        // when it is tried.
        game.AddRival(new() { Nick = "Taken" }, new PlayerData());
        game.OpenMenuSignedIn(new Profile { Gems = 100 });
        game.Click("profile");
        game.Click("rename");
        // The 100 gems go when the panel opens, not when a name is accepted, so the refused name
        // can be corrected without paying again.
        Assert.Equal(0, Player.ruby);
        Rename("Taken");
        game.Until(EnterYourName.Taken);
        // The spaces around the name must be trimmed before it is shown and saved.
        Rename(" Cinder ");
        game.Until(() => !game.Shows("changeName"));
        Assert.Equal("Cinder", game.TextOf("playerName"));

        game.Click("rename");
        game.Until("Not enough gems");
        game.Restart(GameSession.FirstScene);
        game.StartFromTitle();
        Assert.Equal(("Cinder", 0), (Player.name, Player.ruby));
    }

    [Theory]
    [InlineData(0, "1")]
    [InlineData(0.5f, "2")]
    public void The_vip_level_counts_the_thresholds_that_were_passed(float beyondSecond, string level)
    {
        game.OpenMenu();
        // Index 1 is the second threshold. A total equal to it still gives level 1, and half a
        // point more gives 2, so a threshold has to be exceeded, not just reached.
        Player.totalIAPPurchared = DataHolder.Instance.playerDefine.iapGiftPoint[1] + beyondSecond;
        game.Click("profile");
        game.Wait(0.3f);
        Assert.Equal(level, game.TextOf("vip"));
    }

    /// <summary>
    /// Types without clicking the field, so the new text must replace what stands there: after the
    /// refusal, "Cinder" must not be added to "Taken".
    /// </summary>
    private void Rename(string name)
    {
        game.Wait(0.5f);
        game.Type(name);
        game.Press(Key.Enter);
    }
}
