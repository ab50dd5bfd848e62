namespace Ashgate.Platform.Ads;

/// <summary>A source of ads. Main thread only, and so are its reports.</summary>
public interface IAdNetwork
{
    /// <summary>Names the game to a network that needs to know it before the first ad.</summary>
    void Initialize(string gameId);

    /// <summary>Makes an ad that is not loaded yet.</summary>
    /// <param name="unitId">The network's name for the placement.</param>
    IAd Create(AdKind kind, string unitId);
}

/// <summary>One ad: load it, show it, and load it again once it has closed.</summary>
public interface IAd : IDisposable
{
    event Action<AdEvent>? Reported;

    bool IsLoaded { get; }

    void Load(AdRequest? request = null);

    void Show();

    /// <summary>Takes a banner off the screen and leaves it loaded.</summary>
    void Hide();
}

/// <summary>The forms that an ad takes.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
    TopBanner,
    BottomBanner,
}

/// <summary>What happens to an ad. A video watched to its end reports Rewarded, then Closed; a skipped one only Closed.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Opened,
    ShowFailed,
    Rewarded,
    LeftApplication,
    Closed,
}
