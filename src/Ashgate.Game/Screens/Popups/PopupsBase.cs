using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Popups;

/// <summary>An animated popup that closes with a click. The component may lie on the popup itself or on an active holder.</summary>
public class PopupsBase : Component
{
    public const float CloseSeconds = 0.3f;

    private readonly AudioClip click = AudioClip.Load("button-click");
    private Routine? closing;

    /// <summary>What is hidden when the popup closes.</summary>
    public required Popup parrent { get; init; }

    protected bool IsClosing => closing is not null;

    private AudioSource _audio => field ??= Node.Add(new AudioSource());

    /// <summary>Eases the popup out and hides it a moment later. A second call meanwhile does nothing.</summary>
    public virtual void onClose()
    {
        if (IsClosing || !parrent.IsActive)
        {
            return;
        }

        parrent.EaseOut();
        closing = StartRoutine(HideLater());
        audioClick();
    }

    /// <summary>The click, at the player's sound volume.</summary>
    public void audioClick() => _audio.PlayEffect(click);

    /// <summary>Shows the popup, and calls off a close that is under way.</summary>
    protected void Reopen()
    {
        closing?.Stop();
        closing = null;
        parrent.Open();
    }

    protected override void OnEnabled() => Reopen();

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(CloseSeconds);
        closing = null;
        parrent.SetActive(false);
    }
}
