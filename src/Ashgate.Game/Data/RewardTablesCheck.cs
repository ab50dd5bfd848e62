/*
 * Loads the reward tables and returns one message for each problem, or an empty list when they fit
 * together. FindProblems gathers the results of three helpers: Size compares a table's length with
 * the number of states or rungs kept for it, Rewards tests each item, and Chests tests tiers and
 * colours. It adds two checks of its own on the shop's codes and store products.
 */
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Services;

namespace Ashgate.Game.Data;

/// <summary>Checks the shop, the gifts and the chests: their sizes, and that everything they give exists.</summary>
public sealed class RewardTablesCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var items = MainItemsDefine.Load();
        var shop = ShopDefine.Load();
        var daily = DailyGiftDefine.Load().items;
        var video = VideoGiftData.LoadGifts();
        var growth = GrownGiftDefine.Load().growGifts;
        var vip = VipGiftDefine.Load().stackGifts;
        // Packages stay out of this list because they have no code and hold several items.
        ShopDefine.SingleItem[] singles = [.. shop.rubys, .. shop.items, .. shop.staminas];
        // A code must be unique because SingleItem.BoughtKey is built from it: two offers sharing
        // one would also share the first-purchase bonus. The store check leaves out staminas,
        // which are paid for in rubies and need no product.
        return
        [
            .. Rewards(ShopDefine.Path, [.. shop.packages.SelectMany(pack => pack.items), .. singles.Select(one => one.item)], items),
            .. singles.CountBy(offer => offer.code).Where(code => code.Value > 1)
                .Select(code => $"content/{ShopDefine.Path}: the code {code.Key} is used twice"),
            .. shop.packages.Concat<ShopDefine.IapBuyData>([.. shop.rubys, .. shop.items])
                .Where(offer => !Purchaser.Catalogue.Contains(offer.ID_PACK))
                .Select(offer => $"content/{ShopDefine.Path}: the store has no product \"{offer.ID_PACK}\" for {offer.name}"),
            .. Size(DailyGiftDefine.Path, daily.Length, PlayerData.DailyGiftDays),
            .. Rewards(DailyGiftDefine.Path, daily, items),
            .. Size(VideoGiftData.GiftsPath, video.Length, VideoGiftData.Rungs),
            .. Rewards(VideoGiftData.GiftsPath, video, items),
            .. Size(GrownGiftDefine.Path, growth.Length, PlayerData.GrownGifts),
            .. Rewards(GrownGiftDefine.Path, growth.Select(gift => gift.item), items),
            .. Size(VipGiftDefine.Path, vip.Length, PlayerData.VipLevels),
            .. Rewards(VipGiftDefine.Path, vip.SelectMany(gift => gift.items), items),
            .. Chests(ChestsData.Load().chests, items),
        ];
    }

    /// <summary>
    /// Gifts are matched to the player's states by position, so a longer table would index past the
    /// end of the state array.
    /// </summary>
    private static string[] Size(string file, int found, int wanted) =>
        found == wanted ? [] : [$"content/{file}: there are {found} entries instead of {wanted}"];

    private static IEnumerable<string> Rewards(string file, IEnumerable<Item> rewards, MainItemsDefine items) => rewards
        .Where(reward => reward.number < 1 || !reward.IsDefinedIn(items))
        .Select(reward => $"content/{file}: {reward.number} of the {reward.type} \"{reward.code}\" cannot be given");

    private static IEnumerable<string> Chests(Chest[] chests, MainItemsDefine items)
    {
        // Fails on a missing, repeated or misplaced tier alike, since the whole sequence must
        // equal the enum's values in ascending order.
        if (!chests.Select(chest => chest.type).SequenceEqual(Enum.GetValues<ChestType>()))
        {
            yield return $"content/{ChestsData.Path}: each tier must come once, in order";
        }

        foreach (var chest in chests)
        {
            foreach (var list in (ItemType[])[ItemType.RES, ItemType.SCROLL])
            {
                // Both colour limits are inclusive. A chest from 2 to 3 is reported if the list
                // has only colours 0, 1 and 4, as nothing could be drawn from it.
                if (!items.ListOf(list).Any(item => item.color >= chest.minColor && item.color <= chest.maxColor))
                {
                    yield return $"content/{ChestsData.Path}: the {chest.type} chest has no {list} in its colours";
                }
            }
        }
    }
}
