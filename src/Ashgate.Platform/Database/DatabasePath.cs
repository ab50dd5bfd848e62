using System.Text.Json;
using Ashgate.Protocol.Database;

namespace Ashgate.Platform.Database;

/// <summary>A place in the database: <c>root["users"][id].ReadAsync()</c>.</summary>
public sealed class DatabasePath
{
    private readonly DatabaseClient client;

    internal DatabasePath(DatabaseClient client, string path)
    {
        this.client = client;
        Path = path;
    }

    public string Path { get; }

    /// <summary>The last segment of the path.</summary>
    public string Key => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Makes the serialiser's view of the values that a node is set to, which takes a while at its first use, such as a
    /// player's status written as the menu is made. Safe on any thread.
    /// </summary>
    public static void Prepare()
    {
        foreach (var type in (Type[])[typeof(object), typeof(string), typeof(int), typeof(long), typeof(double), typeof(bool)])
            JsonSerializerOptions.Default.GetTypeInfo(type);
    }

    /// <summary>A child, or with "a/b" a descendant.</summary>
    public DatabasePath this[string child] => new(client, Path.Length == 0 ? child : $"{Path}/{child}");

    /// <summary>A child under a new unique key; keys sort by the millisecond in which they were made.</summary>
    public DatabasePath NewChild() => this[Guid.CreateVersion7().ToString("N")];

    /// <summary>Replaces the node. The task ends once the server has the change on disk.</summary>
    public Task SetJsonAsync(string json) => client.WriteAsync([(Path, json)]);

    /// <summary>Replaces the node with a text, number, truth value or dictionary; null removes it.</summary>
    public Task SetValueAsync(object? value) => SetJsonAsync(JsonSerializer.Serialize(value));

    /// <summary>Sets several descendants, all or none, and leaves the others as they are.</summary>
    public Task UpdateAsync(IReadOnlyDictionary<string, object?> children) =>
        client.WriteAsync([.. children.Select(child => (this[child.Key].Path, JsonSerializer.Serialize(child.Value)))]);

    /// <summary>Reads the node once. A whole table answers with a hundred of its records at most.</summary>
    public Task<DatabaseSnapshot> ReadAsync() => client.ReadAsync(Key, new ReadRequest(Path));

    /// <summary>Reads the records of a table whose child "name", "IDUser" or "Score" equals a value.</summary>
    public Task<DatabaseSnapshot> ReadEqualAsync(string orderBy, object value) =>
        client.ReadAsync(Key, new ReadRequest(Path, orderBy, EqualTo: JsonSerializer.SerializeToElement(value)));

    /// <summary>Reads the last records of a table in the order of their child "name", "IDUser" or "Score", rising.</summary>
    public Task<DatabaseSnapshot> ReadLastAsync(string orderBy, int count) =>
        client.ReadAsync(Key, new ReadRequest(Path, orderBy, Last: count));
}
