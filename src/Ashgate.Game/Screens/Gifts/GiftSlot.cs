using Ashgate.Engine.UI;
using Ashgate.Game.Data.Common;

namespace Ashgate.Game.Screens.Gifts;

/// <summary>What a <see cref="GiftSlot.Gift"/> grants, in the order of <see cref="ItemTypeUI"/>.</summary>
public enum ShopItemType { GOLD, RUBY, RES, SKIP, KEY, ENERGY, SCROLL, MAINITEM, SCROLL_RANDOM }

/// <summary>A button that grants a list of gifts whenever it is pressed; a subclass decides when that is allowed.</summary>
public class GiftSlot : Component
{
    public required Button rewardBtn { get; init; }
    public required Gift[] gifts { get; init; }

    public void init(bool isEnable) => rewardBtn.Interactable = isEnable;

    public virtual void onClick() => Array.ForEach(gifts, gift => gift.reward());

    /// <summary>A reward that is set with its screen.</summary>
    public sealed class Gift
    {
        public string code = "";
        public ShopItemType type;
        public int number;

        public static Gift Of(Item item) => new() { code = item.code, type = (ShopItemType)item.type, number = item.number };

        public Item AsItem() => new() { code = code, type = (ItemTypeUI)type, number = number };

        /// <summary>Equipment and random scrolls grant nothing.</summary>
        public void reward()
        {
            if (type is not (ShopItemType.MAINITEM or ShopItemType.SCROLL_RANDOM))
            {
                AsItem().reward(1);
            }
        }
    }
}
