using System.Data.Common;
using System.Text.Json.Nodes;
using Ashgate.Protocol;
using Ashgate.Server.Hosting;
using Dapper;

namespace Ashgate.Server.Database;

/// <summary>The SQL of the records table. Column names come from <see cref="IndexedChild"/>, and every value is a parameter.</summary>
internal static class RecordTable
{
    private const string OneRecord = "collection = @Path AND owner = @owner";

    // Half of what a client accepts, which leaves room for the record that crosses the line.
    private const int MaxAnswerBytes = HttpJson.MaxReplyBytes / 2;

    public static async Task<JsonNode?> LoadAsync(DbConnection connection, Collection collection, string owner) =>
        await connection.ExecuteScalarAsync<string>($"SELECT body FROM records WHERE {OneRecord}", new { collection.Path, owner })
            is { } body ? JsonNode.Parse(body) : null;

    /// <summary>Replaces a record; null deletes it.</summary>
    public static Task SaveAsync(DbConnection connection, Collection collection, string owner, JsonNode? record)
    {
        if (record is null)
        {
            return connection.ExecuteAsync($"DELETE FROM records WHERE {OneRecord}", new { collection.Path, owner });
        }

        // The text is escaped to ASCII, so its length is its size.
        var body = JsonTree.ToText(record);
        if (body.Length > collection.MaxRecordBytes)
        {
            var reason = $"A record of \"{collection.Path}\" has at most {collection.MaxRecordBytes} bytes.";
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, reason);
        }

        var row = new DynamicParameters(new { collection.Path, owner, body });
        foreach (var child in IndexedChild.All)
        {
            row.Add(child.Column, child.ColumnValue(JsonTree.Find(record, child.Name)));
        }

        const string Upsert = """
            INSERT INTO records (collection, owner, name, id_user, score, body)
            VALUES (@Path, @owner, @name, @id_user, @score, @body)
            ON CONFLICT (collection, owner) DO UPDATE
            SET name = excluded.name, id_user = excluded.id_user, score = excluded.score, body = excluded.body
            """;
        return connection.ExecuteAsync(Upsert, row);
    }

    /// <summary>The last records in the order of a child, or of their keys, as members in rising order; null for none.</summary>
    public static async Task<JsonNode?> QueryAsync(
        DbConnection connection, Collection collection, IndexedChild? child, object? equalTo, int count)
    {
        var rows = connection.QueryUnbufferedAsync<(string Owner, string Body)>(
            QuerySql(child, equalTo is not null), new { collection.Path, equalTo, count });
        var members = new JsonObject();
        var bytes = 0;
        await foreach (var (owner, body) in rows)
        {
            members.Insert(0, owner, JsonNode.Parse(body));
            bytes += body.Length;
            if (bytes > MaxAnswerBytes)
            {
                break;
            }
        }

        return members.Count > 0 ? members : null;
    }

    public static string QuerySql(IndexedChild? child, bool equal)
    {
        var filter = child is null ? "" : $"AND {child.Column} {(equal ? "= @equalTo" : "IS NOT NULL")}";
        var order = child is null ? "" : $"{child.Column} DESC,";
        return $"SELECT owner, body FROM records WHERE collection = @Path {filter} ORDER BY {order} owner DESC LIMIT @count";
    }
}
