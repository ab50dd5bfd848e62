namespace Ashgate.Engine.UI;

/// <summary>The root of a tree of widgets. It covers the window, at least 1280 by 720 design pixels.</summary>
public class Canvas : Layer
{
    public Canvas() => Components.Add(new Registration());

    /// <summary>Keeps the canvas known to the interface while it is active.</summary>
    private sealed class Registration : Component
    {
        protected override void OnEnabled() => Ui.Canvases.Add((Canvas)Node);

        protected override void OnDisabled() => Ui.Canvases.Remove((Canvas)Node);
    }
}
