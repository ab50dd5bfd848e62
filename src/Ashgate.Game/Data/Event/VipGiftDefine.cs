/*
 * Holds a bundle of items per VIP level, which StackGift hands out item by item.
 */
using Ashgate.Game.Data.Common;

namespace Ashgate.Game.Data.Event;

/// <summary>The daily gift of each VIP level.</summary>
public sealed class VipGiftDefine() : GiftDefine("Event.VipGiftDefine", "vip-gift")
{
    public const string Path = "tables/vip-gifts.json";

    public StackGift[] stackGifts = [];

    public static VipGiftDefine Load() => Content.ReadJson<VipGiftDefine>(Path);

    /// <summary>
    /// One undefined item is enough to replace that level's whole bundle with the built-in one at
    /// the same index.
    /// </summary>
    internal override void Repair() => stackGifts = Grantable(stackGifts, Load().stackGifts, gift => gift.items);

    /// <summary>The rewards of one VIP level.</summary>
    public sealed class StackGift
    {
        public string name = "";
        public Item[] items = [];

        public void onReward() => Array.ForEach(items, item => item.reward(1));
    }
}
