using System.Text;

namespace Ashgate.Platform.Http;

/// <summary>
/// Plain HTTP for the game. An address that starts with "/" lies on the game's server.
/// The tasks never fail, so a routine can poll them and read the result.
/// </summary>
public sealed class WebRequests(ServerConnection server)
{
    public Task<WebReply> GetAsync(string url) => SendAsync(HttpMethod.Get, url, null);

    public Task<WebReply> PostFormAsync(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        SendAsync(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    private Task<WebReply> SendAsync(HttpMethod method, string url, HttpContent? content) => server.Requests.Run(async deadline =>
    {
        try
        {
            using var message = new HttpRequestMessage(method, url) { Content = content };
            using var response = await server.SendAsync(message, deadline);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(CancellationToken.None));
            return new WebReply(response.StatusCode, text, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure) when (failure is ServerException or UriFormatException)
        {
            return new WebReply(null, "", failure.Message);
        }
    });
}
