/*
 * Builds the widgets that present one package and wires them to a PackageSlot, which fills in the
 * items, prices and saving later. The constructor makes the parts. Banner then arranges them as a
 * wide strip for the shop's carousel, while StarterOffer takes the same parts and lays them out
 * itself. The looks kept here hold only the presentation, and the contents and prices come from
 * the catalogue.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Shop;

/// <summary>The wired widgets of a package, and the banner that the shop makes of them.</summary>
internal sealed class PackageView
{
    /// <summary>
    /// The name is both the title shown and the key by which PackageSlot finds the package, so it
    /// must match the catalogue.
    /// </summary>
    public static readonly Look Starter = new("Starter Pack", "starter", "All that a new hero needs for the road.", Theme.Sky);

    /// <summary>
    /// Starter has to be declared above this array, because static fields are set in textual order
    /// and it would still be null here. The carousel shows the packages in this order.
    /// </summary>
    public static readonly Look[] All =
    [
        Starter,
        new("Forge Pack", "forge", "Materials and a rare scroll for the anvil.", Color.Rgb(0xff8a3c)),
        new("Champion Pack", "champion", "<color=#8be866>Unlocks every hero</color>, with riches to match.", Color.Rgb(0xc77dff)),
    ];

    private readonly Look look;

    public PackageView(Look look, float pictureSize)
    {
        this.look = look;
        var buy = new TextButton("") { Name = "buy", Sound = SoundNames.ButtonClick, Width = 170 };
        var former = new Label("", TextStyles.Number) { Name = "formerPrice", Color = Theme.Muted };
        // A thin bar tilted by 8 degrees strikes the former price through.
        former.AddChild(new Box(Theme.Bad) { Anchor = Anchor.FillWidth, Height = 2.5f, LocalEuler = new Vector3(0, 0, 8) });
        Picture = new Exhibit(Sprite.Load($"icons/shop/{look.Icon}"), pictureSize, look.Hue, rays: true);
        Price = new Column { Spacing = 2, Children = { former, buy } };
        // The slot sits on Contents and also puts its rows there. Picture must exist by now, since
        // its image is handed over, and the button's own label receives the price to pay.
        buy.OnClick = Contents.Add(new PackageSlot
        {
            name = look.Name,
            itemPrefaps = ItemRow,
            holder = Contents,
            price_txt = former,
            realPrice_txt = buy.Label,
            saleOffValue = Sale,
            titleIcon = Picture.Picture,
        }).onClickBuy;
    }

    public Exhibit Picture { get; }
    public Row Contents { get; } = new() { Spacing = 8 };
    public Sticker Sale { get; } = new() { Name = "sale", FontSize = 17 };
    public Column Price { get; }

    public Panel Banner()
    {
        var title = new Label(look.Name, TextStyles.Title) { Anchor = Anchor.Left };
        var blurb = new Label(look.Blurb, TextStyles.Body) { Anchor = Anchor.Left, FontSize = 18 };
        (Contents.Anchor, Contents.Margin) = (Anchor.Left, new Insets(0, 8, 0, 0));
        var purchase = new Column { Spacing = 0, Children = { Sale, Price } };
        var details = new Column { Grow = 1, Spacing = 2, Children = { title, blurb, Contents } };
        var line = new Row { Anchor = Anchor.Fill, Padding = new Insets(24, 0), Spacing = 28, ClipsChildren = true };
        line.Children.Add([Picture, details, purchase]);
        return new Panel(PanelKind.Gilded)
        {
            Name = look.Icon,
            Anchor = Anchor.Fill,
            Padding = 6,
            Children =
            {
                new Image("ui/trade#wash") { Anchor = Anchor.Fill, Fit = ImageFit.Stretch, Color = look.Hue },
                line,
            },
        };
    }

    private static PackageSlotItem ItemRow()
    {
        // The component is attached to its slot before it is returned, because PackageSlot reaches
        // the widget through the row's Node.
        var slot = new Slot(92).AsPicture();
        return slot.Add(new PackageSlotItem { Slot = slot });
    }

    /// <summary>How a package of the catalogue is presented.</summary>
    public sealed record Look(string Name, string Icon, string Blurb, Color Hue);
}
