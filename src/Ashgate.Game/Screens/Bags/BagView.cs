using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Screens.Bags;

/// <summary>Something that draws itself when it is shown, and again at every change to the bags while it stays so.</summary>
public abstract class BagView : Component
{
    protected static Inventory Bags => DataHolder.Instance.inventory;

    protected static PlayerData Player => DataHolder.Instance.playerData;

    public abstract void setUI(NItem? item = null);

    protected override void OnEnabled()
    {
        setUI();
        InventoryManager.onRefresh += setUI;
    }

    protected override void OnDisabled() => InventoryManager.onRefresh -= setUI;
}
