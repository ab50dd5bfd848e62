/*
 * Subscribes to grants while enabled and unsubscribes when disabled, so each enabling adds one
 * handler that the next disabling removes.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Greets each completed achievement with a chime and the popup.</summary>
public sealed class AchievementGranter : Component
{
    public required AchievementUIPopup achievementPopup { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>
    /// Runs inside the granting call, so an exception here goes back to the granter and keeps later
    /// subscribers from being told.
    /// </summary>
    public void ShowAchievementGrant(Achievement achievement)
    {
        audioSource.PlayEffect();
        achievementPopup.Node.SetActive(true);
        achievementPopup.SetAchievementValues(achievement);
        Log.Info("show fninish");
    }

    protected override void OnEnabled() => AchievementEvents.OnAchievementGrant += ShowAchievementGrant;

    protected override void OnDisabled() => AchievementEvents.OnAchievementGrant -= ShowAchievementGrant;
}
