using System.Runtime.InteropServices;

namespace Ashgate.Game.Services;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Purchaser
{
    public void BuyMaterial() => BuyProductID(kProductIDMat);

    public void RestorePurchases()
    {
        if (store is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (!store.CanRestore)
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + RuntimeInformation.RuntimeIdentifier);
        }
        else
        {
            Log.Info("RestorePurchases started ...");
            store.Restore(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }
}
