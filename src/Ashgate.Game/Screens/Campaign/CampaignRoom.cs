using Ashgate.Game.Data;
using Ashgate.Game.Multiplayer;
using Ashgate.Platform;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>Makes the selected stage an offline room with one seat, so that a battle runs the same way in every mode.</summary>
public static class CampaignRoom
{
    private const int MaxPlayers = 2;

    /// <summary>The room service reports the room in a later step.</summary>
    public static void Create()
    {
        var (rooms, manager, player) = (GamePlatform.Current.Rooms, DataManager.Instance, DataHolder.Instance.playerData);
        manager.ModeRoomPlay = RoomMode.Campaign;
        rooms.Offline = true;
        rooms.NickName = player.name;
        rooms.UserId = GamePlatform.Current.Device.Id;
        var properties = new Dictionary<string, int>
        {
            ["map"] = DataHolder.selectedlevel,
            ["mode"] = RoomMode.Campaign,
            ["levelrange"] = DataHolder.selectedMap,
            ["Challenge"] = DataHolder.difficult,
        };
        rooms.CreateRoom(new RoomOptions(MaxPlayers, properties, Visible: false));
        manager.myUserInGame = new TeamInfo
        {
            Name = rooms.NickName,
            Level = player.level,
            Team = 1,
            idUser = rooms.UserId,
            HeroesSel = player.HeroIDSel,
            SkinSel = player.SkinIDSel,
            Online = 1,
        };
        manager.InfoPlayerTeamList.Clear();
        manager.InfoPlayerTeamList.Add(manager.myUserInGame);
    }
}
