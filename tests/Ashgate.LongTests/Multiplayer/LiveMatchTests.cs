/*
 * Plays one real client against a scripted rival in the same room, to check what happens when the
 * master decides, leaves or streams, and when the connection drops. The helpers at the end bring
 * the battle to a known point, mostly with the rival as creator and master. The tests then send
 * the rival's calls by hand and wait for the client to react. The rival does only what a test
 * tells it to, which is how a test can hold back a spawn, a verdict or a loading report.
 */
using Ashgate.Game;
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Heroes;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Tests.Multiplayer;
using Ashgate.Protocol.Rooms;

namespace Ashgate.LongTests.Multiplayer;

public sealed class LiveMatchTests : RoomTest
{
    /// <summary>
    /// Read anew at each use, so it follows the current instance.
    /// </summary>
    private static GameManager Battle => GameManager.Instance;

    [Fact]
    public void TheMastersVerdictHoldsOverOnesOwnDeath()
    {
        OpenPvPOfRival();

        // The local hero, on the red team, is killed by its own client, yet the master gives the
        // round to red. The verdict must count, and the score reads 0 to 1 in red's favour.
        Battle.hero.SendDealDamage(int.MaxValue, RivalId);
        Rival.Call(GameManager.ViewId, nameof(GameManager.DecideRound), 1, Teams.Red);
        Game.Until("Round 2");
        Assert.Equal((0, 1), (Battle.team1Win, Battle.team2Win));
    }

    [Fact]
    public void AGuestWhoLeavesBeforeTheMastersVerdictOnTheDecidingRoundKeepsTheResultItSaw()
    {
        OpenPvPOfRival();
        Battle.hero.SendDealDamage(int.MaxValue, RivalId);
        Rival.Call(GameManager.ViewId, nameof(GameManager.DecideRound), 1, Teams.Blue);
        Game.Until("Round 2");
        // The second blow has to wait until the new round is running and the hero is alive again.
        Game.Until(() => !GameSave.endGame && !Battle.hero.isDie, seconds: 5);

        // The rival's verdict on the second round never comes before this client is gone.
        Battle.hero.SendDealDamage(int.MaxValue, RivalId);
        // Gives the client time to see its own death, the only sign of the result it will get
        // before leaving.
        Game.Wait(0.5f);
        Game.Click("home");
        Game.Click("leave");
        Game.UntilScene(SceneNames.MainMenu);
        // The round lost by verdict and the one lost before its own eyes make one lost match, and
        // no win.
        Assert.Equal((0, 1, 0), (Player.WinPvP, Player.LosePvP, Player.PvPScore));
    }

    [Fact]
    public void ANewMasterBringsTheBotsAndMinionsThatTheLastOneNeverSpawned()
    {
        OpenMobaOfRival(("blueBot", Teams.Blue), ("redBot", Teams.Red));

        Rival.LeaveRoom();
        // Once the rival has gone, this client is master and must spawn what is missing. A minion
        // in the world shows that it has begun to.
        Game.Until(() => Game.World.Find<Enemies>() is not null, seconds: 20);
        Assert.Equal([MyId, "blueBot", "redBot"], Battle.allHero.Select(hero => hero.UserInfo.idUser));
        // A bot that has left its starting place is being driven, not merely spawned.
        Assert.All(Battle.allHero.Where(hero => hero.IsBot), bot => Assert.NotEqual(bot.posInit, bot.Node.Position));
    }

    [Fact]
    public void ABotThatItsLeavingMasterLeftAtNoHealthDiesAndIsRebornWhole()
    {
        OpenMobaOfRival(("redBot", Teams.Red));
        // The bot is spawned as the room's, not as the rival's own, and has to outlast the rival's
        // leaving.
        var view = Rival.Spawn("Heroes/Hero1", ofRoom: true, "redBot", "redBot", 1);
        var seat = Roster.Single(seat => seat.idUser == "redBot");
        seat.Level = 1;
        DataManager.Instance.InitStats(seat);
        Rival.CallKept(view, nameof(Hero.SetInfoStats), TableJson.Write(seat));
        // Positive HpBefore shows that the stats sent above have arrived; full would otherwise be
        // read too early.
        Game.Until(() => Battle.allHero.Exists(hero => hero is { OwnerID: "redBot", HpBefore: > 0 }) && !GameSave.gamePasue, seconds: 20);
        var bot = Battle.allHero.Single(hero => hero.OwnerID == "redBot");
        var full = bot.HpBefore;

        // The hit lands on every copy, but only the owner, who leaves now, would have declared the death.
        Rival.Call(view, nameof(Hero.DealDamage), bot.HP + bot.defend, "");
        Game.Until(() => bot.HP <= 0);
        Rival.LeaveRoom();
        // The rival left without declaring the death, so this client has to do it as the new
        // owner, and then bring the bot back with full health.
        Game.Until(() => bot.isDie, seconds: 5);
        Game.Until(() => !bot.isDie, seconds: 20);
        Assert.Equal(full, bot.HP);
    }

    [Fact]
    public void ARemoteHeroIsNotMovedByPushesThatItsOwnerDidNotFeel()
    {
        var copy = MeetRivalsHero();
        var place = copy.Node.Position;
        // Both pushes are called on the copy directly, as a local hit would do. Only the owner's
        // stream may move it, so place and hopping must stay as they were.
        copy.HitPush(Vector3.Zero);
        copy.Shift(4);
        Game.Wait(0.6f);
        Assert.Equal((place, false), (copy.Node.Position, copy.hopping));
    }

    [Fact]
    public void ARemoteHeroBlendsTowardsItsStreamedPlaceAndJumpsOnlyWhenFarAlongTheGround()
    {
        var copy = MeetRivalsHero();
        var sync = copy.Node.Require<NetworkSync>();
        // The opposite of the present facing, so that the check below can pass only if the
        // streamed value was applied.
        var facing = copy.HeroAvatar.LocalEuler == Stage.Turned ? Vector3.Zero : Stage.Turned;

        // The copy jumps when the gap along the ground exceeds 5. (3, 0, 4) is exactly 5 and still
        // blends, (3, 0, 4.1) is about 5.08 and jumps, and a height of 8 alone does not count.
        Vector3[] gaps = [new(4.9f, 0, 0), new(5.1f, 0, 0), new(0, 8, 0), new(3, 0, 4), new(3, 0, 4.1f)];
        Assert.Equal([false, true, false, false, true], gaps.Select(gap => Follow(gap) == gap));
        Assert.Equal(facing, copy.HeroAvatar.LocalEuler);

        // How far the copy moves in one step towards a place so far away.
        Vector3 Follow(Vector3 gap)
        {
            var from = copy.Node.Position;
            // Place, facing and animation have to be written in the order in which ReadMotion
            // reads them.
            var item = new WireWriter().Write(from + gap).Write(facing).Write("idle");
            sync.ReadMotion(new WireReader().Open(item.Written.ToArray()));
            Game.Step();
            var moved = copy.Node.Position - from;
            // Jump or blend, the copy must move, and straight towards the streamed place.
            Assert.True(moved.Length() > 0 && Vector3.Distance(Vector3.Normalize(moved), Vector3.Normalize(gap)) < 1e-3f);
            return moved;
        }
    }

    [Theory]
    [InlineData("Time remaining")]
    [InlineData("Waiting for other players")]
    [InlineData("Round 1")]
    [InlineData("Round 2")]
    public async Task ALostConnectionLeadsToTheMenuAndCostsNothing(string stage)
    {
        // This stage needs a second player who never reports having loaded. In the others the
        // client enters the room without the rival.
        if (stage == "Waiting for other players")
        {
            MeetRival();
        }
        else
        {
            OpenArena();
            Game.JoinRoom(RoomMode.PvP);
        }

        Game.Until(stage, seconds: 180);
        await StopServerAsync();
        UntilBoth(() => !Game.Platform.Rooms.InRoom);
        Game.Until(() => Game.Shows("notice"));
        Game.Click("notice/ok");
        Game.UntilScene(SceneNames.MainMenu);
        // Leaves time for a late room list or loading screen to appear over the menu, which would
        // fail the next check.
        Game.Wait(5);
        Assert.False(Game.Shows("rooms") || Game.Shows("loading"));
        Assert.Equal((0, 0, RoomMode.Campaign), (Player.LosePvP, Player.PvPScore, DataManager.Instance.ModeRoomPlay));
    }

    /// <summary>Starts a PvP battle in a room that the rival made and masters, and waits for its first round.</summary>
    private void OpenPvPOfRival()
    {
        // The rival enters first because the creator of the room is its master, whose countdown
        // and verdicts the client obeys. The battle starts only after the rival has reported
        // itself loaded.
        OpenArena();
        RivalEnters(RoomMode.PvP, creates: true);
        RivalSits(Teams.Blue);
        Game.JoinRoom(RoomMode.PvP);
        Rival.Call(PvPmanager.ViewId, nameof(PvPmanager.CountDownStart));
        RivalReportsLoaded();
        Game.UntilBattle();
        Game.Until("Round 1");
    }

    /// <summary>Starts a Moba battle in a room that the rival made and closed with these bots, none of which it spawns.</summary>
    private void OpenMobaOfRival(params (string Id, int Team)[] bots)
    {
        OpenArena();
        RivalEnters(RoomMode.Moba, creates: true);
        RivalSits(Teams.Blue);
        Game.JoinRoom(RoomMode.Moba);
        Rival.CloseRoom();
        // The bots are only announced as seats; spawning them is left to whoever is master later.
        foreach (var (id, team) in bots)
            RivalAnnounces(id, team, online: false, slot: 1);
        Rival.Call(PvPmanager.ViewId, nameof(PvPmanager.CountDownStart));
        RivalReportsLoaded();
        Game.UntilBattle();
    }

    /// <summary>Starts a PvP battle in which the rival's hero is a copy that follows its stream.</summary>
    private Hero MeetRivalsHero()
    {
        MeetRival();
        RivalReportsLoaded();
        Game.UntilBattle();
        // Spawned as the rival's own, so on this client it is a copy, which the last line finds as
        // the hero that is not ours.
        Rival.Spawn("Heroes/Hero1", ofRoom: false, RivalId, RivalId, 1);
        Game.Until(() => Battle.allHero.Count == 2);
        return Battle.allHero.Single(hero => !hero.IsMine);
    }
}
