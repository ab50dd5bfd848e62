using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Popups;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class PopupController
{
    private const float HideSeconds = 0.15f;

    private Node? father => Node.Parent;

    /// <summary>Eases the popup out, which ends with <see cref="disablePanel"/>.</summary>
    public void disable()
    {
        (father as Popup)?.EaseOut();
        StartRoutine(HideAfterMotion());
    }

    public void disablePanel() => father?.SetActive(false);

    private IEnumerator<Wait> HideAfterMotion()
    {
        yield return Wait.RealSeconds(HideSeconds);
        disablePanel();
    }
}
