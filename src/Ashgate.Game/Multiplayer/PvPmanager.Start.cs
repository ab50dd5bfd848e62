using Ashgate.Engine.Animation;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Services;
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Multiplayer;

// The wait, and the countdown that ends it.
public sealed partial class PvPmanager
{
    private const int CountFrom = 3;

    /// <summary>How long a player who has joined may take to announce a seat before the others go on.</summary>
    private const float SeatingSeconds = 3;

    /// <summary>This client, as master, has started the match.</summary>
    public bool started;

    private bool isCountingDown;

    /// <summary>For the master, once: closes the room, fills what is still empty and starts everybody's countdown.</summary>
    public void StartRoom()
    {
        if (started || !Rooms.IsMaster || Rooms.Room is not { } room)
            return;

        started = true;
        BeginBotFill(room);
        StartRoutine(StartWhenFilled());
    }

    [RemoteCall]
    public void CountDownStart()
    {
        if (isCountingDown || Sender != Rooms.Room?.Master)
            return;

        if (SeatOf(Rooms.UserId) is null)
        {
            QuitRoom();
            NotificationPopup.instance?.onShow("The match began without you.");
            return;
        }

        isCountingDown = true;
        StartRoutine(CountDown());
    }

    private static Wait UntilSeated(IEnumerable<RoomPlayer> players)
    {
        var deadline = Time.Elapsed + SeatingSeconds;
        return Wait.Until(() => players.All(IsSeated) || Time.Elapsed >= deadline);
    }

    /// <summary>Runs on every client until the countdown, so that whoever becomes master takes up the master's duties.</summary>
    private IEnumerator<Wait> WaitInRoom(RoomState room)
    {
        // Players choose sides in the order of joining, or two who join together would choose the same.
        yield return UntilSeated(room.Players.TakeWhile(player => player != Rooms.LocalPlayer));
        TakeOwnSeat(room);

        var shown = -1;
        while (!isCountingDown)
        {
            var waited = Time.Elapsed - timeWaitStart;
            var remaining = Math.Max((int)timeCountDown - (int)waited, 0);
            if (remaining != shown)
                timeSearchTx.Text = $"Time remaining {shown = remaining}";
            if (!room.IsOpen && CloseRoomBtn.ActiveSelf)
                ForbidChanges();
            if (Rooms.IsMaster && (!room.IsOpen || waited >= timeCountDown - BotLeadSeconds))
                BeginBotFill(room);
            if (waited >= timeCountDown)
                StartRoom();
            yield return Wait.NextFrame;
        }
    }

    private void ForbidChanges()
    {
        CloseRoomBtn.SetActive(false);
        HideAllyChoice();
    }

    private IEnumerator<Wait> StartWhenFilled()
    {
        yield return Wait.Until(() => isFilled);
        Log.Info(Data.AsString(Data.AddPlayerToXML(Roster)));
        View.Call(nameof(CountDownStart));
    }

    private IEnumerator<Wait> CountDown()
    {
        ForbidChanges();
        timeSearchTx.Text = "Get ready!";
        SoundManager.Instance?.playAudio(SoundNames.MatchFound);
        yield return Wait.Seconds(1);
        for (var count = CountFrom; count > 0; count--)
        {
            VsTxt.Text = $"{count}";
            VsTxt.Get<Animator>()?.Restart("slam");
            SoundManager.Instance?.playAudio(SoundNames.Countdown);
            yield return Wait.Seconds(1);
        }

        VsTxt.Text = "0";
        LoadingScene.Helper.sceneName = MatchMode.Of(Mode).Scene;
        HideFrames();
        LoadingScene.SetActive(true);
        Log.Info("Start game load scene ");
        if (Mode == RoomMode.PvP)
            YCloudAnalytic.THIS?.AnalyticPlayPvP();
        else if (Mode == RoomMode.Moba)
            YCloudAnalytic.THIS?.AnalyticPlayMoba();
    }
}
