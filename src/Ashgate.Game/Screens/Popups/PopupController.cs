namespace Ashgate.Game.Screens.Popups;

/// <summary>Lies on a child of a popup: tells when that opens and closes, and hides it after its closing motion.</summary>
public sealed class PopupController : Component
{
    private const float HideSeconds = 0.15f;

    public Action? onEnable { get; init; }
    public Action? onDisable { get; init; }

    private Node? father => Node.Parent;

    /// <summary>Eases the popup out, which ends with <see cref="disablePanel"/>.</summary>
    public void disable()
    {
        (father as Popup)?.EaseOut();
        StartRoutine(HideAfterMotion());
    }

    public void disablePanel() => father?.SetActive(false);

    protected override void OnEnabled() => onEnable?.Invoke();

    protected override void OnDisabled() => onDisable?.Invoke();

    private IEnumerator<Wait> HideAfterMotion()
    {
        yield return Wait.RealSeconds(HideSeconds);
        disablePanel();
    }
}
