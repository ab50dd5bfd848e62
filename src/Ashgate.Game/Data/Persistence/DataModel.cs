using System.Text.Json;
using Ashgate.Game.Online;
using Ashgate.Platform;

namespace Ashgate.Game.Data.Persistence;

/// <summary>A table that is saved whole, as one JSON text under one key of the settings store.</summary>
public abstract partial class DataModel
{
    private string? nameKey;

    /// <summary>The last load found a readable stored copy, so the table holds more than first-time values.</summary>
    internal bool WasRestored { get; private set; }

    /// <summary>The key used unless one is given. Namespaced tables state theirs, so moving a class orphans no save.</summary>
    protected virtual string DefaultKey => GetType().Name;

    public virtual void save()
    {
        GamePlatform.Current.Settings.SetString(nameKey ?? DefaultKey, TableJson.Write(this));
        Log.Info("save type class : " + DefaultKey);
    }

    public abstract void initFirstTime();

    public virtual void loadFromPref(bool save) => loadFromPrefByKey(DefaultKey, save);

    /// <summary>Reads the stored copy; without one, takes the first-time values and stores them if asked to.</summary>
    public virtual void loadFromPrefByKey(string key, bool save)
    {
        nameKey = key;
        WasRestored = StoredText.TryRestore(this, key);
        if (WasRestored)
        {
            return;
        }

        initFirstTime();
        if (save)
        {
            this.save();
        }
    }

    /// <exception cref="JsonException">The text does not fit the table, which stays as it was.</exception>
    public void loadFromJson(string json)
    {
        TableJson.Overwrite(this, json);
        save();
    }

    /// <summary>Runs after every overwrite, to give lists and indices the sizes and ranges that the game relies on.</summary>
    internal virtual void Repair()
    {
    }

    /// <summary>The read entries, cut or completed to the length of the usual ones.</summary>
    internal static T[] Fitted<T>(IEnumerable<T> read, IReadOnlyList<T> usual) =>
        [.. read.Concat(usual.Skip(read.Count())).Take(usual.Count)];

    /// <summary>Fetches a remote definition, falling back to the stored copy, and counts the finished load.</summary>
    /// <param name="onApplied">Receives the text once the table holds it.</param>
    protected void LoadRemote(string path, bool save, Action<string>? onApplied = null)
    {
        CloudDB.Instance.getData(path, Apply, FallBack);

        void Apply(string json)
        {
            if (!TableJson.TryOverwrite(this, json, $"the remote \"{path}\""))
            {
                FallBack();
                return;
            }

            if (save)
            {
                this.save();
            }

            DataHolder.Instance.addLoadedCloud("success");
            onApplied?.Invoke(json);
        }

        void FallBack()
        {
            loadFromPref(true);
            DataHolder.Instance.addLoadedCloud("fail");
        }
    }
}
