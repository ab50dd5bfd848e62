/*
 * Runs the page with its two tabs, daily quests and lasting achievements. Opening goes from
 * TogglePanel to Tab, which shows one container, rebuilds the rows through BuildStatListUI and
 * fills them through UpdateStatListData. While the page is enabled, change events refresh single
 * rows through UpdateAchievementUIData. Rows and journal entries are matched by position when
 * filled and by id when refreshed, so the row list must keep the journal's order.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The page of daily quests and achievements, one row for each entry of the journal.</summary>
public sealed class AchievementUIList : Component
{
    public const int DailyTab = 1;
    public const int LastingTab = 2;

    /// <summary>
    /// The f suffix forces a float division, about 0.39; with integers it would be 0.
    /// </summary>
    private static readonly Color ClosedTab = Color.Rgb(0xf9e0e0, 100 / 255f);

    public required Func<AchievementUIElement> listElementPrefab { get; init; }
    public required Widget listUIPanel { get; init; }
    public required Widget listUIPanelDaily { get; init; }
    public required Tab DailyBtn { get; init; }
    public required Tab AchiveBtn { get; init; }
    public required Label Hint { get; init; }

    /// <summary>The rows, in the journal's order.</summary>
    public List<AchievementUIElement> achievementUIObject { get; } = [];

    public bool isPanelActive => Node.ActiveSelf;

    public int IsTab { get; private set; }

    public void TogglePanel()
    {
        // The state is read again after the flip, so the rows are built on opening and not on
        // closing. The page opens on the daily tab whatever tab was open before.
        Node.SetActive(!isPanelActive);
        if (isPanelActive)
        {
            Tab(DailyTab);
        }
    }

    public void Tab(int itab)
    {
        IsTab = itab;
        // A value other than DailyTab opens the lasting achievements.
        var isDaily = itab == DailyTab;
        ShowTab(DailyBtn, listUIPanelDaily, isDaily);
        ShowTab(AchiveBtn, listUIPanel, !isDaily);
        Hint.Text = isDaily ? "These begin anew each day" : "Each of these is earned once";
        BuildStatListUI();
    }

    public void BuildStatListUI()
    {
        // The old rows must go before the list is cleared, since the list holds the references
        // used to remove them.
        foreach (var row in achievementUIObject)
        {
            row.Node.SetActive(false);
            row.Node.Destroy();
        }

        achievementUIObject.Clear();
        Log.Info("Build star list");
        // Builds rows for both tabs, the closed one too. Skipping some entries would shift the
        // positions by which UpdateStatListData pairs rows with entries.
        foreach (var entry in Journal.achievementMaster)
        {
            var row = listElementPrefab();
            row.Node.Name = $"quest{entry.id}";
            (entry.daily ? listUIPanelDaily : listUIPanel).AddChild(row.Node);
            achievementUIObject.Add(row);
        }

        UpdateStatListData();
    }

    public void UpdateStatListData()
    {
        // Zip stops at the shorter list, so an entry added after the last build has no row until
        // the next one.
        foreach (var (row, entry) in achievementUIObject.Zip(Journal.achievementMaster))
        {
            row.SetAchievementValues(entry);
        }
    }

    /// <summary>
    /// Does nothing when no row holds this id, as before the first build.
    /// </summary>
    public void UpdateAchievementUIData(Achievement achievement) =>
        achievementUIObject.Find(row => row.myachievement?.id == achievement.id)?.SetAchievementValues(achievement);

    protected override void OnFirstFrame() => AchievementController.CurrentAchievementScore = 0;

    // A hidden page need not follow the journal: it builds its rows anew as it opens.
    protected override void OnEnabled() => AchievementEvents.OnAchievementChange += UpdateAchievementUIData;

    protected override void OnDisabled() => AchievementEvents.OnAchievementChange -= UpdateAchievementUIData;

    private static void ShowTab(Tab button, Widget rows, bool isOpen)
    {
        rows.SetActive(isOpen);
        button.IsOn = isOpen;
        button.Face.Color = isOpen ? Color.White : ClosedTab;
    }
}
