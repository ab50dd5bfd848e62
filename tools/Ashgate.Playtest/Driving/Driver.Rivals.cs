using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online;

namespace Ashgate.Playtest.Driving;

// Other players, for the leaderboards to show.
public partial class Driver
{
    /// <summary>Makes an account with a campaign score, and perhaps a record. Call it before the player signs up.</summary>
    /// <param name="entry">An empty user id becomes the account's.</param>
    public void AddRival(ScoreLeardBoard entry, PlayerData? record = null)
    {
        Finish(Platform.Accounts.SignUpAsync($"{Guid.NewGuid():N}@example.com", UsualPassword));
        var id = Platform.Accounts.CurrentUser!.Id;
        var root = Platform.Database.Root;
        entry.userID = entry.userID.Length > 0 ? entry.userID : id;
        Finish(root[CloudPaths.LeaderBoard]["Campaign"][id].SetJsonAsync(TableJson.Write(entry)));
        if (record is not null)
        {
            (record.IDUser, record.name) = (id, entry.Nick);
            Finish(root[CloudPaths.Users][id].SetJsonAsync(TableJson.Write(record)));
        }

        Platform.Accounts.SignOut();
    }

    /// <summary>Signs up, and goes on to the main menu as a prepared player.</summary>
    public void OpenMenuSignedIn(Profile profile)
    {
        SignUp(profile.Name);
        OpenMenu(profile);
    }

    private void Finish(Task request)
    {
        Until(() => request.IsCompleted);
        request.GetAwaiter().GetResult();
    }
}
