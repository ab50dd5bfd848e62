using System.Text.Json;

namespace Ashgate.Platform.Database;

/// <summary>A node as it was read. One that does not exist has no JSON, no text and no children.</summary>
public sealed class DatabaseSnapshot(string key, JsonElement value)
{
    public string Key => key;

    public bool Exists => value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public string? Json => Exists ? value.GetRawText() : null;

    /// <summary>A string without its quotes; any other value as its JSON.</summary>
    public string? Text => value.ValueKind == JsonValueKind.String ? value.GetString() : Json;

    /// <summary>The members of an object, in the order of the query.</summary>
    public IReadOnlyList<DatabaseSnapshot> Children =>
        field ??= value.ValueKind == JsonValueKind.Object
            ? [.. value.EnumerateObject().Select(member => new DatabaseSnapshot(member.Name, member.Value))]
            : [];

    public DatabaseSnapshot this[string child] =>
        new(child, value.ValueKind == JsonValueKind.Object && value.TryGetProperty(child, out var found) ? found : default);
}
