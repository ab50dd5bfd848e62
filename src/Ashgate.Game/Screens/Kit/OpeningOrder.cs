using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>Knows the open pages and popups, so that the latest of its kind is on top wherever it lies in the tree.</summary>
internal sealed class OpeningOrder : WorldSystem
{
    private readonly List<(Widget Widget, int BaseOrder, int Order)> open = [];

    /// <summary>Notes that a widget opened or closed, and returns its order.</summary>
    public int Update(Widget widget, int baseOrder)
    {
        open.RemoveAll(entry => entry.Widget == widget);
        int latest = open.FindLastIndex(entry => entry.BaseOrder == baseOrder);
        int order = latest < 0 ? baseOrder : open[latest].Order + 1;
        if (widget.IsActive)
        {
            open.Add((widget, baseOrder, order));
        }

        return order;
    }
}
