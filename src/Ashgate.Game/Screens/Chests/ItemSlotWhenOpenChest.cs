/*
 * Shows one item from a chest as a picture in a frame, with a coloured name beneath. Materials and
 * scrolls have separate panes over the same square; init turns on the one that fits the item's
 * type, fills it, then sets the name and the frame. The widgets are built once, and init can run
 * again for another item.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Chests;

/// <summary>One thing that came out of a chest, with its name beneath.</summary>
public sealed class ItemSlotWhenOpenChest : Column
{
    private readonly Pane res;
    private readonly Pane scroll;
    private readonly Icon resIcon;
    private readonly Icon scrollIcon;
    private readonly Icon productIcon;
    private readonly Label numberes = new("", TextStyles.Number) { Anchor = Anchor.BottomRight, Margin = new Insets(12, 8) };

    /// <summary>
    /// The parts scale with size: 100 gives icons of 74, a name box of 170 by 42 and a font of
    /// about 16.7.
    /// </summary>
    public ItemSlotWhenOpenChest(float size)
    {
        const float IconShare = 0.74f;
        var badge = new ProductBadge(size);
        (resIcon, scrollIcon, productIcon) = (new Icon(null, size * IconShare), new Icon(null, size * IconShare), badge.Product);
        res = new Pane { Children = { resIcon, numberes } };
        scroll = new Pane { Children = { scrollIcon, badge } };
        name = new Label("", TextStyles.Number) { Name = "itemName", Wrap = true, FontSize = size / 6 };
        name.Size = new Vector2(1.7f, 0.42f) * size;
        Spacing = 2;
        Children.Add([new Widget { Size = new Vector2(size), Children = { bg, res, scroll } }, name]);
    }

    /// <summary>The frame of the item's rarity. It stays hidden until the opening has brought the item to its place.</summary>
    public Image bg { get; } = new() { Anchor = Anchor.Fill };

    public Label name { get; }

    public void init(ItemInven item, Sprite[] bgSprites)
    {
        // An item of neither type hides both panes and still gets its name and frame sprite.
        res.SetActive(item is ResourceItemInven);
        scroll.SetActive(item is ScrollItemInven);
        switch (item)
        {
            case ResourceItemInven material:
                resIcon.Sprite = material.Definition().Picture();
                numberes.Text = $"x{material.number}";
                break;
            case ScrollItemInven recipe:
                scrollIcon.Sprite = recipe.Definition().Picture();
                productIcon.Sprite = Sprite.Load(recipe.Definition().productIcon);
                break;
        }

        var holder = DataHolder.Instance;
        // One index picks both the name's hex colour and the frame, so colorsHex and bgSprites
        // must list the colours in the same order.
        int color = holder.shopItemDefine.GetColorByCode(item.code);
        name.Text = $"<color={ChestManager.Instance?.colorsHex[color]}>{holder.mainItemsDefine.Find(item.code)?.name}</color>";
        bg.Sprite = bgSprites[color];
        bg.SetActive(false);
    }
}
