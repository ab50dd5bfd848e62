using Ashgate.Platform.Ads;

namespace Ashgate.Game.Services;

/// <summary>Keeps an interstitial and a rewarded video of the second ad network loaded.</summary>
public sealed class FANController : Component
{
    private readonly AdSlot interstitial = new(GamePlatform.Current.Ads.Second, AdKind.Interstitial, "secondInterstitial");
    private readonly AdSlot video = new(GamePlatform.Current.Ads.Second, AdKind.RewardedVideo, "secondRewardedVideo");

    public bool isLoadedInterstitial => interstitial.IsReady;

    public bool isLoadedRewardVideo => video.IsReady;

    /// <summary>The ad that was shown last has been closed.</summary>
    public bool didCloseInterstitial { get; private set; }

    /// <inheritdoc cref="didCloseInterstitial"/>
    public bool didCloseRewardVideo { get; private set; }

    public void ShowInterstitial()
    {
        if (isLoadedInterstitial)
        {
            didCloseInterstitial = false;
            interstitial.Show(outcome => didCloseInterstitial = outcome != AdOutcome.Failed);
        }
    }

    /// <summary>On this network the reward runs whenever the video closes.</summary>
    public void ShowRewardedVideo(Action? callBackReward)
    {
        if (!isLoadedRewardVideo)
        {
            return;
        }

        didCloseRewardVideo = false;
        video.Show(outcome =>
        {
            didCloseRewardVideo = outcome != AdOutcome.Failed;
            if (didCloseRewardVideo)
            {
                callBackReward?.Invoke();
            }
        });
    }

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
