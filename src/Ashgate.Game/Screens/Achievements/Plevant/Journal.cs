namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The registry of achievements. The game counts progress here by id; counting alone does not reach the cloud.</summary>
public sealed partial class Journal : Component
{
    /// <summary>The registry, in definition order.</summary>
    private static readonly WorldLocal<List<Achievement>> AchievementMasterInWorld = new(() => []);

    public static List<Achievement> achievementMaster => AchievementMasterInWorld.Value;

    public static void Create(Achievement achievement) => achievementMaster.Add(achievement);

    public static Achievement? GetAchievement(int id) => Find(id) ?? Missing($"Stat {id} doesn't exist!");

    public static Achievement? GetAchievement(string title) => Find(title) ?? Missing($"Stat \"{title}\" doesn't exist!");

    /// <summary>The progress; 0 for an achievement that does not exist.</summary>
    public static float GetAchievementValue(int id) => GetAchievement(id)?.value ?? 0;

    public static float GetAchievementValue(string title) => GetAchievement(title)?.value ?? 0;

    public static int GetAchievementScore() => AchievementController.CurrentAchievementScore;

    public static void Increment(int id, int amount) => Increment(FindToCount(id), amount);

    public static void Increment(string title, int amount) => Increment(FindToCount(title), amount);

    public static void Increment(Achievement? achievement, int amount)
    {
        if (achievement is not null && achievement.value < achievement.neededValue)
        {
            achievement.value += amount;
            AchievementController.CheckForCompletion(achievement);
            AchievementEvents.AchievementValueChanged(achievement);
        }
    }

    public static void Decrease(int id, int amount) => Decrease(FindToCount(id), amount);

    public static void Decrease(string title, int amount) => Decrease(FindToCount(title), amount);

    public static void Decrease(Achievement? achievement, int amount)
    {
        if (achievement is not null)
        {
            achievement.value -= achievement.value > 0 ? amount : 0;
            AchievementController.CheckForCompletion(achievement);
            AchievementEvents.AchievementValueChanged(achievement);
        }
    }

    public static void SetValue(int id, int value, bool triggerGrant) => SetValue(GetAchievement(id), value, triggerGrant);

    public static void SetValue(string title, int value, bool triggerGrant) => SetValue(GetAchievement(title), value, triggerGrant);

    public static void SetValue(Achievement? achievement, int value, bool triggerGrant)
    {
        if (achievement is null)
        {
            return;
        }

        achievement.value = value;
        achievement.completed |= value >= achievement.neededValue;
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

    private static Achievement? Find(string title) => achievementMaster.Find(achievement => achievement.title == title);

    private static Achievement? FindToCount(int id) =>
        Find(id) ?? Missing($"Achievement {id} could not be found. Double check your IDs in the Journal Manager.");

    private static Achievement? FindToCount(string title) => Find(title)
        ?? Missing($"Achievement {title} could not be found. Make sure the achievement title matches the data in Journal Manager");

    private static Achievement? Missing(string warning)
    {
        Log.Warning(warning);
        return null;
    }
}
