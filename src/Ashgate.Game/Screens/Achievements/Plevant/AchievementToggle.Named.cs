namespace Ashgate.Game.Screens.Achievements.Plevant;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AchievementToggle
{
    public AchievementUIList achievementPanel => Canvas.panel;
}
