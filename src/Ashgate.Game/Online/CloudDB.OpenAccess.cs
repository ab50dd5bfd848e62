using Ashgate.Platform.Database;

namespace Ashgate.Game.Online;

// Operations that no screen uses. Those that reach outside a user's own nodes are refused by the game's server.
public sealed partial class CloudDB
{
    private const string OpenBoard = "LeaderBoard/easy/map1/level-1";

    public Action<string>? onSuccess { get; set; }

    public Action<string>? onFail { get; set; }

    /// <summary>The whole database, once <see cref="newGet"/> has read it.</summary>
    public DatabaseSnapshot? jsonData { get; private set; }

    /// <summary>Does nothing: the front starts by itself.</summary>
    public void init(Action<string>? onSuccess, Action<string>? onFail)
    {
    }

    /// <summary>Does nothing: a social sign-in goes through <see cref="SignIn"/> and <see cref="Login"/>.</summary>
    public void SignInFB(string id)
    {
    }

    public void onValueChange(Exception? databaseError) => Log.Info("============= " + databaseError?.Message);

    /// <summary>Adds an entry under a generated key; the map and the level do not choose the board.</summary>
    public void WriteNewScore(int map, int level, string userId, int score)
    {
        var entry = new Dictionary<string, object> { ["name"] = userId, ["score"] = score };
        var write = root.UpdateAsync(new Dictionary<string, object?> { [root[OpenBoard].NewChild().Path] = entry });
        Send(write);
        Log.Info("resulr err " + write.Exception?.Message);
        Log.Info("resulr " + write.Status);
    }

    /// <summary>Reads the whole database once.</summary>
    public void newGet() => WhenRead(root.ReadAsync(), HandleValueChanged);

    private void HandleValueChanged(DatabaseSnapshot? database)
    {
        if (database is null)
        {
            onFail?.Invoke("");
        }
        else
        {
            jsonData = database;
        }
    }
}
