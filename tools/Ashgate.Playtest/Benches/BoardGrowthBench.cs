/*
 * Starts two embedded servers, one with a small leaderboard and one with a board a hundred times
 * larger, and times the same top-100 read on both. Board.StartAsync fills the store directly
 * before it connects and signs in a client; CompareAsync then alternates the reads and returns
 * both medians. Measure reports the large board's median and its ratio to the small one's, and
 * deletes the shared temporary folder once both servers are disposed.
 */
using System.Diagnostics;
using System.Text.Json;
using Ashgate.Platform.Accounts;
using Ashgate.Platform.Database;
using Ashgate.Platform.Devices;
using Ashgate.Platform.Http;
using Ashgate.Playtest.Verbs;
using Ashgate.Server;
using Ashgate.Server.Database;
using Ashgate.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Ashgate.Playtest.Benches;

/// <summary>How much slower a top-100 read gets, through the real client, when a leaderboard grows a hundredfold.</summary>
public sealed class BoardGrowthBench : IBench
{
    private const string BoardPath = "LeaderBoard/PvP";
    private const int SmallBoard = 1_000;
    private const int LargeBoard = 100_000;
    private const int Top = 100;
    private const int Reads = 400;

    public string Name => "board";

    public void Measure(PlaytestRun run)
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-board-");
        try
        {
            // Task.Run leaves any synchronization context of the caller behind, so blocking here
            // cannot hold up a continuation that needs this thread.
            var (small, large) = Task.Run(() => CompareAsync(folder.FullName)).GetAwaiter().GetResult();
            run.Report("board_read_ms", large);
            // A ratio, so 1 means no growth: medians of 2 and 3 ms give 1.5.
            run.Report("board_growth", large / small);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<(double Small, double Large)> CompareAsync(string folder)
    {
        // Each server gets a subfolder of its own. Both are disposed when this method ends, before
        // Measure deletes the parent folder.
        await using var small = await Board.StartAsync(Path.Combine(folder, "small"), SmallBoard);
        await using var large = await Board.StartAsync(Path.Combine(folder, "large"), LargeBoard);

        // Taking turns lets the machine's noise fall on both alike.
        for (var read = 0; read < Reads; read++)
        {
            await small.TimeReadAsync();
            await large.TimeReadAsync();
        }

        return (small.MedianMilliseconds, large.MedianMilliseconds);
    }

    /// <summary>A server of its own with one filled board, and a signed-in client.</summary>
    private sealed class Board(GameServer server, ServerConnection connection, DatabasePath entries) : IAsyncDisposable
    {
        private readonly List<double> milliseconds = [];

        /// <summary>
        /// With 400 reads this is the 201st smallest time, so a few slow outliers hardly move it.
        /// It throws if nothing has been read yet.
        /// </summary>
        public double MedianMilliseconds => milliseconds.Order().ElementAt(milliseconds.Count / 2);

        public static async Task<Board> StartAsync(string folder, int size)
        {
            var server = await GameServer.StartAsync(ServerOptions.Embedded(folder));
            // Filling comes first, so none of the timed reads can meet a half-filled board.
            await FillAsync(server.Services.GetRequiredService<SqlStore>(), size);
            var connection = new ServerConnection(Task.FromResult(server.Address));
            var accounts = new AccountClient(connection, new ProtectedStorage(folder));
            await accounts.SignInAnonymouslyAsync();
            return new Board(server, connection, new DatabaseClient(connection.Requests, accounts).Root[BoardPath]);
        }

        public async Task TimeReadAsync()
        {
            var start = Stopwatch.GetTimestamp();
            var best = await entries.ReadLastAsync("Score", Top);
            // The clock stops before the count is checked. A short answer throws, because reads of
            // different lengths could not be compared.
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (best.Children.Count != Top)
            {
                throw new InvalidOperationException($"The board gave {best.Children.Count} entries instead of {Top}.");
            }
        }

        public ValueTask DisposeAsync()
        {
            // The client's connection goes before the server that it talks to.
            connection.Dispose();
            return server.DisposeAsync();
        }

        // One transaction: as requests, a hundred thousand sign-ups and durable writes would take minutes.
        private static Task FillAsync(SqlStore store, int size) => store.WriteAsync(async sql =>
        {
            var collection = NodePath.Parse(BoardPath).Collection;
            // Seeding with the size gives a board of that size the same ids and scores in each
            // run.
            var random = new Random(size);
            for (var index = 0; index < size; index++)
            {
                // Padded to 32 hexadecimal digits: 255 becomes thirty zeros and "ff".
                var id = $"{random.NextInt64():x32}";
                var entry = new { userID = id, Nick = $"Player{index:d6}", Score = random.Next(), Des = "Win 3 : Lose 1 " };
                await RecordTable.SaveAsync(sql, collection, id, JsonSerializer.SerializeToNode(entry));
            }

            return size;
        });
    }
}
