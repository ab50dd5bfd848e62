using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Popups;
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Screens.Loading;

/// <summary>
/// Loads a scene in the background once its node is shown. A match's battle is held back until every player has loaded it.
/// </summary>
public sealed partial class LoadingHelper : NetworkComponent
{
    private const string WaitingStatus = "Waiting for other players";

    /// <summary>Where the bar creeps to while the scene is prepared, and how much of the rest it covers in a step.</summary>
    private const float CreepGoal = 0.89f, CreepRate = 0.04f;

    private const float TimeOutSeconds = 15;

    private readonly HashSet<string> reported = [];
    private SceneLoad? sceneAO;
    private bool bsendLoad;

    public required Image loadingBar { get; init; }
    public required Label loadingStatus { get; init; }
    public required string sceneName { get; set; }

    /// <summary>Set by whoever waits for the cloud's tables; it calls <see cref="timeOutCor"/> off.</summary>
    public bool loadedCloud { get; set; }

    private static DataHolder dataHolder => DataHolder.Instance;

    /// <summary>How many players have reported that they are ready.</summary>
    public int icountLoadPlayers => reported.Count;

    private bool IsMatch =>
        DataManager.Instance.ModeRoomPlay != RoomMode.Campaign && sceneName is SceneNames.Battle or SceneNames.Moba;

    private bool IsHolding => IsMatch && sceneAO is { AllowActivation: false };

    /// <summary>A player's report that the scene is loaded. It counts only for the player who sent it.</summary>
    [RemoteCall]
    public void SendLoadFinished(string idUser)
    {
        if (idUser == Sender.UserId && reported.Add(idUser))
        {
            Log.Info("icountLoadPlayers " + icountLoadPlayers);
            ReleaseWhenAllAreReady();
        }
    }

    /// <summary>Gives up on the cloud after a while, and goes on with the stored tables. No flow starts it.</summary>
    public IEnumerator<Wait> timeOutCor()
    {
        yield return Wait.Seconds(TimeOutSeconds);
        if (loadedCloud)
        {
            yield break;
        }

        Log.Info("timeOutCor");
        dataHolder.timeOutCloud();
        if (sceneAO is null)
        {
            Scenes.Load(sceneName);
        }
        else
        {
            sceneAO.AllowActivation = true;
        }

        StopAllRoutines();
    }

    protected override void OnFirstFrame() => StartRoutine(Load());

    protected override void OnPlayerLeft(RoomPlayer player) => ReleaseWhenAllAreReady();

    protected override void OnRoomLeft()
    {
        if (IsHolding)
        {
            Scenes.Load(SceneNames.MainMenu);
        }
    }

    protected override void OnDisconnected(string reason)
    {
        if (IsHolding)
        {
            NotificationPopup.ShowInNextScene(reason);
        }
    }

    private IEnumerator<Wait> Load()
    {
        var load = sceneAO = Scenes.LoadInBackground(sceneName);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            ShowProgress(MathF.Max(load.Progress, float.Lerp(loadingBar.Fill, CreepGoal, CreepRate)));
            yield return Wait.NextFrame;
        }

        ShowProgress(1);
        if (!IsMatch)
        {
            load.AllowActivation = true;
            yield break;
        }

        bsendLoad = true;
        loadingStatus.Text = WaitingStatus;
        View.CallKept(nameof(SendLoadFinished), DataManager.Instance.myUserInGame.idUser);
    }

    private void ShowProgress(float fill)
    {
        loadingBar.Fill = fill;
        loadingStatus.Text = $"Loading {(int)(fill * 100)}%";
    }

    private void ReleaseWhenAllAreReady()
    {
        if (!bsendLoad || sceneAO is null || Rooms.Room is not { } room)
        {
            return;
        }

        // Bots and allies never report, and neither does a player who has left.
        var awaited = DataManager.Instance.InfoPlayerTeamList
            .Where(seat => seat.Online == 1 && room.Players.Any(player => player.UserId == seat.idUser));
        if (awaited.All(seat => reported.Contains(seat.idUser)))
        {
            sceneAO.AllowActivation = true;
            Rooms.DeliveryPaused = true;
        }
    }
}
