/*
 * Runs the server as a process of its own, kills it in the middle of writes and checks that what
 * it had acknowledged is still there. Launch starts the process and ReadAddressAsync learns its
 * address from its output. Four writers then write until their requests fail, and a server started
 * inside the test opens the same storage to compare.
 */
using System.Diagnostics;
using Ashgate.Platform.Http;
using Ashgate.Protocol;
using Ashgate.Server.Tests.Support;

namespace Ashgate.Server.Tests.Hosting;

public sealed class DedicatedServerTests : ServerTest
{
    /// <summary>
    /// Counted over the four writers together, not for each of them.
    /// </summary>
    private const int WritesBeforeKill = 200;

    [Theory, On(SqlEngine.Sqlite), On(SqlEngine.Postgres)]
    public async Task Killing_the_server_during_writes_loses_none_that_it_acknowledged(SqlEngine engine)
    {
        // Only the storage is chosen here; the test's own server must not start until the process
        // is dead.
        Use(engine);
        using var process = Launch();
        var writers = new List<TestPlayer>();
        var total = 0;
        int[] acknowledged;
        try
        {
            var address = await ReadAddressAsync(process).WaitAsync(TimeSpan.FromMinutes(1));
            for (var n = 0; n < 4; n++)
            {
                writers.Add(await SignUpAsync($"writer{n}", address));
            }

            // The region stays XX although the process runs with an Austrian locale in LC_ALL.
            Assert.StartsWith("{\"countryCode\":\"XX\"", (await new WebRequests(writers[0].Server).GetAsync(Routes.Region)).Text);
            acknowledged = await Task.WhenAll(writers.Select(WriteUntilKilledAsync));
        }
        finally
        {
            // This also ends the process when a step above fails. Waiting for its exit matters
            // because the next server opens the same data.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await StartAsync(engine);
        Assert.True(total >= WritesBeforeKill);
        foreach (var (writer, count) in writers.Zip(acknowledged))
        {
            var kept = (await Connect(profile: writer.Profile).Record.ReadAsync()).Children.Select(child => child.Key);
            // A write under way at the kill may be stored without its answer having arrived, so
            // keys beyond the acknowledged count are allowed and ignored.
            Assert.Equal(Enumerable.Range(0, count).Select(n => $"n{n}"), kept.Take(count));
        }

        // A writer sends one value at a time and stops at the first failure, so a result of 50
        // means that n0 to n49 were acknowledged.
        async Task<int> WriteUntilKilledAsync(TestPlayer writer)
        {
            var count = 0;
            while (await Record.ExceptionAsync(() => writer.Record[$"n{count}"].SetValueAsync(count)) is null)
            {
                count++;
                // The atomic increment lets exactly one writer see the number 200, so the kill is
                // triggered once while the others are still writing.
                if (Interlocked.Increment(ref total) == WritesBeforeKill)
                {
                    process.Kill();
                }
            }

            return count;
        }
    }

    /// <summary>
    /// Output before the ready line is skipped. The end of the output means that the process has
    /// closed it, and throwing then saves waiting for the timeout.
    /// </summary>
    private static async Task<Uri> ReadAddressAsync(Process process)
    {
        const string Ready = "Ashgate server ready at ";
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(Ready, StringComparison.Ordinal))
            {
                return new Uri(line[Ready.Length..]);
            }
        }

        throw new InvalidOperationException("The server ended before it was ready.");
    }

    /// <summary>
    /// Port 0 lets the system pick free ports, which is why the address has to be read from the
    /// output.
    /// </summary>
    private Process Launch()
    {
        string[] arguments =
        [
            typeof(GameServer).Assembly.Location,
            "--urls", "http://127.0.0.1:0",
            "--data", Path.Combine(Storage.Folder, "server"),
            "--RoomPort", "0",
            "--LobbyPort", "0",
            "--PasswordHashIterations", "1",
        ];
        return Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["ASHGATE_POSTGRES"] = Storage.Postgres, ["LC_ALL"] = "de_AT.UTF-8" },
        })!;
    }
}
