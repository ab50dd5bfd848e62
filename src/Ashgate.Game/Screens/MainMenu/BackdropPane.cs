using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>Grows with the backdrop in a tall window, so that its content stays on its spot of the picture.</summary>
public sealed class BackdropPane : Pane
{
    private readonly Widget scaled;

    public BackdropPane(Widget content) => scaled = AddChild(new Widget { Children = { content } });

    protected override void ArrangeContent(Rect room)
    {
        scaled.LocalScale = new Vector3(room.Height / Screen.DesignSize.Y);
        base.ArrangeContent(room);
    }
}
