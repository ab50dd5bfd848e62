namespace Ashgate.Game.Screens.Bags;

public sealed partial class InventoryManager : Component
{
    public delegate void OnRefresh(NItem? item);

    /// <summary>The bags or the equipment have changed. It is always raised with no item.</summary>
    public static event OnRefresh? onRefresh;

    public static void refresh() => onRefresh?.Invoke(null);
}
