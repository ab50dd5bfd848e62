using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Makes the button that it lies on open and close the achievement list.</summary>
public sealed partial class AchievementToggle : Component
{
    public required JournalCanvas Canvas { get; init; }

    protected override void OnCreated()
    {
        var button = (Button)Node;
        button.RemoveAllListeners();
        button.AddListener(Canvas.ToggleAchievementPanel);
    }
}
