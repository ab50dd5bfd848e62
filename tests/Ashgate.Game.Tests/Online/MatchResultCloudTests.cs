/*
 * Loses a PvP match, leaves through the menus and checks that the result reaches the local
 * profile, the leaderboard and then another device.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Online;

public sealed class MatchResultCloudTests : CloudTest
{
    [Fact]
    public void A_match_left_once_it_is_decided_reaches_the_board_and_the_cloud_copy()
    {
        PlayAsNewPlayer();
        Assert.Equal("done", SignIn());
        Game.OpenMatch(RoomMode.PvP, [(Teams.Red, 1)], new() { Prepare = holder => holder.playerData.PvPScore = 120 });
        for (var round = 1; round <= 2; round++)
        {
            Game.Until(() => Me.checkAction() && !GameSave.endGame && !Me.hopping, seconds: 8);
            // Adding the defence makes up for what it absorbs, so each hit costs the hero the
            // round, and two lost rounds decide the match.
            Me.SendDealDamage(Me.HP + Me.defend, "");
        }

        Game.Wait(0.5f);
        Game.Click("home");
        Game.Click("leave");
        Game.UntilScene(SceneNames.MainMenu);
        // The loss takes 50 from the 120 set above.
        Assert.Equal((1, 70), (Player.LosePvP, Player.PvPScore));
        // Without this wait the board could be read before the new score arrives.
        Cloud.WaitForWrites(TimeSpan.FromSeconds(10));
        Await<bool>(done => Cloud.LoadScore(CloudDB.PvPBoard, () => done(true)));
        Assert.Contains("\"Score\":70,\"Des\":\"Win 0 : Lose 1 \"", DataManager.Instance.JsonLeaderboard[Player.name]);

        // Quitting sends the record, which another device then reads.
        Launch("other");
        Assert.Equal("done", SignIn());
        Play();
        Assert.Equal((0, 1, 70), (Player.WinPvP, Player.LosePvP, Player.PvPScore));
    }

    private static Hero Me => GameManager.Instance.hero;
}
