using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Online;
using Ashgate.Platform;

namespace Ashgate.Game.Data.Stages;

/// <summary>The player's campaign records, read on first use and written to the store and the cloud on every victory.</summary>
public sealed partial class HighScore
{
    public const string StoreKey = "highScore";

    private const string Seed = """{"listHighScore":[{"levelName":"1-1","time":0,"numStar":0,"difficult":0}]}""";

    private static readonly HighScore Shared = new();

    private static readonly WorldLocal<HighScoreData?> DataInWorld = new();

    /// <summary>Null until the records have been read.</summary>
    public static HighScoreData? data { get => DataInWorld.Value; private set => DataInWorld.Value = value; }

    public static HighScore getInstance() => Shared;

    /// <summary>Null for a stage that has not been won at this difficulty.</summary>
    public HighScoreLevel? getRecord(string levelName, int difficult)
    {
        Loaded();
        return find(levelName, difficult);
    }

    /// <summary>As <see cref="getRecord"/>, but never reads the records.</summary>
    public HighScoreLevel? find(string levelName, int difficult) =>
        data?.listHighScore.Find(record => record.levelName == levelName && record.difficult == difficult);

    public void setRecord(string levelName, int time, int numStar, int difficult, int timeCompleted, int hpCompleted)
    {
        var records = Loaded();
        if (find(levelName, difficult) is { } record)
        {
            (record.time, record.numStar, record.timeCompleted, record.HpCompleted) = (time, numStar, timeCompleted, hpCompleted);
        }
        else
        {
            records.listHighScore.Add(new HighScoreLevel(levelName, time, numStar, difficult, timeCompleted, hpCompleted));
        }

        var json = TableJson.Write(records);
        GamePlatform.Current.Settings.SetString(StoreKey, json);
        CloudDB.Instance.UpdateCampaign(json);
    }

    /// <summary>Reads the records now. A readable cloud copy replaces the stored one unless that is known to be newer.</summary>
    internal static HighScoreData Load(string? cloudCopy, bool localIsNewer)
    {
        var settings = GamePlatform.Current.Settings;
        data = new HighScoreData();
        var restored = StoredText.TryRestore(data, StoreKey) && data.listHighScore.Count > 0;
        if (!restored)
        {
            settings.SetString(StoreKey, Seed);
            TableJson.Overwrite(data, Seed);
        }

        var copy = new HighScoreData();
        if (!(restored && localIsNewer)
            && !string.IsNullOrEmpty(cloudCopy)
            && TableJson.TryOverwrite(copy, cloudCopy, "the cloud copy of the campaign records")
            && copy.listHighScore.Count > 0)
        {
            data = copy;
            settings.SetString(StoreKey, TableJson.Write(copy));
        }

        return data;
    }

    private static HighScoreData Loaded() =>
        data is { listHighScore.Count: > 0 } ? data : Load(DataManager.Existing?.jsonCampaign, localIsNewer: false);
}
