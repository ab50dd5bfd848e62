/*
 * Answers reads and writes on a tree that is stored as one row per collection and owner. A read
 * takes one of three ways by its path: a group's name gathers its collections, a collection alone
 * runs a query, and a path with an owner loads one record and picks a node from it. A write checks
 * its changes first, then patches and saves the records they touch within one call to the store.
 */
using System.Text.Json.Nodes;
using Ashgate.Protocol.Database;
using Ashgate.Server.Hosting;
using Ashgate.Server.Storage;
using Dapper;

namespace Ashgate.Server.Database;

/// <summary>One JSON tree over the records table, and who may read and write which of its nodes.</summary>
internal sealed class JsonDatabase(SqlStore store)
{
    public const int MaxRecordsPerAnswer = 100;
    public const int MaxChangesPerWrite = 64;

    public async Task<JsonNode?> ReadAsync(string user, ReadRequest request)
    {
        var isQuery = request is not { OrderBy: null, EqualTo: null, Last: null };
        // The path "a" gathers collections of exactly two segments, such as "a/b" and "a/c".
        var grouped = Collection.All.Where(collection => collection.Segments is [var group, _] && group == request.Path).ToList();
        if (grouped.Count > 0 && !isQuery)
        {
            return await ReadGroupAsync(user, grouped);
        }

        var (collection, owner, inside) = NodePath.Parse(request.Path);
        // Without an owner in the path, owner is null and never equals the user, so this also
        // refuses a query over a whole private table.
        if (!collection.IsPublic && owner != user)
        {
            throw Refusal.Forbidden($"A record of \"{collection.Path}\" is its owner's alone.");
        }

        if (owner is null)
        {
            return await QueryAsync(collection, request);
        }

        return isQuery
            ? throw Refusal.BadRequest("A query runs over a whole table.")
            : JsonTree.Find(await store.ReadAsync(connection => RecordTable.LoadAsync(connection, collection, owner)), inside);
    }

    public Task<WriteReply> WriteAsync(string user, WriteRequest request, CancellationToken abandoned)
    {
        if (request.Changes.Count > MaxChangesPerWrite || request.Changes.Any(change => change is null))
        {
            throw Refusal.BadRequest($"A write is a list of at most {MaxChangesPerWrite} changes.");
        }

        // ToList parses every change here, so one bad path or value refuses the whole write before
        // the store is touched.
        var changes = request.Changes
            .Select(change => (Path: NodePath.Parse(change.Path), Value: JsonTree.From(change.Value)))
            .ToList();
        // A path that ends at the collection has a null owner and is refused too, so no write
        // replaces a whole table.
        if (changes.Any(change => change.Path.Owner != user))
        {
            throw Refusal.Forbidden("A user writes only under their own id.");
        }

        return store.WriteAsync(
            async connection =>
            {
                // Locks the user's row, so that two servers cannot both patch the same old copy of a record.
                await connection.ExecuteAsync("UPDATE accounts SET failures = failures WHERE id = @user", new { user });
                foreach (var patches in changes.GroupBy(change => change.Path.Collection))
                {
                    var old = await RecordTable.LoadAsync(connection, patches.Key, user);
                    // Patches apply in the order of the request, each to the result of the one
                    // before. A null result makes SaveAsync delete the row.
                    var record = patches.Aggregate(old, (node, patch) => JsonTree.Set(node, patch.Path.Inside, patch.Value));
                    await RecordTable.SaveAsync(connection, patches.Key, user, record);
                }

                return new WriteReply(changes.Count);
            },
            abandoned);
    }

    private async Task<JsonNode?> ReadGroupAsync(string user, List<Collection> collections)
    {
        JsonNode? group = null;
        foreach (var collection in collections)
        {
            // Going through ReadAsync repeats the owner check, so one private collection in the
            // group refuses the whole read. An empty collection gives null, which Set leaves out.
            var records = await ReadAsync(user, new ReadRequest(collection.Path));
            group = JsonTree.Set(group, collection.Segments.AsSpan(1), records);
        }

        return group;
    }

    private async Task<JsonNode?> QueryAsync(Collection collection, ReadRequest request)
    {
        var count = request.Last ?? MaxRecordsPerAnswer;
        if (count is < 1 or > MaxRecordsPerAnswer)
        {
            throw Refusal.BadRequest($"A query asks for 1 to {MaxRecordsPerAnswer} records.");
        }

        var child = request.OrderBy is null ? null : IndexedChild.Named(request.OrderBy);
        // EqualTo without OrderBy has no child, and a value of the wrong kind gives a null column
        // value; both end in the refusal.
        var equalTo = request.EqualTo is { } value
            ? child?.ColumnValue(JsonTree.From(value)) ?? throw Refusal.BadRequest("The value does not suit the child to order by.")
            : null;
        return await store.ReadAsync(connection => RecordTable.QueryAsync(connection, collection, child, equalTo, count));
    }
}
