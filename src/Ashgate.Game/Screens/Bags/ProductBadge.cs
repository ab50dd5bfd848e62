namespace Ashgate.Game.Screens.Bags;

/// <summary>What a scroll makes, in a ring on the corner of the scroll's slot.</summary>
public sealed class ProductBadge : Badge
{
    private const float SlotShare = 0.58f;
    private const float IconShare = 0.78f;

    private readonly Icon product;

    public ProductBadge(float slotSize) : base(size: slotSize * SlotShare)
    {
        Anchor = Anchor.BottomRight;
        product = AddChild(new Icon(null, Width * IconShare));
    }

    public void Show(ScrollItem scroll)
    {
        product.Sprite = Sprite.Load(scroll.productIcon);
        SetActive(true);
    }
}
