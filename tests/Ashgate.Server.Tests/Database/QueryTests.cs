/*
 * Checks what queries return, how much a client may read, and that the SQL behind the queries uses
 * its indexes. Most data comes from SeedAsync, which writes through the server's JsonDatabase
 * directly, while the reads go through a signed-in client and so meet the limits of the server.
 * The plan test instead fills the records table with SQL and asks the engine to explain the
 * statements that RecordTable builds.
 */
using System.Net;
using System.Text.Json;
using Ashgate.Platform.Database;
using Ashgate.Platform.Http;
using Ashgate.Protocol.Database;
using Ashgate.Server.Database;
using Ashgate.Server.Storage;
using Ashgate.Server.Tests.Support;
using Dapper;
using Microsoft.Extensions.DependencyInjection;

namespace Ashgate.Server.Tests.Database;

public sealed class QueryTests : ServerTest
{
    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task A_board_gives_its_best_hundred_in_rising_order(SqlEngine engine)
    {
        await StartAsync(engine);
        var board = (await SignUpAsync("ada")).Root["LeaderBoard/PvP"];
        Assert.Empty((await board.ReadLastAsync("Score", 100)).Children);
        // As 7 and 150 have no common factor, n * 7 % 150 gives each number from 0 to 149 once,
        // out of order. Less 60, the scores run from -60 to 89, so the best hundred are -10 to 89.
        await SeedAsync("LeaderBoard/PvP", Enumerable.Range(0, 150).Select(n => new { Score = (n * 7 % 150) - 60 }));
        // A higher score on another board would show up in the answer if the query did not keep to
        // its own table.
        await SeedAsync("LeaderBoard/Moba", [new { Score = 999 }]);

        var best = await board.ReadLastAsync("Score", 100);

        Assert.Equal(Enumerable.Range(-10, 100).Select(score => $"{score}"), best.Children.Select(entry => entry["Score"].Text));
        Assert.Single((await board.ReadEqualAsync("Score", -3)).Children);
        // A plain read of the table is cut as well: 150 records are stored and 100 come back.
        Assert.Equal(100, (await board.ReadAsync()).Children.Count);
        // Refused are a count above 100, a negative count, a child that has no index and, below, a
        // text compared with the numeric Score.
        Task[] refused = [board.ReadLastAsync("Score", 101), board.ReadLastAsync("Score", -1), board.ReadLastAsync("owner; --", 1)];
        foreach (var query in refused.Append(board.ReadEqualAsync("Score", "text")))
        {
            Assert.Equal(HttpStatusCode.BadRequest, (await RefusedAsync(query)).Status);
        }
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Equality_is_exact_and_follows_a_change_of_one_child(SqlEngine engine)
    {
        await StartAsync(engine);
        var player = await SignUpAsync("ada");
        var users = player.Root["users"];
        await SeedAsync("users", [new { name = "Ada" }, new { name = "ada" }, new { name = "Adam" }]);
        await player.Record.SetValueAsync(new { name = "Ada", IDUser = player.Id });
        // The two matches are user0 and the player; "ada" and "Adam" must not count.
        Assert.Equal(2, (await users.ReadEqualAsync("name", "Ada")).Children.Count);

        // Writing just this child has to move the record in the index, or the old name would still
        // find it.
        await player.Record["name"].SetValueAsync("Zoë");

        Assert.Equal("user0", Assert.Single((await users.ReadEqualAsync("name", "Ada")).Children).Key);
        Assert.Equal("Zoë", Assert.Single((await users.ReadEqualAsync("IDUser", player.Id)).Children)["name"].Text);
        // Capitals sort before small letters, so "ada" comes last; a language's own order would
        // put it beside "Ada". Asking for 9 of 4 records gives all four.
        Assert.Equal(["Ada", "Adam", "Zoë", "ada"], (await users.ReadLastAsync("name", 9)).Children.Select(user => user["name"].Text));
    }

    [Fact]
    public async Task An_answer_of_large_records_is_cut_to_what_a_client_accepts()
    {
        await StartAsync();
        // Twenty records of 500,000 characters make 10 million, too much for one answer. The
        // server must return some of them, neither all nor an error.
        await SeedAsync("inventory", Enumerable.Repeat(new string('x', 500_000), 20));

        Assert.InRange((await (await SignUpAsync("ada")).Root["inventory"].ReadAsync()).Children.Count, 1, 19);
    }

    [Fact]
    public async Task Reading_whole_tables_over_and_over_is_stopped_while_a_minute_of_the_games_own_reads_goes_through()
    {
        // The test runs with the default limit of ServerOptions, as the amounts below are measured
        // against it.
        await StartAsync(adjust: options => options with { ReadBytesPerMinute = new ServerOptions().ReadBytesPerMinute });
        var rival = new { name = "Rival", Country = "AT", skins = new string('s', 200_000) };
        foreach (var table in new[] { "users", "inventory", "Campaign" })
        {
            // Thirty records of 200,000 characters make about 6 million for each table.
            await SeedAsync(table, Enumerable.Repeat(rival, 30));
        }

        foreach (var board in new[] { "Campaign", "PvP", "Moba" })
        {
            await SeedAsync($"LeaderBoard/{board}", Enumerable.Range(0, 100).Select(n => new { Nick = $"p{n}", Score = n, Des = new string('d', 3500) }));
        }

        var (reader, player) = (await SignUpAsync("eve"), await SignUpAsync("ada"));
        var reads = 0;
        Exception? refusal;
        while ((refusal = await Record.ExceptionAsync(() => reader.Root["users"].ReadAsync())) is null)
        {
            // The upper bound also ends the loop if no limit ever applies. With the check below, 5
            // to 10 whole reads must succeed, or about 30 to 60 million characters.
            Assert.InRange(++reads, 1, 10);
        }

        Assert.Equal((HttpStatusCode.TooManyRequests, true), (Assert.IsType<ServerException>(refusal).Status, reads >= 5));

        string[] own = ["users", "inventory", "Campaign", "tutorial", "skills"];
        await Task.WhenAll(own.Select(table => player.Root[table][player.Id].SetValueAsync(new { name = "Ada", save = new string('a', 400_000) })));
        // This adds up to about 15 million characters: 2 from the own records, 1 from the boards,
        // 6 from the search for "Rival" and 6 from thirty single records. That is half of the 30
        // million that the reader was surely granted.
        Task<DatabaseSnapshot>[] minute =
        [
            .. own.Select(table => player.Root[table][player.Id].ReadAsync()),
            .. new[] { "Campaign", "PvP", "Moba" }.Select(board => player.Root["LeaderBoard"][board].ReadLastAsync("Score", 100)),
            player.Root["users"].ReadEqualAsync("name", "Rival"),
            .. Enumerable.Range(0, 10).SelectMany(n => own[..3].Select(table => player.Root[table][$"user{n}"].ReadAsync())),
        ];
        Assert.All(await Task.WhenAll(minute), snapshot => Assert.True(snapshot.Exists));
        // The player's reads succeeded while the reader stays refused, so the allowance is counted
        // per user. It returns only when the clock moves on.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await RefusedAsync(reader.Root["users"].ReadAsync())).Status);
        Clock.Advance(TimeSpan.FromMinutes(1));
        await reader.Root["users"].ReadAsync();
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Every_query_walks_its_index_and_sorts_nothing(SqlEngine engine)
    {
        await StartAsync(engine);
        await using var connection = Server.Services.GetRequiredService<SqlStore>().CreateConnection();
        // With 20,000 rows and 20 different values, a value matches 1,000 rows. ANALYZE gives the
        // planner these figures; on a tiny table it could prefer a full scan.
        await connection.ExecuteAsync("""
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < 20000)
            INSERT INTO records SELECT 'users', 'u' || n, 'n' || n % 20, 'i' || n % 20, n % 20, '{}' FROM numbers;
            ANALYZE records;
            """);

        // The values are paired by position with IndexedChild.All. Zip stops at the shorter list,
        // so a new indexed child needs a value here to be tested.
        foreach (var (child, equalTo) in IndexedChild.All.Zip<IndexedChild, object>(["n1", "i1", 1.0]))
        {
            foreach (var equal in new[] { true, false })
            {
                var sql = (engine == SqlEngine.Sqlite ? "EXPLAIN QUERY PLAN " : "EXPLAIN ") + RecordTable.QuerySql(child, equal);
                var plan = string.Join('\n', await connection.QueryAsync(sql, new { Path = "users", equalTo, count = 100 }));
                Assert.Contains($"records_by_{child.Column}", plan);
                // "Sort" is how a Postgres plan names a sorting step, and "TEMP B-TREE" is how
                // SQLite does.
                Assert.DoesNotMatch("Sort|TEMP B-TREE", plan);
            }
        }
    }

    /// <summary>
    /// Record number n is written as user "user{n}" under that same key, so the writer is its owner
    /// and no account is needed. Tests rely on these keys, such as "user0".
    /// </summary>
    private async Task SeedAsync<T>(string table, IEnumerable<T> records)
    {
        foreach (var (index, record) in records.Index())
        {
            var write = new WriteRequest([new Change($"{table}/user{index}", JsonSerializer.SerializeToElement(record))]);
            await Server.Services.GetRequiredService<JsonDatabase>().WriteAsync($"user{index}", write, CancellationToken.None);
        }
    }
}
