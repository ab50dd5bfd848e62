using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Counts the quests whose reward is waiting. It keeps up, since the journal loads in its own time.</summary>
public sealed class QuestNotifier : Notifier
{
    /// <summary>Only the daily quests, or only the others; null for both.</summary>
    public bool? Daily { get; init; }

    public override void setUI()
    {
        var waiting = 0;
        foreach (var entry in Journal.achievementMaster)
        {
            waiting += entry is { completed: true, clamed: false } && entry.daily == (Daily ?? entry.daily) ? 1 : 0;
        }

        Show(waiting);
    }

    protected override void OnFrame() => setUI();
}
