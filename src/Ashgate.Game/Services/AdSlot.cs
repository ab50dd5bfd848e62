using Ashgate.Platform;
using Ashgate.Platform.Ads;

namespace Ashgate.Game.Services;

/// <summary>One placement on one network: it keeps an ad loaded, and asks for the next when that one closes.</summary>
/// <param name="setting">The placement's name. The setting "Ads:" and this name can give it another unit id.</param>
internal sealed class AdSlot(IAdNetwork network, AdKind kind, string setting, AdRequest? request = null) : IDisposable
{
    private IAd? ad;
    private Action<AdOutcome>? onEnded;

    /// <summary>The network has reported the reward of the video being shown.</summary>
    private bool checkReward;

    public bool IsReady => ad is { IsLoaded: true };

    /// <summary>An ad has been shown and has neither closed nor failed yet.</summary>
    public bool IsShowing { get; private set; }

    public void Request()
    {
        Dispose();
        ad = network.Create(kind, GamePlatform.Current.Configuration["Ads:" + setting] ?? setting);
        ad.Reported += OnReported;
        ad.Load(request);
    }

    /// <summary>Shows the loaded ad. The action runs once, after the next ad has been requested.</summary>
    public void Show(Action<AdOutcome>? ended = null)
    {
        (onEnded, checkReward, IsShowing) = (ended, false, ad is not null);
        ad?.Show();
    }

    public void Hide() => ad?.Hide();

    public void Dispose()
    {
        ad?.Reported -= OnReported;
        ad?.Dispose();
        ad = null;
    }

    private void OnReported(AdEvent report)
    {
        Log.Info($"Ad {setting}: {report}");
        switch (report)
        {
            case AdEvent.Rewarded:
                checkReward = true;
                break;
            case AdEvent.ShowFailed:
                End(AdOutcome.Failed);
                break;
            case AdEvent.Closed:
                Request();
                End(checkReward ? AdOutcome.Rewarded : AdOutcome.Closed);
                break;
        }
    }

    private void End(AdOutcome outcome)
    {
        IsShowing = false;
        var ended = onEnded;
        onEnded = null;
        ended?.Invoke(outcome);
    }
}

/// <summary>How a showing ended.</summary>
internal enum AdOutcome
{
    Rewarded,
    Closed,
    Failed,
}
