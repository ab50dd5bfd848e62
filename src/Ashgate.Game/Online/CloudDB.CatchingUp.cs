using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Login;
using Ashgate.Platform;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Game.Online;

// Bringing the server's copy up to what this device holds: once the profile has loaded, and again whenever the server
// answers after an outage. A write that a kill, a quit or the outage cut off is sent again then, with no screen.
public sealed partial class CloudDB
{
    private const float FirstRetrySeconds = 2;
    private const float LongestRetrySeconds = 60;

    private Routine catchingUp;
    private bool outage;

    private enum Resumption
    {
        Unanswered,
        Resumed,
        Refused,
    }

    /// <summary>
    /// The server has gone away, or has signed the player out because it did. Until it answers again the game asks at
    /// growing intervals; then it signs in again with the saved sign-in, when it has to, and pushes what the server lacks.
    /// Main thread only.
    /// </summary>
    public void ResumeWhenServerAnswers()
    {
        outage = true;
        CatchUp();
    }

    // Called again, it starts over: a routine that had already passed its outage check would otherwise push into a new one.
    private void CatchUp()
    {
        catchingUp.Stop();
        catchingUp = StartRoutine(CatchingUp());
    }

    private IEnumerator<Wait> CatchingUp()
    {
        for (var delay = FirstRetrySeconds; outage; delay = Math.Min(delay * 2, LongestRetrySeconds))
        {
            yield return Wait.Until(() => DataHolder.loadedPref);
            var resumption = ResumeAsync(SavedSignIn.Exists && currentUser is null);
            yield return Wait.For(resumption);
            if (resumption.Result == Resumption.Refused)
            {
                yield break;
            }

            if (resumption.Result == Resumption.Resumed)
            {
                (outage, toldOfOutage) = (false, false);
                break;
            }

            yield return Wait.RealSeconds(delay);
        }

        yield return Wait.Until(() => DataHolder.loadedPref && WriterId is not null);
        PushWhatTheServerLacks();
    }

    /// <summary>Never fails: an outage that goes on reads as unanswered.</summary>
    private async Task<Resumption> ResumeAsync(bool signInAgain)
    {
        var reply = await GamePlatform.Current.Web.GetAsync(Routes.Version).ConfigureAwait(false);
        if (reply.Error is not null)
        {
            return Resumption.Unanswered;
        }

        if (!signInAgain)
        {
            return Resumption.Resumed;
        }

        var outcome = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        DoOnMainThread.Enqueue(() => SavedSignIn.Use(outcome.SetResult));
        var answer = await outcome.Task.ConfigureAwait(false);
        if (answer == LoginDone)
        {
            return Resumption.Resumed;
        }

        // Another try cannot mend these: the login screen of the next start will ask.
        if (answer == GetErrorMessage(AccountError.WrongPassword) || answer == GetErrorMessage(AccountError.UserNotFound))
        {
            Log.Warning("The saved sign-in was refused after the server came back: " + answer);
            return Resumption.Refused;
        }

        return Resumption.Unanswered;
    }

    /// <summary>Writes every record whose last copy on the server this device cannot vouch for, and the scores on the boards.</summary>
    private void PushWhatTheServerLacks()
    {
        MirrorTable(CloudPaths.Users, id => root[CloudPaths.Users][id], holder => TableJson.Write(holder.playerData), unlessHeld: true);
        MirrorTable(CloudPaths.Inventory, InventoryOf, holder => TableJson.Write(holder.inventory), unlessHeld: true);
        MirrorTable(CloudPaths.Tutorial, TutorialOf, holder => TableJson.Write(holder.tutorialData), unlessHeld: true);
        foreach (var hero in DataHolder.HeroNumbers)
        {
            var record = CloudPaths.HeroSkills(hero);
            MirrorTable(record, id => root[CloudPaths.Skills][id][record], holder => TableJson.Write(holder.SkillsOf(hero)), unlessHeld: true);
        }

        if (HighScore.data is { } campaign)
        {
            MirrorTable(CloudPaths.Campaign, CampaignOf, _ => TableJson.Write(campaign), unlessHeld: true);
        }

        var achievements = GamePlatform.Current.Settings.GetString(AchiveContainer.StoreKey);
        if (Journal.IsLoaded && !string.IsNullOrEmpty(achievements) && !CloudLedger.Holds(CloudPaths.Achievements, achievements))
        {
            UpdateAchivement(achievements);
        }

        SubmitPlayedBoards();
    }
}
