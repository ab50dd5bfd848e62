using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Ashgate.Platform.Accounts;
using Ashgate.Platform.Http;
using Ashgate.Protocol;
using Ashgate.Protocol.Database;

namespace Ashgate.Platform.Database;

/// <summary>
/// The server's JSON database. Writes apply in the order of the calls, as the user who was signed in at the call,
/// and a read sees every earlier write. Tasks end on worker threads and fail with <see cref="ServerException"/>.
/// </summary>
public sealed class DatabaseClient(RequestTracker requests, AccountClient accounts) : IDisposable
{
    private static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(3);

    /// <summary>How long the answer to a read made ahead is kept for the read that it stands for.</summary>
    private static readonly TimeSpan AheadLifetime = TimeSpan.FromSeconds(10);

    private readonly Lock gate = new();
    private readonly Dictionary<string, ReadMadeAhead> readsAhead = [];
    private Task lastWrite = Task.CompletedTask;

    public DatabasePath Root => new(this, "");

    /// <summary>Gives the writes made on quitting a moment to arrive.</summary>
    public void Dispose() => Volatile.Read(ref lastWrite).Wait(ClosingGrace);

    /// <summary>
    /// Reads whole nodes now, one after the other, as the signed-in user, and keeps each answer for the next read of the same
    /// node, which then asks nothing: only while the same user asks, no write has been made since, and the answer is fresh.
    /// </summary>
    /// <returns>The answers, in the order of the nodes, for a caller that prepares what it will do with them; none when no
    /// user is signed in.</returns>
    public Task<DatabaseSnapshot[]> ReadAhead(params IReadOnlyList<DatabasePath> nodes)
    {
        if (accounts.CurrentSession is not { } caller)
        {
            return Task.FromResult<DatabaseSnapshot[]>([]);
        }

        var earlier = Volatile.Read(ref lastWrite);
        var answers = nodes
            .Select(_ => new TaskCompletionSource<DatabaseSnapshot>(TaskCreationOptions.RunContinuationsAsynchronously))
            .ToArray();
        lock (gate)
        {
            foreach (var (node, answer) in nodes.Zip(answers))
            {
                readsAhead[node.Path] = new ReadMadeAhead(caller.User.Id, earlier, answer.Task, Stopwatch.GetTimestamp());
            }
        }

        _ = requests.Run(async deadline =>
        {
            foreach (var (node, answer) in nodes.Zip(answers))
            {
                try
                {
                    answer.SetResult(await ReadAsync(caller, earlier, node.Key, new ReadRequest(node.Path), deadline));
                }
                catch (Exception failure)
                {
                    answer.SetException(failure);
                }
            }

            return answers.Length;
        });
        return Task.WhenAll(answers.Select(answer => answer.Task));
    }

    internal Task<DatabaseSnapshot> ReadAsync(string key, ReadRequest request) =>
        TakeAhead(request) is { } ahead ? AnswerOfAsync(ahead, key, request) : ReadNowAsync(key, request);

    private Task<DatabaseSnapshot> ReadNowAsync(string key, ReadRequest request)
    {
        var caller = accounts.CurrentSession;
        var earlier = Volatile.Read(ref lastWrite);
        return requests.Run(deadline => ReadAsync(caller, earlier, key, request, deadline));
    }

    private async Task<DatabaseSnapshot> ReadAsync(
        Session? caller, Task earlier, string key, ReadRequest request, CancellationToken deadline)
    {
        await earlier;
        return new DatabaseSnapshot(key, await accounts.PostAsync<JsonElement>(caller, Routes.Read, request, deadline));
    }

    internal Task WriteAsync(IReadOnlyList<(string Path, string Json)> changes)
    {
        var caller = accounts.CurrentSession;
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var earlier = Interlocked.Exchange(ref lastWrite, ended.Task);
        return requests.Run(async deadline =>
        {
            try
            {
                await earlier;
                var request = new WriteRequest([.. changes.Select(change => new Change(change.Path, Parse(change.Json)))]);
                return await accounts.PostAsync<WriteReply>(caller, Routes.Write, request, deadline);
            }
            catch (Exception cause) when (cause is JsonException or InvalidOperationException)
            {
                throw new ServerException("The value is not JSON, or is nested too deeply.", HttpStatusCode.BadRequest, null, cause);
            }
            finally
            {
                ended.SetResult();
            }
        });
    }

    private Task<DatabaseSnapshot>? TakeAhead(ReadRequest request)
    {
        if (request is not { OrderBy: null, EqualTo: null, Last: null })
        {
            return null;
        }

        lock (gate)
        {
            return readsAhead.Remove(request.Path, out var ahead)
                && ahead.UserId == accounts.CurrentUser?.Id
                && ahead.WritesBefore == Volatile.Read(ref lastWrite)
                && Stopwatch.GetElapsedTime(ahead.Made) < AheadLifetime
                    ? ahead.Read
                    : null;
        }
    }

    /// <summary>A read made ahead that failed is made again, since its failure may have been of a moment that has passed.</summary>
    private async Task<DatabaseSnapshot> AnswerOfAsync(Task<DatabaseSnapshot> ahead, string key, ReadRequest request)
    {
        try
        {
            return await ahead.ConfigureAwait(false);
        }
        catch (ServerException)
        {
            return await ReadNowAsync(key, request).ConfigureAwait(false);
        }
    }

    private static JsonElement Parse(string json) => JsonSerializer.Deserialize<JsonElement>(json, HttpJson.Options);

    private sealed record ReadMadeAhead(string UserId, Task WritesBefore, Task<DatabaseSnapshot> Read, long Made);
}
