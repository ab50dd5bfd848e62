using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Common;

/// <summary>Shows one entry of a gift or an offer on whichever of its widgets are wired.</summary>
public class SlotItem : Component
{
    public Image? icon { get; init; }
    public Label? name { get; init; }
    public Label? number { get; init; }

    /// <summary>Takes the frame of the entry's rarity.</summary>
    public Image? Frame { get; init; }

    /// <summary>Wires the icon, the number and the frame to those of a slot.</summary>
    public Slot Slot
    {
        init => (icon, number, Frame) = (value.Icon, value.Count, value.Frame);
    }

    /// <summary>A slot that only pictures an entry.</summary>
    public static Slot Picture(Item item, float size = 88)
    {
        var slot = new Slot(size).AsPicture();
        slot.Add(new SlotItem { Slot = slot }).init(item);
        return slot;
    }

    public virtual void init(Item item, ItemDefine? itemDefine = null)
    {
        itemDefine ??= DataHolder.Instance.shopItemDefine;
        var definition = DataHolder.Instance.mainItemsDefine.Find(item.code);
        string? picture = itemDefine.getIcon(item.type, item.code) ?? definition?.icon;
        icon?.Sprite = picture is null ? null : Sprite.Load(picture);
        icon?.LocalScale = new Vector3(itemDefine.getScale(item.type), 1);
        number?.Text = $"x{item.number}";
        name?.Text = item.type == ItemTypeUI.SCROLL
            ? itemDefine.GetNameScrollItem(item.code)
            : itemDefine.getName(item.type, item.code);
        Frame?.Sprite = Skin.Frame(
            item.type == ItemTypeUI.SCROLL_RANDOM ? Item.RandomScrollColor(item.code) : definition?.color ?? ItemColor.WHITE);
    }
}
