using System.Net;
using System.Net.Http.Headers;
using System.Net.NetworkInformation;
using System.Text.Json;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Platform.Http;

/// <summary>JSON calls to the game's server, which may still be starting. Each fails with <see cref="ServerException"/>.</summary>
public sealed class ServerConnection(Task<Uri> address, TimeSpan? timeout = null) : IDisposable
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    // No redirects: they would carry a password to wherever the answer points.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new DirectLoopbackProxy() })
    {
        MaxResponseContentBufferSize = HttpJson.MaxReplyBytes,
    };

    public Task<Uri> Address => address;

    public RequestTracker Requests { get; } = new(timeout ?? DefaultTimeout);

    /// <summary>Whether a network that could lead to the server is up. A server on this machine needs none.</summary>
    public bool IsNetworkReachable =>
        !address.IsCompletedSuccessfully || address.Result.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Ends with true once the server's address is known, and with false when the embedded server failed to start.</summary>
    public Task<bool> CheckAvailableAsync() =>
        Requests.Run(_ => address.ContinueWith(started => started.IsCompletedSuccessfully, TaskScheduler.Default));

    /// <summary>Calls a route that needs no sign-in; a null request has no body.</summary>
    public Task<TReply> CallAsync<TReply>(string route, object? request = null) =>
        Requests.Run(deadline => PostAsync<TReply>(route, request, null, deadline));

    public void Dispose() => http.Dispose();

    internal async Task<TReply> PostAsync<TReply>(string route, object? request, string? token, CancellationToken deadline)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, route);
        message.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        if (request is not null)
        {
            message.Content = JsonBody(request);
        }

        using var response = await SendAsync(message, deadline);
        var body = await response.Content.ReadAsByteArrayAsync(CancellationToken.None);
        if (response.IsSuccessStatusCode && TryParse<TReply>(body) is (true, { } reply))
        {
            return reply;
        }

        var error = TryParse<ErrorReply>(body).Value;
        var text = error?.Message ?? $"The server's answer ({(int)response.StatusCode}) could not be read.";
        throw new ServerException(text, response.StatusCode, error?.Code);
    }

    /// <summary>Sends a message, to the game's server when its address is relative, and buffers the whole answer.</summary>
    internal async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken deadline)
    {
        try
        {
            if (message.RequestUri is { IsAbsoluteUri: false } relative)
            {
                message.RequestUri = new Uri(await address.WaitAsync(deadline), relative);
            }

            return await http.SendAsync(message, deadline);
        }
        catch (Exception cause)
        {
            var reason = cause is OperationCanceledException ? "no answer in time" : cause.Message;
            throw new ServerException($"The server could not be reached: {reason}", null, AccountError.NetworkRequestFailed, cause);
        }
    }

    // The size is checked here too: the server hangs up on an oversized body, which would read as a network fault.
    private static ByteArrayContent JsonBody(object request)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(request, HttpJson.Options);
        return bytes.Length <= HttpJson.MaxRequestBytes
            ? new ByteArrayContent(bytes) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } }
            : throw new ServerException("The request is too large.", HttpStatusCode.RequestEntityTooLarge, null);
    }

    private static (bool Parsed, T? Value) TryParse<T>(byte[] body)
    {
        try
        {
            return (true, JsonSerializer.Deserialize<T>(body, HttpJson.Options));
        }
        catch (JsonException)
        {
            return (false, default);
        }
    }
}
