/*
 * Checks what DataManager keeps and fills in: unlocked heroes, bot names, the stats of seats, the
 * room's roster and the saved profile. The saving tests change state in memory, then restart,
 * crash or pause the game and read the result back. The others call the manager and compare what
 * it returns or writes into the objects passed to it.
 */
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Tests.Data;

public sealed class DataManagerTests : ProfileTest
{
    private static DataManager Manager => DataManager.Instance;

    [Fact]
    public void An_unlock_counts_once_and_survives_a_crash()
    {
        Manager.UnlockHero(10, 2);
        Manager.UnlockHero(10, 2);
        Manager.UnlockHero(1, 2);
        // Three calls give a value of 2, since the repeated unlock of hero 10 adds nothing.
        Assert.Equal(2, Journal.GetAchievementValue(10));
        // The crash comes only after one step, so the test promises nothing for an unlock that is
        // lost before it.
        Game.Step();

        Restart(crash: true);

        // The heroes come back in ascending order, although 10 was unlocked first.
        Assert.Equal([1, 10], Manager.getListHeroes());
    }

    [Fact]
    public void Bot_names_are_distinct_and_the_draw_ends_when_all_are_taken()
    {
        Assert.Equal(300, Manager.ListBot.OfType<string>().Distinct().Count());
        // The first list holds the names already taken, the second the candidates. With only B
        // left, the random draw has one possible result.
        Assert.Equal("B", Manager.RandName(["A"], ["A", "B"]));
        Assert.Null(Manager.RandName(["A", "B"], ["A", "B"]));
        Assert.Null(Manager.RandName([], []));
    }

    [Fact]
    public void Seats_get_their_heros_stats_and_only_bots_a_third_skill()
    {
        var human = new TeamInfo { HeroesSel = 3, Level = 7, Online = 1 };
        var bot = new TeamInfo { HeroesSel = 3, Level = 7 };

        Manager.InitStats(human);
        Manager.CalcAI(bot);

        // The human gets 0 as third skill, while the bot's must lie from 3 to 5, both ends
        // included.
        Assert.Equal((Holder.playerDefineHeroe3.getHP(7), 1, 0, 0), (human.HP, human.levelSkill1, human.levelSkill2, human.idxSelSkill3));
        Assert.InRange(bot.idxSelSkill3, 3, 5);
        Assert.InRange(bot.levelSkill5, 3, 4);
    }

    [Fact]
    public void The_roster_is_written_with_names_escaped()
    {
        var roster = Manager.AddPlayerToXML([new TeamInfo { Name = "<A>", idUser = "u1", Team = 2 }]);

        Assert.Equal(
            """<?xml version="1.0" encoding="UTF-8"?><RoomPlayers><Player><Nick>&lt;A&gt;</Nick>"""
            + "<IdUser>u1</IdUser><Team>2</Team></Player></RoomPlayers>",
            Manager.AsString(roster));
        // The roster must also have reached the disk, not just the returned document.
        Assert.Contains("<IdUser>u1</IdUser>", File.ReadAllText(Path.Combine(Game.Platform.DataFolder, "playerroom.xml")));
    }

    [Fact]
    public void Quitting_saves_what_was_only_in_memory_and_the_minutes_played()
    {
        Player.campaignScore = 77;
        // 150 seconds are two and a half minutes, of which LogoutTime counts the 2 whole ones.
        Game.Clock.Advance(TimeSpan.FromSeconds(150));

        Restart();

        Assert.Equal((77, 2, 0), (Player.campaignScore, Player.LogoutTime, Player.Status));
    }

    [Theory]
    [InlineData(RoomMode.Campaign, true)]
    [InlineData(RoomMode.PvP, false)]
    [InlineData(RoomMode.Moba, false)]
    [InlineData(RoomMode.TeamPvP, true)]
    public void A_pause_saves_and_leaves_only_pvp_and_moba(int mode, bool staysInRoom)
    {
        var rooms = Game.Platform.Rooms;
        rooms.Offline = true;
        rooms.CreateRoom(new(1, new Dictionary<string, int>()));
        Game.Step();
        Manager.ModeRoomPlay = mode;
        Player.campaignScore = 77;

        Game.World.SetPaused(true);

        Assert.Equal(staysInRoom, rooms.InRoom);
        // The score must be stored in all four modes, whether or not the player stays in the room.
        Assert.Contains("\"campaignScore\":77", Settings.GetString("PlayerData"));
    }
}
