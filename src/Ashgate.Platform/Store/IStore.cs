namespace Ashgate.Platform.Store;

/// <summary>Sells consumable products. Main thread only, and so are its reports.</summary>
public interface IStore
{
    /// <summary>Whether earlier purchases can be brought back on this platform.</summary>
    bool CanRestore { get; }

    /// <summary>Registers the catalogue; the listener hears when the store is ready.</summary>
    void Initialize(IEnumerable<string> productIds, IStoreListener listener);

    bool IsAvailable(string productId);

    void Purchase(string productId);

    void Restore(Action<bool> done);
}

/// <summary>Hears what a store does.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(string reason);

    /// <summary>The product is paid for, and counts as consumed when this returns.</summary>
    void OnPurchased(string productId);

    void OnPurchaseFailed(string productId, string reason);
}
