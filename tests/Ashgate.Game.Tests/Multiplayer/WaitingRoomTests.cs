/*
 * Checks the way from the arena menu through a waiting room to the battle, alone or with a rival
 * who sends messages by hand. OpenArena launches the game and has to come before any room is
 * joined or the rival is used. The rival's announcements reach the game as room messages, and the
 * tests read the outcome from Roster, the list of seats, and from the screen. Game.Until and
 * UntilBoth wait for messages to arrive, so assertions on the roster follow them.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Multiplayer;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Multiplayer;

public sealed class WaitingRoomTests : RoomTest
{
    /// <summary>
    /// Without a mode, the refusal already comes from the arena button. The last value tells
    /// whether the list of modes is still open after the notice is closed.
    /// </summary>
    [Theory]
    [InlineData(0, null, "Need unlock stage 1-5 in Campaign mode", false)]
    [InlineData(5, "teamPvp", "You need least 3 heroes to join", true)]
    [InlineData(5, "pvp", "Sign in to play with others.", false)]
    public void ARefusalIsExplained(int stagesCleared, string? mode, string message, bool staysOpen)
    {
        Launch("device");
        Game.OpenMenu(new Profile { StagesCleared = stagesCleared });
        Game.Click("arena");
        if (mode is not null)
            Game.Click(mode);

        Game.Until(message);
        Game.Click("notice/ok");
        Game.Wait(1);
        Assert.Equal((staysOpen, RoomMode.Campaign), (Game.Shows("modes"), DataManager.Instance.ModeRoomPlay));
    }

    [Fact]
    public void AlliesAreChosenOnceAndBotsTakeTheRest()
    {
        var profile = Profile.Contender(1, 3, 10);
        // Adding the delegates keeps the preparation that Contender supplies and runs this one
        // after it; assigning the lambda alone would lose the heroes.
        OpenArena(profile with { Prepare = profile.Prepare + (holder => holder.playerData.HeroSkinList.Add("Hero3-2")) });
        Game.JoinRoom(RoomMode.TeamPvP);
        Game.Click("ally3");
        Game.Wait(1);
        // The number of pieces less one is the number of times "Lvl 15" occurs, one for each owned
        // hero.
        Assert.Equal(3, Game.TextOf("allies").Split("Lvl 15").Length - 1);
        // Hero 1 is the player's own choice and so cannot be an ally too.
        Assert.False(Game.CanClick("allies/hero1"));
        Game.Click("allies/hero3");
        Game.Click("ally2");
        Game.Wait(1);
        Assert.Equal((false, true), (Game.CanClick("allies/hero3"), Game.CanClick("allies/hero10")));

        Game.Until(() => Roster.Count == 6);
        Assert.False(Game.Shows("allies") || Game.Shows("leaveRoom"));
        Assert.Equal("Time remaining 5", Game.TextOf("clock"));
        // Seats follow the order of choosing, not the slots: ally3 was clicked first, so slot 2
        // with hero 3 stands before slot 1 with hero 10.
        Assert.Equal(
            [("Tester", 0, 1), ("Ally_1_2", 2, 3), ("Ally_1_1", 1, 10)],
            Roster.Where(seat => seat.Team == Teams.Blue).Select(seat => (seat.Name, seat.slot, seat.HeroesSel)));
        var red = Roster.FindAll(seat => seat.Team == Teams.Red);
        Assert.Equal(["Ally_2_1", "Ally_2_2"], red.Skip(1).Select(seat => seat.Name));
        Assert.Equal(3, red.DistinctBy(seat => seat.HeroesSel).Count());

        Game.UntilBattle();
        Game.Wait(1);
        Assert.Equal(6, GameManager.Instance.allHero.Count(hero => hero.HP > 0));
    }

    [Fact]
    public void LeavingARoomForgetsItsWaitAndItsSeats()
    {
        OpenArena();
        Game.JoinRoom(RoomMode.TeamPvP);
        Game.Press(Key.Escape);
        Assert.Equal((false, RoomMode.Campaign), (Game.Platform.Rooms.InRoom, DataManager.Instance.ModeRoomPlay));

        // The second room has another mode, so an ally button or a seat left over from the first
        // would show.
        Game.JoinRoom(RoomMode.PvP);
        Assert.False(Game.Shows("ally2"));
        Game.Until(() => Game.TextOf("versus") == "3", seconds: 12);
        Assert.Equal([(Teams.Blue, 1, 15), (Teams.Red, 0, 15)], Roster.Select(seat => (seat.Team, seat.Online, seat.Level)));
    }

    [Fact]
    public void ANewMasterFreesTheLeaversSeatAndFillsTheRoom()
    {
        OpenArena();
        RivalEnters(RoomMode.Moba, creates: true);
        Game.Click("modes/moba");
        Game.Until(() => Game.Platform.Rooms.InRoom);
        Game.Wait(0.3f);
        // The rival takes blue only after the player has entered, and the player is then given
        // red.
        RivalSits(Teams.Blue);
        Game.Until(() => Roster.Count == 2);
        Assert.Equal(Teams.Red, DataManager.Instance.MyTeam);

        Rival.LeaveRoom();
        Game.Until("Get ready!");
        // The rival's departure makes the player master, who fills the room to two a side: two
        // bots for the empty blue team and one beside the player on red.
        Assert.Equal([MyId, "idUserBotT1_0", "idUserBotT1_1", "idUserBotT2_0"], Roster.Select(seat => seat.idUser));
        Assert.False(Game.Sees(RivalId));
    }

    [Fact]
    public void ALeaverTakesItsAlliesAlong()
    {
        OpenArena();
        Game.JoinRoom(RoomMode.TeamPvP);
        RivalEnters(RoomMode.TeamPvP);
        RivalSits(Teams.Red);
        // An offline seat is announced by the rival on behalf of its ally, which is why it has to
        // go when the rival leaves.
        RivalAnnounces("friend", Teams.Red, online: false, slot: 1, hero: 2);
        UntilBoth(() => Roster.Count == 3);

        Rival.LeaveRoom();
        UntilBoth(() => Roster.Count < 3);
        Assert.Equal([MyId], Roster.Select(seat => seat.idUser));
    }

    [Fact]
    public void SeatsAndStartsThatAreNotTheSendersToGiveAreIgnored()
    {
        OpenArena();
        Game.JoinRoom(RoomMode.Moba);
        RivalEnters(RoomMode.Moba);
        // Refused in turn are the player's own id, an unknown id, a bot's id, hero 99, slot 7 and
        // a start that is not the rival's to give. Only the red seat counts, and the later request
        // for blue does not move it.
        RivalAnnounces(MyId, Teams.Red);
        RivalAnnounces("somebody", Teams.Red);
        RivalAnnounces("idUserBotT2_0", Teams.Red, online: false);
        RivalAnnounces(RivalId, Teams.Blue, hero: 99);
        RivalAnnounces(RivalId, Teams.Blue, slot: 7);
        Rival.Call(PvPmanager.ViewId, nameof(PvPmanager.CountDownStart));
        RivalSits(Teams.Red);
        RivalSits(Teams.Blue);

        Game.Until(RivalId);
        // The rival's name may appear before the last message is handled, so this leaves time for
        // the request for blue.
        Game.Wait(0.3f);
        Assert.Equal([(MyId, Teams.Blue), (RivalId, Teams.Red)], Roster.Select(seat => (seat.idUser, seat.Team)));
        Assert.StartsWith("Time remaining", Game.TextOf("clock"));
    }

    [Fact]
    public void TheBarrierWaitsForARivalUntilABotTakesItsPlace()
    {
        MeetRival();
        // The rival reports the player's id instead of its own, which must not count as the rival
        // having loaded.
        RivalReportsLoaded(MyId);
        Game.Until("Waiting for other players");
        Game.Wait(0.5f);
        Assert.Equal(SceneNames.MainMenu, Scenes.Current);

        Rival.LeaveRoom();
        Game.UntilBattle();
        // The player does nothing, so lost health shows that the bot in the rival's place is awake
        // and fighting.
        Game.Until(() => GameManager.Instance.hero.HP < GameManager.Instance.hero.HpBefore);
    }
}
