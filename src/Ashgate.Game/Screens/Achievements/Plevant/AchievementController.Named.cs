namespace Ashgate.Game.Screens.Achievements.Plevant;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class AchievementController
{
    public static void Revoke(Achievement achievement, bool resetValue)
    {
        achievement.completed = false;
        if (resetValue)
        {
            achievement.value = 0;
        }

        CurrentAchievementScore -= achievement.points;
    }
}
