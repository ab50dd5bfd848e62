/*
 * Shows rewarded videos, interstitials and banners and checks what the player gets for them. A
 * running ad is a prompt of the platform: Ask requests a video, Close answers the open prompt, and
 * Watch does both. Switching a network off makes the next request fall through to another one.
 */
namespace Ashgate.Game.Tests.Services;

public sealed class AdsTests : ProfileTest
{
    /// <summary>
    /// Each callback appends its word, so the string shows both how many there were and their
    /// order.
    /// </summary>
    private string outcomes = "";

    [Fact]
    public void Only_a_completed_view_is_rewarded_and_the_networks_are_asked_in_turn()
    {
        Watch(toTheEnd: false);
        Watch(toTheEnd: true);
        // The view that was broken off adds nothing, not even "fail".
        Assert.Equal("reward ", outcomes);

        VideoAds.videoAds.Enabled = false;
        Watch(toTheEnd: true);
        Watch(toTheEnd: false);
        Watch(toTheEnd: true);
        // Two of these three views ran to the end, which makes three rewards with the one before.
        Assert.Equal("reward reward reward ", outcomes);

        AdsManager.adsManager.Enabled = false;
        // Ask stands alone here because no network is left to open a prompt that Close could
        // answer.
        Ask();
        Assert.Equal("reward reward reward fail ", outcomes);
    }

    [Fact]
    public void An_interstitial_pays_three_rubies_when_one_is_loaded()
    {
        AdsController.Instance.showAds();
        AdsController.Instance.showAds();
        // The second call finds no ad loaded while the first is still open, so it pays nothing;
        // the 3 rubies come on showing, before the ad is closed.
        Assert.Equal(3, Player.ruby);

        Close(true);
        AdsController.Instance.showAds();
        Assert.Equal(6, Player.ruby);
    }

    [Fact]
    public void The_second_network_rewards_any_close_and_loads_again()
    {
        var second = Game.World.Find<FANController>()!;
        second.ShowRewardedVideo(() => outcomes += "reward ");
        Assert.False(second.isLoadedRewardVideo);
        // Closing without accepting is rewarded too on this network, and it loads the next video,
        // as the flags below show.
        Close(false);
        second.ShowInterstitial();
        Close(true);

        Assert.Equal("reward ", outcomes);
        Assert.True(second is { didCloseRewardVideo: true, didCloseInterstitial: true, isLoadedRewardVideo: true });
    }

    [Fact]
    public void A_banner_can_be_hidden_and_shown_until_it_is_destroyed()
    {
        var ads = AdsManager.adsManager;
        ads.RequestAdsBanner(top: 1);
        // A closed banner comes back with ShowBanner, but after destroyBanner the same call shows
        // nothing.
        Action[] steps = [ads.ShowBanner, ads.closeBanner, ads.ShowBanner, ads.destroyBanner, ads.ShowBanner];

        Assert.Equal([true, false, true, false, false], steps.Select(step =>
        {
            step();
            Game.Step();
            return Game.Sees("House banner");
        }));
    }

    private void Ask() => AdsController.Instance.showRewardVideo(() => outcomes += "reward ", () => outcomes += "fail ");

    private void Close(bool accepted) => Game.Platform.Prompts.Answer(Game.Platform.Prompts.Current!, accepted);

    private void Watch(bool toTheEnd)
    {
        Ask();
        Close(toTheEnd);
    }
}
