/*
 * Fills the completion banner from an achievement and restarts its animation; Hide switches the
 * banner's node off. JournalLayout builds it inactive and gives it to the AchievementGranter.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The banner that announces a completed achievement, and leaves by itself.</summary>
public sealed class AchievementUIPopup : Component
{
    public required Label popupTitleText { get; init; }
    public required Label popupDescriptionText { get; init; }
    public required Image achievementIconPopup { get; init; }
    public required Animator animator { get; init; }

    /// <summary>
    /// Sets the content and animation but does not itself activate the node, so filling the banner
    /// and showing it are separate steps.
    /// </summary>
    public void SetAchievementValues(Achievement achievement)
    {
        animator.Restart("Achievement_Popup_Base_Animation");
        achievementIconPopup.Sprite = achievement.icon;
        popupTitleText.Text = achievement.title + " completed!";
        popupDescriptionText.Text = achievement.description;
    }

    [Callable]
    public void Hide()
    {
        Log.Info("Hide ");
        Node.SetActive(false);
    }
}
