namespace Ashgate.Game.Screens.Popups;

/// <summary>Lies on a child of a popup: tells when that opens and closes, and hides it after its closing motion.</summary>
public sealed partial class PopupController : Component
{
    public Action? onEnable { get; init; }
    public Action? onDisable { get; init; }

    protected override void OnEnabled() => onEnable?.Invoke();

    protected override void OnDisabled() => onDisable?.Invoke();
}
