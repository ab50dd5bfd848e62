using System.Globalization;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Platform;
using Ashgate.Platform.Database;

namespace Ashgate.Game.Online;

// Reading the player's own records into the data manager's caches.
public sealed partial class CloudDB
{
    private const string UserReadFailed = "load user canceled.";

    private bool loadFailed;
    private volatile bool achievementReadFailed;

    /// <summary>
    /// A routine that reads all of a user's records and then runs one of the actions on the main thread.
    /// After a failure the caches stay as they were, and nothing is written to the cloud until a later load succeeds.
    /// </summary>
    public IEnumerator<Wait> LoadMyUser(string userId, Action? onDone, Action? onFailed = null)
    {
        Log.Info("load user " + userId);
        var chain = ReadOwnRecordsAsync(userId, currentUser?.Id ?? userId);
        // Read ahead, the records are often all here already, and the loading screen need not wait a frame for them.
        if (!chain.IsCompleted)
            yield return Wait.For(chain);

        if (chain.Result is not [var player, var inventory, var campaign, var tutorial, var skills])
        {
            loadFailed = true;
            onFailed?.Invoke();
            yield break;
        }

        loadFailed = false;
        var caches = DataManager.Instance;
        LogPlayer(player);
        (caches.jsonPlayer, caches.jsonInventory) = (player.Json, inventory.Json);
        (caches.jsonCampaign, caches.jsonTutorial) = (campaign.Json, tutorial.Json);
        Log.Info("Done load base");
        Log.Info((skills.Exists ? "skill exist " : "skill  not exist ") + userId);
        CacheSkills(skills, caches);
        Log.Info("Done load skill ");
        onDone?.Invoke();
    }

    /// <summary>
    /// Fills the achievement cache. The action also runs after a failure, which leaves the cloud copy untouched in this run.
    /// </summary>
    public void LoadAchivemnt(Action? onDone)
    {
        if (currentUser is not { } who)
        {
            onDone?.Invoke();
            return;
        }

        var caches = DataManager.Instance;
        WhenRead(root[CloudPaths.Achievements][who.Id].ReadAsync(), saved =>
        {
            achievementReadFailed = saved is null;
            caches.jsonAchivement = saved?.Text ?? caches.jsonAchivement;
            Log.Info(saved is { Exists: true } ? " exist" : "not exist");
            onDone?.Invoke();
        });
    }

    /// <summary>Reads a remote definition table and runs one of the actions on the main thread.</summary>
    public void getData(string path, Action<string> onSuccess, Action onFail)
    {
        if (!inited || reference is null)
        {
            onFail();
            return;
        }

        WhenRead(reference[path].ReadAsync(), table =>
            DoOnMainThread.Enqueue(table?.Json is { } json ? () => onSuccess(json) : onFail));
    }

    private static void LogPlayer(DatabaseSnapshot player) =>
        Log.Info($"User exist name{player[nameof(PlayerData.name)].Text} json {player.Json}");

    private static void CacheSkills(DatabaseSnapshot skills, DataManager caches)
    {
        foreach (var table in skills.Children)
        {
            var number = table[nameof(SkillData.indexHero)].Text;
            Log.Info("skill hero" + number);
            if (int.TryParse(number, CultureInfo.InvariantCulture, out var hero) && DataHolder.IsHero(hero))
            {
                caches.SkillCopy(hero) = table.Json;
                if (hero == 1)
                {
                    Log.Info("skill hero1 save " + table.Json);
                }
            }
        }
    }

    /// <summary>Reads the nodes one after the other; the first failure ends the list early.</summary>
    private static async Task<List<DatabaseSnapshot>> ReadInTurnAsync(params DatabasePath[] nodes)
    {
        var snapshots = new List<DatabaseSnapshot>();
        foreach (var node in nodes)
        {
            if (await TryRead(node.ReadAsync(), UserReadFailed).ConfigureAwait(false) is not { } snapshot)
            {
                break;
            }

            snapshots.Add(snapshot);
        }

        return snapshots;
    }

    /// <summary>
    /// Has the platform read the records of a user kept from an earlier run already, so that the load chain that a press of
    /// START begins finds its answers waiting. The chain still reads each node when it comes to it.
    /// </summary>
    public void ReadOwnRecordsAhead() => _ = Task.Run(async () =>
    {
        // The kept user is read from the protected storage, which takes a while to open: not on the main thread.
        if (accounts.CurrentUser is not { } kept)
        {
            return;
        }

        // A read that fails is met again, and reported, by the load that asks for it.
        var read = GamePlatform.Current.Database.ReadAhead(OwnRecords(kept.Id, kept.Id));
        await read.ContinueWith(static _ => { }, TaskScheduler.Default);
        if (read is { IsCompletedSuccessfully: true, Result: [.. var tables, var skills] })
        {
            // As the load stores them: each child of the skills node on its own.
            CloudLedger.Prepare([.. tables.Select(table => table.Json), .. skills.Children.Select(hero => hero.Json)]);
        }
        else
        {
            _ = read.Exception;
        }
    });

    private Task<List<DatabaseSnapshot>> ReadOwnRecordsAsync(string userId, string signedInId) =>
        ReadInTurnAsync(OwnRecords(userId, signedInId));

    private DatabasePath[] OwnRecords(string userId, string signedInId) =>
    [
        root[CloudPaths.Users][userId],
        root[CloudPaths.Inventory][userId],
        root[CloudPaths.Campaign][userId],
        root[CloudPaths.Tutorial][userId],
        root[CloudPaths.Skills][signedInId],
    ];
}
