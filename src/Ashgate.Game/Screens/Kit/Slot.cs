using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Kit;

/// <summary>An item in the frame of its rarity, with a count and a level in the corners. It starts empty.</summary>
public class Slot : KitButton
{
    private const float IconShare = 0.74f;
    private const float LockShare = 0.44f;

    public Slot(float size = 88)
    {
        Size = new Vector2(size);
        Frame = AddChild(new Image(Skin.Frame(null)) { Anchor = Anchor.Fill });
        Icon = AddChild(new Icon(null, size * IconShare));
        Count = AddChild(new Label("", TextStyles.Small) { Anchor = Anchor.BottomRight, Margin = new Insets(10, 7) });
        Level = AddChild(new Label("", TextStyles.Small) { Anchor = Anchor.TopLeft, Margin = new Insets(10, 7), Color = Theme.Cream });
        Lock = AddChild(new Icon(Glyphs.Lock, size * LockShare) { ActiveSelf = false });
        Selection = AddChild(new Image(Skin.Outline) { Anchor = Anchor.Fill, Margin = -6, ActiveSelf = false });
    }

    public Image Frame { get; }

    public Icon Icon { get; }

    public Label Count { get; }

    public Label Level { get; }

    /// <summary>Hidden until it is switched on, as is <see cref="Selection"/>.</summary>
    public Icon Lock { get; }

    public Image Selection { get; }

    /// <summary>Fills the slot, and returns it so that this can stand in a layout.</summary>
    public Slot Show(Sprite? icon, ItemColor? rarity = ItemColor.WHITE, string count = "", string level = "")
    {
        Frame.Sprite = Skin.Frame(rarity);
        Icon.Sprite = icon;
        Count.Text = count;
        Level.Text = level;
        return this;
    }

    public void Clear() => Show(null, null);

    /// <summary>Makes the slot a mere picture, for a reward or for use on another button.</summary>
    public Slot AsPicture()
    {
        CatchesPointer = false;
        return this;
    }
}
