/*
 * Checks crafting from scrolls, upgrading equipment for gold or ruby, and the text and value of an
 * item's options. The tests first overwrite recipes, chances and prices in the loaded definitions,
 * so that the outcome does not hang on the tables or on luck. They then compare the bags, the
 * purse and the item's level.
 */
namespace Ashgate.Game.Tests.Data.Items;

public sealed class ForgeTests : ProfileTest
{
    /// <summary>
    /// The arrays in here are indexed by the item's current level, so entry 9 is the step from 9 to
    /// 10.
    /// </summary>
    private static CostToUpgrade WhiteCosts => Holder.nItemDefine.costToUpgrade[(int)ItemColor.WHITE];

    [Fact]
    public void Crafting_takes_from_the_last_stacks_and_nothing_when_one_material_is_short()
    {
        var scroll = Bags.scrollItems[0];
        scroll.Definition().costRes = [new() { code = "VAI-THO", cost = 150 }, new() { code = "CAT", cost = 2 }];
        Give(ItemFactory.makeAResItem("VAI-THO", 200));
        Give(ItemFactory.makeAResItem("CAT", 1));

        // The cloth would suffice but one CAT is missing. That all 200 cloth remain shows that
        // nothing is taken before every material has been checked.
        AssertRefused("NOT_ENOUGHT_RES", scroll.craft);
        Assert.Equal(200, Bags.getAllResByCode("VAI-THO"));

        Give(ItemFactory.makeAResItem("CAT", 1));
        scroll.craft();
        // The 200 cloth lie in two stacks of 100: the last gives 100 and the first 50. Emptied
        // stacks stay in the list until clearResList removes them.
        Assert.Equal([50, 0, 0], Bags.resourceItems.Select(stack => stack.number));
        Assert.Empty(Bags.scrollItems);
        Assert.Equal(scroll.Definition().codeProduct, Assert.Single(Bags.mainItems).code);

        Bags.clearResList();
        Assert.Single(Bags.resourceItems);
    }

    [Fact]
    public void Upgrades_raise_the_stats_up_to_level_ten_and_respect_ruby_only_levels()
    {
        // A chance of 100 makes each roll succeed.
        Array.Fill(WhiteCosts.percent, 100);
        WhiteCosts.gold[9] = CostToUpgrade.RubyOnly;
        (Player.gold, Player.ruby) = (100_000, 1000);
        var gloves = Wear("LINEN-WRAPS");
        int attack = Player.atk;

        // Nine upgrades succeed; the other three meet the ruby-only level and must cost nothing.
        for (int i = 0; i < 12; i++)
            gloves.upgradeGold();
        Assert.Equal((9, 100_000 - WhiteCosts.gold[..9].Sum()), (gloves.level, Player.gold));
        gloves.upgradeRuby();
        // At level ten a further call must take no ruby, so just one price is missing below.
        gloves.upgradeRuby();

        Assert.Equal(1000 - WhiteCosts.ruby[9], Player.ruby);
        Assert.True(Player.atk > attack);
        Restart();
        Assert.Equal(10, Bags.mainItems[0].level);
    }

    [Fact]
    public void A_failed_roll_keeps_the_price_and_an_empty_purse_rolls_nothing()
    {
        // A chance of -1 makes the roll fail for certain.
        WhiteCosts.percent[0] = -1;
        var gloves = Wear("LINEN-WRAPS");
        // The gold pays for one attempt, so the second call finds the purse empty and must not
        // push it below zero.
        Player.gold = WhiteCosts.gold[0];

        AssertRefused("FAIL", () => gloves.upgradeGold());
        gloves.upgradeGold();

        Assert.Equal((0, 0), (gloves.level, Player.gold));
    }

    /// <summary>
    /// At level 3 the growth is 3 × 0.5 = 1.5, shown apart for ADD and summed to 4 for PERCENT; a
    /// pair without a text gives an empty line. At level 4 the value is 4.5, which counts as 4.
    /// </summary>
    [Theory]
    [InlineData(IncreaTarget.ATK, TypeBonus.ADD, "Additional attack <color=white>+2.5</color> <color=yellow>(+1.5)</color>")]
    [InlineData(IncreaTarget.CRITDAMAGE, TypeBonus.PERCENT, "Increase <color=yellow>+4%</color> crit damage")]
    [InlineData(IncreaTarget.CRITRATE, TypeBonus.ADD, "")]
    public void An_option_shows_its_fractions_but_adds_whole_points(IncreaTarget target, TypeBonus type, string line)
    {
        var option = new OptionItem { value = 2.5f, increaPerlevel = 0.5f, increTarget = target, type = type };

        Assert.Equal(line, option.getOpDesRichText(3));
        Assert.Equal(4, option.getValue(4));
    }
}
