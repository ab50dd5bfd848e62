/*
 * Saves the player's tables and pushes the user record to the cloud when the pause state changes
 * and when the game quits. Both hooks go through SaveAndPush, which does nothing until the tables
 * are loaded. Quitting also stamps the session length first and waits for the cloud writes last.
 */
using System.Globalization;
using Ashgate.Game.Battle;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Data;

// Saving, pushing and leaving matches when the window is minimised or closed.
public sealed partial class DataManager
{
    private static readonly TimeSpan QuitWriteWait = TimeSpan.FromSeconds(2);

    protected override void OnPauseChanged(bool pauseStatus)
    {
        Log.Info("OnApplicationPause " + pauseStatus);
        SaveAndPush();
        if (pauseStatus)
        {
            Journal.Save();
        }

        // Tested whatever pauseStatus is, so returning to the window leaves such a match too.
        if (ModeRoomPlay is RoomMode.PvP or RoomMode.Moba)
        {
            Rooms.Disconnect();
            GameManager.Existing?.loadScene(GameSession.FirstScene);
        }
    }

    protected override void OnQuit()
    {
        Log.Info("OnApplicationQuit ");
        if (DataHolder.loadedPref)
        {
            // Comes before SaveAndPush so that the saved and pushed record carries the new status
            // and play time.
            StampLogout(DataHolder.Instance.playerData);
        }

        SaveAndPush();
        Journal.Save();
        Rooms.Disconnect();
        CloudDB.Instance.WaitForWrites(QuitWriteWait);
    }

    private static void StampLogout(PlayerData player)
    {
        player.Status = 0;
        var readable = DateTime.TryParse(player.LoginTime, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var login);
        // Holds whole minutes played, not a time of day: 45 minutes 50 seconds gives 45, and an
        // unreadable login gives 0.
        player.LogoutTime = readable ? (int)(Time.UtcNow - login).TotalMinutes : 0;
        Log.Info("time play " + player.LogoutTime);
    }

    private static void SaveAndPush()
    {
        if (!DataHolder.loadedPref)
        {
            return;
        }

        DataHolder.Instance.SavePlayerTables();
        if (CloudDB.inited && CloudDB.user is not null)
        {
            CloudDB.Instance.UpdateUser(DataHolder.Instance.playerData.IDUser, true);
        }
    }
}
