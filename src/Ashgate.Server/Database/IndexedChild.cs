using System.Text.Json;
using System.Text.Json.Nodes;
using Ashgate.Server.Hosting;

namespace Ashgate.Server.Database;

/// <summary>A child of a record that is copied into an indexed column, and so the only kind that a query may order by.</summary>
internal sealed record IndexedChild(string Name, string Column, JsonValueKind Kind)
{
    private const int MaxTextLength = 256;

    public static IReadOnlyList<IndexedChild> All { get; } =
    [
        new("name", "name", JsonValueKind.String),
        new("IDUser", "id_user", JsonValueKind.String),
        new("Score", "score", JsonValueKind.Number),
    ];

    public static IndexedChild Named(string name) =>
        All.FirstOrDefault(child => child.Name == name)
        ?? throw Refusal.BadRequest($"A query orders by one of: {string.Join(", ", All.Select(child => child.Name))}.");

    /// <summary>What the column holds for a value; null for one of another kind, which no query finds.</summary>
    public object? ColumnValue(JsonNode? value)
    {
        if (value?.GetValueKind() != Kind)
        {
            return null;
        }

        if (Kind == JsonValueKind.Number)
        {
            return value.AsValue().TryGetValue(out double number) && double.IsFinite(number)
                ? number
                : throw Refusal.BadRequest($"\"{Name}\" is out of range.");
        }

        var text = value.GetValue<string>();
        return text.Length <= MaxTextLength && !text.Contains('\0')
            ? text
            : throw Refusal.BadRequest($"\"{Name}\" has at most {MaxTextLength} characters, and no null character.");
    }
}
