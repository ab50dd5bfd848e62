/*
 * Looks a scroll up by its code and shows its picture in the slot, with the product's icon on top
 * at 0.42 of the slot's size, about 30 for 72.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>A scroll among a stage's loot, with a picture of what it makes.</summary>
public sealed class ItemEat : Slot
{
    private const float ProductShare = 0.42f;

    private readonly Icon imgItem;

    public ItemEat(float size = 72) : base(size) => imgItem = AddChild(new Icon(null, size * ProductShare));

    public void onShow(string codeItem)
    {
        // A code without a scroll leaves the slot as it was.
        if (DataHolder.Instance.mainItemsDefine.getScrollByCode(codeItem) is not { } scroll)
            return;

        Show(Sprite.Load(scroll.icon), scroll.color).AsPicture();
        imgItem.Sprite = Sprite.Load(scroll.productIcon);
    }
}
