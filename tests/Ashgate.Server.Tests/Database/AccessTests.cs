/*
 * Checks who may read and write which path, using an owner, another signed-in player and a client
 * that never signs in. The tests start requests and hand the running tasks to ExpectAsync, which
 * compares the outcome of each with one expected status. A missing sign-in gives Unauthorized,
 * while a signed-in user without the right gets Forbidden.
 */
using System.Net;
using Ashgate.Platform.Http;
using Ashgate.Server.Tests.Support;
using static System.Net.HttpStatusCode;

namespace Ashgate.Server.Tests.Database;

public sealed class AccessTests : ServerTest
{
    /// <summary>
    /// Records in these tables can be read by any signed-in player but written only by their owner.
    /// </summary>
    private static readonly string[] Shared =
        ["users", "inventory", "Campaign", "LeaderBoard/Campaign", "LeaderBoard/PvP", "LeaderBoard/Moba"];

    /// <summary>
    /// Here even reading is left to the owner, so others get Forbidden.
    /// </summary>
    private static readonly string[] Private = ["skills", "tutorial", "Achivement"];

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Only_the_owner_writes_and_others_read_the_shared_tables(SqlEngine engine)
    {
        await StartAsync(engine);
        var (owner, other, stranger) = (await SignUpAsync("ada"), await SignUpAsync("bob"), Connect());

        foreach (var table in Shared.Concat(Private))
        {
            var record = $"{table}/{owner.Id}";
            var forOthers = Shared.Contains(table) ? OK : Forbidden;
            await owner.Root[record]["name"].SetValueAsync("Ada");

            await ExpectAsync(forOthers, table, other.Root[record].ReadAsync(), other.Root[record]["name"].ReadAsync());
            await ExpectAsync(forOthers, table, other.Root[table].ReadAsync(), other.Root[table].ReadEqualAsync("name", "Ada"));
            // Writing null would delete the record. The owner may not write the table as a whole
            // either, since that would replace the records of others.
            await ExpectAsync(Forbidden, table, other.Root[record].SetValueAsync(null), owner.Root[table].SetValueAsync(1));
            // A player's own id deeper in the path gives no rights; the part right after the table
            // decides.
            await ExpectAsync(Forbidden, table, other.Root[record][other.Id].SetValueAsync(1));
            await ExpectAsync(Unauthorized, table, stranger.Root[record].ReadAsync(), stranger.Root[record].SetValueAsync(1));
            // The record must come through the refused writes unchanged.
            Assert.Equal("""{"name":"Ada"}""", (await owner.Root[record].ReadAsync()).Json);
        }

        // The parent of the boards is readable too and lists them in this fixed order, which is
        // not alphabetical.
        Assert.Equal(["Campaign", "PvP", "Moba"], (await other.Root["LeaderBoard"].ReadAsync()).Children.Select(board => board.Key));
    }

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task All_else_is_closed(SqlEngine engine)
    {
        await StartAsync(engine);
        var player = await SignUpAsync("ada");

        // "Users" differs from the open table only in case, and an id directly below "LeaderBoard"
        // is no board.
        foreach (var path in new[] { "", "/", "shop", $"accounts/{player.Id}", $"Users/{player.Id}", $"LeaderBoard/{player.Id}" })
        {
            await ExpectAsync(Forbidden, path, player.Root[path].ReadAsync(), player.Root[path].SetValueAsync(1));
        }
    }

    private static async Task ExpectAsync(HttpStatusCode expected, string path, params Task[] requests)
    {
        foreach (var request in requests)
        {
            var failure = await Record.ExceptionAsync(() => request);
            // The path stands on both sides so that a failed comparison names the table at fault.
            // A request without an exception counts as OK.
            Assert.Equal((path, expected), (path, failure is null ? OK : Assert.IsType<ServerException>(failure).Status));
        }
    }
}
