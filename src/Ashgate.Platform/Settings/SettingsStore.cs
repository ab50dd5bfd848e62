namespace Ashgate.Platform.Settings;

/// <summary>
/// Typed values by key. Reads and writes work on memory; <see cref="Commit"/> hands all writes since the last one
/// to a background thread as one transaction, so that a kill keeps either all of them or none.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private const int RetryMilliseconds = 1000;

    private readonly Lock gate = new();
    private readonly SettingsFile file;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object?> uncommitted = [];

    // Commits that wait for the disk go into one transaction, so that a slow disk never falls far behind.
    private readonly Dictionary<string, object?> committed = [];

    // What a failed transaction could not write; it goes along with the next one. Touched only by the writing task.
    private readonly Dictionary<string, object?> unwritten = [];
    private Task writing = Task.CompletedTask;
    private long nextRetry;

    /// <exception cref="DataFolderException">The file cannot be opened for writing.</exception>
    public SettingsStore(string path)
    {
        DamagedCopy = DamagedFile.SetAside(path);
        file = SettingsFile.Open(path, out values);
    }

    /// <summary>Where a damaged file was set aside when the store was opened; null if the file was sound.</summary>
    public string? DamagedCopy { get; }

    /// <summary>Why the latest transaction failed; null once one succeeds.</summary>
    public string? WriteFailure { get; private set; }

    public bool HasKey(string key) => Read(key) is not null;

    /// <summary>A value stored with another type counts as absent.</summary>
    public int GetInt(string key, int fallback = 0) => Read(key) as int? ?? fallback;

    /// <inheritdoc cref="GetInt"/>
    public float GetFloat(string key, float fallback = 0) => Read(key) as float? ?? fallback;

    /// <inheritdoc cref="GetInt"/>
    public string GetString(string key, string fallback = "") => Read(key) as string ?? fallback;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    public void DeleteKey(string key) => Write(key, null);

    /// <summary>Called at the end of every step; it does not wait for the disk.</summary>
    public void Commit()
    {
        lock (gate)
        {
            if (uncommitted.Count > 0 || (WriteFailure is not null && Environment.TickCount64 >= nextRetry))
                QueueTransaction();
        }
    }

    /// <summary>Commits, tries again whatever failed before, and waits for the disk.</summary>
    public void Flush()
    {
        lock (gate)
            QueueTransaction();
        writing.Wait();
    }

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    private object? Read(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    private void Write(string key, object? value)
    {
        lock (gate)
        {
            if (Equals(values.GetValueOrDefault(key), value))
                return;

            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            uncommitted[key] = value;
        }
    }

    private void QueueTransaction()
    {
        Move(uncommitted, committed);
        nextRetry = Environment.TickCount64 + RetryMilliseconds;
        writing = writing.ContinueWith(_ => Store(), TaskScheduler.Default);
    }

    private static void Move(Dictionary<string, object?> from, Dictionary<string, object?> to)
    {
        foreach (var (key, value) in from)
            to[key] = value;
        from.Clear();
    }

    private void Store()
    {
        lock (gate)
            Move(committed, unwritten);
        if (unwritten.Count == 0)
            return;

        var failure = file.TryWrite(unwritten);
        if (failure is null)
            unwritten.Clear();
        else if (WriteFailure is null)
            Log.Error($"The game could not be saved: {failure}");
        WriteFailure = failure;
    }
}
