using System.Text.Json;

namespace Ashgate.Game.Data;

// Replacing the built-in definitions with remote ones.
public sealed partial class DataHolder
{
    public const int totalCloudLoad = 6;

    private static readonly WorldLocal<int> CloudLoadedInWorld = new();

    /// <summary>How many remote definition loads have ended, well or badly.</summary>
    public static int cloudLoaded { get => CloudLoadedInWorld.Value; private set => CloudLoadedInWorld.Value = value; }

    public bool initedCloud { get; private set; }

    private (string Member, DataModel Table)[] RemoteDefinitions =>
    [
        ("shop", shopDefine),
        ("daily-gift", dailyGiftDefine),
        ("vip-gift", vipGiftDefine),
        ("grown-gift", grownGiftDefine),
        ("player-define", playerDefine),
    ];

    public void addLoadedCloud(string status) => cloudLoaded++;

    public void initCloud() => Log.Info("loadCloud");

    /// <summary>Overwrites and saves every definition and stage table from one remote tree.</summary>
    public void newInitFromJson(JsonElement jsonData)
    {
        Log.Info("newInitFromJson");
        foreach (var (member, table) in RemoteDefinitions)
        {
            table.loadFromJson(jsonData.GetProperty(member).GetRawText());
        }

        foreach (var stage in levelDatas)
        {
            stage.loadFromJson(jsonData.GetProperty("level-define").GetProperty(stage.code).GetRawText());
        }

        Log.Info("end");
    }

    public void onGetCloudSuccess(JsonElement jsonData)
    {
        Log.Info("onGetCloudSuccess");
        initedCloud = true;
    }

    /// <summary>Falls back to the stored copy of every definition and stage table.</summary>
    public void timeOutCloud()
    {
        Log.Info("No network");
        foreach (var (_, table) in RemoteDefinitions)
        {
            table.loadFromPref(true);
        }

        foreach (var stage in levelDatas)
        {
            stage.loadFromPref(true);
            addLoadedCloud("fail");
        }
    }
}
