/*
 * Holds one item per day, and Repair swaps each undefined item for the built-in one of the same
 * day.
 */
using Ashgate.Game.Data.Common;

namespace Ashgate.Game.Data.Event;

/// <summary>The reward of each day of the login calendar.</summary>
public sealed class DailyGiftDefine() : GiftDefine("Event.DailyGiftDefine", "daily-gift")
{
    public const string Path = "tables/daily-gifts.json";

    public Item[] items = [];

    public static DailyGiftDefine Load() => Content.ReadJson<DailyGiftDefine>(Path);

    /// <summary>
    /// Grantable checks reward lists, so each single item is wrapped in one.
    /// </summary>
    internal override void Repair() => items = Grantable(items, Load().items, item => [item]);
}
