using Ashgate.Game.Services;

namespace Ashgate.Playtest.Driving;

// The state of the ad networks.
public partial class Driver
{
    /// <summary>Leaves both networks with no video to show.</summary>
    public void WithdrawVideos()
    {
        VideoAds.videoAds.Enabled = false;
        AdsController.Instance.adsManager.Enabled = false;
    }
}
