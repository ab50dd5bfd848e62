using Ashgate.Game.Data.Common;

namespace Ashgate.Game.Data.Event;

/// <summary>The gifts for reaching hero levels.</summary>
public sealed class GrownGiftDefine() : GiftDefine("Event.GrownGiftDefine", "grown-gift")
{
    public const string Path = "tables/growth-gifts.json";

    public GrownGift[] growGifts = [];

    public static GrownGiftDefine Load() => Content.ReadJson<GrownGiftDefine>(Path);

    internal override void Repair() => growGifts = Grantable(growGifts, Load().growGifts, gift => [gift.item]);

    /// <summary>One reward and the level, counted from 0, that unlocks it.</summary>
    public sealed class GrownGift
    {
        public int level;
        public Item item = new();
    }
}
