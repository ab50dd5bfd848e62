/*
 * Builds the market's page and wires it to the BlackMarket component that runs it. One Offer is
 * made per stall, and its widgets are handed to the component in lists that all follow the same
 * order, so that a position in any list means the same stall. The component comes first and the
 * click handlers after it, because they call its buy and refresh. The page itself keeps no state
 * of the trade.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Market;

/// <summary>The black market: the dealer and his clock on the left, his ten stalls on the right.</summary>
public sealed class MarketPage : Page
{
    /// <summary>
    /// Slot and badge are built with the same size, so change them together here.
    /// </summary>
    private const float SlotSize = 116;

    public MarketPage(Popup notEnoughRuby, NotificationPopup notice) : base("Black Market", Sprite.Load(ScreenBackdrops.Alley))
    {
        Name = "blackMarket";
        // ToArray matters: a lazy query would build fresh Offers on every pass, and the component
        // would then update widgets other than those in the grid.
        var offers = Enumerable.Range(0, BlackMarketData.OfferCount).Select(id => new Offer(id)).ToArray();
        var clock = new Amount(Glyphs.Clock, iconSize: 32);
        (clock.Label.Name, clock.Label.FontSize) = ("renewal", 28);
        // Position 3 in each of these lists belongs to the stall named offer3, whose button calls
        // buy(3). Filtering or reordering just one list would show one item's price or name on
        // another's stall.
        var market = Add(new BlackMarket
        {
            countDownText = clock.Label,
            notEnoughtRuby = notEnoughRuby,
            Notification = notice,
            iconItems = [.. offers.Select(offer => offer.Slot.Icon)],
            Frames = [.. offers.Select(offer => offer.Slot.Frame)],
            numbers = [.. offers.Select(offer => offer.Slot.Count)],
            productIcons = [.. offers.Select(offer => offer.Badge.Product)],
            priceTexts = [.. offers.Select(offer => offer.Buy.Price)],
            nameTexts = [.. offers.Select(offer => offer.Stall.Title)],
            soldOuts = [.. offers.Select(offer => offer.SoldOut)],
            buyBtns = [.. offers.Select(offer => offer.Buy)],
        });
        foreach (var (id, offer) in offers.Index())
        {
            // The loop gives each pass its own id, so every handler keeps the number of its stall.
            offer.Buy.OnClick = () => market.buy(id);
        }

        // The label is made from the constant that refresh charges, so the shown and the paid
        // price agree.
        var refresh = new PriceButton("Refresh", Currencies.Ruby, CustomInt.toString(BlackMarket.RefreshPrice), Hue.Blue)
        {
            Name = "refresh",
            Width = 196,
            OnClick = market.refresh,
        };
        // This clock holds the label given to the component as countDownText, so the countdown
        // appears here.
        var renewal = new Column { Spacing = 8, Children = { new Label("New goods in", TextStyles.Caption), clock, refresh } };
        var speech = new Label("Psst... one of each, and no questions asked.", TextStyles.Written) { Wrap = true, FontSize = 17 };
        var side = new Column
        {
            Width = 224,
            Spacing = 6,
            Children =
            {
                new Panel(PanelKind.Paper) { Anchor = Anchor.FillWidth, Children = { speech } },
                new Image("ui/traders#dealer"),
                new Panel(PanelKind.Plate) { Children = { renewal } },
            },
        };
        // Five columns put ten stalls in two rows, ids 0 to 4 above 5 to 9.
        var stalls = new Grid { Columns = 5, Spacing = 14, Children = { offers.Select(offer => offer.Stall) } };
        Body.Add(new Row { Spacing = 18, Children = { side, stalls } });
    }

    /// <summary>The widgets of one stall.</summary>
    private sealed class Offer
    {
        /// <summary>
        /// The property initializers below have run by now, so the body only has to name the
        /// widgets and nest them.
        /// </summary>
        public Offer(int id)
        {
            Stall.Name = $"offer{id}";
            (Stall.Title.FontSize, Stall.Title.Wrap, Stall.Title.Height) = (18, true, 48);
            Slot.Count.FontSize = 20;
            Slot.AddChild(Badge);
            Stall.Middle.AddChild(Slot);
            // Button and sold-out label share one holder of the button's height.
            Stall.Foot.AddChild(new Widget { Height = Buy.Height, Children = { Buy, SoldOut } });
        }

        public Stall Stall { get; } = new(new Vector2(188, 296), Color.Rgb(0xa77bf0));
        public Slot Slot { get; } = new Slot(SlotSize).AsPicture();
        public ProductBadge Badge { get; } = new(SlotSize) { ActiveSelf = false };
        public PriceButton Buy { get; } = new("", Currencies.Ruby, hue: Hue.Purple) { Name = "buy", Size = new Vector2(156, 52) };

        public Label SoldOut { get; } = new("SOLD OUT", TextStyles.Heading)
        {
            Name = "soldOut",
            Color = Theme.Bad,
            LocalEuler = new Vector3(0, 0, 6),
        };
    }
}
