using Ashgate.Platform;
using Ashgate.Platform.Ads;

namespace Ashgate.Game.Services;

/// <summary>Rewarded videos from the network that is asked first.</summary>
public sealed class VideoAds : PersistentService<VideoAds>
{
    private readonly AdSlot video = new(GamePlatform.Current.Ads.Video, AdKind.RewardedVideo, "rewardedVideo");

    public static VideoAds videoAds => First ?? throw new InvalidOperationException("The video ads have not been made.");

    /// <summary>The game's id with the network: the setting "Ads:gameId".</summary>
    public string gameId { get; } = GamePlatform.Current.Configuration["Ads:gameId"] ?? "ashgate";

    public bool isReady() => video.IsReady;

    /// <summary>The fail action runs only when no video is ready; a skipped or failed view runs neither.</summary>
    public void showRewardedAd(Action? onFinished, Action? onFail)
    {
        if (!isReady())
        {
            onFail?.Invoke();
            return;
        }

        video.Show(outcome =>
        {
            switch (outcome)
            {
                case AdOutcome.Rewarded:
                    Log.Info("The ad was successfully shown.");
                    onFinished?.Invoke();
                    break;
                case AdOutcome.Closed:
                    Log.Info("The ad was skipped before reaching the end.");
                    break;
                case AdOutcome.Failed:
                    Log.Error("The ad failed to be shown.");
                    break;
            }
        });
    }

    protected override void OnEnabled()
    {
        GamePlatform.Current.Ads.Video.Initialize(gameId);
        video.Request();
    }

    protected override void OnDisabled() => video.Dispose();
}
