/*
 * Checks how the journal counts progress, raises events, saves itself as XML in the settings and
 * chooses between local and cloud text. Each test starts from the profile that ProfileTest loads,
 * and several call Restart, whose beforeLoad hook runs once the services exist but before the
 * tables are read. Stored progress is applied through the DoOnMainThread queue, so it can arrive
 * later than the list of entries.
 */
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Tests.Screens.Achievements;

public sealed class JournalTests : ProfileTest
{
    private const int Quest = AchievementIds.KillEnemy;
    private const int Feat = AchievementIds.CraftManyItems;

    [Fact]
    public void Reaching_the_target_grants_once_and_caps_the_count()
    {
        var entry = new Achievement { value = 23 };
        var events = "";
        AchievementEvents.OnAchievementChange += _ => events += "change ";
        AchievementEvents.OnAchievementGrant += _ => events += "grant ";

        // 23 + 5 would be 28, so the count stops at the target of 25 and completes the entry. The
        // later calls grant nothing more, and 999 matches no entry.
        Journal.Increment(entry, 5);
        Journal.Increment(entry, 1);
        Journal.Increment(999, 1);

        Assert.Equal((25, true, 10, "change grant change "), (entry.value, entry.completed, Journal.GetAchievementScore(), events));
    }

    [Fact]
    public void Progress_is_saved_as_xml_and_restored()
    {
        Journal.Increment(Quest, 4);
        Journal.Increment(Feat, 999);
        Journal.SetValueClam(Feat, true, false);

        Restart();

        Assert.Equal(4, Journal.GetAchievementValue(Quest));
        Assert.True(Journal.GetAchievement(Feat) is { completed: true, clamed: true });
        Assert.StartsWith("""<?xml version="1.0" encoding="utf-16"?><AchievementCollection xmlns:xsi=""", Settings.GetString("Achive"));
        Assert.Contains("""<Achievements><Achievement name="1"><value>4</value><clamed>false</clamed>""", Settings.GetString("Achive"));
        Assert.EndsWith("</Achievements><Level>0</Level></AchievementCollection>", Settings.GetString("Achive"));
    }

    [Fact]
    public void A_save_before_the_stored_state_is_applied_leaves_it()
    {
        Journal.Increment(Quest, 4);

        Restart(beforeLoad: () =>
        {
            var queue = Game.World.Find<DoOnMainThread>()!;
            // Holding the queue back opens the gap under test: the list is filled, but its stored
            // values are not yet applied. A save in that gap must not replace the stored 4 with 0.
            queue.Enabled = false;
            PersistentNodes.LoadProfile();
            Game.Step();
            Assert.NotEmpty(Journal.achievementMaster);
            Journal.Save();
            queue.Enabled = true;
        });

        Assert.Equal(4, Journal.GetAchievementValue(Quest));
    }

    [Fact]
    public void A_second_start_does_not_double_the_list()
    {
        // A second StatTrack starts beside the first, and the ids must still be 1 to 12, once
        // each.
        Game.World.Spawn(new Node("Again", new StatTrack()));
        Game.Step(3);

        Assert.Equal(Enumerable.Range(1, 12), Journal.achievementMaster.Select(entry => entry.id));
    }

    [Theory]
    [InlineData("<AchievementCollection><Achiev", 4)]
    [InlineData("<html/>", 4)]
    [InlineData("""
        <AchievementCollection>
          <Achievements><Achievement name="1"><value>9</value></Achievement></Achievements>
        </AchievementCollection>
        """, 9)]
    public void The_cloud_text_wins_only_when_it_can_be_read(string cloud, int expected)
    {
        Journal.Increment(Quest, 4);

        Restart(beforeLoad: () =>
        {
            PersistentNodes.LoadProfile();
            // Set before the game steps, so the restore finds this text. Cut-off XML or a wrong
            // root leaves the local 4; the readable text gives 9.
            DataManager.Instance.jsonAchivement = cloud;
        });

        Assert.Equal(expected, Journal.GetAchievementValue(Quest));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 0)]
    [InlineData(31, 0)]
    public void Daily_quests_start_again_on_any_other_date(int daysAway, int expected)
    {
        // The first start of a new install stamps its day too.
        Journal.Increment(Quest, 4);
        Journal.Increment(Feat, 2);

        // After 31 days the day of the month can be the same, so the whole date has to count. The
        // feat keeps its 2 in each case.
        Restart(away: TimeSpan.FromDays(daysAway));

        Assert.Equal((expected, 2), (Journal.GetAchievementValue(Quest), Journal.GetAchievementValue(Feat)));
    }
}
