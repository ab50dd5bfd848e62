using Ashgate.Game;
using Ashgate.Game.Data;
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
        var load = Scenes.LoadInBackground(SceneNames.Battle);
        Until(() => load.IsDone);
    }
}
