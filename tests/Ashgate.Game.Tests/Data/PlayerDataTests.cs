/*
 * Covers the rules for a player's balances, experience, equipment bonuses, purchase gifts, stage
 * records and rating prompt. The tests change the shared Player and its definitions directly and
 * compute the expected numbers from those same definitions, so most of them hold when the balance
 * tables change. Where a result must outlast the session, the test restarts before reading it or
 * looks at the stored text.
 */
using Ashgate.Game.Multiplayer;

namespace Ashgate.Game.Tests.Data;

public sealed class PlayerDataTests : ProfileTest
{
    [Fact]
    public void A_balance_can_be_spent_whole_but_not_overdrawn()
    {
        (Action<int> Add, int Balance, string Code)[] currencies =
        [
            (Player.addGold, 1000, "NOT_ENOUGHT_GOLD"), (Player.addRuby, 0, "NOT_ENOUGHT_RUBY"),
            (Player.addEnergy, 100, "NOT_ENOUGHT_ENERGY"), (Player.addSkip, 5, "NOT_ENOUGHT_SKIP"),
        ];
        foreach (var (add, balance, code) in currencies)
        {
            // For gold, -1001 is refused with NOT_ENOUGHT_GOLD and -1000 then leaves exactly 0.
            // Had the refused call taken anything, the second one would fall short and throw.
            AssertRefused(code, () => add(-balance - 1));
            add(-balance);
        }

        Assert.Contains("\"ruby\":0,\"gold\":0,\"energy\":0,\"skip\":0", Settings.GetString("PlayerData"));
    }

    [Theory]
    [InlineData(Currency.Gold)]
    [InlineData(Currency.Ruby)]
    [InlineData(Currency.Energy)]
    [InlineData(Currency.Skip)]
    public void A_payment_that_is_short_takes_nothing_and_says_so_once(Currency currency)
    {
        // Rubies start at 0, so 5 are added to give each currency something that a wrong payment
        // could take.
        Player.Add(currency, 5);
        var (balance, refusals) = (Player.BalanceOf(currency), 0);

        Assert.False(Payment.Try(currency, balance + 1, () => refusals++));
        // Reading the balance after a restart checks the stored value too. The counter is a local
        // of the test and carries on across restarts.
        Restart();
        Assert.Equal((balance, 1), (Player.BalanceOf(currency), refusals));

        Assert.True(Payment.Try(currency, balance, () => refusals++));
        Restart();
        Assert.Equal((0, 1), (Player.BalanceOf(currency), refusals));
    }

    [Fact]
    public void Change_events_fire_only_while_the_scene_has_a_hub()
    {
        var changes = 0;
        // The handler is attached before a hub exists, so the first of the three payments shows
        // that an event without a hub is dropped. Only the second is counted.
        CounterFather.onChangeGold += () => changes++;

        Player.addGold(1);
        var hub = Game.World.Spawn(new Node("Hub", new CounterFather()));
        Player.addGold(1);
        hub.Destroy();
        Game.Step();
        Player.addGold(1);

        Assert.Equal(1, changes);
    }

    [Fact]
    public void Experience_carries_over_levels_and_stops_at_the_last()
    {
        var hero = Holder.playerDefine;
        // getEXP(n) is the price of reaching level n from the one before. Paying for levels 1 to 4
        // plus 3 more gives level 4 with 3 left over.
        Player.addExp(Enumerable.Range(1, 4).Sum(hero.getEXP) + 3);
        Assert.Equal((4, 3, 4, 3, hero.getHP(4)), (Player.level, Player.exp, Player.levelHero1, Player.expHero1, Player.hp));
        Assert.Equal([0, -1, -1], Player.rewardGrownGift);

        Player.level = 98;
        // Three times the price of level 99 reaches it once, and the rest is dropped instead of
        // being kept as experience. At that level getNextLevelExp gives -1.
        Player.addExp(hero.getEXP(99) * 3);
        Player.addExp(5);
        Assert.Equal((99, 0, -1), (Player.level, Player.exp, Player.getNextLevelExp()));

        var seat = new TeamInfo { HeroesSel = 1, Level = 13 };
        // A seat in a team match follows the same carrying rule but stops at level 15, where the
        // remainder is dropped too.
        Player.AddExpMoba(seat, hero.getEXP(14) + 2);
        Assert.Equal((14, 2), (seat.Level, seat.exp));
        Player.AddExpMoba(seat, hero.getEXP(15) * 2);
        Assert.Equal((15, 0), (seat.Level, seat.exp));
    }

    [Fact]
    public void A_percent_option_applies_to_the_sum_of_the_slots_before_it()
    {
        // The items are put on in the reverse of the order in which they count, so the result has
        // to come from the slots and not from the order of wearing.
        WearWithOption(MainItemType.RING, TypeBonus.PERCENT, 50);
        WearWithOption(MainItemType.AMULET, TypeBonus.ADD, 30);
        WearWithOption(MainItemType.ARMOR, TypeBonus.PERCENT, 100);

        var attack = Holder.playerDefine.baseDamage;
        // With a base of 10, armor doubles it to 20, the amulet adds 30 for 50, and the ring adds
        // half of that for 75. getDamageBonus takes the ring's half from the bare base instead: 10
        // + 30 + 5 = 45.
        Assert.Equal(((attack * 2) + 30) * 3 / 2, Player.atk);
        Assert.Equal(attack + 30 + (attack / 2), Player.getDamageBonus());

        Player.UnEquippItem(MainItemType.RING);
        Assert.Equal((attack * 2) + 30, Player.atk);
        Assert.Equal([false, true, true], Holder.inventory.mainItems.Select(item => item.equided));

        static void WearWithOption(MainItemType slot, TypeBonus type, int value)
        {
            // The option is written into the shared definition, which the worn item looks up, so
            // it must be set before the item is put on.
            var definition = Holder.mainItemsDefine.mainItem.First(item => item.itemType == slot);
            definition.optionItem = [new OptionItem { type = type, value = value, increTarget = IncreaTarget.ATK }];
            Wear(definition.code);
        }
    }

    [Fact]
    public void A_purchase_unlocks_only_the_vip_level_reached_and_a_new_day_reopens_only_that()
    {
        // A total of 60 reaches the third threshold, 50, but not 100, so only index 2 opens. Lower
        // levels that were skipped stay at -1.
        Holder.playerDefine.iapGiftPoint = [1, 10, 50, 100, 200];

        Player.addTotalIAPPurchared(60);
        Assert.Equal([-1, -1, 0, -1, -1], Player.rewardIAPStackGift);

        // Here 1 marks a gift as taken, 0 as open and -1 as locked. A refresh reopens index 2
        // alone, because that is the level held.
        Player.rewardIAPStackGift = [1, 1, 1, -1, -1];
        Player.refreshIapStackGift();
        Assert.Equal([1, 1, 0, -1, -1], Player.rewardIAPStackGift);
    }

    /// <summary>
    /// A record of 1-3 on easy is already present. Normal 1-1 outranks it by difficulty, and 1-20
    /// beats it because stage numbers are compared as numbers, not as text. The spelling "Noraml"
    /// is what the code produces.
    /// </summary>
    [Theory]
    [InlineData("1-4", 0, "Stage 1-4(Easy)", false)]
    [InlineData("1-5", 2, "Stage 1-5(Hard)", true)]
    [InlineData("1-1", 1, "Stage 1-1(Noraml)", false)]
    [InlineData("1-20", 0, "Stage 1-20(Easy)", false)]
    public void The_records_give_the_furthest_stage_and_open_the_arena(string stage, int difficulty, string text, bool arena)
    {
        HighScore.getInstance().setRecord("1-3", 10, 3, 0, 1, 1);
        HighScore.getInstance().setRecord(stage, 10, 3, difficulty, 1, 1);

        Assert.Equal((text, arena), (Player.getLastedLevel(), Player.CheckUnlockArena()));
    }

    [Fact]
    public void The_rating_prompt_comes_on_the_second_play_and_every_fifth() =>
        Assert.Equal([2, 5, 10], Enumerable.Range(0, 12).Where(plays => new PlayerData { playCount = plays }.canShowRate()));
}
