using Ashgate.Game.Data;

namespace Ashgate.Game.Services;

/// <summary>What the screens call for ads; it picks the network.</summary>
public sealed class AdsController : PersistentService<AdsController>
{
    private const int InterstitialRubies = 3;

    public static AdsController Instance => First ?? throw new InvalidOperationException("The ads controller has not been made.");

    public required AdsManager adsManager { get; init; }

    /// <summary>
    /// The reward runs after a completed view, the fail action when no network has a video, and neither after a skip.
    /// </summary>
    public void showRewardVideo(Action? callBackReward, Action? callBackFail)
    {
        if (VideoAds.videoAds.isReady())
        {
            VideoAds.videoAds.showRewardedAd(callBackReward, null);
        }
        else if (adsManager.IsVideoReady)
        {
            adsManager.showRewardVideo(callBackReward);
        }
        else
        {
            callBackFail?.Invoke();
        }
    }

    /// <summary>Shows an interstitial, when one is loaded, and pays for it at once.</summary>
    public void showAds()
    {
        if (adsManager.IsInterstitialReady)
        {
            adsManager.ShowInterstitial();
            DataHolder.Instance.playerData.addRuby(InterstitialRubies);
        }
    }
}
