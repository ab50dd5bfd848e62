using Ashgate.Platform.Analytics;

namespace Ashgate.Game.Services;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class YCloudAnalytic
{
    public void AnalyticCancelBuyIAP(string id) => service.Record(AnalyticsNames.RefundEvent, (AnalyticsNames.ItemId, id));

    public void AnalyticWatchVidReward(string id) => service.Record("watch_video_reward", (AnalyticsNames.ItemName, id));

    public void AnalyticCompletedMission(string id) => service.Record("completed_mission", ("mission_id", id));

    public void AnalyticCompletedAchie(string id) => service.Record("completed_achie", ("achie_id", id));
}
