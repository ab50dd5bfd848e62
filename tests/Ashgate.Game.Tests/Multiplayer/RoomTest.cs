using Ashgate.Game.Battle;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Loading;
using Ashgate.Game.Tests.Online;
using Ashgate.Platform.Tests.Rooms;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Multiplayer;

/// <summary>The real game on the room screen, and a rival without a game who sends whatever a test wants.</summary>
public abstract class RoomTest : CloudTest, IDisposable
{
    protected const string RivalId = "rival";

    private OtherPlayer? rival;

    private protected OtherPlayer Rival => rival ??= new OtherPlayer(Server, RivalId);

    protected static List<TeamInfo> Roster => DataManager.Instance.InfoPlayerTeamList;

    protected string MyId => Game.Platform.Rooms.UserId;

    public void Dispose()
    {
        rival?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenArena(Profile? profile = null)
    {
        Launch("device");
        Game.OpenArena(profile: profile);
    }

    /// <summary>Brings the rival into a room of this mode, without a seat.</summary>
    protected void RivalEnters(int mode, bool creates = false)
    {
        var options = MatchMode.Of(mode).Options(levelRange: 1);
        if (creates)
            Rival.CreateRoom(options);
        else
            Rival.JoinRandomRoom(options);
        UntilBoth(() => Rival.InRoom && (creates || Game.Platform.Rooms.Room?.Players.Count > 1));
    }

    protected void RivalSits(int team)
    {
        Rival.SetPlayerProperty("Team", team);
        RivalAnnounces(RivalId, team);
    }

    protected void RivalAnnounces(string id, int team, bool online = true, int slot = 0, int hero = 1) =>
        Rival.CallKept(PvPmanager.ViewId, nameof(PvPmanager.InitTeamInfo), team, id, 5, 1, id, hero, 1, online, slot);

    protected void RivalReportsLoaded(string id = RivalId) =>
        Rival.CallKept(LoadingScreen.ViewId, nameof(LoadingHelper.SendLoadFinished), id);

    /// <summary>Opens a PvP room, which the rival fills.</summary>
    protected void MeetRival()
    {
        OpenArena();
        Game.JoinRoom(RoomMode.PvP);
        RivalEnters(RoomMode.PvP);
        RivalSits(Teams.Red);
    }

    /// <summary>Waits in real time, letting the game and the rival take what arrives.</summary>
    protected void UntilBoth(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(Turn, TimeSpan.FromSeconds(10)));

        bool Turn()
        {
            rival?.Deliver();
            Game.Platform.Rooms.Deliver();
            return condition();
        }
    }
}
