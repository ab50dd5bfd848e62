/*
 * Drives accounts, player lookups, leaderboards, remote definitions and reconnection against the
 * real server that CloudTest runs. Each test launches a device, acts through the shared Cloud,
 * Player and Holder shortcuts, and steps the game until a callback or the server's own copy shows
 * the outcome. Signing up does not count as logged in, so a test that needs IsLoggin signs in
 * afterwards. The outage tests stop the server before they change the profile, so the changes can
 * reach it only after the restart.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Login;
using Ashgate.Platform.Database;

namespace Ashgate.Game.Tests.Online;

public sealed class CloudFrontTests : CloudTest
{
    [Fact]
    public void Each_refusal_has_its_message_and_only_a_sign_in_counts_as_logged_in()
    {
        Launch("device");
        // The calls run in list order against one account, and the order decides the answers: the
        // first sign-in finds no user, the first full sign-up succeeds, the second meets the taken
        // address, and only then can a password be wrong.
        Assert.Equal(
            ["Input Email", "Input Password", "Invalid Email Format", "Weak Password", "User not Found", "Done",
                "Email Already In Use", "Wrong Password"],
            [SignUp(""), SignUp(password: ""), SignUp("ash"), SignUp(password: "a"), SignIn(), SignUp(), SignUp(),
                SignIn(password: "not-this-one")]);
        Assert.Equal((Email, false), (CloudDB.user?.Email, CloudDB.IsLoggin));

        Assert.Equal("done", SignIn());
        Assert.True(CloudDB.IsLoggin);

        // The same data folder restores the user, but IsLoggin starts out false again until
        // somebody signs in.
        Launch("device");
        Assert.Equal((Email, false), (CloudDB.user?.Email, CloudDB.IsLoggin));
    }

    [Fact]
    public void Players_find_each_other_by_nick_profile_and_leaderboard()
    {
        PlayAsNewPlayer();
        (Player.name, Player.PvPScore, Player.WinPvP, Player.LosePvP) = ("Ash", 30, 3, 1);
        Player.Country = "FR";
        Cloud.SubmitPvPScore();
        // Kept now, because after the next launch Player is the second account's profile.
        var id = Player.IDUser;
        PlayAsNewPlayer("second@example.com");
        var caches = DataManager.Instance;

        Assert.True(Await<bool>(done => Cloud.CHeckNickExist("Ash", done)));
        Assert.False(Await<bool>(done => Cloud.CHeckNickExist("Oak", done)));

        var country = new Label("", new TextStyle());
        Cloud.CountryCode("Ash", new Image(), country);
        Until(() => country.Text == "France");

        Assert.True(View(id));
        Assert.False(View("nobody"));
        Assert.Contains("\"name\":\"Ash\"", caches.jsonPlayerView);
        Assert.Contains("listHighScore", caches.campainPlayerView);

        Await<bool>(done => Cloud.LoadScore(CloudDB.PvPBoard, () => done(true)));
        // The description is built from WinPvP 3 and LosePvP 1 as set above.
        Assert.Equal(
            $$"""{"userID":"{{id}}","Nick":"Ash","Score":30,"Des":"Win 3 : Lose 1 ","idAvatar":1,"Country":"FR"}""",
            caches.JsonLeaderboard["Ash"]);
        // Nobody has a score on this board, so the load must also drop the row left by the PvP
        // board.
        Await<bool>(done => Cloud.LoadScore(CloudDB.MobaBoard, () => done(true)));
        Assert.Empty(caches.JsonLeaderboard);

        bool View(string userId) => Await<bool>(done => Cloud.viewProfile(userId, () => done(true), () => done(false)));
    }

    [Fact]
    public void A_form_post_that_gets_an_error_status_fails()
    {
        PlayAsNewPlayer();

        // Both callbacks end the same wait, and the prefix tells which of them ran.
        Assert.Equal("failed: Error", Await<string>(done => Holder.StartRoutine(
            Holder.callAPI("/no-such-page", new() { ["a"] = "b" }, done, text => done("failed: " + text)))));
        Assert.True(Holder.isRequestDone);
    }

    [Fact]
    public void A_guest_signs_in_unless_told_not_to_and_providers_are_listed()
    {
        Launch("device");
        Game.Platform.Settings.SetInt("Signin", 1);
        Cloud.LoginGuest();
        Cloud.DisplayIdentityProviders(Email);
        // Nothing is expected to happen here, so there is no condition to wait for; the requests
        // must go idle before the absence of a user means anything.
        Assert.True(Game.Platform.Server.Requests.WaitUntilIdle(TimeSpan.FromSeconds(20)));
        Assert.Equal((null, false), (CloudDB.user, Cloud.userExist));

        Game.Platform.Settings.DeleteKey("Signin");
        Cloud.LoginGuest();
        Until(() => CloudDB.user is not null);

        // This creates the account for Email, so the same provider query now finds a user.
        SignUp();
        Cloud.DisplayIdentityProviders(Email);
        Until(() => Cloud.userExist);
    }

    [Fact]
    public void Remote_definitions_are_read_below_their_root_and_the_whole_database_is_refused()
    {
        PlayAsNewPlayer();
        // The reference now points at the player's own tutorial record, and the three loads below
        // look for their definitions under it.
        CloudDB.reference = CloudDB.mDatabase[CloudPaths.Tutorial][Player.IDUser];
        var write = CloudDB.reference.SetJsonAsync("""{"player-define":{"baseHp":5},"enemies-define":{"list":[{"_name":"x"}]}}""");
        Until(() => write.IsCompletedSuccessfully);
        var loaded = DataHolder.cloudLoaded;

        Holder.playerDefine.loadFromCloud();
        Holder.enemiesDefine.loadFromCloud();
        Holder.vipGiftDefine.loadFromCloud();
        // The record holds no VIP gifts, yet that load counts as finished too and leaves the five
        // built-in stack gifts in place, hence three more.
        Until(() => DataHolder.cloudLoaded == loaded + 3);

        Assert.Equal(("x", 5), (Assert.Single(Holder.enemiesDefine.list)._name, Holder.vipGiftDefine.stackGifts.Length));
        Assert.Contains("\"baseHp\":5,", Game.Platform.Settings.GetString("DefHeroes1"));

        Cloud.WriteNewScore(1, 1, Player.IDUser, 10);
        Assert.Equal("", Await<string>(done =>
        {
            // The refusal arrives through onFail, so it has to be set before newGet starts the
            // read.
            Cloud.onFail = done;
            Cloud.newGet();
        }));
    }

    [Fact]
    public void A_score_paid_in_the_step_that_submits_it_reaches_the_board()
    {
        PlayAsNewPlayer();
        SignIn();
        Player.campaignScore = 100;
        Cloud.SubmitCampaignScore();
        // No step runs between the submit and this change, so the board must receive 100 + 16 =
        // 116 and not the value at the time of the call.
        Player.campaignScore += 16;

        UntilServerHolds($"{CloudPaths.LeaderBoard}/Campaign", entry => entry[nameof(ScoreLeardBoard.Score)].Text == "116");
    }

    [Fact]
    public async Task After_an_outage_the_game_signs_in_again_by_itself_and_the_server_gets_what_was_earned_meanwhile()
    {
        PlayAsNewPlayer();
        SignIn();
        // The game signs in again from this saved pair; the test itself does not call SignIn after
        // the restart.
        SavedSignIn.Save(Email, Password);
        Until(() => LobbyNet.Inited);
        Game.OpenMenu();
        var notice = JournalCanvas.Instance!.DisconnectPanel;
        Assert.False(notice.IsActive);

        await StopServerAsync();
        Until(() => CloudDB.user is null);
        Assert.False(CloudDB.IsLoggin);
        Assert.True(notice.IsActive);
        Player.addGold(15_500);
        Holder.skillData.skillSaves[1].level = 3;
        Cloud.SaveSKillData();
        Game.World.SetPaused(true);
        Game.Step(2);
        Game.World.SetPaused(false);
        // Read after the pause, so the expected text is the amount held just before the server
        // returns.
        var gold = $"{Player.gold}";

        await RestartServerAsync();
        UntilServerHolds(CloudPaths.Users, copy => copy[nameof(PlayerData.gold)].Text == gold);
        UntilServerHolds(CloudPaths.Skills, copy => Same(copy[CloudPaths.HeroSkills(1)], Holder.skillData));
        Assert.True(CloudDB.IsLoggin);
    }

    [Fact]
    public void A_lobby_drop_ends_the_old_sign_in_on_the_server_and_leaves_the_new_one_working()
    {
        PlayAsNewPlayer();
        SignIn();
        SavedSignIn.Save(Email, Password);
        Until(() => LobbyNet.Inited);
        Game.OpenMenu();

        // The sign-in took the place of the sign-up's on this device, which the server no longer holds open.
        Until(() => OpenSignIns() == 1);

        // The drop makes the game sign in anew. Waiting for the login and a count of one together
        // shows that the new session opened and the old one closed.
        Game.Platform.Lobby.Disconnect("Dropped");
        Until(() => CloudDB.IsLoggin && OpenSignIns() == 1);

        // The revoke of the old sign-in has landed; the one that the game opened by itself must still write.
        Player.addGold(1_234);
        Cloud.UpdateUser(Player.IDUser, all: false);
        var gold = $"{Player.gold}";
        UntilServerHolds(CloudPaths.Users, copy => copy[nameof(PlayerData.gold)].Text == gold);
        Assert.Equal(1, OpenSignIns());
    }

    [Fact]
    public async Task A_quit_while_the_server_is_away_reaches_it_at_the_next_start()
    {
        PlayAsNewPlayer();
        await StopServerAsync();
        Player.addGold(15_500);
        Holder.inventory.pickUpAItem(ItemFactory.makeAResItem(0, 30));
        // Captured before the launch, which quits this device and replaces the state behind Player
        // and Holder.
        var (gold, bags) = ($"{Player.gold}", Holder.inventory);

        // PlayAsNewPlayer names the data folder after the address, so this reopens the same
        // device, with the server still away.
        Launch(Email);
        await RestartServerAsync();
        SignIn();
        Play();

        UntilServerHolds(CloudPaths.Users, copy => copy[nameof(PlayerData.gold)].Text == gold);
        UntilServerHolds(CloudPaths.Inventory, copy => Same(copy, bags));
    }

    /// <summary>Whether the server's copy reads back as the table, however it orders and escapes the members.</summary>
    private static bool Same<T>(DatabaseSnapshot copy, T table) where T : class
    {
        // Both sides go through TableJson.Write, so only the values are compared. The non-public
        // flag admits tables whose constructor is hidden, and a record without JSON counts as
        // different.
        var read = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        return copy.Json is { } json && TableJson.TryOverwrite(read, json, "the server") && TableJson.Write(read) == TableJson.Write(table);
    }
}
