namespace Ashgate.Game.Screens.Kit;

/// <summary>Knows the open popups, so that the latest is always on top wherever it lies in the tree.</summary>
internal sealed class PopupStack : WorldSystem
{
    private readonly List<Popup> open = [];

    /// <summary>Notes that a popup opened or closed, and returns its order.</summary>
    public int Update(Popup popup)
    {
        open.Remove(popup);
        int order = open.LastOrDefault(other => other.BaseOrder == popup.BaseOrder)?.Order + 1 ?? popup.BaseOrder;
        if (popup.IsActive)
        {
            open.Add(popup);
        }

        return order;
    }
}
