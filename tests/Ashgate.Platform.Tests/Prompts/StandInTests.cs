/*
 * Runs the local ads, store and sign-in against a PromptQueue, with the test answering as the
 * player would. Each feature puts its question in the queue, the test answers whatever is Current,
 * and the result comes back as an event, a listener call or a finished task. The queue is new for
 * each test case, so no question carries over.
 */
using Ashgate.Platform.Ads;
using Ashgate.Platform.Devices;
using Ashgate.Platform.Prompts;
using Ashgate.Platform.Social;
using Ashgate.Platform.Store;

namespace Ashgate.Platform.Tests.Prompts;

public sealed class StandInTests
{
    private readonly PromptQueue prompts = new();

    [Theory]
    [InlineData(AdKind.RewardedVideo, true, new[] { AdEvent.Rewarded, AdEvent.Closed })]
    [InlineData(AdKind.RewardedVideo, false, new[] { AdEvent.Closed })]
    [InlineData(AdKind.Interstitial, true, new[] { AdEvent.Closed })]
    public void Only_a_clip_watched_to_its_end_rewards_and_only_once(AdKind kind, bool accepted, AdEvent[] ending)
    {
        var heard = new List<AdEvent>();
        using var ad = new HouseAds(prompts).Create(kind, "unit");
        ad.Reported += heard.Add;
        ad.Load();
        ad.Show();
        // Showing an ad that is already open must report ShowFailed and leave the open one alone.
        ad.Show();

        var prompt = prompts.Current!;
        prompts.Answer(prompt, accepted);
        // The prompt has been answered already, so this must add no second Rewarded or Closed,
        // even after a refusal.
        prompts.Answer(prompt, true);

        Assert.Equal([AdEvent.Loaded, AdEvent.Opened, AdEvent.ShowFailed, .. ending], heard);
        Assert.Null(prompts.Current);
    }

    [Fact]
    public void Removing_an_old_banner_leaves_the_new_one_up()
    {
        var ads = new HouseAds(prompts);
        IAd[] banners = [ads.Create(AdKind.BottomBanner, "unit"), ads.Create(AdKind.TopBanner, "unit")];
        Array.ForEach(banners, banner => banner.Load());
        Array.ForEach(banners, banner => banner.Show());

        // The top banner was shown last and has taken the place of this one, so disposing of the
        // old owner must not clear it.
        banners[0].Dispose();
        Assert.True(prompts.Banner?.AtTop);
        banners[1].Hide();
        Assert.Null(prompts.Banner);
    }

    [Fact]
    public void The_store_sells_only_listed_products_that_the_player_confirms()
    {
        var buyer = new Buyer();
        var store = new FreeStore(prompts);
        store.Initialize(["gems", "keys"], buyer);
        // The unlisted product fails at once without a prompt, which leaves gems and then keys
        // waiting.
        Array.ForEach(["unlisted", "gems", "keys"], store.Purchase);

        // Current is read afresh for each answer: the refusal goes to gems, which brings keys
        // forward for the acceptance.
        prompts.Answer(prompts.Current!, false);
        prompts.Answer(prompts.Current!, true);

        Assert.Equal(["ready", "failed unlisted", "failed gems", "bought keys"], buyer.Heard);
    }

    [Fact]
    public async Task Each_provider_keeps_one_identity_with_a_secret_of_its_own()
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-social-");
        Task<SocialIdentity?> SignIn(string provider, bool consents)
        {
            // The task is held and not awaited, since it cannot finish until the prompt is
            // answered below. New storage on each call means a repeated identity must come from
            // the folder.
            var answer = new LocalIdentityProvider(provider, new ProtectedStorage(folder.FullName), prompts).SignInAsync(["email"]);
            prompts.Answer(prompts.Current!, consents);
            return answer;
        }

        var first = (await SignIn("First", true))!;
        Assert.Null(await SignIn("First", false));
        // Equality here also shows that the refusal in between did not discard the stored
        // identity.
        Assert.Equal(first, await SignIn("First", true));
        Assert.NotEqual(first.Secret, (await SignIn("Second", true))!.Secret);
        Assert.DoesNotContain(first.Secret, first.ToString());
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Puts every callback into one list, so a test can check the order between different kinds of
    /// call.
    /// </summary>
    private sealed class Buyer : IStoreListener
    {
        public List<string> Heard { get; } = [];

        public void OnInitialized(IStore store) => Heard.Add("ready");

        public void OnInitializeFailed(string reason) => Heard.Add(reason);

        public void OnPurchased(string productId) => Heard.Add($"bought {productId}");

        /// <summary>
        /// Leaves the reason out, so the test does not depend on its wording.
        /// </summary>
        public void OnPurchaseFailed(string productId, string reason) => Heard.Add($"failed {productId}");
    }
}
