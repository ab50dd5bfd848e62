/*
 * Drives PvP, team and Moba matches through the running game and checks the score shown, the
 * verdict and the ranking points kept. A test opens a match with OpenMatch, kills heroes or
 * reports a winner through Manager, waits for the matching text or popup, and then reads the
 * player's record. Where it restarts with crash: true first, only what was already stored can
 * pass. DecideAndLeave is the shared path for leaving just after a round, a match or a main tower
 * has fallen.
 */
using System.Reflection;
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Playtest.Driving;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Tests.Battle;

public sealed class MatchTests : StageTest
{
    /// <summary>
    /// The starting points make each change readable: a PvP win gives 30 + 50 = 80 and a Moba win
    /// 60 + 200 = 260.
    /// </summary>
    private static readonly Profile Ranked =
        new() { Prepare = holder => (holder.playerData.PvPScore, holder.playerData.MobaScore) = (30, 60) };

    [Fact]
    public void PvPIsBestOfThreeAndARoundCountsOnce()
    {
        OpenMatch(profile: Ranked);
        Kill(Foe);
        // The kill has already ended this round for Blue. Reporting it again for Red must not
        // count, so the score stays 1 to 0.
        Manager.TeamWin = Teams.Red;
        Manager.ShowEndPvP();
        Game.Until("Round 2");
        Assert.Equal((1, 0), (Manager.team1Win, Manager.team2Win));

        // The next kill has to fall inside the new round, so the test waits for the controls
        // first.
        AwaitControls();
        Kill(Me);
        Game.Until("Final Round!");
        AwaitControls();
        Kill(Me);
        Game.Until(() => Game.Shows("match-result"));
        Assert.Equal(("1", "2"), (Game.TextOf("blue-score"), Game.TextOf("red-score")));
        Assert.True(Game.Sees("DEFEAT") && Game.TextOf("match-result").Contains("Bot0"));

        Game.Click("match-result/home");
        Game.UntilScene(SceneNames.MainMenu);
        Game.Restart(SceneNames.MainMenu, crash: true);
        // A lost match takes 50 points but stops at zero, so 30 becomes 0 and not -20.
        Assert.Equal((0, 1, 0), (Player.WinPvP, Player.LosePvP, Player.PvPScore));
    }

    [Fact]
    public void AnOpponentWhoLeavesForfeitsTheMatchOnce()
    {
        OpenMatch(profile: Ranked);
        // The opponent leads by a round when he leaves, yet the forfeit is shown as 3 to 0 and
        // pays the full 50 points.
        Kill(Me);
        OpponentLeaves();
        Game.Until("VICTORY");
        // A second departure must not pay again; the wait gives a late effect time to show up.
        OpponentLeaves();
        Game.Wait(6);
        Assert.Equal(("3", "0"), (Game.TextOf("blue-score"), Game.TextOf("red-score")));
        Assert.Equal((1, 0, 80), (Player.WinPvP, Player.LosePvP, Player.PvPScore));

        // An offline room has nobody who could leave it.
        static void OpponentLeaves() => typeof(GameManager).GetMethod("OnPlayerLeft", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(Manager, [new RoomPlayer(2, FoeId)]);
    }

    [Fact]
    public void LeavingAnUndecidedMatchCostsPointsThatSurviveACrash()
    {
        OpenMatch(profile: Ranked);
        Game.Press(Key.Escape);
        Game.Click("leave");
        Game.Restart(SceneNames.MainMenu, crash: true);
        // Leaving early costs 100 points and, unlike a lost match, may go below zero: 30 - 100 =
        // -70.
        Assert.Equal((1, -70), (Player.LosePvP, Player.PvPScore));
    }

    /// <summary>
    /// Each case starts at 120 points. Two rounds decide a PvP match, so it ends at 120 - 50 = 70
    /// or 120 + 50 = 170. After one round the match is still open and even the leader pays 100,
    /// which leaves 20. In Moba one main tower decides: 120 + 200 = 320 or 120 - 100 = 20.
    /// </summary>
    [Theory]
    [InlineData(RoomMode.PvP, false, 2, 0, 1, 70)]
    [InlineData(RoomMode.PvP, true, 2, 1, 0, 170)]
    [InlineData(RoomMode.PvP, false, 1, 0, 1, 20)]
    [InlineData(RoomMode.PvP, true, 1, 0, 1, 20)]
    [InlineData(RoomMode.TeamPvP, false, 2, 0, 1, 70)]
    [InlineData(RoomMode.TeamPvP, true, 2, 1, 0, 170)]
    [InlineData(RoomMode.Moba, false, 1, 0, 1, 20)]
    [InlineData(RoomMode.Moba, true, 1, 1, 0, 320)]
    public void LeavingAMatchOnceItIsDecidedKeepsItsResultAndOnlyThenCostsNothing(
        int mode, bool won, int rounds, int wins, int losses, int score)
    {
        DecideAndLeave(mode, won, rounds);
        Game.Restart(SceneNames.MainMenu, crash: true);
        // Team matches share the PvP counters; only Moba has its own.
        var record = mode == RoomMode.Moba
            ? (Player.WinMoba, Player.LoseMoba, Player.MobaScore)
            : (Player.WinPvP, Player.LosePvP, Player.PvPScore);
        Assert.Equal((wins, losses, score), record);
    }

    [Fact]
    public void MobaEndsOnceAndRanksTheSeats()
    {
        OpenMatch(RoomMode.Moba, Ranked, [Teams.Red, Teams.Red, Teams.Blue]);
        (Bot(1).UserInfo.score, Bot(2).UserInfo.score) = (1200, 300);
        // Blue, the player's team, is reported first and wins; the later report for Red must
        // change nothing.
        foreach (var winner in (int[])[Teams.Blue, Teams.Red])
        {
            Manager.TeamWin = winner;
            Manager.ShowEndMoba();
        }

        Game.Until(() => Game.Shows("match-result"));
        Game.Wait(1);
        Assert.Equal((1, 0, 260), (Player.WinMoba, Player.LoseMoba, Player.MobaScore));
        // Seats are ranked by score across both teams, so Bot1 comes first although its team lost.
        Assert.Matches("1 Bot1 .* 1200 2 Bot2 .* 300 3 Tester .* 4 Bot0", Game.TextOf("match-result"));
    }

    [Fact]
    public void KillMessagesTakeTurns()
    {
        OpenMatch();
        string[] messages = ["first", "second", "third"];
        Array.ForEach(messages, Manager.AddKillMsg);
        // Looking at 0.5, 3.5 and 6.5 seconds meets each message within its own turn, and at 9.5
        // seconds the feed must be gone.
        Game.Wait(0.5f);
        foreach (var message in messages)
        {
            Assert.Equal(message, Game.TextOf("kill-feed"));
            Game.Wait(3);
        }

        Assert.False(Game.Shows("kill-feed"));
    }

    /// <summary>Plays a match at 120 points up to so many rounds, or to a main tower's fall, and leaves half a second after it.</summary>
    private void DecideAndLeave(int mode, bool won, int rounds)
    {
        var profile = new Profile { Prepare = holder => (holder.playerData.PvPScore, holder.playerData.MobaScore) = (120, 120) };
        // With the player on Blue, the team mode becomes three against three.
        int[] teams = mode == RoomMode.TeamPvP ? [Teams.Red, Teams.Red, Teams.Red, Teams.Blue, Teams.Blue] : [Teams.Red];
        OpenMatch(mode, profile, teams);
        if (mode == RoomMode.Moba)
        {
            var fallen = won ? Manager.MinionSpawn!.RedTowers : Manager.MinionSpawn!.BlueTowers;
            // The last tower in the list is the main one, whose fall ends the match.
            fallen[^1].Require<Tower>().SendDealDamage("", int.MaxValue, "");
        }
        else
        {
            for (var round = 1; round <= rounds; round++)
            {
                if (round > 1)
                    AwaitControls();
                // Blue is the player's side. With won set this picks every hero who is not Blue,
                // otherwise every Blue hero, the player included.
                var losers = Manager.allHero.FindAll(hero => (hero.Team == Teams.Blue) != won);
                losers.ForEach(loser => Kill(loser));
            }
        }

        Game.Wait(0.5f);
        // The player has to leave in the gap between the end being flagged and the result
        // appearing. A single PvP round sets endGame too.
        Assert.True(GameSave.endGame && !Game.Shows("match-result"));
        Game.Click("home");
        Game.Click("leave");
        Game.UntilScene(SceneNames.MainMenu);
    }
}
