namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Completes achievements and keeps the running score.</summary>
public static partial class AchievementController
{
    private static readonly WorldLocal<int> CurrentAchievementScoreInWorld = new();

    /// <summary>The points of the achievements completed in this run; it is not saved.</summary>
    public static int CurrentAchievementScore { get => CurrentAchievementScoreInWorld.Value; set => CurrentAchievementScoreInWorld.Value = value; }

    /// <summary>Grants an achievement that has just reached its target. One that was already completed loses that mark.</summary>
    public static void CheckForCompletion(Achievement achievement)
    {
        achievement.completed = !achievement.completed && achievement.value >= achievement.neededValue;
        if (achievement.completed)
        {
            CurrentAchievementScore += achievement.points;
            Log.Info("CheckForCompletion");
            Grant(achievement);
        }
    }

    public static void Grant(Achievement achievement)
    {
        achievement.value = achievement.neededValue;
        achievement.completed = true;
        AchievementEvents.AchievementValueChanged(achievement);
        AchievementEvents.AchievementGranted(achievement);
    }
}
