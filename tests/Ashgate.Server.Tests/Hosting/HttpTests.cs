/*
 * Checks the public pages and how the client behaves when a server is missing, silent or still
 * starting. WebRequests fetches pages over a ServerConnection, whose Requests counts what is in
 * flight and lets a test wait until nothing is. Failures are expected as results or typed
 * refusals, not as hanging calls.
 */
using System.Net;
using System.Net.Sockets;
using Ashgate.Platform.Http;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;
using Ashgate.Server.Hosting;
using Ashgate.Server.Tests.Support;

namespace Ashgate.Server.Tests.Hosting;

public sealed class HttpTests : ServerTest
{
    [Fact]
    public async Task Anyone_reads_the_version_and_the_region()
    {
        await StartAsync(adjust: options => options with { Version = "2.5b" });
        var web = new WebRequests(Connect().Server);

        Assert.Equal(new WebReply(HttpStatusCode.OK, "2.5b", null), await web.GetAsync("/QZR/versionApk.txt"));
        // The country depends on the locale of the machine that runs the test, so any two capital
        // letters will do.
        Assert.Matches("\"countryCode\":\"[A-Z]{2}\",\"latitude\":\"0\",\"longitude\":\"0\",", (await web.GetAsync("/json.gp")).Text);

        var missing = await web.PostFormAsync($"{Server.Address}nowhere", [new("a", "b")]);
        // An answer of 404 sets Error but is no network error, since the server was reached.
        Assert.False(missing.IsNetworkError);
        Assert.NotNull(missing.Error);
        Assert.Contains("Not Found", missing.Text);
    }

    /// <summary>
    /// A missing locale is skipped, "pt_BR" wins by coming first, and neither "C.UTF-8" nor the
    /// numeric region of "es_419" names a country, which leaves XX.
    /// </summary>
    [Theory]
    [InlineData("AT", null, "de_AT.UTF-8")]
    [InlineData("BR", "pt_BR", "en_US")]
    [InlineData("XX", "C.UTF-8", "es_419")]
    public void The_region_comes_from_the_first_locale_that_names_one(string country, string? first, string second) =>
        Assert.Equal(country, PublicInfo.CountryOf([first, second]));

    [Fact]
    public void Only_plain_http_to_another_machine_logs_a_warning()
    {
        var (log, before) = (new TestLog(), Engine.Log.Sink);
        // The sink is shared by the whole process, so the earlier one is put back before the
        // assertion, which may throw.
        Engine.Log.Sink = log;
        // An address without a scheme and plain http to this machine stay silent; only the last
        // one warns.
        Array.ForEach(["safe.example", "http://localhost:5000", "http://open.example"], text => ServerAddress.Parse(text));
        Engine.Log.Sink = before;

        Assert.Contains("open.example", Assert.Single(log.Lines).Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_server_that_is_gone_or_silent_gives_failed_results(bool listens)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // The bound socket reserves a port. Without Listen, connections are refused; with it, the
        // system completes them but nobody answers, so only the 200 ms timeout ends the request.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (listens)
        {
            socket.Listen();
        }

        var player = Connect(new Uri($"http://{socket.LocalEndPoint}"), timeout: TimeSpan.FromMilliseconds(200));
        var page = new WebRequests(player.Server).GetAsync(Routes.Version);
        Task[] requests = [player.Root["a"].SetValueAsync(1), player.Root["a"].ReadAsync(), player.Accounts.SignInAnonymouslyAsync()];

        // This wait blocks the thread, so the requests have to finish without it.
        Assert.True(player.Server.Requests.WaitUntilIdle(TimeSpan.FromMinutes(1)));
        Assert.True((await page).IsNetworkError);
        foreach (var request in requests)
        {
            Assert.Equal(AccountError.NetworkRequestFailed, (await RefusedAsync(request)).Code);
        }
    }

    [Fact]
    public async Task Requests_wait_for_a_server_that_is_starting_and_count_as_in_flight()
    {
        var address = new TaskCompletionSource<Uri>();
        using var connection = new ServerConnection(address.Task);
        var version = new WebRequests(connection).GetAsync(Routes.Version);
        var available = connection.CheckAvailableAsync();
        // The address is not known yet, but both requests already count, so waiting for idle would
        // not miss them.
        Assert.Equal(2, connection.Requests.InFlight);

        address.SetResult((await StartAsync()).Address);

        Assert.Equal(GameVersion.Current, (await version).Text);
        Assert.True(await available);
        // A server that failed to start makes the check answer false instead of throwing.
        using var broken = new ServerConnection(Task.FromException<Uri>(new IOException()));
        Assert.False(await broken.CheckAvailableAsync());
    }
}
