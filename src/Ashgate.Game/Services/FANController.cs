using Ashgate.Platform;
using Ashgate.Platform.Ads;

namespace Ashgate.Game.Services;

/// <summary>Keeps an interstitial and a rewarded video of the second ad network loaded.</summary>
public sealed partial class FANController : Component
{
    private readonly AdSlot interstitial = new(GamePlatform.Current.Ads.Second, AdKind.Interstitial, "secondInterstitial");
    private readonly AdSlot video = new(GamePlatform.Current.Ads.Second, AdKind.RewardedVideo, "secondRewardedVideo");

    protected override void OnCreated()
    {
        interstitial.Request();
        video.Request();
    }

    protected override void OnDestroyed()
    {
        interstitial.Dispose();
        video.Dispose();
    }
}
