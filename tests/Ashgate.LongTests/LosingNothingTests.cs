/*
 * Checks that crashes, damaged files, random play and restarts cost a player nothing. The crash
 * and mishap tests run the playtest tool as a separate process and look for a figure in its
 * output, while the others drive a game or call the crash judge directly.
 */
using Ashgate.Game.Tests;
using Ashgate.Playtest.Crashes;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Mishaps;
using Ashgate.Playtest.Monkeys;

namespace Ashgate.LongTests;

/// <summary>Short forms of the verbs crash, mishaps and monkey.</summary>
public sealed class LosingNothingTests
{
    [Fact]
    public Task Killed_games_lose_nothing() => AssertSucceeds("crash --rounds 3 --players 1", "lost=0");

    [Fact]
    public Task A_damaged_save_a_dead_server_and_a_second_game_are_survived() =>
        AssertSucceeds("mishaps --only damaged-save dead-server already-running", "survived=3/3");

    [SmallDiskFact]
    public Task A_full_disk_and_a_read_only_folder_are_survived() => AssertSucceeds("mishaps --only full-disk read-only", "survived=2/2");

    [Fact]
    public void The_monkey_breaks_nothing_and_finds_its_way_home()
    {
        for (var seed = 0; seed < Outing.All.Length; seed++)
        {
            using var game = new TestGame(new DriverOptions { Seed = seed });
            var romp = Romp.Play(game, steps: 1000);

            Assert.True(romp is { Fault: null, Stuck: null }, romp.Fault ?? romp.Stuck);
        }
    }

    /// <summary>
    /// The seconds count from the deal, which traded 30 gold for a sword at 0.1 s. Going back to
    /// the state before it is accepted at 0.5 s, but not at 1.5 s. Gold paid without a sword, or
    /// with two, matches no moment in the history and is refused however recent the deal.
    /// </summary>
    [Theory]
    [InlineData(70, "sword", 5.0, null)]
    [InlineData(100, "", 0.5, null)]
    [InlineData(100, "", 1.5, "is gone")]
    [InlineData(70, "", 0.5, "never held")]
    [InlineData(70, "sword sword", 0.5, "never held")]
    public void A_restart_may_lack_the_last_second_but_never_half_a_deal(int gold, string items, double secondsToKill, string? verdict)
    {
        List<Testimony> history =
        [
            new(Occasion.Ready, Holding(100, "")) { GameTime = 0 },
            new(Occasion.Changed, Holding(70, "sword")) { GameTime = TimeSpan.TicksPerSecond / 10 },
        ];

        var loss = CrashSeries.Judge(Holding(gold, items), history, killedAt: (long)((secondsToKill + 0.1) * TimeSpan.TicksPerSecond));

        Assert.True(verdict is null ? loss is null : loss?.Contains(verdict) == true, loss);
    }

    [Fact]
    public void A_reward_that_was_still_flying_is_paid_once_at_the_next_start()
    {
        using var game = new TestGame();
        game.OpenMenu(new Profile { Gold = 100, Gems = 10 });
        OwedRewards.Promise(gold: 60, gems: 6);

        // The first start pays 100 + 60 gold and 10 + 6 gems. The second must find the same
        // totals, or the promise was paid twice.
        for (var start = 0; start < 2; start++)
        {
            game.Restart(crash: true);
            game.OpenMenu();
            Assert.Equal((160, 16), (DataHolder.Instance.playerData.gold, DataHolder.Instance.playerData.ruby));
        }
    }

    private static Holdings Holding(int gold, string items) => new(gold, 0, 0, 0, items, "", "", "", "", "", "", 0);

    private static async Task AssertSucceeds(string command, string figure)
    {
        using var tool = OwnProcess.Start(command.Split(' '));
        // Both streams are read at the same time and before waiting for the exit; otherwise a full
        // pipe could block the tool and the wait would never end.
        var output = string.Concat(await Task.WhenAll(tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync()));
        await tool.WaitForExitAsync();

        Assert.True(tool.ExitCode == 0 && output.Contains(figure), output);
    }

    private sealed class SmallDiskFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs the test when Skip is null and otherwise reports it as skipped with this
        /// reason.
        /// </summary>
        public SmallDiskFactAttribute() => Skip = SmallDisk.CanIsolate ? null : "This machine allows no mount namespace.";
    }
}
