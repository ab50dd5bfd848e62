/*
 * Checks what the ranking screens do when their requests fail, first because the player is signed
 * out and then because the server has stopped. Scores reach the server through Cloud, the boards
 * are opened by clicks, and each failure must show its own message.
 */
using Ashgate.Game.Screens.Login;
using Ashgate.Game.Screens.Rankings;
using Ashgate.Game.Tests.Online;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Rankings;

/// <summary>The boards and the profile against a server that can go away.</summary>
public sealed class RankingServerTests : CloudTest
{
    [Fact]
    public void Each_tab_reads_its_own_board_and_a_failed_read_is_forgotten_by_the_next()
    {
        Launch("first");
        Game.OpenMenuSignedIn(new Profile());
        (Player.PvPScore, Player.MobaScore) = (70, 90);
        Cloud.SubmitPvPScore();
        Cloud.SubmitMobaScore();
        Game.Click("ranking");
        // No campaign score was submitted, so the first board loads with the player unranked.
        Until(() => Game.Sees("Unranked"));

        // Signing out fails the next read while the server still runs, so signing in again is
        // enough for the same tab to load in the loop below.
        Game.Platform.Accounts.SignOut();
        Game.Click("tabPvP");
        Until(() => Game.Sees(UnreadBoard.Heading));
        Assert.Equal("done", SignIn(Driver.UsualEmail, Driver.UsualPassword));
        foreach (var (tab, score) in new[] { ("tabPvP", "70"), ("tabMoba", "90") })
        {
            Game.Click(tab);
            Until(() => Game.CanClick("UserPrefab"));
            Assert.Equal((score, "#1"), (Game.TextOf("UserPrefab/score"), Game.TextOf("ownPlace")));
            Assert.False(Game.Sees(UnreadBoard.Heading));
        }
    }

    [Fact]
    public async Task Without_the_server_a_row_a_board_and_a_rename_each_say_so_and_lift_their_cover()
    {
        Launch("first");
        Game.OpenMenuSignedIn(new Profile { Gems = 100 });
        Cloud.SubmitCampaignScore();
        Game.Click("ranking");
        Until(() => Game.CanClick("UserPrefab"));
        // The row is loaded before the server stops, so the click below still finds it and the
        // read of the profile is what fails.
        await StopServerAsync();

        Game.Click("UserPrefab");
        Until(() => Game.Sees(InfoUserRank.Unavailable));
        Game.Click("ok");
        Game.Click("tabMoba");
        Until(() => Game.Sees(UnreadBoard.Heading));
        // A board that could not be read must neither keep the previous tab's row nor pass for an
        // empty board.
        Assert.False(Game.Shows("UserPrefab") || Game.Sees("No names here yet"));

        Array.ForEach(["rankings/back", "profile", "rename"], Game.Click);
        Game.Fill("newName", "Cinder");
        Game.Click("changeName/ok");
        Until(() => Game.Sees(EnterYourName.Unreachable) && Game.CanClick("changeName/ok"));
        Assert.Equal("Tester", Player.name);
    }
}
