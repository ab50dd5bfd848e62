using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A scroll view or recycling list in a sunken well, with a scroll bar. By default it fills its parent.</summary>
public class ScrollPanel : Panel
{
    /// <summary>Keeps the content off the rim, with room for a selection outline or a red dot.</summary>
    private const float Inner = 10;

    public ScrollPanel(ScrollView view) : base(PanelKind.Inset)
    {
        Anchor = Anchor.Fill;
        Padding = 3;
        view.Padding = view.Horizontal
            ? new Insets(Inner) with { Bottom = ScrollBar.Gutter }
            : new Insets(Inner) with { Right = ScrollBar.Gutter };
        View = AddChild(view);
        AddChild(new ScrollBar(view) { Margin = view.Horizontal ? new Insets(Inner, 0) : new Insets(0, Inner) });
    }

    /// <summary>Scrolls one widget, such as a grid or a column, up and down.</summary>
    public ScrollPanel(Widget content) : this(new ScrollView { Children = { content } })
    {
    }

    public ScrollView View { get; }
}
