using Ashgate.Game;
using Ashgate.Game.Data;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Campaign;

namespace Ashgate.Playtest.Driving;

// Starting further down the road, on a prepared profile. Nobody is signed in unless the player has done so before.
public partial class Driver
{
    /// <summary>Loads the local profile and changes it, without opening a scene.</summary>
    public void Prepare(Profile profile)
    {
        PersistentNodes.Build();
        Step(3);
        profile.ApplyTo(DataHolder.Instance);
    }

    public void OpenMenu(Profile? profile = null)
    {
        Prepare(profile ?? new Profile());
        Scenes.Load(SceneNames.MainMenu);
        Step(3);
    }

    /// <summary>Starts a campaign stage such as "1-2" as the Play button does, but for nothing.</summary>
    public void OpenStage(string name, Profile? profile = null, int difficulty = 0)
    {
        Prepare(profile ?? new Profile());
        (DataHolder.selectedMap, DataHolder.selectedlevel) = Profile.ParseStage(name);
        DataHolder.difficult = difficulty;
        CampaignRoom.Create();
        Until(() => Platform.Rooms.InRoom);
        Enter(SceneNames.Battle);
    }

    /// <summary>Starts a match in an offline room, with the player on the blue team and a bot for each entry.</summary>
    public void OpenMatch(int mode, IEnumerable<(int Team, int Hero)> bots, Profile? profile = null)
    {
        Prepare(profile ?? new Profile());
        CampaignRoom.Create();
        Until(() => Platform.Rooms.InRoom);
        DataManager.Instance.ModeRoomPlay = mode;
        foreach (var (index, (team, hero)) in bots.Index())
        {
            var seat = new TeamInfo { Name = $"Bot{index}", idUser = $"bot{index}", Team = team, HeroesSel = hero, SkinSel = 1 };
            seat.Level = DataHolder.Instance.playerData.level + 1;
            DataManager.Instance.CalcAI(seat);
            DataManager.Instance.InfoPlayerTeamList.Add(seat);
        }

        Enter(mode == RoomMode.Moba ? SceneNames.Moba : SceneNames.Battle);
    }

    private void Enter(string scene)
    {
        var load = Scenes.LoadInBackground(scene);
        Until(() => load.IsDone);
    }
}
