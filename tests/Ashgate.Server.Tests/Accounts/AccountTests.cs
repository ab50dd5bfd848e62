/*
 * Runs the account client against a real server: signing up, in and out, refusals, limits,
 * password hashes and sign-ins sent ahead. Tests that depend on how the database behaves run on
 * both engines, the rest on the default of StartAsync. Each starts the server before connecting a
 * player, and some start it again over the same data to see how existing accounts fare. Where the
 * client's answer is not proof enough, the helpers at the end read or change the tables directly.
 */
using System.Net;
using System.Text;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;
using Ashgate.Server.Accounts;
using Ashgate.Server.Storage;
using Ashgate.Server.Tests.Support;
using Dapper;
using Microsoft.Extensions.DependencyInjection;

namespace Ashgate.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    private const string Ada = "ada@example.org";

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task A_player_signs_up_out_and_in_and_each_change_is_reported(SqlEngine engine)
    {
        await StartAsync(engine);
        var accounts = Connect().Accounts;
        var states = new List<string?>();
        // Records the user at the moment of each report, with null standing for signed out.
        accounts.StateChanged += () => states.Add(accounts.CurrentUser?.Id);
        Assert.Empty(await accounts.GetProvidersAsync(Ada));

        var ada = await accounts.SignUpAsync(Ada, TestPlayer.Password);
        accounts.SignOut();
        // Nobody is signed in any more, so this must add no second null to the list.
        accounts.SignOut();
        // Spaces around the address and the case of its letters make no difference.
        Assert.Equal(ada, await accounts.SignInAsync(" Ada@Example.ORG ", TestPlayer.Password));
        // Signing in over a signed-in user replaces it in one report, with no null in between.
        var guest = await accounts.SignInAnonymouslyAsync();
        var otherGuest = await accounts.SignInAnonymouslyAsync();

        Assert.Equal([ada.Id, null, ada.Id, guest.Id, otherGuest.Id], states);
        Assert.NotEqual(guest.Id, otherGuest.Id);
        Assert.Equal(["password"], await accounts.GetProvidersAsync(Ada));
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Each_refusal_has_its_code_and_leaves_the_user_as_it_was(SqlEngine engine)
    {
        await StartAsync(engine);
        // Ada stays signed in throughout, so each refusal below can be checked for side effects on
        // her.
        var accounts = (await SignUpAsync("ada")).Accounts;
        var before = accounts.CurrentUser;
        (bool SignUp, string Email, string Password, int Code)[] cases =
        [
            (true, "ADA@example.org", "another one", 8),
            (true, "bob@example", "long enough", 11),
            (true, "b\0b@example.org", "long enough", 11),
            (true, new string('b', 300) + "@example.org", "long enough", 11),
            (true, "bob@example.org", "short", 23),
            (true, "", "long enough", 37),
            (true, "bob@example.org", "", 38),
            (false, Ada, "wrong", 12),
            (false, "bob@example.org", "long enough", 14),
            (false, "'or'1'='1@example.org", "long enough", 14),
            (false, " ", "", 37),
            (false, Ada, "", 38),
        ];

        // The address is compared along with the code so that a failing case names itself.
        foreach (var (signUp, email, password, code) in cases)
        {
            var refusal = await RefusedAsync(signUp ? accounts.SignUpAsync(email, password) : accounts.SignInAsync(email, password));
            Assert.Equal((email, code), (email, (int?)refusal.Code));
        }

        // The very same object, so no refusal signed Ada out or replaced her, not even the failed
        // sign-ins to her own address.
        Assert.Same(before, accounts.CurrentUser);
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Addresses_that_read_alike_are_one_account_and_older_accounts_still_sign_in(SqlEngine engine)
    {
        await StartAsync(engine);
        // Four spellings: an e with a combining accent, wide letters with a ready-made é, a sharp
        // s, and a plain i. The first two read alike, so they claim the same address.
        string[] older = ["jose\u0301@example.org", "\uFF4A\uFF4F\uFF53\u00E9@example.org", "stra\u00DFe@example.org", "i@example.org"];
        var ids = new List<string>();
        foreach (var (n, email) in older.Index())
        {
            ids.Add((await SignUpAsync($"older{n}")).Id);
            // Written past the server's own handling, so the row holds the address in a form that
            // signing up would not have stored.
            await ExecuteAsync("UPDATE accounts SET email = @email WHERE id = @id", new { email, id = ids[^1] });
        }

        await StopAsync();
        // The restarted server has to cope with the altered rows, including the two that collide.
        await StartAsync(engine);
        var accounts = Connect().Accounts;

        foreach (var (email, owner) in new[] { ("Jos\u00C9@Example.org", 0), ("jose\u0301@example.org", 0), ("STRASSE@example.org", 2), ("\uFF29@EXAMPLE.ORG", 3) })
        {
            Assert.Equal((email, ids[owner]), (email, (await accounts.SignInAsync(email, TestPlayer.Password)).Id));
        }

        // The account that lost the collision must be named in the log by its id.
        Assert.Contains(ServerLog.Lines, line => line.Text.Contains(ids[1], StringComparison.Ordinal));
        // Ada's address in wide characters, including the at sign and the dot. It is stored in
        // plain form, so the ordinary spelling signs in to the same account.
        var wide = await accounts.SignUpAsync("\uFF41\uFF44\uFF41\uFF20\uFF45\uFF58\uFF41\uFF4D\uFF50\uFF4C\uFF45\uFF0E\uFF4F\uFF52\uFF47", TestPlayer.Password);
        Assert.Equal((wide.Id, Ada), ((await accounts.SignInAsync(" ADA@example.org", TestPlayer.Password)).Id, wide.Email));
        // The second holds an invisible zero-width space, which must not make it a different
        // address.
        foreach (var taken in new[] { "JOSE\u0301@EXAMPLE.ORG", "a\u200Bda@example.org", "strasse@example.org" })
        {
            Assert.Equal((taken, AccountError.EmailAlreadyInUse), (taken, (await RefusedAsync(accounts.SignUpAsync(taken, TestPlayer.Password))).Code));
        }
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Guesses_sent_side_by_side_lock_the_account_for_a_while(SqlEngine engine)
    {
        await StartAsync(engine);
        var accounts = (await SignUpAsync("ada")).Accounts;

        // All twenty are started before any is awaited, so a count that was read and written back
        // in separate steps could let too many through.
        var refusals = await Task.WhenAll(Enumerable.Range(0, 20).Select(n => RefusedAsync(accounts.SignInAsync(Ada, $"guess {n}"))));

        // Exactly the permitted number had their password checked; the others were turned away
        // without learning whether the guess was right.
        Assert.Equal(AccountStore.MaxFailures, refusals.Count(refusal => refusal.Code == AccountError.WrongPassword));
        // During the lockout even the right password is refused, otherwise guessing could simply
        // go on.
        Assert.Equal(AccountError.TooManyRequests, (await RefusedAsync(accounts.SignInAsync(Ada, TestPlayer.Password))).Code);
        Clock.Advance(AccountStore.Lockout);
        // Runs one time more than the failure limit, so it would fail if successful sign-ins were
        // counted too.
        for (var success = 0; success <= AccountStore.MaxFailures; success++)
        {
            await accounts.SignInAsync(Ada, TestPlayer.Password);
        }
    }

    [Fact]
    public async Task Only_json_is_read_so_that_a_web_page_cannot_lock_an_account_with_its_forms()
    {
        await StartAsync();
        var accounts = (await SignUpAsync("ada")).Accounts;
        using var http = new HttpClient { BaseAddress = Server.Address };
        var guess = $$"""{"email":"{{Ada}}","password":"a guess"}""";
        // Factories rather than contents, because a content is disposed once sent and each body is
        // posted several times. They cover plain text, both kinds of form, and a body with no
        // content type.
        Func<HttpContent>[] bodies =
        [
            () => new StringContent(guess, Encoding.UTF8, "text/plain"),
            () => new MultipartFormDataContent { { new StringContent(guess), "email" } },
            () => new FormUrlEncodedContent([new(guess, "")]),
            () => new ByteArrayContent(Encoding.UTF8.GetBytes(guess)),
        ];

        // Each kind is sent often enough to lock the account by itself if its guess were read.
        foreach (var body in bodies.SelectMany(body => Enumerable.Repeat(body, AccountStore.MaxFailures)))
        {
            using var response = await http.PostAsync(Routes.SignIn, body());
            Assert.Equal(HttpStatusCode.UnsupportedMediaType, response.StatusCode);
        }

        using var anonymous = await http.PostAsync(Routes.SignInAnonymously, bodies[0]());
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, anonymous.StatusCode);
        // Works only if none of those guesses was counted as a failure.
        await accounts.SignInAsync(Ada, TestPlayer.Password);
    }

    [Fact]
    public async Task A_flood_is_turned_away_while_other_users_are_served()
    {
        await StartAsync(adjust: options => options with { AccountRequestsPerMinute = 2, RequestsPerMinute = 10 });
        var (flooder, other) = (await SignUpAsync("ada"), await SignUpAsync("bob"));

        // The two sign-ups have used up the allowance of two account requests a minute.
        Assert.Equal(AccountError.TooManyRequests, (await RefusedAsync(flooder.Accounts.SignInAnonymouslyAsync())).Code);
        // Thirty reads at once against a limit of ten, so some must be refused, and WhenAll passes
        // a refusal on.
        var flood = Task.WhenAll(Enumerable.Range(0, 30).Select(_ => flooder.Record.ReadAsync()));
        Assert.Equal(HttpStatusCode.TooManyRequests, (await RefusedAsync(flood)).Status);
        // Bob's write must succeed although Ada has spent her allowance.
        await other.Record.SetValueAsync(1);
    }

    [Fact]
    public async Task Hashes_are_salted_and_follow_a_raised_cost()
    {
        await StartAsync();
        await SignUpAsync("ada");
        await SignUpAsync("bob");
        var weak = await HashesAsync();
        // Both signed up with the same password, so only a salt can make the hashes differ.
        Assert.NotEqual(weak[0], weak[1]);

        await StartAsync(adjust: options => options with { PasswordHashIterations = 10 });
        await Connect().Accounts.SignInAsync(Ada, TestPlayer.Password);

        // Ada's hash was replaced as she signed in, the moment the server has her password at
        // hand. Bob has not signed in, so his is the only old one left.
        Assert.Equal([weak[1]], (await HashesAsync()).Intersect(weak));
        // Proves that the rewritten hash still accepts the password.
        await Connect().Accounts.SignInAsync(Ada, TestPlayer.Password);
    }

    [Fact]
    public async Task A_sign_in_sent_ahead_answers_only_the_next_with_the_same_password_and_changes_nothing_until_then()
    {
        await StartAsync();
        var accounts = (await SignUpAsync("ada")).Accounts;
        var ada = accounts.CurrentUser;
        var changes = 0;
        accounts.StateChanged += () => changes++;

        // Asked with another password, the answer sent ahead is not taken, and its sign-in ends on the server.
        accounts.SignInAhead(Ada, TestPlayer.Password);
        // One session from signing up and one from the sign-in ahead.
        await UntilAsync("SELECT COUNT(*) FROM sessions", 2);
        Assert.Equal(AccountError.WrongPassword, (await RefusedAsync(accounts.SignInAsync(Ada, "a guess"))).Code);
        await UntilAsync("SELECT COUNT(*) FROM sessions", 1);
        Assert.Equal((ada, 0), (accounts.CurrentUser, changes));

        // With the same one, the password was checked once, ahead, and the answer comes only when asked for.
        accounts.SignInAhead(Ada, "another guess");
        // The wrong guess above was the first failure and this one sent ahead is the second.
        await UntilAsync("SELECT failures FROM accounts", 2);
        Assert.Equal(AccountError.WrongPassword, (await RefusedAsync(accounts.SignInAsync(Ada, "another guess"))).Code);
        // Still two: the refusal came from the answer sent ahead, without a second check that
        // would have made it three.
        Assert.Equal(2, await ReadNumberAsync("SELECT failures FROM accounts"));

        accounts.SignInAhead(Ada, TestPlayer.Password);
        // A successful check resets the failures, which shows that the server has answered while
        // the client still reports no change.
        await UntilAsync("SELECT failures FROM accounts", 0);
        Assert.Equal((ada, 0), (accounts.CurrentUser, changes));
        Assert.Equal(ada, await accounts.SignInAsync(Ada, TestPlayer.Password));
        // Taking the answer counts as a change even though the user is equal to the one before.
        Assert.Equal(1, changes);
        // The session from signing up is ended when the new one takes its place.
        await UntilAsync("SELECT COUNT(*) FROM sessions", 1);
    }

    private Task ExecuteAsync(string sql, object parameters) =>
        Server.Services.GetRequiredService<SqlStore>().ExecuteAsync(sql, parameters);

    private Task<long> ReadNumberAsync(string sql) =>
        Server.Services.GetRequiredService<SqlStore>().ReadAsync(connection => connection.ExecuteScalarAsync<long>(sql));

    /// <summary>Waits for what the client does on its own after an answer, such as ending a sign-in on the server.</summary>
    private async Task UntilAsync(string sql, long expected)
    {
        // Gives up after 500 pauses of 10 ms, about five seconds. The assertion then reads once
        // more, and shows the query if the number is still wrong.
        for (var tries = 0; tries < 500 && await ReadNumberAsync(sql) != expected; tries++)
        {
            await Task.Delay(10);
        }

        Assert.Equal((sql, expected), (sql, await ReadNumberAsync(sql)));
    }

    /// <summary>
    /// Sorted by address so that positions are stable: Ada's hash comes first, then Bob's.
    /// </summary>
    private async Task<string[]> HashesAsync() =>
    [
        .. await Server.Services.GetRequiredService<SqlStore>()
            .ReadAsync(connection => connection.QueryAsync<string>("SELECT password_hash FROM accounts ORDER BY email")),
    ];
}
