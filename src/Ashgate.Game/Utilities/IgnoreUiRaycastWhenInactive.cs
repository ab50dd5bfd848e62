using Ashgate.Engine.UI;

namespace Ashgate.Game.Utilities;

/// <summary>Makes the widget that it is on catch the pointer for just as long as that widget is active.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component
{
    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();

    private void Refresh() => ((Widget)Node).CatchesPointer = Node.IsActive;
}
