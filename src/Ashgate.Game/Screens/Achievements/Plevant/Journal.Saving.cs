using System.Globalization;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Online;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Achievements.Plevant;

// Saving and restoring progress, and the resets.
public sealed partial class Journal
{
    public const string saveDataPath = "/SaveData/Achievements/";
    public const string DailyStamp = "DailyQuest";

    private bool hasChanged;

    private static readonly WorldLocal<AchiveContainer> DataAchiveInWorld = new(() => new());

    public static AchiveContainer DataAchive => DataAchiveInWorld.Value;

    private static readonly WorldLocal<bool> IsLoadedInWorld = new();

    /// <summary>The saved state has been applied. Until then the registry holds defaults, which must not be saved over it.</summary>
    public static bool IsLoaded { get => IsLoadedInWorld.Value; private set => IsLoadedInWorld.Value = value; }

    private static string SaveFile => GamePlatform.Current.DataFolder + saveDataPath + "/achievement-save.json";

    public static void Load()
    {
        Log.Info("Load achive");
        CloudDB.Instance.LoadAchivemnt(InitLoad);
    }

    /// <summary>Called on any thread once the cloud has answered.</summary>
    public static void InitLoad() => DoOnMainThread.Enqueue(ApplySavedState);

    public static void Save()
    {
        if (!IsLoaded)
        {
            return;
        }

        Gather();
        Log.Info("Application.persistentDataPath " + GamePlatform.Current.DataFolder);
        DataAchive.Save(SaveFile);
        Log.Info("save achive");
    }

    public static void ResetDailyStats()
    {
        foreach (var quest in achievementMaster.Where(achievement => achievement.daily))
        {
            Log.Info("is daily " + quest.title);
            (quest.value, quest.completed, quest.clamed) = (0, false, false);
        }

        Save();
    }

    /// <summary>Empties the registry, so that building it again does not double it.</summary>
    internal static void Clear()
    {
        achievementMaster.Clear();
        IsLoaded = false;
    }

    protected override void OnEnabled() => AchievementEvents.OnAchievementChange += NoteChange;

    protected override void OnDisabled() => AchievementEvents.OnAchievementChange -= NoteChange;

    /// <summary>Progress is stored on this device in the step that makes it, so that a kill loses none.</summary>
    protected override void OnLateFrame()
    {
        if (hasChanged && IsLoaded)
        {
            hasChanged = false;
            Gather();
            GamePlatform.Current.Settings.SetString(AchiveContainer.StoreKey, DataAchive.ToText());
        }
    }

    private void NoteChange(Achievement achievement) => hasChanged = true;

    private static void Gather() => DataAchive.AchiveList =
        [.. achievementMaster.Select(entry => new AchiveSaveData(CustomInt.toString(entry.id), entry.value, entry.clamed))];

    private static void ApplySavedState()
    {
        if (IsLoaded || achievementMaster.Count == 0)
        {
            return;
        }

        var saved = ChooseSavedState(DataManager.Instance);
        Log.Info("DataManager.Instance.xmlAchivement " + DataManager.Instance.xmlAchivement);
        IsLoaded = true;
        if (saved is null)
        {
            // A first start stamps its day, or the next day would keep what this one counts.
            CheckForNewDay();
            return;
        }

        Log.Info("elem test xml level " + saved.Level);
        foreach (var entry in saved.AchiveList)
        {
            if (int.TryParse(entry.Id, CultureInfo.InvariantCulture, out var id))
            {
                SetValue(id, entry.value, false);
                SetValueClam(id, entry.clamed, false);
            }
        }

        CheckForNewDay();
    }

    // The cloud copy comes first, unless it is one that this device has already seen: then the stored text is no older.
    private static AchiveContainer? ChooseSavedState(DataManager manager)
    {
        var cloud = manager.jsonAchivement;
        var stored = GamePlatform.Current.Settings.GetString(AchiveContainer.StoreKey);
        string?[] candidates = CloudLedger.Knows(CloudPaths.Achievements, cloud) ? [stored, cloud] : [cloud, stored];
        CloudLedger.NoteRead(CloudPaths.Achievements, cloud);
        manager.xmlAchivement = null;
        foreach (var text in candidates)
        {
            if (text is not null && AchiveContainer.LoadFromText(text) is { } saved)
            {
                manager.xmlAchivement = text;
                GamePlatform.Current.Settings.SetString(AchiveContainer.StoreKey, text);
                return saved;
            }
        }

        return null;
    }

    private static void CheckForNewDay()
    {
        const DatePassHelper.DateFormat Format = DatePassHelper.DateFormat.ddMMyyyyhhmmss;
        if (!DatePassHelper.TryRead(DailyStamp, Format, out var stamp))
        {
            DatePassHelper.saveNowToPref(DailyStamp, Format);
        }
        else if (stamp.Date == Time.Now.Date)
        {
            Log.Info("achie cur day " + stamp.Day);
        }
        else
        {
            Log.Info("achie new day reset");
            DatePassHelper.saveNowToPref(DailyStamp, Format);
            ResetDailyStats();
        }
    }
}
