using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using Ashgate.Platform.Devices;
using Ashgate.Platform.Http;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Platform.Accounts;

/// <summary>
/// Signs the player up, in and out, and keeps the user between runs.
/// Tasks end on worker threads and fail with <see cref="ServerException"/>, whose code says why.
/// </summary>
public sealed class AccountClient
{
    private const string KeptSessionName = "Session";

    /// <summary>How long the answer to a sign-in sent ahead waits to be asked for.</summary>
    private static readonly TimeSpan AheadLifetime = TimeSpan.FromSeconds(30);

    private readonly ServerConnection server;
    private readonly ProtectedStorage storage;
    private readonly Lock gate = new();
    private Session? session;
    private bool keptSessionRead;
    private SentAhead? ahead;

    public AccountClient(ServerConnection server, ProtectedStorage storage)
    {
        this.server = server;
        this.storage = storage;
    }

    /// <summary>Raised after <see cref="CurrentUser"/> changed, on the thread that changed it.</summary>
    public event Action? StateChanged;

    /// <summary>The signed-in user, who may have been kept from an earlier run. The same object until the state changes.</summary>
    public AccountUser? CurrentUser => CurrentSession?.User;

    internal Session? CurrentSession
    {
        get
        {
            lock (gate)
            {
                if (!keptSessionRead && storage.Get(KeptSessionName) is { } kept)
                {
                    session = new Session(JsonSerializer.Deserialize<SessionGrant>(kept, HttpJson.Options)!);
                }

                keptSessionRead = true;
                return session;
            }
        }
    }

    /// <summary>Creates an account and signs it in.</summary>
    public Task<AccountUser> SignUpAsync(string email, string password) => OpenAsync(Routes.SignUp, new Credentials(email, password));

    /// <summary>Signs an account in, with the answer to <see cref="SignInAhead"/> when that had the same e-mail and password.</summary>
    public Task<AccountUser> SignInAsync(string email, string password)
    {
        var credentials = new Credentials(email, password);
        return TakeAhead(credentials) is { } sent
            ? OpenAsync(deadline => AnswerOfAsync(sent, deadline))
            : OpenAsync(Routes.SignIn, credentials);
    }

    /// <summary>
    /// Sends a sign-in now and keeps its answer, for a while, for the <see cref="SignInAsync"/> with the same e-mail and
    /// password that a caller knows will come: the server takes its time to check a password, and a caller that has to wait
    /// for something else first can have that done meanwhile. Until the answer is asked for nothing changes here, and an
    /// answer that nobody asks for in time is signed out on the server.
    /// </summary>
    public void SignInAhead(string email, string password)
    {
        var credentials = new Credentials(email, password);
        var sent = new SentAhead(credentials, server.Requests.Run(deadline => GrantAsync(Routes.SignIn, credentials, deadline)));
        SentAhead? dropped;
        lock (gate)
        {
            (dropped, ahead) = (ahead, sent);
        }

        Drop(dropped);
        _ = ExpireAsync(sent);
    }

    public Task<AccountUser> SignInAnonymouslyAsync() => OpenAsync(Routes.SignInAnonymously, null);

    /// <summary>The ways in which an e-mail can sign in; empty when it has no account.</summary>
    public Task<string[]> GetProvidersAsync(string email) =>
        server.CallAsync<string[]>(Routes.Providers, new ProvidersRequest(email));

    /// <summary>Forgets the user at once, and ends this device's sign-in on the server too.</summary>
    public void SignOut() => _ = SignOutAsync();

    /// <summary>As <see cref="SignOut"/>; the task ends once the server has been told, and never fails.</summary>
    public Task SignOutAsync()
    {
        var ending = CurrentSession;
        Replace(ending, null);
        return ending is null ? Task.CompletedTask : EndOnServerAsync(ending);
    }

    /// <summary>Calls a route that takes no body, as the signed-in user.</summary>
    public Task<TReply> CallAsync<TReply>(string route)
    {
        var caller = CurrentSession;
        return server.Requests.Run(deadline => PostAsync<TReply>(caller, route, null, deadline));
    }

    /// <summary>Posts with the caller's token. An expired one is renewed and the request repeated, unnoticed.</summary>
    internal async Task<TReply> PostAsync<TReply>(Session? caller, string route, object? request, CancellationToken deadline)
    {
        try
        {
            return await server.PostAsync<TReply>(route, request, caller?.Grant.AccessToken, deadline);
        }
        catch (ServerException refusal) when (refusal.Status == HttpStatusCode.Unauthorized && caller is not null)
        {
            await RenewAsync(caller, deadline);
            return await server.PostAsync<TReply>(route, request, caller.Grant.AccessToken, deadline);
        }
    }

    private Task<AccountUser> OpenAsync(string route, Credentials? credentials) =>
        OpenAsync(deadline => GrantAsync(route, credentials, deadline));

    private Task<SessionGrant> GrantAsync(string route, Credentials? credentials, CancellationToken deadline) =>
        server.PostAsync<SessionGrant>(route, credentials, null, deadline);

    private Task<AccountUser> OpenAsync(Func<CancellationToken, Task<SessionGrant>> grant) => server.Requests.Run(async deadline =>
    {
        var opened = new Session(await grant(deadline));
        Session? replaced;
        lock (gate)
        {
            replaced = CurrentSession;
            Keep(opened);
        }

        // The device holds one sign-in: the one that it gives up would otherwise stay open on the server until it lapsed.
        if (replaced is not null)
        {
            _ = EndOnServerAsync(replaced);
        }

        StateChanged?.Invoke();
        return opened.User;
    });

    /// <summary>The sign-in sent ahead for these credentials, which only this caller gets; any other is no longer wanted.</summary>
    private SentAhead? TakeAhead(Credentials credentials)
    {
        SentAhead? sent;
        lock (gate)
        {
            (sent, ahead) = (ahead, null);
        }

        if (sent is not null && sent.Credentials == credentials)
        {
            return sent;
        }

        Drop(sent);
        return null;
    }

    /// <summary>A refusal answers as it would have now; a request that never reached the server is sent again.</summary>
    private async Task<SessionGrant> AnswerOfAsync(SentAhead sent, CancellationToken deadline)
    {
        try
        {
            return await sent.Grant.WaitAsync(deadline);
        }
        catch (ServerException unreached) when (unreached.Code == AccountError.NetworkRequestFailed)
        {
            return await GrantAsync(Routes.SignIn, sent.Credentials, deadline);
        }
        catch (OperationCanceledException late) when (deadline.IsCancellationRequested)
        {
            throw new ServerException("The server could not be reached: no answer in time", null, AccountError.NetworkRequestFailed, late);
        }
    }

    private async Task ExpireAsync(SentAhead sent)
    {
        await Task.Delay(AheadLifetime).ConfigureAwait(false);
        lock (gate)
        {
            if (ahead != sent)
            {
                return;
            }

            ahead = null;
        }

        Drop(sent);
    }

    /// <summary>Signs out on the server a sign-in sent ahead that nobody took, once it has been answered.</summary>
    private void Drop(SentAhead? sent)
    {
        if (sent is not null)
        {
            _ = sent.Grant.ContinueWith(
                answered => answered.Exception is null ? EndOnServerAsync(new Session(answered.Result)) : Task.CompletedTask,
                TaskScheduler.Default);
        }
    }

    /// <summary>Ends a sign-in that the device no longer holds; never fails.</summary>
    private async Task EndOnServerAsync(Session ending)
    {
        try
        {
            // Writes made before the sign-out still land as its user, so the tokens end only after them.
            await server.Requests.WaitUntilIdleAsync(server.Requests.Timeout).ConfigureAwait(false);
            await server.CallAsync<bool>(Routes.SignOut, new RenewalRequest(ending.Grant.RenewalToken)).ConfigureAwait(false);
        }
        catch (ServerException failure)
        {
            Log.Warning($"The server did not hear of the sign-out, so the device's tokens stay good until they lapse: {failure.Message}");
        }
    }

    private async Task RenewAsync(Session caller, CancellationToken deadline)
    {
        try
        {
            var request = new RenewalRequest(caller.Grant.RenewalToken);
            caller.Grant = await server.PostAsync<SessionGrant>(Routes.Renew, request, null, deadline);
            Replace(caller, caller);
        }
        catch (ServerException refusal) when (refusal.Code == AccountError.RequiresRecentLogin)
        {
            Replace(caller, null);
            throw;
        }
    }

    // A late answer about an earlier user must not touch the one who has signed in since.
    private void Replace(Session? expected, Session? next)
    {
        lock (gate)
        {
            if (session != expected)
            {
                return;
            }

            Keep(next);
        }

        if (next != expected)
        {
            StateChanged?.Invoke();
        }
    }

    private void Keep(Session? next)
    {
        session = next;
        keptSessionRead = true;
        try
        {
            storage.Set(KeptSessionName, next is null ? null : JsonSerializer.Serialize(next.Grant, HttpJson.Options));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException)
        {
            // The server has accepted the user, so a full disk must not turn that into a failed sign-in.
            Log.Warning($"The state of the sign-in could not be kept for the next run: {failure.Message}");
        }
    }

    private sealed record SentAhead(Credentials Credentials, Task<SessionGrant> Grant);
}
