using Ashgate.Platform.Ads;

namespace Ashgate.Game.Services;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AdsManager
{
    public static AdsManager adsManager => First ?? throw new InvalidOperationException("The ads manager has not been made.");

    /// <param name="top">1 for the top of the screen, anything else for the bottom.</param>
    public void RequestAdsBanner(int top)
    {
        destroyBanner();
        adsBanner = new AdSlot(Network, top == 1 ? AdKind.TopBanner : AdKind.BottomBanner, "banner", Targeting);
        adsBanner.Request();
    }

    public void ShowBanner()
    {
        if (adsBanner is null)
        {
            Log.Info(NotReady);
            return;
        }

        adsBanner.Show(outcome =>
        {
            if (outcome != AdOutcome.Failed)
            {
                RequestAdsBanner(top: 1);
            }
        });
    }

    public void closeBanner() => adsBanner?.Hide();
}
