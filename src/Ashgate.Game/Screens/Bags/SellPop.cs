/*
 * Confirms and carries out the sale of one inventory record. A caller passes the record to init,
 * which fills in the slot, question and proceeds; sell then removes it from the inventory,
 * refreshes the bags and closes the popup.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags;

/// <summary>Asks before a sale, showing what goes and what it brings.</summary>
public sealed class SellPop : Component
{
    public required Slot Goods { get; init; }
    public required Label Question { get; init; }
    public required Label Proceeds { get; init; }

    /// <summary>For a part of a stack, a sale record with the stack's key.</summary>
    public ItemInven? item { get; private set; }

    public Popup Popup => (Popup)Node;

    public void init(ItemInven item)
    {
        this.item = item;
        var definition = DataHolder.Instance.mainItemsDefine.Find(item.code)!;
        // Null for anything but a stack, which leaves the count blank and prices a single unit. A
        // stack of 5 that sells at 20 each shows 100.
        var units = (item as StackInven)?.number;
        Goods.Show(definition, $"{units}", (item as MainItemInven)?.getLevelString() ?? "");
        Proceeds.Text = $"{definition.getSell() * (units ?? 1)}";
        var warning = item is MainItemInven { equided: true } ? "\nYour hero is wearing it." : "";
        Question.Text = $"Sell {definition.InRarityColor(definition.name)}?{warning}";
    }

    public void sell()
    {
        if (item is null)
            return;
        DataHolder.Instance.inventory.sellAItem(item);
        // Forgetting the record makes a repeated call return early, so one confirmation sells
        // once.
        item = null;
        SoundManager.Instance?.playAudio(SoundNames.Sell);
        InventoryManager.refresh();
        Popup.Close();
    }
}
