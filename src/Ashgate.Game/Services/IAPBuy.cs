using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Forge;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Rewards;
using Ashgate.Platform;

namespace Ashgate.Game.Services;

/// <summary>Takes a bundle from the shop to the store, and grants it once it is paid for. One purchase is pending at a time.</summary>
public sealed class IAPBuy : PersistentService<IAPBuy>
{
    private const int FirstSpecialHero = 2;
    private const int LastSpecialHero = 9;

    public delegate void OnBuySuccessIAP();

    private static readonly WorldLocal<OnBuySuccessIAP?> OnBuySuccessIAPInWorld = new();

    /// <summary>Raised before the bundle is granted; <see cref="productID"/> says what was bought.</summary>
    public static event OnBuySuccessIAP? onBuySuccessIAP
    {
        add => OnBuySuccessIAPInWorld.Value += value;
        remove => OnBuySuccessIAPInWorld.Value -= value;
    }

    public static IAPBuy Instance => First ?? throw new InvalidOperationException("The store has not been made.");

    public required Purchaser purchaser { get; init; }
    public List<string> IAPList { get; } = [];
    public Item[] items { get; private set; } = [];

    /// <summary>In whole dollars.</summary>
    public int curPrice { get; private set; }

    public string productID { get; private set; } = "";

    /// <summary>The purchases started in this run that the store has not yet reported, oldest first for each product.</summary>
    private readonly Dictionary<string, Queue<(Item[] Items, int Price)>> pending = [];

    public bool isEnoughtSlot(Item[] items) => RewardRoom.Fits(items);

    public void onClickBuy(Item[] items, int price, string key)
    {
        if (UIController.Instance is not null && !isEnoughtSlot(items))
        {
            RewardRoom.Explain(items, OutOfSlotItem.TypeOut.SHOP);
            return;
        }

        (productID, this.items, curPrice) = (key, items, price);
        (purchaser.onSuccessPurchaser, purchaser.onFailedPurchaser) = (onSuccessPurchaser, Forget);
        Log.Info("click buy " + key);
        if (IAPList.Contains(key))
        {
            Remember(key, items, price);
            purchaser.BuyProductID(key);
        }

        if (CrafItem.Instance is { IsRunning: true } crafting)
        {
            crafting.RefreshBuy();
        }
    }

    /// <summary>
    /// Grants the product that the store reports as bought: what its buy remembered, or, when this run asked for none
    /// (a purchase that ended after a restart), what the shop offers under its id.
    /// </summary>
    public void onSuccessPurchaser(string boughtId)
    {
        Log.Info("onSuccessPurchaser");
        if (!TryTakePending(boughtId, out var bought) && !TryFindOffer(boughtId, out bought))
        {
            Log.Warning($"The store reported '{boughtId}', which the shop does not offer; nothing is granted.");
            return;
        }

        (productID, items, curPrice) = (boughtId, bought.Items, bought.Price);
        DataHolder.Instance.playerData.addTotalIAPPurchared(curPrice);
        EndFirstTimeBonus(boughtId);
        OnBuySuccessIAPInWorld.Value?.Invoke();
        Array.ForEach(items, item => item.reward(1));
        if (productID == Purchaser.kProductIDPackSpecial)
        {
            Log.Info("unlock all hero");
            for (int hero = FirstSpecialHero; hero <= LastSpecialHero; hero++)
            {
                DataManager.Instance.UnlockHero(hero, 1);
            }
        }

        Journal.Increment(AchievementIds.Purchase, 1);
        RewardFlourish.Announce(SoundNames.PayPurchaser, items);
    }

    /// <summary>A gem pack's bonus ends with its first purchase, also one that completes while no shop is open.</summary>
    private static void EndFirstTimeBonus(string productId)
    {
        if (Array.Find(DataHolder.Instance.shopDefine.rubys, pack => pack.ID_PACK == productId) is { } pack)
        {
            GamePlatform.Current.Settings.SetInt(pack.BoughtKey(), 1);
        }
    }

    private static bool TryFindOffer(string productId, out (Item[] Items, int Price) offer)
    {
        var shop = DataHolder.Instance.shopDefine;
        offer = Array.Find(shop.packages, package => package.ID_PACK == productId) is { } package
            ? (package.items, package.realPrice)
            : shop.rubys.Concat(shop.items).FirstOrDefault(single => single.ID_PACK == productId) is { } single
                ? ([single.ItemForSale()], single.realPrice)
                : default;
        return offer.Items is not null;
    }

    private void Remember(string productId, Item[] bundle, int price)
    {
        if (!pending.TryGetValue(productId, out var queue))
        {
            pending[productId] = queue = new();
        }

        queue.Enqueue((bundle, price));
    }

    private bool TryTakePending(string productId, out (Item[] Items, int Price) purchase)
    {
        purchase = default;
        return pending.TryGetValue(productId, out var queue) && queue.TryDequeue(out purchase);
    }

    /// <summary>A refused or failed payment drops its bundle, so that a later purchase of the product is not granted it.</summary>
    private void Forget(string productId) => TryTakePending(productId, out _);

    /// <summary>The store may report a purchase before any buy of this run: one that ended after a restart.</summary>
    protected override void OnFirstFrame()
    {
        IAPList.AddRange(Purchaser.Catalogue);
        (purchaser.onSuccessPurchaser, purchaser.onFailedPurchaser) = (onSuccessPurchaser, Forget);
    }
}
