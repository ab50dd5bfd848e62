using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags.Info;

namespace Ashgate.Game.Screens.Bags;

/// <summary>The hub of the inventory window: it opens the item popups, and tells every view of a change.</summary>
public sealed class InventoryManager : Component
{
    private static readonly WorldLocal<InventoryManager?> InstanceInWorld = new();

    private static InventoryManager? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    public delegate void OnRefresh(NItem? item);

    private static readonly WorldLocal<OnRefresh?> OnRefreshInWorld = new();

    /// <summary>The bags or the equipment have changed. It is always raised with no item.</summary>
    public static event OnRefresh? onRefresh
    {
        add => OnRefreshInWorld.Value += value;
        remove => OnRefreshInWorld.Value -= value;
    }

    /// <summary>Null until the window has been shown.</summary>
    public static InventoryManager? Instance => instance = instance.Live() ?? World.Find<InventoryManager>();

    public required MainItemInfoPop mainItemInfoPop { get; init; }
    public required ResItemInfoPop resItemInfoPop { get; init; }
    public required ScrollItemInfoPop scrollItemInfoPop { get; init; }
    public required AttritionInfoPop attrItemInfoPop { get; init; }
    public required SellPop sellPop { get; init; }

    /// <summary>The ring around the piece of equipment that was clicked last.</summary>
    public required Widget BorderCircle { get; init; }

    public static void refresh() => OnRefreshInWorld.Value?.Invoke(null);

    public void showMainItemInfoPop(MainItemInven? item) => Show(mainItemInfoPop, item);

    public void showResItemInfoPop(ResourceItemInven? item) => Show(resItemInfoPop, item);

    public void showScrollItemInfoPop(ScrollItemInven? item) => Show(scrollItemInfoPop, item);

    public void showAttritionItemInfoPop(AttritionItemInven? item) => Show(attrItemInfoPop, item);

    public void showSellPop(ItemInven item)
    {
        sellPop.init(item);
        sellPop.Popup.Open();
    }

    private static void Show(ItemInfoPop pop, ItemInven? item)
    {
        if (item is not { code.Length: > 0 })
            return;
        pop.init(item);
        pop.Popup.Open();
        SoundManager.Instance?.playAudio(SoundNames.PopUpOpen);
    }
}
