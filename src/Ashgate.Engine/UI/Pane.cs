namespace Ashgate.Engine.UI;

/// <summary>An invisible widget that fills its parent: a group to show and hide as one.</summary>
public class Pane : Widget
{
    public Pane() => Anchor = Anchor.Fill;
}
