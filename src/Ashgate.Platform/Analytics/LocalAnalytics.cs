using System.Text.Json;

namespace Ashgate.Platform.Analytics;

/// <summary>Writes one JSON line per event to a file, and keeps one older file beside it. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string path) : IAnalytics
{
    public const int MaxFileBytes = 256 * 1024;

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> properties = [];

    public bool CollectionEnabled { get; set; }

    public string? UserId { get; set; }

    public Task<bool> CheckAvailableAsync() => Task.FromResult(true);

    public void SetUserProperty(string name, string value)
    {
        lock (gate)
        {
            properties[name] = value;
        }
    }

    public void Record(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (!CollectionEnabled)
        {
            return;
        }

        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Value;
        }

        lock (gate)
        {
            var entry = new { time = DateTimeOffset.UtcNow, name, parameters = values, user = UserId, properties };
            Append(JsonSerializer.Serialize(entry) + "\n");
        }
    }

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was dropped: {failure.Message}");
        }
    }
}
