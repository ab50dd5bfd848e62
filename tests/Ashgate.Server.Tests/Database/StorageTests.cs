/*
 * Checks that stored JSON survives unchanged, that writes apply in order and only where they
 * point, and that refused input leaves no trace. The tests write through a signed-in client and
 * compare the JSON or the order of children read back. Several start writes without awaiting them,
 * relying on the client to send them in the order of the calls.
 */
using System.Net;
using Ashgate.Platform;
using Ashgate.Server.Tests.Support;

namespace Ashgate.Server.Tests.Database;

public sealed class StorageTests : ServerTest
{
    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task A_save_reads_back_as_it_was_written(SqlEngine engine)
    {
        await StartAsync(engine);
        var player = await SignUpAsync("ada");
        // The number 9007199254740993 is 2^53 + 1, which a double would round to ...992. The keys
        // are out of alphabetical order, and Score holds text although it is indexed as a number.
        const string Save = """{"z":[],"a":[1,null,{"b":{}}],"rate":0.10000000149,"big":9007199254740993,"none":null,"Score":"n/a"}""";
        const string Text = "<a b=\"ü\">雪 🔥\0\n</a>";

        Assert.Null((await player.Record.ReadAsync()).Json);
        await player.Record.SetJsonAsync(Save);
        await player.Root["Achivement"][player.Id].SetValueAsync(Text);

        Assert.Equal(Save, (await player.Record.ReadAsync()).Json);
        Assert.Equal(Text, (await player.Root["Achivement"][player.Id].ReadAsync()).Text);
        // Looking below a plain number finds nothing, but is no error.
        Assert.False((await player.Record["rate/below"].ReadAsync()).Exists);
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Writes_below_a_record_touch_only_their_own_nodes(SqlEngine engine)
    {
        await StartAsync(engine);
        var record = (await SignUpAsync("ada")).Record;
        var (first, second) = (record["log"].NewChild(), record["log"].NewChild());

        await record.SetJsonAsync("""{"name":"Ada","gold":5,"bag":{"a":1,"b":2},"old":1}""");
        // A path below the number 5 replaces it with an object, "bag/b" leaves its neighbour
        // alone, and null removes a node. Removing a node that is not there must not create its
        // parent.
        await record.UpdateAsync(
            new Dictionary<string, object?> { ["gold/coins"] = 7, ["bag/b"] = 3, ["old"] = null, ["no/such"] = null });
        Assert.Equal("""{"name":"Ada","gold":{"coins":7},"bag":{"a":1,"b":3}}""", (await record.ReadAsync()).Json);

        await Task.WhenAll(first.SetValueAsync(1), second.SetValueAsync(2));
        // The key made second has to come second, though both writes were started together.
        Assert.Equal([first.Key, second.Key], (await record["log"].ReadAsync()).Children.Select(child => child.Key));

        await record.SetValueAsync(null);
        Assert.False((await record.ReadAsync()).Exists);
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Writes_that_nobody_awaits_apply_in_order_and_as_the_user_who_made_them(SqlEngine engine)
    {
        await StartAsync(engine);
        var player = await SignUpAsync("ada");
        var record = player.Record;
        // After two hours the access token has expired, so the waiting writes also depend on a
        // renewal.
        Clock.Advance(TimeSpan.FromHours(2));

        for (var n = 0; n < 40; n++)
        {
            _ = record[$"n{n}"].SetValueAsync(n);
            // A dot is not allowed in a path, so this write fails between two good ones and must
            // not hold up the next.
            _ = record["refused.path"].SetValueAsync(n);
        }

        // The read is started before signing out and awaited after it. It must still run as the
        // player and see the 40 writes before it, in the order written, with n10 after n9.
        var read = record.ReadAsync();
        player.Accounts.SignOut();

        Assert.Equal(Enumerable.Range(0, 40).Select(n => $"n{n}"), (await read).Children.Select(child => child.Key));
        Assert.Null(player.Accounts.CurrentUser);
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Bad_input_is_refused_and_changes_nothing(SqlEngine engine)
    {
        await StartAsync(engine);
        var player = await SignUpAsync("ada");
        var record = player.Record;
        await record.SetJsonAsync("""{"gold":1}""");
        // Nested(2) gives "[[]]".
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);
        string[] paths =
            ["..", "a//b", "a/", "a b", "a\0", "a\n", "é", "'; DROP TABLE records; --", new('a', 65), "a/a/a/a/a/a/a/a/a/a/a"];
        string[] values = ["", "{", """{"a":1,"a":2}""", Nested(26), Nested(31), Nested(5000), "\"\\ud800\"", """{"\ud800":1}"""];
        // Depth counts from the record down: 20 levels are fewer than the 26 refused above, but
        // eight path parts on top make 28. The last case has 65 changes in one update.
        Task[] malformed =
        [
            .. paths.Select(path => record[path].SetValueAsync(2)),
            .. values.Select(record.SetJsonAsync),
            record["a/a/a/a/a/a/a/a"].SetJsonAsync(Nested(20)),
            record["name"].SetValueAsync("a\0b"),
            record["Score"].SetJsonAsync("1e999"),
            record.UpdateAsync(Enumerable.Range(0, 65).ToDictionary(n => $"n{n}", object? (n) => n)),
        ];

        foreach (var (index, write) in malformed.Index())
        {
            // The index is compared along with the status so that a failure tells which case it
            // was.
            Assert.Equal((index, HttpStatusCode.BadRequest), (index, (await RefusedAsync(write)).Status));
        }

        // The first change is valid by itself and only the second is too large. The update is
        // refused as a whole, so gold must still be 1 at the end.
        var halfTooLarge = player.Root.UpdateAsync(new Dictionary<string, object?>
        {
            [record["gold"].Path] = 2,
            [$"LeaderBoard/PvP/{player.Id}"] = new string('x', 5000),
        });
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await RefusedAsync(halfTooLarge)).Status);
        var farTooLarge = record.SetValueAsync(new string('x', 9_000_000));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await RefusedAsync(farTooLarge)).Status);
        Assert.Equal("""{"gold":1}""", (await record.ReadAsync()).Json);
    }

    [Fact]
    public async Task Closing_the_platform_lets_its_last_writes_arrive()
    {
        await StartAsync();
        var options = new PlatformOptions
        {
            DataFolder = Storage.Folder,
            ProfileFolder = Storage.Folder,
            ServerAddress = Task.FromResult(Server.Address),
        };
        string path;
        // Leaving the block disposes the platform, which has to wait for both unawaited writes.
        // Without that wait, the other player could find nothing or "early".
        using (var platform = new GamePlatform(options))
        {
            path = $"users/{(await platform.Accounts.SignInAnonymouslyAsync()).Id}";
            _ = platform.Database.Root[path].SetValueAsync("early");
            _ = platform.Database.Root[path].SetValueAsync("last");
        }

        Assert.Equal("last", (await (await SignUpAsync("bob")).Root[path].ReadAsync()).Text);
    }
}
