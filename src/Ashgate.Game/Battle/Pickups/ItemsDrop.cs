/*
 * Puts a scroll on the field: onShow looks up the code, sets the two pictures and starts the timed
 * drop, and Collect, run by the base class when the hero touches it, adds the code to the result
 * screen's list.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Pickups;

/// <summary>A scroll, with a picture of what it makes.</summary>
public sealed class ItemsDrop : TimedDrop
{
    private const string impact = Sparkle;
    private const float Height = 0.1f;

    private readonly SpriteRenderer imgItem = new() { Order = 2 };

    public ItemsDrop() : base("pickup", impact, Theme.Gold, 0.85f) =>
        _sprite.Node.AddChild(new Node("product", imgItem) { LocalScale = new Vector3(0.5f) });

    /// <summary>The scroll's code.</summary>
    public string nameItem { get; private set; } = "";

    private SpriteRenderer imgColor => _sprite;

    public void onShow(string nameItem, float posX)
    {
        // An unknown code ends here, before anything changes: the drop is neither moved nor shown.
        if (DataHolder.Instance.mainItemsDefine.getScrollByCode(nameItem) is not { } scroll)
            return;

        this.nameItem = nameItem;
        (imgColor.Sprite, imgItem.Sprite) = (Sprite.Load(scroll.icon), Sprite.Load(scroll.productIcon));
        Drop(Near(posX), Height);
    }

    protected override void Collect() => GameResult.ins?.itemEat.Add(nameItem);
}
