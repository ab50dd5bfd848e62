/*
 * Follows accounts across devices and through the loss of the server. Launch starts the game as a
 * named device, and from then on Game and Player mean that device, while accounts made earlier
 * remain on the server. The version test needs special options and therefore builds a TestGame of
 * its own.
 */
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Login;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Tests.Online;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Login;

/// <summary>The title screen against a server that others share, and that can go away.</summary>
public sealed class LoginServerTests : CloudTest
{
    [Fact]
    public async Task A_nickname_that_is_taken_or_cannot_be_checked_leaves_the_panel_open()
    {
        Launch("first");
        Game.SignUp("Ember");
        Launch("second");
        SignUpOnTitle();
        Game.StartFromTitle();

        Game.Fill("nickname", "Ember");
        Game.Click("enterName/ok");
        Game.Until(EnterYourName.Taken);
        // The server may stop only after it has refused the taken name, since that answer needs
        // it. The second name then meets the other failure in the same open panel.
        await StopServerAsync();
        Game.Fill("nickname", "Cinder");
        Game.Click("enterName/ok");
        Game.Until(EnterYourName.Unreachable);

        Assert.Equal("", Player.name);
        Assert.True(Game.CanClick("enterName/ok"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Signing_in_on_another_device_brings_the_player_along(bool losesLobbyBeforeStart)
    {
        Launch("first");
        Game.SignUp("Ember");
        // A new player has 1000 gold, so 1234 on the second device can only come from the record
        // made on the first.
        Player.addGold(234);
        Launch("second");

        Game.OpenTitle();
        Game.Submit("signIn", Driver.UsualEmail, Driver.UsualPassword);
        // Waiting for the lobby as well makes sure that the case below shuts down a connection
        // that is really up.
        Until(() => Game.CanClick("start") && LobbyNet.Inited);
        if (losesLobbyBeforeStart)
        {
            LobbyNet.Shutdown();
            // Once the user is null the loss has been noticed, so pressing start has to succeed
            // without the earlier sign-in.
            Until(() => CloudDB.user is null);
        }

        Game.StartFromTitle();

        Assert.Equal(("Ember", 1234), (Player.name, Player.gold));
        Assert.False(Game.Shows("enterName"));
    }

    [Fact]
    public async Task A_server_that_is_gone_is_reported_as_such_and_can_be_tried_again()
    {
        Launch("device");
        SignUpOnTitle();
        // Stopping between sign-up and start makes the loading of the player fail, not the
        // sign-in. The start button must come back after the notice.
        await StopServerAsync();

        Game.Click("start");
        Game.Until(LoginMgr.LoadFailed);
        Game.Click("notice/ok");
        Game.Until(() => Game.CanClick("start"));

        // The server is still down, so this time the start-up itself fails, and a retry must give
        // the same message again.
        Game.Restart(GameSession.FirstScene);
        Game.Until(LoginMgr.NoNetwork);
        Game.Click("notice/ok");
        Game.Click("retry");
        Game.Until(LoginMgr.NoNetwork);
        Assert.False(Game.Shows("start") || Game.Shows("signIn"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://example.com/ashgate")]
    public void Another_published_version_asks_for_an_update(string? storePage)
    {
        var options = new DriverOptions { Scene = GameSession.FirstScene, PublishedVersion = "99" };
        options.Settings["Addresses:StorePage"] = storePage;
        using var game = new TestGame(options);

        game.Until(LoginMgr.NeedsUpdate);
        game.Click("notice/ok");
        game.Wait(2);

        // Without a store page nothing is opened, null equals null, and the Unset message must be
        // seen. With one, SingleOrDefault also fails the test if the page was opened twice.
        Assert.Equal(storePage, game.OpenedPages.SingleOrDefault()?.ToString());
        Assert.Equal(storePage is null, game.Sees(StorePage.Unset));
        Assert.False(game.Shows("signIn"));
    }

    /// <summary>
    /// Ends with the start button ready but not pressed, so that a test can stop the server or go
    /// on from there.
    /// </summary>
    private void SignUpOnTitle()
    {
        Game.OpenTitle();
        Game.Click("signIn/switch");
        Game.Submit("signUp", Email, Password);
        Game.Until(() => Game.CanClick("start"));
    }
}
