/*
 * Answers ad requests with the game's own prompts, so each Load succeeds at once. Show hands a
 * clip or card to the shared PromptQueue, and the player's answer comes back through Close, which
 * turns it into reports. Showing uses up a clip or card, so it needs another Load, while a banner
 * stays loaded and only takes the queue's Banner place.
 */
using Ashgate.Platform.Prompts;

namespace Ashgate.Platform.Ads;

/// <summary>Stands in for an ad network with the game's own clip, card and banner. Nothing is fetched or reported.</summary>
public sealed class HouseAds(PromptQueue prompts) : IAdNetwork
{
    public const float ClipSeconds = 5;

    public void Initialize(string gameId) => Log.Info($"House ads stand in for the ads of {gameId}");

    public IAd Create(AdKind kind, string unitId) => new HouseAd(kind, prompts);

    private sealed class HouseAd(AdKind kind, PromptQueue prompts) : IAd
    {
        private Banner? banner;

        public event Action<AdEvent>? Reported;

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest? request = null)
        {
            IsLoaded = true;
            Reported?.Invoke(AdEvent.Loaded);
        }

        public void Show()
        {
            if (!IsLoaded)
            {
                Reported?.Invoke(AdEvent.ShowFailed);
                return;
            }

            Reported?.Invoke(AdEvent.Opened);
            if (kind is AdKind.TopBanner or AdKind.BottomBanner)
            {
                // Kept so that Hide can compare it with what the queue holds by then.
                prompts.Banner = banner = new Banner("House banner: Ashgate shows no outside ads.", kind == AdKind.TopBanner);
                return;
            }

            IsLoaded = false;
            prompts.Raise(kind == AdKind.RewardedVideo
                ? new Prompt(PromptKind.Clip, "House clip", "This is not an ad. Watch for five seconds to earn the reward.", Close)
                : new Prompt(PromptKind.Card, "House card", "This is not an ad. Thank you for playing Ashgate!", Close));
        }

        public void Hide()
        {
            // A clip or card has no banner of its own, so for it only an empty place matches and
            // nothing changes.
            if (prompts.Banner == banner)
            {
                prompts.Banner = null;
            }
        }

        public void Dispose()
        {
            Hide();
            IsLoaded = false;
            // Drops the listeners: a prompt answered after this still runs Close, but its reports
            // reach nobody.
            Reported = null;
        }

        private void Close(bool accepted)
        {
            // An accepted card earns nothing and reports Closed alone.
            if (accepted && kind == AdKind.RewardedVideo)
            {
                Reported?.Invoke(AdEvent.Rewarded);
            }

            Reported?.Invoke(AdEvent.Closed);
        }
    }
}
