using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Arena;
using Ashgate.Game.Screens.Loading;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Services;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Multiplayer;

/// <summary>Leads from the choice of a network mode, through its waiting room, to the loading of the battle.</summary>
public sealed partial class PvPmanager : NetworkComponent
{
    public const int ViewId = 1;

    /// <summary>The most seats that a side has in any mode.</summary>
    public const int SeatsPerSide = 3;

    /// <summary>Only players with the same number meet.</summary>
    public int LevelRange = 1;

    /// <summary>When the join was asked for, and how many seconds the room waits from then.</summary>
    public float timeWaitStart, timeCountDown;

    private static readonly WorldLocal<PvPmanager?> InstanceInWorld = new();

    /// <summary>Null until the room screen has been opened.</summary>
    public static PvPmanager? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public required Widget SelectModePanel { get; init; }
    public required Widget InRoomPanel { get; init; }
    public required Widget CloseRoomBtn { get; init; }
    public required Label VsTxt { get; init; }
    public required Label timeSearchTx { get; init; }
    public required LoadingScreen LoadingScene { get; init; }
    public required IReadOnlyList<SeatFrame> listAvatarTeam1 { get; init; }
    public required IReadOnlyList<SeatFrame> listAvatarTeam2 { get; init; }

    /// <summary>The places that hold the frames, the two sides taking turns.</summary>
    public required IReadOnlyList<Widget> listSlotWait { get; init; }

    public required IReadOnlyList<Widget> selHeroTeam1 { get; init; }
    public required IReadOnlyList<Widget> selHeroTeam2 { get; init; }

    private static DataManager Data => DataManager.Instance;
    private static PlayerData Player => DataHolder.Instance.playerData;
    private static List<TeamInfo> Roster => Data.InfoPlayerTeamList;
    private static int Mode => Data.ModeRoomPlay;

    public void JoinRoom(int mode)
    {
        if (Rooms.InRoom)
            return;

        if (mode == RoomMode.TeamPvP && Data.getListHeroes().Count < SeatsPerSide)
        {
            NotificationPopup.instance?.onShow("You need least 3 heroes to join");
            return;
        }

        ResetWaitingRoom();
        foreach (var place in listSlotWait.Take(2 * mode))
            place.SetActive(true);

        Data.ModeRoomPlay = mode;
        (timeWaitStart, timeCountDown) = (Time.Elapsed, MatchMode.Of(mode).WaitSeconds);
        Rooms.JoinRandomRoom(MatchMode.Of(mode).Options(LevelRange));
        ShowWaitingRoom(true);
        if (mode == RoomMode.PvP)
            YCloudAnalytic.THIS?.ClickPvP();
        else if (mode == RoomMode.Moba)
            YCloudAnalytic.THIS?.ClickMoba();
    }

    /// <summary>Also calls off a search that has not found its room yet.</summary>
    public void QuitRoom()
    {
        Rooms.LeaveRoom();
        ReturnToModes();
    }

    protected override void OnFirstFrame()
    {
        Log.Info("start pvp");
        Instance = this;
    }

    protected override void OnEnabled()
    {
        if (!Player.CheckUnlockArena())
            NotificationPopup.instance?.onShow("Need unlock stage 1-5 in Campaign mode", () => Node.SetActive(false));

        Rooms.Offline = false;
        (Rooms.NickName, Rooms.UserId) = (Player.name, Player.IDUser);
        ShowWaitingRoom(false);
    }

    protected override void OnRandomJoinFailed()
    {
        Log.Info("Random join failed");
        Rooms.CreateRoom(MatchMode.Of(Mode).Options(LevelRange));
    }

    protected override void OnRoomCreated() => Log.Info($"Created room {Rooms.Room?.Id}");

    protected override void OnRoomJoined()
    {
        Rooms.SetPlayerProperty(TeamKey, 0);
        StartRoutine(WaitInRoom(Rooms.Room!));
    }

    // Once the loading screen is up, it answers for a room that is lost.
    protected override void OnRoomLeft()
    {
        if (!LoadingScene.IsActive)
            ReturnToModes();
    }

    protected override void OnDisconnected(string reason)
    {
        if (LoadingScene.IsActive)
            return;

        ReturnToModes();
        NotificationPopup.instance?.onShow(reason, () => Node.SetActive(false));
    }

    private void ReturnToModes()
    {
        StopAllRoutines();
        ShowWaitingRoom(false);
        HideAllyChoice();
        Data.ModeRoomPlay = RoomMode.Campaign;
    }

    private void ShowWaitingRoom(bool shown)
    {
        SelectModePanel.SetActive(!shown);
        InRoomPanel.SetActive(shown);
    }

    private void ResetWaitingRoom()
    {
        foreach (var place in listSlotWait)
            place.SetActive(false);

        (VsTxt.Text, timeSearchTx.Text) = ("Vs", "Searching...");
        started = isFilling = isFilled = isCountingDown = false;
        CloseRoomBtn.SetActive(true);
        HideAllyChoice();
        Roster.Clear();
        ShowSeatsAfresh();
    }
}
