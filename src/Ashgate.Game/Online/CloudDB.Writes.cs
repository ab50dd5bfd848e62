using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform;
using Ashgate.Platform.Database;
using Ashgate.Platform.Http;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Game.Online;

// Mirroring the local tables. No write reports its outcome, and all are skipped while nobody is signed in.
public sealed partial class CloudDB
{
    private readonly Queue<Func<Task>> outbox = [];
    private Task lastWrite = Task.CompletedTask;
    private volatile bool toldOfOutage;

    /// <summary>The first full save after choosing a nickname has been sent; the nickname screen can close.</summary>
    public event Action? UserUpdated;

    /// <summary>
    /// The signed-in user's id, as long as the loaded tables may be written under it: they are that user's,
    /// and they are not standing in for a cloud copy that could not be read.
    /// </summary>
    private string? WriterId =>
        currentUser?.Id is { } id && !loadFailed && DataHolder.Existing?.playerData.IDUser == id ? id : null;

    /// <param name="all">Also writes the inventory, the campaign records and the tutorial table.</param>
    public void UpdateUser(string userId, bool all)
    {
        if (WriterId is null)
        {
            return;
        }

        var json = TableJson.Write(DataHolder.Instance.playerData);
        Mirror(CloudPaths.Users, json, () => root[CloudPaths.Users][userId].SetJsonAsync(json));
        if (!all)
        {
            return;
        }

        UpdateInventory(userId);
        if (HighScore.data is { } records)
        {
            UpdateCampaign(TableJson.Write(records));
        }

        UpdateTutorial();
    }

    public void UpdateInventory(string userId) =>
        MirrorTable(CloudPaths.Inventory, _ => InventoryOf(userId), holder => TableJson.Write(holder.inventory));

    public void UpdateCampaign(string json) => MirrorTable(CloudPaths.Campaign, CampaignOf, _ => json);

    public void UpdateTutorial() => MirrorTable(CloudPaths.Tutorial, TutorialOf, holder => TableJson.Write(holder.tutorialData));

    /// <summary>Writes the selected hero's skill table.</summary>
    public void SaveSKillData()
    {
        var hero = CloudPaths.HeroSkills(DataHolder.Instance.playerData.HeroIDSel);
        MirrorTable(hero, id => root[CloudPaths.Skills][id][hero], holder => TableJson.Write(holder.skillData));
    }

    public void UpdateAchivement(string text)
    {
        if (WriterId is { } id && !achievementReadFailed)
        {
            Mirror(CloudPaths.Achievements, text, () => root[CloudPaths.Achievements][id].SetValueAsync(text));
        }
    }

    /// <summary>Sets one member of the player record's cloud copy.</summary>
    public void updateField(string fieldName, object value)
    {
        if (currentUser is { } who)
        {
            Send(root[CloudPaths.Users][who.Id][fieldName].SetValueAsync(value));
        }
    }

    /// <summary>Asks, from any thread, for the full save that follows choosing a nickname.</summary>
    public void OnSignCompleted(string signInId) => DoOnMainThread.Enqueue(() => updateUser(signInId));

    public void updateUser(string signInId)
    {
        UpdateUser(DataHolder.Instance.playerData.IDUser, true);
        UserUpdated?.Invoke();
        Log.Info("update user");
    }

    /// <summary>Blocks until the writes made so far have ended, well or badly, or until the limit.</summary>
    public void WaitForWrites(TimeSpan limit)
    {
        SendOutbox();
        Task.WaitAny([lastWrite], limit);
    }

    /// <summary>
    /// A step's copies leave only once that step and its ledger entries are on the disk. After a kill the cloud would otherwise
    /// hold goods whose price was never stored, or a claim without its reward.
    /// </summary>
    protected override void OnLateFrame() => SendOutbox();

    private void SendOutbox()
    {
        if (outbox.Count > 0)
        {
            GamePlatform.Current.Settings.Flush();
        }

        while (outbox.TryDequeue(out var write))
        {
            Send(write());
        }
    }

    private DatabasePath InventoryOf(string userId) => root[CloudPaths.Inventory][userId];

    private DatabasePath CampaignOf(string userId) => root[CloudPaths.Campaign][userId];

    private DatabasePath TutorialOf(string userId) => root[CloudPaths.Tutorial][userId];

    /// <param name="unlessHeld">Leaves out a copy that the server is known to hold already.</param>
    private void MirrorTable(string record, Func<string, DatabasePath> pathOfUser, Func<DataHolder, string> write, bool unlessHeld = false)
    {
        if (WriterId is { } id && write(DataHolder.Instance) is var json && !(unlessHeld && CloudLedger.Holds(record, json)))
        {
            Mirror(record, json, () => pathOfUser(id).SetJsonAsync(json));
        }
    }

    private void Mirror(string record, string copy, Func<Task> write)
    {
        CloudLedger.NoteWriting(record, copy);
        outbox.Enqueue(ConfirmAsync);

        async Task ConfirmAsync()
        {
            await write().ConfigureAwait(false);
            DoOnMainThread.Enqueue(() => CloudLedger.NoteWritten(record, copy));
        }
    }

    // Writes apply in order, so the last one stands for all of them.
    private void Send(Task write)
    {
        lastWrite = write;
        Detach(WatchAsync(write));
    }

    // The lobby takes a minute and a half to notice that the server is gone, and a short outage passes it by.
    private async Task WatchAsync(Task write)
    {
        try
        {
            await write.ConfigureAwait(false);
        }
        catch (ServerException failure) when (failure.Code == AccountError.NetworkRequestFailed)
        {
            var tell = !toldOfOutage;
            toldOfOutage = true;
            DoOnMainThread.Enqueue(() =>
            {
                if (tell)
                {
                    JournalCanvas.Instance?.DisconnectPanel.SetActive(true);
                }

                ResumeWhenServerAnswers();
            });
            throw;
        }
    }
}
