/*
 * Adds access by title, decreasing and resetting to the registry. The title overloads find the
 * achievement, then pass it to the overload that takes the object, where the work is done. A
 * failed search logs a warning and passes null on, which those overloads ignore.
 */
namespace Ashgate.Game.Screens.Achievements.Plevant;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Journal
{
    public static Achievement? GetAchievement(string title) => Find(title) ?? Missing($"Stat \"{title}\" doesn't exist!");

    /// <summary>The progress; 0 for an achievement that does not exist.</summary>
    public static float GetAchievementValue(int id) => GetAchievement(id)?.value ?? 0;

    public static float GetAchievementValue(string title) => GetAchievement(title)?.value ?? 0;

    public static int GetAchievementScore() => AchievementController.CurrentAchievementScore;

    /// <summary>
    /// FindToCount may give null; the shared overload then changes nothing, so a wrong title costs
    /// a warning and not an exception.
    /// </summary>
    public static void Increment(string title, int amount) => Increment(FindToCount(title), amount);

    public static void Decrease(int id, int amount) => Decrease(FindToCount(id), amount);

    public static void Decrease(string title, int amount) => Decrease(FindToCount(title), amount);

    public static void Decrease(Achievement? achievement, int amount)
    {
        if (achievement is not null)
        {
            // From 5, an amount of 2 leaves 3; at 0 nothing is taken, yet the completion check and
            // the change event still run.
            achievement.value -= achievement.value > 0 ? amount : 0;
            AchievementController.CheckForCompletion(achievement);
            AchievementEvents.AchievementValueChanged(achievement);
        }
    }

    public static void SetValue(string title, int value, bool triggerGrant) => SetValue(GetAchievement(title), value, triggerGrant);

    /// <summary>
    /// The match is exact, including case, and the first achievement with the title wins.
    /// </summary>
    private static Achievement? Find(string title) => achievementMaster.Find(achievement => achievement.title == title);

    private static Achievement? FindToCount(string title) => Find(title)
        ?? Missing($"Achievement {title} could not be found. Make sure the achievement title matches the data in Journal Manager");

    public static bool SaveExists() => true;

    public static void DeleteSave()
    {
        if (File.Exists(SaveFile))
        {
            File.Delete(SaveFile);
        }
    }

    /// <summary>Takes all progress back; rewards that were taken stay taken.</summary>
    public static void ResetAllStats()
    {
        // Covers daily and lasting achievements alike. The fields are set directly, without change
        // events, so open rows show the reset at their next refresh.
        achievementMaster.ForEach(achievement => (achievement.value, achievement.completed) = (0, false));
        Save();
    }
}
