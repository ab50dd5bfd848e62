/*
 * Keeps the achievements and is the way to change their progress. The id overloads look an entry
 * up and pass it to the object overloads, which change it, check completion where asked and then
 * announce the change through AchievementEvents. An unknown id gives a warning and a null that the
 * object overloads ignore. Listeners such as the open list then redraw, and the journal notes that
 * it has something to store.
 */
namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The registry of achievements. The game counts progress here by id; counting alone does not reach the cloud.</summary>
public sealed partial class Journal : Component
{
    /// <summary>The registry, in definition order.</summary>
    private static readonly WorldLocal<List<Achievement>> AchievementMasterInWorld = new(() => []);

    /// <summary>
    /// AchievementUIList pairs its rows with this list by position, so reordering it while rows
    /// exist would fill them with the wrong entries.
    /// </summary>
    public static List<Achievement> achievementMaster => AchievementMasterInWorld.Value;

    /// <summary>
    /// Adds without looking for a duplicate id; Find would return the earlier entry. Clear empties
    /// the list before a rebuild.
    /// </summary>
    public static void Create(Achievement achievement) => achievementMaster.Add(achievement);

    public static Achievement? GetAchievement(int id) => Find(id) ?? Missing($"Stat {id} doesn't exist!");

    public static void Increment(int id, int amount) => Increment(FindToCount(id), amount);

    public static void Increment(Achievement? achievement, int amount)
    {
        // Compares the value before adding, so the last step may pass the target: 9 of 10 plus 5
        // gives 14. After that, calls have no effect and raise no event.
        if (achievement is not null && achievement.value < achievement.neededValue)
        {
            achievement.value += amount;
            // Comes before the event, so that listeners see the state after the completion check.
            AchievementController.CheckForCompletion(achievement);
            AchievementEvents.AchievementValueChanged(achievement);
        }
    }

    public static void SetValue(int id, int value, bool triggerGrant) => SetValue(GetAchievement(id), value, triggerGrant);

    public static void SetValue(Achievement? achievement, int value, bool triggerGrant)
    {
        if (achievement is null)
        {
            return;
        }

        achievement.value = value;
        // Completion is added but not taken back: setting 10 of 10 completes, and a later 4 leaves
        // it completed. Loading relies on this line, as the saved form has no completion flag.
        achievement.completed |= value >= achievement.neededValue;
        // Loading passes false, so restoring old progress does not run the completion check.
        if (triggerGrant)
        {
            AchievementController.CheckForCompletion(achievement);
        }

        AchievementEvents.AchievementValueChanged(achievement);
    }

    public static void SetValueClam(int id, bool value, bool triggerGrant) => SetValueClam(GetAchievement(id), value, triggerGrant);

    public static void SetValueClam(Achievement? achievement, bool value, bool triggerGrant)
    {
        if (achievement is not null)
        {
            achievement.clamed = value;
            AchievementEvents.AchievementValueChanged(achievement);
        }
    }

    private static Achievement? Find(int id) => achievementMaster.Find(achievement => achievement.id == id);

    private static Achievement? FindToCount(int id) =>
        Find(id) ?? Missing($"Achievement {id} could not be found. Double check your IDs in the Journal Manager.");

    /// <summary>
    /// Logs and returns null, so that a search can end in one expression with the null operator.
    /// </summary>
    private static Achievement? Missing(string warning)
    {
        Log.Warning(warning);
        return null;
    }
}
