using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Ashgate.Game.Data.Player;
using Ashgate.Platform;

namespace Ashgate.Game.Online;

/// <summary>
/// Remembers, by fingerprint, which cloud copy of each record this device last read or wrote. The stored table is never
/// older than such a copy, so only a copy that the ledger does not know may replace it. Main thread only, but for
/// <see cref="Prepare"/>.
/// </summary>
internal static class CloudLedger
{
    private const string KeyPrefix = "CloudLedger.";
    private const int FingerprintBytes = 12;
    private const int MaxEntries = 32;
    private const int MostReckoned = 16;

    private static readonly Dictionary<string, string> Reckoned = [];

    /// <summary>True also when the cloud holds no copy.</summary>
    public static bool Knows(string record, string? copy) =>
        string.IsNullOrEmpty(copy) || Entries(record).Contains(Fingerprint(copy));

    /// <summary>The server holds this copy, as far as this device knows, and no write of another is under way.</summary>
    public static bool Holds(string record, string copy) => Entries(record) is [var only] && only == Fingerprint(copy);

    public static void NoteRead(string record, string? copy)
    {
        if (!string.IsNullOrEmpty(copy))
        {
            Store(record, [Fingerprint(copy)]);
        }
    }

    /// <summary>Until a write is confirmed the cloud may hold either it or what came before, so both stay known.</summary>
    public static void NoteWriting(string record, string copy)
    {
        var entries = Entries(record);
        entries.Add(Fingerprint(copy));
        if (entries.Count > MaxEntries)
        {
            // After a long outage the cloud holds one of the first writes or one of the last.
            entries.RemoveAt(MaxEntries / 2);
        }

        Store(record, entries);
    }

    public static void NoteWritten(string record, string copy)
    {
        var entries = Entries(record);
        entries.RemoveRange(0, Math.Max(0, entries.IndexOf(Fingerprint(copy))));
        Store(record, entries);
    }

    private static List<string> Entries(string record) =>
        [.. GamePlatform.Current.Settings.GetString(KeyPrefix + record).Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    private static void Store(string record, List<string> entries) =>
        GamePlatform.Current.Settings.SetString(KeyPrefix + record, string.Join(' ', entries));

    /// <summary>
    /// Reckons on another thread the fingerprints of copies that the main thread will soon compare, such as the records
    /// read ahead for the load after START: canonicalising a large record takes a while.
    /// </summary>
    public static void Prepare(IEnumerable<string?> copies)
    {
        foreach (var copy in copies)
        {
            if (!string.IsNullOrEmpty(copy))
            {
                Remember(copy, Reckon(copy));
            }
        }
    }

    /// <summary>A copy is compared more than once as it is read, and the last few are kept by their text.</summary>
    private static string Fingerprint(string copy)
    {
        lock (Reckoned)
        {
            if (Reckoned.TryGetValue(copy, out var known))
            {
                return known;
            }
        }

        return Remember(copy, Reckon(copy));
    }

    private static string Remember(string copy, string fingerprint)
    {
        lock (Reckoned)
        {
            if (Reckoned.Count >= MostReckoned)
            {
                Reckoned.Clear();
            }

            Reckoned[copy] = fingerprint;
        }

        return fingerprint;
    }

    private static string Reckon(string copy)
    {
        try
        {
            using var document = JsonDocument.Parse(copy);
            return Hash(Canonical(document.RootElement));
        }
        catch (JsonException)
        {
            return Hash(copy);
        }
    }

    private static string Hash(string text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, FingerprintBytes);

    // The server may escape and order members differently, and the online flag is written on its own.
    private static string Canonical(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "{" + string.Join(',', value.EnumerateObject()
            .Where(member => member.Name != nameof(PlayerData.Status))
            .OrderBy(member => member.Name, StringComparer.Ordinal)
            .Select(member => $"{member.Name}:{Canonical(member.Value)}")) + "}",
        JsonValueKind.Array => "[" + string.Join(',', value.EnumerateArray().Select(Canonical)) + "]",
        _ => value.ToString(),
    };
}
