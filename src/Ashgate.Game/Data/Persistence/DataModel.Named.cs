using System.Text.Json;

namespace Ashgate.Game.Data.Persistence;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public abstract partial class DataModel
{
    public abstract void loadFromCloud();

    /// <summary>Loads and saves the table from one member of a larger JSON object.</summary>
    public void loadFromJson(string json, string key)
    {
        using var document = JsonDocument.Parse(json);
        var member = document.RootElement.GetProperty(key).GetRawText();
        Log.Info(key + "===" + member);
        loadFromJson(member);
    }
}
