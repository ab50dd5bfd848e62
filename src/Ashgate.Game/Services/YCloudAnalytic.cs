/*
 * Turns moments of the game into named events on the platform's analytics service. The first frame
 * starts a routine that waits for the service's availability check and, only if it succeeds, turns
 * collection on, sets the sign-up property and the user id, and records a login. The event methods
 * neither wait for that routine nor look at its outcome: they hand their name and parameters
 * straight to the service.
 */
using Ashgate.Platform;
using Ashgate.Platform.Analytics;

namespace Ashgate.Game.Services;

/// <summary>Reports progress and spending, one method per event: <c>YCloudAnalytic.THIS?.ClickPvP()</c>.</summary>
public sealed partial class YCloudAnalytic : PersistentService<YCloudAnalytic>
{
    private readonly IAnalytics service = GamePlatform.Current.Analytics;

    /// <summary>
    /// Gives null where AdsManager and IAPBuy throw, so a caller using ?. merely loses the event
    /// when no instance is alive.
    /// </summary>
    public static YCloudAnalytic? THIS => First;

    /// <summary>
    /// Serves both as the service's user id and as the character value of level-up events.
    /// </summary>
    public string deviceID { get; } = GamePlatform.Current.Device.Id;

    public void AnalyticLogin() => service.Record(AnalyticsNames.LoginEvent);

    public void AnalyticLevelup(int level) =>
        service.Record(AnalyticsNames.LevelUpEvent, (AnalyticsNames.Level, level), (AnalyticsNames.Character, deviceID));

    public void ClickPvP() => service.Record("ClickPvP");

    public void ClickMoba() => service.Record("ClickMoba");

    public void AnalyticPlayPvP() => service.Record("PlayPvP");

    public void AnalyticPlayMoba() => service.Record("PlayMoba");

    public void AnalyticClickBuyIAP(string id) => service.Record("click_to_iap", (AnalyticsNames.ItemId, id));

    /// <summary>
    /// The id goes under ItemName here, but under ItemId in AnalyticClickBuyIAP, so the two events
    /// cannot be matched on one parameter.
    /// </summary>
    public void AnalyticBuyItem(string id, int price) =>
        service.Record("buy_item_by_ruby", (AnalyticsNames.ItemName, id), (AnalyticsNames.Price, price));

    public void AnalyticWatchVidContinueGame(string? level) => RecordOnStage("watch_vid_continue_game", level);

    public void AnalyticBuyContinueGame(string? level) => RecordOnStage("buy_continue_game", level);

    public void AnalyticLevelPassed(string? level) => RecordOnStage("level_passed", level);

    public void AnalyticLevelFailed(string? level) => RecordOnStage("level_failed", level);

    /// <param name="id">"day_" and the gift's index.</param>
    public void AnalyticRewardDaily(string id) => service.Record("reward_daily", ("day", id));

    /// <param name="id">The chest's number and "x1".</param>
    public void AnalyticOpenTreasure(string id) => service.Record("open_treasure", ("treasue_", id));

    public void AnalyticCompletedTutorial() => service.Record("completed_tutorial");

    public void AnalyticRateUsFromGameLose() => service.Record("rate_us_from_game_lose");

    /// <summary>
    /// The recorded name ties this event, like the ones before and after it, to a lost game; a call
    /// from elsewhere would be counted there too.
    /// </summary>
    public void AnalyticSkillTree() => service.Record("skill_tree_from_game_lose");

    public void AnalyticItemUpgrade() => service.Record("item_upgrade_from_game_lose");

    protected override void OnFirstFrame() => StartRoutine(StartCollecting());

    /// <summary>
    /// A null level is sent as empty text, so the four stage events carry level_id in every case.
    /// </summary>
    private void RecordOnStage(string name, string? level) => service.Record(name, ("level_id", level ?? ""));

    private IEnumerator<Wait> StartCollecting()
    {
        Log.Info("Analytics are starting");
        var check = service.CheckAvailableAsync();
        // Suspends the routine, not the game, until the check has ended; its outcome is examined
        // afterwards.
        yield return Wait.For(check);

        // A faulted check, a cancelled one and a plain "no" all stop here with collection
        // untouched by this routine. Only a faulted check has an exception to log; for the others
        // it is null.
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            Log.Error("The analytics service is unavailable", check.Exception);
            yield break;
        }

        Log.Info("Enable data collection");
        service.CollectionEnabled = true;
        Log.Info("Set user property");
        service.SetUserProperty(AnalyticsNames.SignUpMethod, GamePlatform.Current.FirstSocial.Name);
        // Set before the login event below, so that the event comes after the user is known.
        service.UserId = deviceID;
        Log.Info("Logging a login event");
        AnalyticLogin();
    }
}
