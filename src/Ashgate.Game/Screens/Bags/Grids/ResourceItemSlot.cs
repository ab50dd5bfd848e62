/*
 * Serves the material bag and the forge with one slot type, where place decides how it reacts. In
 * the inventory a click opens the popup of the material or scroll; in the forge a scroll goes to
 * the crafting screen and a material catches no pointer. Draw relies on HideMarks having run,
 * since for a material it leaves the product badge and the ready mark untouched.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Forge;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Grids;

/// <summary>The screen that a <see cref="ResourceItemSlot"/> is on.</summary>
public enum PlaceOfRes { INVENTORY, CRAFT }

/// <summary>A place for a stack of material, or for a scroll with a small picture of what it makes.</summary>
public sealed class ResourceItemSlot : BagSlot
{
    public required PlaceOfRes place { get; init; }
    public required ProductBadge productIcon { get; init; }

    /// <summary>Marks, in the forge, a scroll whose materials are all there.</summary>
    public required Widget ReadyMark { get; init; }

    public static ResourceItemSlot Create(string name, PlaceOfRes place, float size = 88)
    {
        var slot = new Slot(size) { Name = name };
        return slot.Add(new ResourceItemSlot
        {
            place = place,
            productIcon = slot.AddChild(new ProductBadge(size)),
            ReadyMark = slot.AddChild(new Icon(Skin.Round(Hue.Green), 28)
            {
                Anchor = Anchor.TopLeft,
                Margin = 1,
                Children = { new Icon(Glyphs.Check, 18) },
            }),
        });
    }

    public override void onClick()
    {
        switch (place, item)
        {
            case (PlaceOfRes.INVENTORY, ResourceItemInven material):
                InventoryManager.Instance?.showResItemInfoPop(material);
                break;
            case (PlaceOfRes.INVENTORY, ScrollItemInven scroll):
                InventoryManager.Instance?.showScrollItemInfoPop(scroll);
                break;
            // While crafting is blocked, or when there is no forge instance, the click matches no
            // case and is dropped without a sound. An empty place, whose item is null, ends the
            // same way.
            case (PlaceOfRes.CRAFT, ScrollItemInven scroll) when CrafItem.Instance is { blockCraft: false } forge:
                Slot.Frame.AddChild(forge.LightBorder);
                forge.onClickToAScroll(scroll);
                SoundManager.Instance?.playAudio(SoundNames.ButtonClick);
                break;
        }
    }

    protected override void Draw(ItemInven held)
    {
        if (held is ResourceItemInven material)
        {
            Slot.Show(material.Definition(), $"{material.number}");
            // Overrides what Hold has just set for a filled place, so it has to come after Hold.
            Slot.CatchesPointer = place == PlaceOfRes.INVENTORY;
        }
        else if (held is ScrollItemInven scroll)
        {
            Slot.Show(scroll.Definition());
            productIcon.Show(scroll.Definition());
            // The place is tested first, so canCraft is not asked in the inventory and the mark
            // stays off there.
            ReadyMark.SetActive(place == PlaceOfRes.CRAFT && scroll.canCraft());
        }
    }

    protected override void HideMarks()
    {
        productIcon.SetActive(false);
        ReadyMark.SetActive(false);
    }
}
