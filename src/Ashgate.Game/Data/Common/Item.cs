using System.Globalization;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Data.Common;

/// <summary>What a reward entry grants.</summary>
public enum ItemTypeUI { GOLD, RUBY, RES, SKIP, KEY, ENERGY, SCROLL, MAINITEM, SCROLL_RANDOM }

/// <summary>One entry of a gift, a shop offer or a black-market offer.</summary>
public class Item
{
    /// <summary>An item's code, a currency's label, or the rarity's number for a random scroll.</summary>
    public string code = "";

    public ItemTypeUI type;
    public int number;

    /// <summary>Grants the entry. Scrolls and equipment come singly, and are lost when their bag is full.</summary>
    public void reward(int multiple)
    {
        var player = DataHolder.Instance.playerData;
        int amount = number * multiple;
        switch (type)
        {
            case ItemTypeUI.GOLD:
                player.addGold(amount);
                break;
            case ItemTypeUI.RUBY:
                player.addRuby(amount);
                break;
            case ItemTypeUI.SKIP:
                player.addSkip(amount);
                break;
            case ItemTypeUI.ENERGY:
                player.addEnergy(amount);
                break;
            default:
                DataHolder.Instance.inventory.pickUpAItem(MakeItem(amount));
                break;
        }
    }

    /// <summary>The code names something of the entry's type.</summary>
    internal bool IsDefinedIn(MainItemsDefine items) => type switch
    {
        ItemTypeUI.RES => items.getResByCode(code) is not null,
        ItemTypeUI.KEY => items.getAttrByCode(code) is not null,
        ItemTypeUI.SCROLL => items.getScrollByCode(code) is not null,
        ItemTypeUI.MAINITEM => items.getMainByCode(code) is not null,
        ItemTypeUI.SCROLL_RANDOM => int.TryParse(code, CultureInfo.InvariantCulture, out var color)
            && items.scrollItems.Exists(scroll => (int)scroll.color == color),
        _ => code == type.ToString(),
    };

    internal static ItemColor RandomScrollColor(string code) => (ItemColor)int.Parse(code, CultureInfo.InvariantCulture);

    private ItemInven MakeItem(int amount) => type switch
    {
        ItemTypeUI.RES => ItemFactory.makeAResItem(code, amount),
        ItemTypeUI.KEY => ItemFactory.makeAAttrItem(code, amount),
        ItemTypeUI.SCROLL => ItemFactory.makeAScrollItem(code),
        ItemTypeUI.MAINITEM => ItemFactory.makeAMainItem(code),
        ItemTypeUI.SCROLL_RANDOM => ItemFactory.makeRandomScrollItem(RandomScrollColor(code), RandomScrollColor(code)),
        _ => throw new InvalidOperationException($"Unknown reward type {type}."),
    };
}
