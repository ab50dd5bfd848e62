/*
 * Drives sign-up, sign-in, renewal and sign-out against a running server, with client profiles on
 * disk and a clock that the tests move to make tokens expire. The tests start a server first, then
 * either use a TestPlayer, whose client stores and renews tokens by itself, or call the account
 * routes directly to hold the raw tokens. ReadWithAsync presents such a raw token without the
 * client, so that a refusal shows as a status code instead of being hidden by a renewal.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Ashgate.Platform.Devices;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;
using Ashgate.Protocol.Database;
using Ashgate.Server.Accounts;
using Ashgate.Server.Tests.Support;

namespace Ashgate.Server.Tests.Accounts;

public sealed class TokenTests : ServerTest
{
    /// <summary>
    /// The address has to be the one that SignUpAsync("ada") registers, because a test signs in
    /// with these credentials after that call.
    /// </summary>
    private static readonly Credentials Ada = new("ada@example.org", TestPlayer.Password);

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task The_user_is_kept_across_restarts_of_both_sides_until_signing_out(SqlEngine engine)
    {
        await StartAsync(engine);
        var first = await SignUpAsync("ada");
        await first.Record.SetValueAsync("saved");
        await StopAsync();
        await StartAsync(engine);

        // This client gets the old profile folder and no sign-in, so its user can only come from
        // what the first client stored there.
        var second = Connect(profile: first.Profile);
        Assert.Equal("saved", (await second.Record.ReadAsync()).Text);
        second.Accounts.SignOut();
        // A third client on the same profile shows that signing out also removed the stored
        // session, not just the one in memory.
        Assert.Null(Connect(profile: first.Profile).Accounts.CurrentUser);
    }

    [Fact]
    public async Task A_profile_that_cannot_be_written_does_not_fail_the_sign_in()
    {
        await StartAsync();
        var player = Connect();
        // A file at the profile's path keeps a folder from being made there, so the session cannot
        // be stored and has to live in memory.
        await File.WriteAllTextAsync(player.Profile, "a file where the folder should be");
        var changes = 0;
        player.Accounts.StateChanged += () => changes++;

        await player.Accounts.SignInAnonymouslyAsync();
        await player.Record.SetValueAsync("saved");

        // The count of 1 means that the sign-in was announced once although storing it failed.
        Assert.Equal(("saved", 1), ((await player.Record.ReadAsync()).Text, changes));
    }

    [Fact]
    public async Task Tokens_renew_unnoticed_and_a_long_absence_signs_out()
    {
        await StartAsync();
        var player = await SignUpAsync("ada");
        var record = player.Record;
        var changes = 0;
        player.Accounts.StateChanged += () => changes++;

        // Two absences of 20 days add up to 40, yet the session lives on because the write between
        // them extended it. The later 31 days pass without any use and end it.
        Clock.Advance(TimeSpan.FromDays(20));
        await record.SetValueAsync(1);
        Clock.Advance(TimeSpan.FromDays(20));
        // Reading through a new client at day 40 shows that the profile still holds a usable
        // session after a renewal.
        Assert.Equal("1", (await Connect(profile: player.Profile).Record.ReadAsync()).Text);
        Assert.Equal(0, changes);

        Clock.Advance(TimeSpan.FromDays(31));
        // The refused read is what signs the user out: nothing calls SignOut here, yet CurrentUser
        // becomes null and StateChanged is raised once.
        Assert.Equal(AccountError.RequiresRecentLogin, (await RefusedAsync(record.ReadAsync())).Code);
        Assert.Null(player.Accounts.CurrentUser);
        Assert.Equal(1, changes);
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Signing_out_ends_the_tokens_of_that_device_alone(SqlEngine engine)
    {
        await StartAsync(engine);
        var device = await SignUpAsync("ada");
        var other = Connect();
        await other.Accounts.SignInAsync(Ada.Email, Ada.Password);
        // The grant is copied out of the device's profile before signing out, since the client
        // forgets it then and the server's refusal could not be tested.
        var kept = JsonSerializer.Deserialize<SessionGrant>(new ProtectedStorage(device.Profile).Get("Session")!, HttpJson.Options)!;

        await device.Accounts.SignOutAsync();

        Assert.Equal(HttpStatusCode.Unauthorized, await ReadWithAsync(kept.AccessToken));
        var renewal = Connect().Server.CallAsync<SessionGrant>(Routes.Renew, new RenewalRequest(kept.RenewalToken));
        Assert.Equal(AccountError.RequiresRecentLogin, (await RefusedAsync(renewal)).Code);
        await other.Record.SetValueAsync("still signed in");
        // Two hours outlast an access token, so this read works only if the other device's renewal
        // token is still accepted.
        Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal("\"still signed in\"", (await other.Record.ReadAsync()).Json);
    }

    [Fact]
    public async Task A_device_signed_in_too_often_is_signed_out_at_last()
    {
        await StartAsync();
        var first = await Connect().Server.CallAsync<SessionGrant>(Routes.SignUp, Ada);
        // The sign-up made one session and the loop adds MostPerAccount more, one above the limit.
        // The first token is checked before each sign-in, so it must last until the final one
        // pushes it out.
        for (var n = 0; n < SessionStore.MostPerAccount; n++)
        {
            Assert.Equal(HttpStatusCode.OK, await ReadWithAsync(first.AccessToken));
            // Moving the clock gives the sessions different times, which makes the first one
            // clearly the oldest.
            Clock.Advance(TimeSpan.FromSeconds(1));
            await Connect().Server.CallAsync<SessionGrant>(Routes.SignIn, Ada);
        }

        Assert.Equal(HttpStatusCode.Unauthorized, await ReadWithAsync(first.AccessToken));
        var signOut = Connect().Server.CallAsync<bool>(Routes.SignOut, new RenewalRequest(first.AccessToken));
        Assert.Equal(AccountError.RequiresRecentLogin, (await RefusedAsync(signOut)).Code);
    }

    [Fact]
    public async Task Wrong_foreign_and_expired_tokens_open_nothing()
    {
        // The first server keeps its data in another folder, so its tokens are well formed but
        // unknown to the second. Ada can sign up on both because they share no accounts.
        await StartAsync(adjust: options => options with { Data = Path.Combine(Storage.Folder, "elsewhere") });
        var foreign = await Connect().Server.CallAsync<SessionGrant>(Routes.SignUp, Ada);
        await StartAsync();
        var own = await Connect().Server.CallAsync<SessionGrant>(Routes.SignUp, Ada);

        Assert.Equal(HttpStatusCode.OK, await ReadWithAsync(own.AccessToken));
        // The cases are no token, no token's shape, a token cut short by four characters, a
        // renewal token used for access, and a token of the other server.
        foreach (var token in new[] { "", "x", own.AccessToken[..^4], own.RenewalToken, foreign.AccessToken })
        {
            Assert.Equal(HttpStatusCode.Unauthorized, await ReadWithAsync(token));
        }

        var renewal = Connect().Server.CallAsync<SessionGrant>(Routes.Renew, new RenewalRequest(own.AccessToken));
        Assert.Equal(HttpStatusCode.Unauthorized, (await RefusedAsync(renewal)).Status);
        // Expiry comes last, because once the clock has moved, the refusals above would prove
        // nothing about their own causes.
        Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(HttpStatusCode.Unauthorized, await ReadWithAsync(own.AccessToken));
    }

    [Fact]
    public async Task No_password_or_token_reaches_a_log_or_a_file()
    {
        await StartAsync();
        // The password and the tokens travel here by sign-up, sign-in, renewal and an authorised
        // read, so that these paths have a chance to leave a trace.
        var grant = await Connect().Server.CallAsync<SessionGrant>(Routes.SignUp, Ada);
        await Connect().Accounts.SignInAsync(Ada.Email, Ada.Password);
        await Connect().Server.CallAsync<SessionGrant>(Routes.Renew, new RenewalRequest(grant.RenewalToken));
        await ReadWithAsync(grant.AccessToken);
        await StopAsync();

        var files = Directory.GetFiles(Storage.Folder, "*", SearchOption.AllDirectories);
        // Latin1 turns any byte into one character, so binary files such as a database can be
        // searched for plain text without decoding errors.
        var written = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1))) + string.Concat(ServerLog.Lines);
        // Finding the renewal route proves that the search covers real log lines; on empty text
        // the checks below would pass for nothing.
        Assert.Contains(Routes.Renew, written);
        Assert.DoesNotContain(Ada.Password, written);

        // All the tokens of one server start alike, with the id of its key.
        Assert.DoesNotContain(grant.AccessToken[..24], written);
    }

    [Theory, On(SqlEngine.Postgres)]
    public async Task Servers_that_start_together_on_one_database_share_tokens_and_lose_no_patch(SqlEngine engine)
    {
        var servers = await Task.WhenAll(StartAsync(engine), StartAsync(engine));
        var here = await SignUpAsync("ada", servers[0].Address);
        // The second client reuses the profile filled by the first server, so the second server
        // has to accept a token that it did not issue.
        var there = Connect(servers[1].Address, here.Profile);

        // Even numbers go through one server and odd ones through the other, all into one record.
        // A server that wrote back a stale copy of the record would drop fields, and the count
        // would fall below 60.
        await Task.WhenAll(Enumerable.Range(0, 60).Select(n => (n % 2 == 0 ? here : there).Record[$"field{n}"].SetValueAsync(n)));

        Assert.Equal(60, (await there.Record.ReadAsync()).Children.Count);
    }

    private async Task<HttpStatusCode> ReadWithAsync(string token)
    {
        using var http = new HttpClient { BaseAddress = Server.Address };
        // Adding the header without validation lets malformed tokens, even the empty one, reach
        // the server instead of failing in HttpClient.
        http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        // Any signed-in user may read this table, so the status depends on the token alone.
        return (await http.PostAsJsonAsync(Routes.Read, new ReadRequest("users"))).StatusCode;
    }
}
