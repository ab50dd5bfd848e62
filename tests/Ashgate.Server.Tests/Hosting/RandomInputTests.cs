/*
 * Feeds damaged input to a running server and then checks that an ordinary player is still served.
 * One test posts broken JSON bodies through HttpClient, the other writes broken HTTP text straight
 * to a TCP socket. Both get their bytes from Mangle, which swaps marked values for Splices, may
 * overwrite a byte and may cut off the end. Its choices come from one generator with a fixed seed,
 * and xUnit builds a new instance per test, so neither test shifts the other's sequence.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;
using Ashgate.Server.Tests.Support;

namespace Ashgate.Server.Tests.Hosting;

public sealed class RandomInputTests : ServerTest
{
    /// <summary>
    /// Entries go in as raw text, so the JSON strings among them bring their own quotes. They
    /// include numbers too big for an int or a double and escapes of half a surrogate pair.
    /// </summary>
    private static readonly string[] Splices =
    [
        "null", "true", "[]", "{}", "[null]", "-1", "1e999", "99999999999", "\"\"", "\"\\u0000\"", "\"\\udc00\"", "\"/\"",
        "\"a\\ud800@b.c\"", "{\"\\ud800\":0}", "{\"a\":1,\"a\":2}", "\"LeaderBoard\"", "\"Score\"", new('[', 100),
    ];

    private readonly Random random = new(20_517);

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Mangled_requests_get_a_reason_and_leave_the_server_serving(SqlEngine engine)
    {
        await StartAsync(engine);
        var bystander = await SignUpAsync("ada");
        await bystander.Record.SetValueAsync("untouched");
        var grant = await Connect().Server.CallAsync<SessionGrant>(Routes.SignInAnonymously);
        using var http = new HttpClient { BaseAddress = Server.Address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", grant.AccessToken);

        // A bar stands on both sides of each value that may be swapped.
        (string Route, string Body)[] samples =
        [
            (Routes.SignUp, """{"email":|"bob@example.org"|,"password":|"long enough"|}"""),
            (Routes.SignIn, """{"email":|"bob@example.org"|,"password":|"long enough"|}"""),
            (Routes.Providers, """{"email":|"bob@example.org"|}"""),
            (Routes.Renew, """{"renewalToken":|"AAAA"|}"""),
            (Routes.Read, """{"path":|"users"|,"orderBy":|"name"|,"equalTo":|"Bob"|,"last":|5|}"""),
            (Routes.Write, """{"changes":|[]|}"""),
            (Routes.Write, $$$"""{"changes":[{"path":|"users/{{{grant.User.Id}}}"|,"value":{"name":|"Bob"|,"Score":|1|}}]}"""),
        ];
        // Seven samples share the 1400 rounds, so each is mangled 200 times.
        for (var round = 0; round < 1400; round++)
        {
            var (route, sample) = samples[round % samples.Length];
            var body = Mangle(sample);
            using var content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
            using var response = await http.PostAsync(route, content);
            // Success and refusal both pass. Latin1 maps each byte to one character, so the
            // failure text shows even a body that is not valid UTF-8.
            Assert.True(response.StatusCode < HttpStatusCode.InternalServerError, $"{route} {Encoding.Latin1.GetString(body)}");
            if (!response.IsSuccessStatusCode)
            {
                Assert.NotEmpty((await response.Content.ReadFromJsonAsync<ErrorReply>())!.Message);
            }
        }

        Assert.Equal("untouched", (await bystander.Record.ReadAsync()).Text);
    }

    [Fact]
    public async Task Mangled_and_cut_off_http_leaves_the_server_serving()
    {
        await StartAsync();
        for (var round = 0; round < 300; round++)
        {
            using var client = new TcpClient();
            await client.ConnectAsync(IPAddress.Loopback, Server.Address.Port);
            // The length promises 50 bytes but only a brace follows, and the client closes without
            // reading a reply.
            var request = $"POST {Routes.SignIn} HTTP/1.1\r\nHost: a\r\nAuthorization: Bearer |AAAA|\r\nContent-Length: |50|\r\n\r\n{{";
            await client.GetStream().WriteAsync(Mangle(request));
        }

        Assert.False((await (await SignUpAsync("ada")).Record.ReadAsync()).Exists);
    }

    private byte[] Mangle(string sample)
    {
        // Splitting at the bars puts the markable values at odd indexes: "a|b|c" gives a, b, c,
        // and only b, at index 1, may be swapped.
        var pieces = sample.Split('|').Select((piece, index) =>
            index % 2 == 1 && random.Next(3) == 0 ? Splices[random.Next(Splices.Length)] : piece);
        var bytes = Encoding.UTF8.GetBytes(string.Concat(pieces));
        if (random.Next(3) == 0)
        {
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        }

        // One time in eight the end is cut off, and the cut may leave no bytes.
        return random.Next(8) == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
    }
}
