namespace Ashgate.Game.Services;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class FANController
{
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
}
