/*
 * Connects the platform's store with the code that grants purchases. On the first frame the
 * catalogue and this listener go to the store, which answers through OnInitialized with the IStore
 * that BuyProductID needs. BuyProductID only starts a purchase; its end is reported by product id
 * to OnPurchased or OnPurchaseFailed, which pass it to the two actions that IAPBuy assigns. The
 * store is held statically, so instances share it.
 */
using Ashgate.Platform;
using Ashgate.Platform.Store;

namespace Ashgate.Game.Services;

/// <summary>Registers the products with the store, starts purchases and hears how they end.</summary>
public sealed partial class Purchaser : Component, IStoreListener
{
    public const string kProductIDMat = "material_0.99";
    public const string kProductIDGemPack1 = "gem_pack1";
    public const string kProductIDGemPack2 = "gem_pack2";
    public const string kProductIDGemPack3 = "gem_pack3";
    public const string kProductIDGemPack4 = "gem_pack4";
    public const string kProductIDPackStarter = "starter_0.99";
    /// <summary>
    /// IAPBuy compares against this id: buying it also unlocks heroes 2 to 9, on top of the
    /// bundle's items.
    /// </summary>
    public const string kProductIDPackSpecial = "special_5.99";

    /// <summary>
    /// IAPBuy copies this list and passes on only keys found in its copy, so a new product id must
    /// be added here as well as declared above.
    /// </summary>
    public static readonly IReadOnlyList<string> Catalogue =
    [
        kProductIDMat,
        kProductIDGemPack1,
        kProductIDGemPack2,
        kProductIDGemPack3,
        kProductIDGemPack4,
        kProductIDPackStarter,
        kProductIDPackSpecial,
    ];

    private static readonly WorldLocal<IStore?> StoreInWorld = new();

    private static IStore? store { get => StoreInWorld.Value; set => StoreInWorld.Value = value; }

    /// <summary>Runs with the id of each product that the store reports as bought.</summary>
    public Action<string>? onSuccessPurchaser { get; set; }

    /// <summary>Runs with the id of each product whose purchase was refused or failed.</summary>
    public Action<string>? onFailedPurchaser { get; set; }

    public bool IsInitialized() => store is not null;

    public void InitializePurchasing()
    {
        // Only a delivered store stops this. A call made while an earlier initialization is
        // unanswered, or after one that failed, asks the store again.
        if (!IsInitialized())
        {
            GamePlatform.Current.Store.Initialize(Catalogue, this);
        }
    }

    public void BuyProductID(string productId)
    {
        if (store is null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (!store.IsAvailable(productId))
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Log.Info($"Purchasing product asychronously: '{productId}'");
            store.Purchase(productId);
        }
    }

    void IStoreListener.OnInitialized(IStore ready) => store = ready;

    /// <summary>
    /// The store field is left as it was; while it is null, BuyProductID logs and returns.
    /// </summary>
    void IStoreListener.OnInitializeFailed(string reason)
    {
    }

    void IStoreListener.OnPurchased(string productId)
    {
        Log.Info($"ProcessPurchase: PASS. Product: '{productId}'");
        // The id may belong to a purchase that this run did not start; IAPBuy then finds no
        // pending bundle and looks the id up among the shop's offers.
        onSuccessPurchaser?.Invoke(productId);
    }

    /// <summary>
    /// The reason is not passed on; IAPBuy needs just the id, to drop the oldest pending bundle of
    /// that product.
    /// </summary>
    void IStoreListener.OnPurchaseFailed(string productId, string reason) => onFailedPurchaser?.Invoke(productId);

    protected override void OnFirstFrame() => InitializePurchasing();
}
