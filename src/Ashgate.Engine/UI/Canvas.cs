namespace Ashgate.Engine.UI;

/// <summary>The root of a tree of widgets. It covers the window, at least 1280 by 720 design pixels.</summary>
public class Canvas : Pane
{
    protected override void OnActivityChanged()
    {
        if (IsActive)
        {
            Ui.Canvases.Add(this);
        }
        else
        {
            Ui.Canvases.Remove(this);
        }
    }
}
