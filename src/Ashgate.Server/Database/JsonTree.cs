using System.Text.Json;
using System.Text.Json.Nodes;
using Ashgate.Protocol;
using Ashgate.Server.Hosting;

namespace Ashgate.Server.Database;

/// <summary>Finds and replaces nodes inside one record. Paths lead through objects only; an array is a single value.</summary>
internal static class JsonTree
{
    // A record must still fit the wire's depth once it is wrapped in a request or an answer.
    private static readonly JsonSerializerOptions Stored = new() { MaxDepth = HttpJson.MaxDepth - 8 };

    /// <summary>Takes in a value from a client, whose texts the parser has not yet checked.</summary>
    public static JsonNode? From(JsonElement value) => JsonNode.Parse(ToText(value));

    public static string ToText<T>(T value)
    {
        try
        {
            return JsonSerializer.Serialize(value, Stored);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw Refusal.BadRequest($"A record has at most {Stored.MaxDepth} levels, and its texts are valid Unicode.");
        }
    }

    public static JsonNode? Find(JsonNode? node, params ReadOnlySpan<string> path) =>
        path.IsEmpty ? node : Find((node as JsonObject)?[path[0]], path[1..]);

    /// <summary>Puts a value below a node, or removes what is there for null, and gives the node that results.</summary>
    public static JsonNode? Set(JsonNode? node, ReadOnlySpan<string> path, JsonNode? value)
    {
        if (path.IsEmpty)
        {
            return value;
        }

        if (node is not JsonObject parent)
        {
            return value is null ? node : Set(new JsonObject(), path, value);
        }

        if (Set(parent[path[0]], path[1..], value) is { } child)
        {
            parent[path[0]] = child;
        }
        else
        {
            parent.Remove(path[0]);
        }

        return parent;
    }
}
