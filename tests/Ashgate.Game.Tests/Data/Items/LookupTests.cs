/*
 * Checks the tables that turn ids into item codes and codes into types; stages refer to scrolls by
 * these ids, so renumbering would change what they give.
 */
namespace Ashgate.Game.Tests.Data.Items;

public sealed class LookupTests
{
    [Fact]
    public void The_ids_that_stages_use_name_the_same_items_for_good()
    {
        Assert.Equal(
            ["ARMOR-VARN-GREEN-SCROLL", "RING-VARN-GREEN-SCROLL", "AMULET-VARN-GREEN-SCROLL", "GLOVER-VARN-RED-SCROLL"],
            new[] { 1, 11, 16, 30 }.Select(id => GetScrollItemById.getInstance()[id]));
        // The two tables number differently: DRAGON-ENERGY is 10 in one and 9 in the other.
        Assert.Equal(("DRAGON-ENERGY", 9), (GetItemById.getInstance()[10], ItemDictonary.getInstance()["DRAGON-ENERGY"]));
    }

    [Fact]
    public void A_code_has_the_type_of_the_last_list_that_holds_it()
    {
        var items = new MainItemsDefine
        {
            mainItem = [new() { code = "SWORD" }, new() { code = "BOTH" }],
            resourceItem = [new() { code = "BOTH" }],
        };

        // BOTH takes its type from the resource list. Case matters, so "sword" matches nothing and
        // falls back to EXTRA.
        Assert.Equal([ItemType.MAIN, ItemType.RES, ItemType.EXTRA], new[] { "SWORD", "BOTH", "sword" }.Select(items.GetTypeByCode));
    }
}
