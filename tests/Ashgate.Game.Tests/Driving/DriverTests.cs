/*
 * Tests the driver that the other tests rely on: a click must fail where a player's would, a
 * restart must clear static state but keep saved settings, and games running at the same time must
 * not see each other's statics.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Driving;

public sealed class DriverTests
{
    [Theory]
    [InlineData("is not shown")]
    [InlineData("is disabled")]
    [InlineData("is covered")]
    public void A_click_fails_where_a_players_would(string fault)
    {
        using var game = new TestGame();
        var clicks = 0;
        var button = new Button { Name = "buy", Size = new Vector2(100), OnClick = () => clicks++ };
        var cover = new Widget { ActiveSelf = false, Anchor = Anchor.Fill, CatchesPointer = true };
        game.World.Spawn(new Canvas { Children = { button, cover } });
        // This click must succeed while nothing is wrong. The final count of 1 then shows that the
        // refused click never reached OnClick.
        game.Click("buy");

        // Each row spoils just one of the three conditions, so the message can only come from that
        // fault.
        button.SetActive(fault != "is not shown");
        button.Interactable = fault != "is disabled";
        cover.SetActive(fault == "is covered");

        Assert.Contains(fault, Assert.Throws<PlaytestException>(() => game.Click("buy")).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_and_forgets_static_state()
    {
        using var game = new TestGame();
        game.Platform.Settings.SetInt("gold", 5);
        GameSave.getCoin = 9;

        game.Restart();

        Assert.Equal((5, 0), (game.Platform.Settings.GetInt("gold"), GameSave.getCoin));
    }

    [Fact]
    public async Task Two_games_side_by_side_keep_their_own_state()
    {
        // Play meets the other game here twice. The first meeting lets neither read before both
        // have written, and the second keeps both games alive until both have read. Were the runs
        // to go one after the other, the wait would time out and fail the test.
        using var together = new Barrier(2);
        var runs = await Task.WhenAll(Play(1), Play(2));

        // WhenAll returns results in the order of its arguments, whichever game finishes first.
        Assert.Equal([(1, 1, 1, true), (2, 2, 2, true)], runs.Select(run => run.Seen));
        Assert.NotSame(runs[0].Holder, runs[1].Holder);

        // Each writes its own numbers, waits until the other has written too, and then reads them back.
        Task<((int, int, int, bool) Seen, DataHolder Holder)> Play(int number) => Task.Run(() =>
        {
            using var game = new TestGame();
            PersistentNodes.Build();
            game.Step(3);
            var holder = DataHolder.Instance;
            (GameSave.getCoin, GameManager.numGame, DataHolder.selectedMap) = (number, number, number);
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));

            game.Step();
            var seen = (GameSave.getCoin, GameManager.numGame, DataHolder.selectedMap, DataHolder.Instance == holder);
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));
            return (seen, holder);
        });
    }
}
