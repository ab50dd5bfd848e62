using Ashgate.Game.Data.Common;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Forge;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Services;

/// <summary>Takes a bundle from the shop to the store, and grants it once it is paid for. One purchase is pending at a time.</summary>
public sealed class IAPBuy : PersistentService<IAPBuy>
{
    private const int FirstSpecialHero = 2;
    private const int LastSpecialHero = 9;

    public delegate void OnBuySuccessIAP();

    /// <summary>Raised before the bundle is granted; <see cref="productID"/> says what was bought.</summary>
    public static event OnBuySuccessIAP? onBuySuccessIAP;

    public static IAPBuy Instance => First ?? throw new InvalidOperationException("The store has not been made.");

    public required Purchaser purchaser { get; init; }
    public List<string> IAPList { get; } = [];
    public Item[] items { get; private set; } = [];

    /// <summary>In whole dollars.</summary>
    public int curPrice { get; private set; }

    public string productID { get; private set; } = "";

    public bool isEnoughtSlot(Item[] items) => RewardRoom.Fits(items);

    public void onClickBuy(Item[] items, int price, string key)
    {
        if (UIController.Instance is not null && !isEnoughtSlot(items))
        {
            RewardRoom.Explain(items, OutOfSlotItem.TypeOut.SHOP);
            return;
        }

        (productID, this.items, curPrice) = (key, items, price);
        purchaser.onSuccessPurchaser = onSuccessPurchaser;
        Log.Info("click buy " + key);
        if (IAPList.Contains(key))
        {
            purchaser.BuyProductID(key);
        }

        if (CrafItem.Instance is { IsRunning: true } crafting)
        {
            crafting.RefreshBuy();
        }
    }

    public void onSuccessPurchaser()
    {
        Log.Info("onSuccessPurchaser");
        DataHolder.Instance.playerData.addTotalIAPPurchared(curPrice);
        onBuySuccessIAP?.Invoke();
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

    protected override void OnFirstFrame() => IAPList.AddRange(Purchaser.Catalogue);
}
