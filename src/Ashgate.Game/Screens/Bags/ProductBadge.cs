using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags;

/// <summary>What a scroll makes, in a ring on the corner of the scroll's slot.</summary>
public sealed class ProductBadge : Badge
{
    private const float SlotShare = 0.58f;
    private const float IconShare = 0.78f;

    public ProductBadge(float slotSize) : base(size: slotSize * SlotShare)
    {
        Anchor = Anchor.BottomRight;
        Product = AddChild(new Icon(null, Width * IconShare));
    }

    public Icon Product { get; }

    public void Show(ScrollItem scroll)
    {
        Product.Sprite = Sprite.Load(scroll.productIcon);
        SetActive(true);
    }
}
