/*
 * Turns each recorded event into a line of JSON and appends it to a file on the caller's thread.
 * Record drops the event while collection is off; otherwise it takes the lock, has Line build the
 * text and Append write it. Each line carries the user id and all the user properties as they
 * stand then, so it can be read without the lines before it.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Ashgate.Platform.Analytics;

/// <summary>Writes one JSON line per event to a file, and keeps one older file beside it. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string path) : IAnalytics
{
    /// <summary>
    /// 262,144 bytes. The current file and the older one each have this limit, so together they
    /// take about twice as much.
    /// </summary>
    public const int MaxFileBytes = 256 * 1024;

    /// <summary>
    /// Guards the properties, which Line walks through while another thread may set one, and the
    /// file, so that moving and appending do not mix.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Dictionary<string, string> properties = [];

    public bool CollectionEnabled { get; set; }

    public string? UserId { get; set; }

    public Task<bool> CheckAvailableAsync() => Task.FromResult(true);

    public void SetUserProperty(string name, string value)
    {
        // Works with collection off too: the value is kept and goes out with later events.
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

        lock (gate)
        {
            Append(Line(DateTimeOffset.UtcNow, name, parameters));
        }
    }

    /// <summary>
    /// Written field by field: serialising an anonymous object builds its metadata through reflection on first use, which
    /// took tens of milliseconds on the main thread as the title opened.
    /// </summary>
    private string Line(DateTimeOffset time, string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds back its output until it is disposed, so this block must end before the
        // buffer is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            // A name given twice keeps its last value, as a dictionary would.
            var last = new Dictionary<string, object>();
            foreach (var parameter in parameters)
            {
                last[parameter.Name] = parameter.Value;
            }

            foreach (var (key, value) in last)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            // With no user set, this writes a JSON null and the field stays in the line.
            json.WriteString("user", UserId);
            json.WriteStartObject("properties");
            foreach (var (key, value) in properties)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan) + "\n";
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        // Common types go straight to the writer, which avoids the serialiser's metadata; others,
        // such as a decimal, are serialised by their runtime type.
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case long number:
                json.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            default:
                JsonSerializer.Serialize(json, value, value.GetType());
                break;
        }
    }

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            // The writer escapes all but ASCII, so characters count as bytes here. With 262,000
            // bytes in the file, a line of 144 still fits, while one of 145 moves the file aside
            // and starts a new one.
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
            {
                // Replaces the previous older file, whose events are then gone.
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A refusal by the disk costs this one event; the caller of Record sees no exception.
            Log.Warning($"An analytics event was dropped: {failure.Message}");
        }
    }
}
