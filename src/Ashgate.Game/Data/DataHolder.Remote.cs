using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data;

// Replacing the built-in definitions with remote ones.
public sealed partial class DataHolder
{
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
