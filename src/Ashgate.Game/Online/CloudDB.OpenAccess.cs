using Ashgate.Platform.Database;

namespace Ashgate.Game.Online;

// Operations that no screen uses. Those that reach outside a user's own nodes are refused by the game's server.
public sealed partial class CloudDB
{
    public Action<string>? onFail { get; set; }

    /// <summary>The whole database, once <see cref="newGet"/> has read it.</summary>
    public DatabaseSnapshot? jsonData { get; private set; }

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
