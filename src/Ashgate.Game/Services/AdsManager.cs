/*
 * Keeps one interstitial slot and one rewarded-video slot on the main network, both requested when
 * the component is enabled and disposed when it is disabled. Callers test the readiness properties
 * and then show; AdsController does so, and turns to the video here only when its first network
 * has none. The banner slot is made on demand and shares the same teardown.
 */
using Ashgate.Platform;
using Ashgate.Platform.Ads;

namespace Ashgate.Game.Services;

/// <summary>Interstitials, rewarded videos and banners from the main ad network.</summary>
public sealed partial class AdsManager : PersistentService<AdsManager>
{
    private const string NotReady = "Interstitial is not ready yet.";

    private static readonly AdRequest Targeting = new()
    {
        TestDevice = "SIMULATOR",
        Keyword = "game",
        Gender = "male",
        Birthday = new DateOnly(1985, 1, 1),
        ChildDirected = false,
        Extras = new Dictionary<string, string> { ["color_bg"] = "9B30FF" },
    };

    private readonly AdSlot interstitial = new(Network, AdKind.Interstitial, "interstitial", Targeting);
    /// <summary>
    /// Unlike the interstitial and the banners, this slot is made without Targeting.
    /// </summary>
    private readonly AdSlot rewardBasedVideo = new(Network, AdKind.RewardedVideo, "rewardBasedVideo");
    private AdSlot? adsBanner;

    public bool IsInterstitialReady => interstitial.IsReady;

    public bool IsVideoReady => rewardBasedVideo.IsReady;

    /// <summary>An interstitial covers the game, which stands still under it as it would on a phone.</summary>
    public static bool IsInterstitialShowing => First?.interstitial.IsShowing ?? false;

    private static IAdNetwork Network => GamePlatform.Current.Ads.Main;

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
        {
            interstitial.Show();
        }
        else
        {
            Log.Error(NotReady);
        }
    }

    /// <summary>The reward runs once, when a video that was watched to its end closes.</summary>
    public void showRewardVideo(Action? onDoneRewardVideo)
    {
        // With no video ready the action is dropped unrun, so a caller that must react to that
        // tests IsVideoReady first, as AdsController does.
        if (!IsVideoReady)
        {
            return;
        }

        rewardBasedVideo.Show(outcome =>
        {
            // A closed or failed view ends here without a reward and without a log line.
            if (outcome == AdOutcome.Rewarded)
            {
                onDoneRewardVideo?.Invoke();
                Log.Info("end ads");
            }
        });
    }

    public void destroyBanner()
    {
        adsBanner?.Dispose();
        // Clearing the field makes a second call do nothing and lets ShowBanner see that no banner
        // exists, instead of using a disposed slot.
        adsBanner = null;
    }

    protected override void OnEnabled()
    {
        interstitial.Request();
        rewardBasedVideo.Request();
    }

    protected override void OnDisabled()
    {
        interstitial.Dispose();
        rewardBasedVideo.Dispose();
        destroyBanner();
    }
}
