/*
 * Photographs the item screens twice: for a default profile, where popups tell what is missing,
 * and after a restart with bags that FillBags has stocked. The local Visit clicks one control and
 * hands over to Pause, which waits a chosen time and takes the picture, while Leave closes panels
 * with Escape. Controls such as item6 and material9 go by number, so changing what FillBags adds,
 * or in which order, can change what the pictures show.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The inventory, its popups and the library, and the upgrade and crafting screens: empty, and then full.</summary>
public sealed class InventoryTour : ITour
{
    public string Name => "inventory";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu();
        Visit("bag", "empty");
        Visit("tabKeys", "keys-empty");
        Visit("expand", "extend");
        Visit("buy50", "no-gems");
        // The bag, the expand popup and the no-gems popup lie on top of one another, so three
        // panels have to be closed before "upgrade" can be reached.
        Leave(3);
        Visit("upgrade", "upgrade-empty");
        Leave(1);
        Visit("craft", "craft-unchosen");
        Visit("scroll0", "craft-short");
        Visit("craftGold", "craft-no-materials");

        game.Restart();
        game.OpenMenu(new Profile { Gold = 1500, Gems = 30, Level = 14, Prepare = FillBags });
        Visit("bag", "equipment");
        Visit("item0", "equipment-info");
        Visit("itemInfo/upgrade", "equipment-upgraded", 0.2f);
        Visit("sell", "sell");
        Leave(1);
        // Matches the gear at index 6 in FillBags, DRAGONSCALE-PLATE, which is given a wear of
        // 100.
        Visit("item6", "broken-info");
        Leave(1);
        Visit("tabMaterials", "materials");
        Visit("material4", "scroll-info");
        Leave(1);
        Visit("material9", "material-info");
        Leave(1);
        Visit("tabKeys", "keys");
        Visit("key1", "key-info");
        Leave(1);
        Visit("tabSkills", "skills");
        Visit("openLibrary", "library-equipment");
        Visit("library/tabMaterials", "library-materials");
        Leave(2);
        Visit("upgrade", "upgrade");
        Visit("upgradeArmor/buyGold", "upgrade-rolled", 0.2f);
        Leave(1);
        game.Click("craft");
        Visit("scroll4", "craft");
        // The waits from here on add up: the pictures fall about 0.25, 0.65, 0.73, 1.73 and 2.73 s
        // after the click, so changing one wait moves all the later ones.
        Visit("craftRuby", "craft-orbs", 0.25f);
        Pause("craft-wind-up", 0.4f);
        Pause("craft-strike", 0.08f);
        Pause("craft-finish", 1);
        Pause("crafted", 1);

        void Visit(string control, string picture, float seconds = 0.6f)
        {
            game.Click(control);
            Pause(picture, seconds);
        }

        void Pause(string picture, float seconds)
        {
            game.Wait(seconds);
            shot(picture);
        }

        void Leave(int panels)
        {
            // The half second after each Escape lets one panel go before the next press, which is
            // meant for the panel beneath it.
            for (var left = 0; left < panels; left++)
            {
                game.Press(Key.Escape);
                game.Wait(0.5f);
            }
        }
    }

    /// <summary>
    /// Adds nine pieces of gear, five of them worn, then one scroll for each item type, and a stack
    /// of every defined material and key.
    /// </summary>
    private static void FillBags(DataHolder holder)
    {
        var (bags, definitions) = (holder.inventory, holder.mainItemsDefine);
        (string Code, int Level, int Wear, bool Worn)[] gear =
        [
            ("ASHGATE-AEGIS", 2, 30, true), ("SAPPHIRE-SIGNET", 10, 0, true), ("SPELLFIST-GRIPS", 9, 60, true),
            ("SUNWYRM-MEDALLION", 7, 10, true), ("HIDE-LEGGINGS", 0, 0, true), ("WORN-SANDALS", 1, 0, false),
            ("DRAGONSCALE-PLATE", 5, 100, false), ("RING-OF-RUIN", 0, 0, false), ("STEEL-SABATONS", 3, 20, false),
        ];
        foreach (var (code, level, wear, worn) in gear)
        {
            var item = ItemFactory.makeAMainItem(code);
            (item.level, item.damaged) = (level, wear);
            // The item goes into the bag before it is equipped, because equippItem is given only
            // its type and key and not the item itself.
            bags.pickUpAItem(item);
            if (worn)
                holder.playerData.equippItem(item.Definition().itemType, item.key);
        }

        // The type's number doubles as the colour's, so the type with value 2 gets a scroll of the
        // colour with value 2.
        foreach (var type in Enum.GetValues<MainItemType>())
            bags.pickUpAItem(ItemFactory.makeAScrollItem(ScrollItem.CodeOf(type, (ItemColor)type)));
        // The first material gets a full stack and each one after it 8 fewer, so the third gets
        // Capacity - 16.
        foreach (var (index, material) in definitions.resourceItem.Index())
            bags.pickUpAItem(ItemFactory.makeAResItem(material.code, StackInven.Capacity - 8 * index));
        // The counts run 12, 9, 6, 3, so a fifth kind of key would get 0.
        foreach (var (index, key) in definitions.attritionItems.Index())
            bags.pickUpAItem(ItemFactory.makeAAttrItem(key.code, 12 - 3 * index));
    }
}
