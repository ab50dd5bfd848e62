/*
 * Checks the bags: how they are stored, how items stack and fill slots, how equipment wears out,
 * and what selling and rewards do. Items come from ItemFactory and go in through Give or Wear,
 * after which the tests read the lists in Bags and the player's gold, stats and slots. The profile
 * begins with one white scroll, which several expected lists therefore contain. A stack of
 * materials holds at most 100.
 */
using Ashgate.Game.Data.Common;

namespace Ashgate.Game.Tests.Data.Items;

public sealed class InventoryTests : ProfileTest
{
    private const string Cloth = "VAI-THO";
    private const string Tunic = "PADDED-TUNIC";

    /// <summary>
    /// A lazy query, so each use reads the stacks as they are at that moment.
    /// </summary>
    private static IEnumerable<int> Stacks => Bags.resourceItems.Select(stack => stack.number);

    [Fact]
    public void The_stored_form_keeps_its_names_and_order_across_a_restart()
    {
        Wear(Tunic);
        Give(ItemFactory.makeAResItem(Cloth, 7));
        // The open material slots end at 52, the same figure as maxSlotMainItem, while the other
        // two bags stay at 20.
        Bags.extendSlot(TypeExtend.MATERIAL, 50);
        Bags.addFreeKey(2, 1);

        Restart();

        const string stored = """
            {"mainItems":[{"code":"PADDED-TUNIC","key":"PADDED-TUNIC|1","level":0,"damaged":0,"equided":true}],
            "resourceItems":[{"code":"VAI-THO","key":"VAI-THO|2","number":7}],
            "scrollItems":[{"code":"PANTS-VARN-WHITE-SCROLL","key":"PANTS-VARN-WHITE-SCROLL|1"}],"attritionItems":[],
            "maxSlotMainItem":52,"currentOpenSlotMainItem":20,"currentOpenSlotResource":52,
            "currentOpenSlotAttrition":20,"freeKey":[0,0,1]}
            """;
        // The stored form is a single line, so the breaks that make the literal readable are
        // removed. Comparing text also pins the names and order of the fields, on which saved
        // profiles depend.
        Assert.Equal(stored.ReplaceLineEndings(""), TableJson.Write(Bags));
    }

    /// <summary>
    /// 80 held and 250 picked up make 330: three full stacks and one of 30. With only two free
    /// slots the last 30 are lost, and with none a full stack takes nothing.
    /// </summary>
    [Theory]
    [InlineData(80, 250, 3, new[] { 100, 100, 100, 30 })]
    [InlineData(80, 250, 2, new[] { 100, 100, 100 })]
    [InlineData(80, 20, 3, new[] { 100 })]
    [InlineData(100, 30, 0, new[] { 100 })]
    public void Materials_fill_the_open_stack_then_the_free_slots(int held, int picked, int freeSlots, int[] expected)
    {
        Give(ItemFactory.makeAResItem(Cloth, held));
        // Shifts the limit so that exactly freeSlots remain free. This has to follow the first
        // Give, whose stack takes up a slot itself.
        Bags.currentOpenSlotResource += freeSlots - Bags.getFreeSlotResource();

        Give(ItemFactory.makeAResItem(Cloth, picked));

        Assert.Equal(expected, Stacks);
    }

    [Fact]
    public void Full_bags_drop_equipment_and_scrolls_but_take_keys()
    {
        (Bags.currentOpenSlotMainItem, Bags.currentOpenSlotResource, Bags.currentOpenSlotAttrition) = (0, 1, 0);

        Give(ItemFactory.makeAMainItem(Tunic));
        Give(ItemFactory.makeAScrollItem(0));
        // Keys ignore the limit: 150 of them fill two stacks where no slot is open, which leaves
        // -2 free.
        Give(ItemFactory.makeAAttrItem("SILVER-KEY", 150));

        Assert.Empty(Bags.mainItems);
        // The scroll that remains is the one the profile began with.
        Assert.Single(Bags.scrollItems);
        Assert.Equal((150, -2), (Bags.getAllAttrByCode("SILVER-KEY"), Bags.getFreeSlotAttrition()));
    }

    [Fact]
    public void New_keys_skip_those_of_a_restored_inventory()
    {
        // The restored keys end in 1 and 2, so numbering goes on at 3. The count is shared by all
        // codes, which is why the band gets 4 and not 1.
        TableJson.Overwrite(Bags, """
            {"mainItems":[{"code":"PADDED-TUNIC","key":"PADDED-TUNIC|1"},{"code":"PADDED-TUNIC","key":"PADDED-TUNIC|2"}]}
            """);

        Assert.Equal("PADDED-TUNIC|3", ItemFactory.makeAMainItem(Tunic).key);
        Assert.Equal("COPPER-BAND|4", ItemFactory.makeAMainItem("COPPER-BAND").key);
    }

    [Fact]
    public void Worn_equipment_breaks_in_ten_battles_and_a_broken_spare_unequips_nothing()
    {
        var first = Wear(Tunic);
        for (int battle = 1; battle <= 10; battle++)
        {
            // The check runs before the wear of each battle, so in the tenth it still sees 90.
            // Only the check after the loop meets 100 and takes the tunic off.
            Bags.CheckEquidedDamage();
            Assert.True(first.equided);
            Bags.SetDamagedPerEquiped();
        }

        Bags.CheckEquidedDamage();
        Assert.Equal("EMPTY", Player.armorSlot);

        var second = Wear(Tunic);
        // The first tunic is still in the bag, broken and with the same code. The check must go by
        // the item that is worn, or it would empty the slot of the second.
        Bags.SetDamagedPerEquiped();
        Bags.CheckEquidedDamage();
        Assert.Equal((second.key, 10, 100), (Player.armorSlot, second.damaged, first.damaged));
    }

    [Fact]
    public void Selling_worn_equipment_takes_its_stats_and_pays_once()
    {
        // Taken before the tunic is worn, so that the sale has to bring the health back to exactly
        // this value.
        var (hp, gold) = (Player.hp, Player.gold);
        var tunic = Wear(Tunic);
        var scroll = Bags.scrollItems[0];
        Assert.True(Player.hp > hp);

        foreach (var item in new ItemInven[] { tunic, scroll })
        {
            Bags.sellAItem(item);
            // A second sale of the same object is refused, so it cannot pay again.
            AssertRefused("NOT_EXIST", () => Bags.sellAItem(item));
        }

        Assert.Equal((hp, "EMPTY"), (Player.hp, Player.armorSlot));
        Assert.Equal(gold + tunic.Definition().sellValue + scroll.Definition().sellValue, Player.gold);
    }

    [Fact]
    public void A_stack_sells_only_what_it_holds()
    {
        Give(ItemFactory.makeAResItem(Cloth, 20));
        var stack = Bags.resourceItems[0];
        int gold = Player.gold;
        // In turn: one more than the stack holds, a negative amount, a key that no stack has, and
        // a key that belongs to another code.
        ResourceItemInven[] notHeld =
        [
            ItemFactory.makeASellRes(stack.key, Cloth, 21),
            ItemFactory.makeASellRes(stack.key, Cloth, -1),
            ItemFactory.makeASellRes("VAI-THO|99", Cloth, 1),
            ItemFactory.makeASellRes(stack.key, "LINHHON-ZORPA", 1),
        ];

        Assert.All(notHeld, share => AssertRefused("NOT_EXIST", () => Bags.sellAItem(share)));
        Bags.sellAItem(ItemFactory.makeASellRes(stack.key, Cloth, 12));
        Assert.Equal([8], Stacks);
        // Passing the stack itself sells the 8 that are left, so the two sales together pay for
        // all 20.
        Bags.sellAItem(stack);

        Assert.Empty(Stacks);
        Assert.Equal(gold + 20 * stack.Definition().sellValue, Player.gold);
    }

    [Fact]
    public void Rewards_multiply_amounts_but_not_scrolls()
    {
        int gold = Player.gold;

        new Item { type = ItemTypeUI.GOLD, number = 100 }.reward(2);
        new Item { type = ItemTypeUI.RES, code = Cloth, number = 30 }.reward(2);
        // Both scroll rewards give a single scroll, despite the number 3 and the factor 2.
        new Item { type = ItemTypeUI.SCROLL, code = GetScrollItemById.getInstance()[7], number = 3 }.reward(2);
        new Item { type = ItemTypeUI.SCROLL_RANDOM, code = "4", number = 3 }.reward(2);

        Assert.Equal((gold + 200, 60), (Player.gold, Bags.getAllResByCode(Cloth)));
        // The first, white scroll was there from the start. The random one is checked by its
        // colour alone.
        Assert.Equal([ItemColor.WHITE, ItemColor.BLUE, ItemColor.YELLOW], Bags.scrollItems.Select(s => s.Definition().color));
        Assert.Equal("SHOE-VARN-BLUE-SCROLL", Bags.scrollItems[1].code);
    }
}
