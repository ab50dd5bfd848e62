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

    private Task lastWrite = Task.CompletedTask;

    public DatabasePath Root => new(this, "");

    /// <summary>Gives the writes made on quitting a moment to arrive.</summary>
    public void Dispose() => Volatile.Read(ref lastWrite).Wait(ClosingGrace);

    internal Task<DatabaseSnapshot> ReadAsync(string key, ReadRequest request)
    {
        var caller = accounts.CurrentSession;
        var earlier = Volatile.Read(ref lastWrite);
        return requests.Run(async deadline =>
        {
            await earlier;
            return new DatabaseSnapshot(key, await accounts.PostAsync<JsonElement>(caller, Routes.Read, request, deadline));
        });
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

    private static JsonElement Parse(string json) => JsonSerializer.Deserialize<JsonElement>(json, HttpJson.Options);
}
