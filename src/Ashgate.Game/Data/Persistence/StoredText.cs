using Ashgate.Platform;

namespace Ashgate.Game.Data.Persistence;

/// <summary>Reads records back from the settings store without ever destroying what cannot be read.</summary>
public static class StoredText
{
    /// <summary>Appended to a key to name the place where its unreadable text is kept.</summary>
    public const string DamagedSuffix = ".damaged";

    private static readonly WorldLocal<bool> FoundDamageInWorld = new();

    /// <summary>Some text has had to be kept aside in this run.</summary>
    public static bool FoundDamage { get => FoundDamageInWorld.Value; private set => FoundDamageInWorld.Value = value; }

    /// <summary>Overwrites the record from the key. False when the key is empty or its text had to be kept aside.</summary>
    public static bool TryRestore(object record, string key)
    {
        var settings = GamePlatform.Current.Settings;
        var text = settings.GetString(key);
        if (text.Length == 0)
        {
            return false;
        }

        if (TableJson.TryOverwrite(record, text, $"the saved \"{key}\", now kept under \"{key}{DamagedSuffix}\""))
        {
            return true;
        }

        FoundDamage = true;
        KeepAside(key, text);
        settings.SetString(key, "");
        return false;
    }

    /// <summary>Keeps a record's text where the next save does not overwrite it.</summary>
    internal static void KeepAside(string key, string text) => GamePlatform.Current.Settings.SetString(key + DamagedSuffix, text);
}
