/*
 * Checks the page shown before a stage starts: what Play and Skip cost, when they are refused, and
 * what the page tells about stars, drops and best times. Open takes each test from the main menu
 * through the campaign map to stage 1-1, and a profile's Prepare callback adjusts bags, records or
 * stage data before the page reads them. xUnit creates a new instance for each test case, so each
 * case has its own TestGame, which Dispose ends.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Screens.Campaign;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Campaign;

public sealed class PrePlayTests : IDisposable
{
    /// <summary>
    /// Skip needs a stage that was already won, so the tests of Skip start with stage 1-1 cleared.
    /// They vary this shared profile through with, which makes a copy and leaves the original
    /// unchanged.
    /// </summary>
    private static readonly Profile Winner = new() { StagesCleared = 1 };

    private readonly TestGame game = new();

    /// <summary>
    /// Looked up again on each use, so no test holds on to a player object from before a Restart.
    /// </summary>
    private static PlayerData Player => DataHolder.Instance.playerData;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void Play_pays_once_and_seats_the_player_even_past_the_full_bag_warning(int freeSlots, bool warns)
    {
        Open(new Profile { Energy = 10, Prepare = holder => LeaveFree(holder.inventory, freeSlots) });
        game.Click("play");
        // Three free material slots pass without a warning, two do not. Without the warning Play
        // has already taken the 10 energy at this point; with it, nothing is taken until the
        // player continues.
        Assert.Equal(warns, Player.energy == 10);
        if (warns)
            game.Click("outSlotItems/continue");
        game.Press(Key.Enter);

        game.UntilScene(SceneNames.Battle);
        Assert.Equal("Tester", Assert.Single(DataManager.Instance.InfoPlayerTeamList).Name);
        game.Restart(SceneNames.MainMenu, crash: true);
        Assert.Equal((0, 1), (Player.energy, Player.playCount));
    }

    [Fact]
    public void Play_pressed_twice_before_the_room_is_made_pays_once()
    {
        Open(new Profile { Energy = 100 });
        var play = game.Hover("play");
        for (var press = 0; press < 2; press++)
        {
            // The events are posted straight to the input with no game step between the two
            // presses, so the second is already waiting when the first is handled. One payment
            // leaves 100 - 10 = 90 energy.
            game.World.Input.Post(InputEvent.PointerDown(play));
            game.World.Input.Post(InputEvent.PointerUp(play));
        }

        game.UntilScene(SceneNames.Battle);
        Assert.Equal((90, 1), (Player.energy, Player.playCount));
    }

    [Fact]
    public void The_full_bag_warning_leads_to_the_materials_and_back_and_a_skip_can_go_past_it()
    {
        Open(Winner with { Prepare = holder => LeaveFree(holder.inventory, 2) });
        game.Click("skipStage");
        game.Click("outSlotItems/extend");
        game.Until(() => game.CanClick("inventory/expand"));
        Assert.True(UIController.Instance!.accessories!.MaterialPanel.IsActive);

        game.Click("inventory/back");
        game.Click("skipStage");
        // Skip has been clicked twice by now, but both clicks stopped at the warning, so all 5
        // tickets remain. The ticket is taken only on continue, which leaves 4.
        Assert.Equal(5, Player.skip);
        game.Click("outSlotItems/continue");
        game.Until(() => game.Shows("result"));
        Assert.Equal((4, 100), (Player.skip, Player.energy));
    }

    [Theory]
    [InlineData("play", "Not enough energy")]
    [InlineData("skipStage", "No skip tickets")]
    public void Who_cannot_pay_is_told_so(string button, string message)
    {
        // 9 energy is one short of the 10 that Play costs, and the cleared stage makes Skip
        // available, so only the missing ticket can stop it.
        Open(Winner with { Energy = 9, SkipTickets = 0 });
        game.Click(button);

        game.Until(message);
        Assert.Equal((9, 0, 0), (Player.energy, Player.skip, Player.playCount));
    }

    [Fact]
    public void A_stage_that_cannot_be_delivered_costs_nothing()
    {
        // An empty scroll list stops Skip on stage 1-1. Stage 1-2 is open because 1-1 is cleared,
        // and removing its data later stops Play there.
        Open(Winner with { Prepare = _ => PrePlay.FindStage(1, 1)!.scroll = [] });
        game.Click("skipStage");
        game.Click("notice/ok");
        game.Click("prePlay/back");
        DataHolder.Instance.levelDatas.Remove(PrePlay.FindStage(1, 2)!);
        game.Click("stage1-2");
        game.Click("play");

        game.Until(PrePlay.Unavailable);
        Assert.Equal((100, 5), (Player.energy, Player.skip));
    }

    [Fact]
    public void Skip_rolls_once_for_each_group_and_grants_one_scroll()
    {
        Open(Winner);
        var (bags, stage) = (DataHolder.Instance.inventory, PrePlay.FindStage(1, 1)!);
        var (scrolls, groups) = (bags.scrollItems.Count, EnemyGroup.Of(stage).Count());

        game.Click("skipStage");
        game.Until(() => game.Shows("result"));
        // Waiting on after the result gives a second grant time to turn up in the exact counts
        // below.
        game.Wait(5);

        Assert.Equal((4, 100, scrolls + 1), (Player.skip, Player.energy, bags.scrollItems.Count));
        // Each enemy group adds between 2 and 24 coins, so a stage with three groups would have to
        // yield 6 to 72.
        Assert.InRange(GameSave.getCoin, 2 * groups, 24 * groups);
        Assert.InRange(Player.gold, 1000 + GameSave.getCoin, int.MaxValue);
        Assert.Equal(3, HighScore.getInstance().getRecord("1-1", 0)!.numStar);
    }

    [Fact]
    public void Each_star_shows_its_own_goal_and_Skip_needs_a_won_stage()
    {
        Open(new Profile { Prepare = _ => HighScore.getInstance().setRecord("1-1", 5, 2, 0, 0, 1) });
        // The middle star is the one not earned and stays dim at 0.3. Lighting two stars by their
        // count alone, from the left, would give 1, 0.3 in the wrong places: 1, 1, 0.3.
        Assert.Equal([1, 0.3f, 1], Enumerable.Range(0, 3).Select(star => UiQuery.Find($"prePlay/star{star}")[0].Alpha));

        game.Press(Key.Escape);
        game.Click("stage1-2");
        game.Wait(0.5f);

        Assert.True(game.CanClick("play"));
        Assert.False(game.CanClick("skipStage"));
    }

    [Fact]
    public void Only_a_clip_watched_to_its_end_gives_the_bonus_which_ends_with_the_next_visit_to_the_map()
    {
        Open(new Profile());
        game.Click("watchVideo");
        game.Click("prompt/decline");
        Assert.False(DataHolder.watchedVideoAddStat);

        game.Click("watchVideo");
        game.Until(() => game.Shows("bonusTaken"));
        Assert.True(DataHolder.watchedVideoAddStat);

        // The bonus is dropped on entering the map from the menu, so the test has to go back
        // through both pages and open the campaign again.
        game.Click("prePlay/back");
        game.Click("selectLevel/back");
        game.Click("campaign");
        Assert.False(DataHolder.watchedVideoAddStat);
    }

    [Fact]
    public void Each_material_is_listed_once_in_the_order_of_the_waves_and_a_scroll_by_what_it_crafts()
    {
        Open(new Profile
        {
            Prepare = _ =>
            {
                var stage = PrePlay.FindStage(1, 1)!;
                (stage.materialTurn1, stage.materialTurn2, stage.materialTurn3, stage.scroll) = ([3, 1], [1, 2, 3, 4], [], [2]);
            },
        });
        var (screen, items) = (game.World.Find<PrePlay>()!, DataHolder.Instance.mainItemsDefine);
        var product = items.getMainByCode(items.getScrollByCode(GetScrollItemById.getInstance()[2])!.codeProduct)!;

        // Material numbers count from 1, so 3 and 1 are found at indexes 2 and 0. The 3 that
        // returns in the second wave is not listed again, and the 2 and 4 there make no label.
        Assert.Equal([items.resourceItem[2].name, items.resourceItem[0].name], screen.materialNames.Select(label => label.Text));
        Assert.Equal(product.name, Assert.Single(screen.scrollNames).Text);
    }

    [Fact]
    public void The_top_times_read_as_minutes_and_seconds_and_leave_dashes_in_the_spare_rows()
    {
        Open(new Profile());
        var screen = game.World.Find<PrePlay>()!;
        // One array backs both columns: the first two labels hold names and the last two hold
        // times. With a single entry of 125 seconds, the first row reads Ember and 2m5s, and the
        // second row keeps its dashes.
        var cells = Enumerable.Range(0, 4).Select(_ => new Label("", TextStyles.Body)).ToArray();
        (screen.nameHightScoreTxts, screen.timeHightScoreTxts) = (cells[..2], cells[2..]);

        screen.ShowTopTimes("""[{"name": "Ember", "level_id": "1-1", "time": "125", "created": "", "modified": ""}]""");

        Assert.Equal(["Ember", "--", "2m5s", "--"], cells.Select(cell => cell.Text));
    }

    /// <summary>
    /// Changes the capacity and not the contents: with 20 slots free and 2 wanted, the number of
    /// open slots drops by 18.
    /// </summary>
    private static void LeaveFree(Inventory bags, int slots) => bags.currentOpenSlotResource -= bags.getFreeSlotResource() - slots;

    private void Open(Profile profile)
    {
        game.OpenMenu(profile);
        game.Click("campaign");
        game.Click("stage1-1");
    }
}
