/*
 * Draws a piece of equipment in a bag place with its level and two bands, for worn and for broken.
 * Create builds the widget and its bands, Draw sets them from the item and the player's data, and
 * HideMarks undoes them before the place is reused. A click puts the hub's ring here and opens the
 * equipment popup.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Grids;

/// <summary>A place of the equipment bag, which marks what is worn and what is broken.</summary>
public sealed class EquipmentSlot : BagSlot
{
    public required Widget equipped { get; init; }
    public required Widget DamagedTx { get; init; }

    public static EquipmentSlot Create(int index)
    {
        var slot = new Slot { Name = $"item{index}" };
        slot.Level.Color = ItemLooks.LevelColor;
        return slot.Add(new EquipmentSlot
        {
            equipped = slot.AddChild(Band("Equipped", Hue.Green)),
            DamagedTx = slot.AddChild(Band("Broken", Hue.Red)),
        });
    }

    public override void onClick()
    {
        // An empty or locked place holds a null item, so its click ends here, as it does when no
        // hub is found.
        if (item is not MainItemInven equipment || InventoryManager.Instance is not { } manager)
            return;
        // The hub owns a single ring that starts inactive, so it is switched on once it is placed.
        Slot.Icon.AddChild(manager.BorderCircle).SetActive(true);
        manager.showMainItemInfoPop(equipment);
    }

    protected override void Draw(ItemInven held)
    {
        var equipment = (MainItemInven)held;
        var definition = equipment.Definition();
        Slot.Show(definition, level: equipment.getLevelString());
        equipped.SetActive(DataHolder.Instance.playerData.isEquipped(definition.itemType, equipment.key));
        DamagedTx.SetActive(equipment.IsBroken);
        Slot.Frame.Greyed = equipment.IsBroken;
    }

    protected override void HideMarks()
    {
        equipped.SetActive(false);
        DamagedTx.SetActive(false);
        Slot.Frame.Greyed = false;
    }

    private static Image Band(string text, Hue hue) => new(Skin.Bar(hue))
    {
        Anchor = Anchor.FillBottom,
        Height = 20,
        Margin = new Insets(5, 4),
        Children = { new Label(text, TextStyles.Small) { FontSize = 14 } },
    };
}
