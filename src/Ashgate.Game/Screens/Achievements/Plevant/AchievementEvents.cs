namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Tells the achievement screens of progress and completion.</summary>
public static class AchievementEvents
{
    public static event Action<Achievement>? OnAchievementChange;

    public static event Action<Achievement>? OnAchievementGrant;

    public static void AchievementValueChanged(Achievement achievement) => OnAchievementChange?.Invoke(achievement);

    public static void AchievementGranted(Achievement achievement)
    {
        Log.Info("AchievementGranted ");
        OnAchievementGrant?.Invoke(achievement);
    }
}
