/*
 * Carries two signals, a changed value and a grant, from the code that updates achievements to its
 * subscribers. Handlers are kept per world, so a signal reaches only those of the current world
 * and does nothing when there are none. `AchievementController.Grant` raises the change before the
 * grant.
 */
namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Tells the achievement screens of progress and completion.</summary>
public static class AchievementEvents
{
    private static readonly WorldLocal<Action<Achievement>?> OnAchievementChangeInWorld = new();

    public static event Action<Achievement>? OnAchievementChange
    {
        add => OnAchievementChangeInWorld.Value += value;
        remove => OnAchievementChangeInWorld.Value -= value;
    }

    private static readonly WorldLocal<Action<Achievement>?> OnAchievementGrantInWorld = new();

    public static event Action<Achievement>? OnAchievementGrant
    {
        add => OnAchievementGrantInWorld.Value += value;
        remove => OnAchievementGrantInWorld.Value -= value;
    }

    public static void AchievementValueChanged(Achievement achievement) => OnAchievementChangeInWorld.Value?.Invoke(achievement);

    public static void AchievementGranted(Achievement achievement)
    {
        Log.Info("AchievementGranted ");
        OnAchievementGrantInWorld.Value?.Invoke(achievement);
    }
}
