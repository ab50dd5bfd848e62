/*
 * Assembles two hidden popups and returns the component that runs each, not the popup itself.
 * Selling gives SellPop the labels and the slot that it updates, then arranges those same widgets
 * in the popup. Extending does likewise for Extend and adds two offers, whose buttons call buySlot
 * with their pack size.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags;

/// <summary>Lays out the inventory's two questions: selling an item and buying slots.</summary>
internal static class BagPopups
{
    public static SellPop Selling()
    {
        var popup = new Popup("Sell", 520) { Name = "sellPop", ActiveSelf = false };
        // This slot shows the gold icon, and its count label goes to SellPop as Proceeds, so the
        // amount appears on the icon.
        var proceeds = new Slot(104).AsPicture().Show(Currencies.Gold, ItemColor.YELLOW);
        proceeds.Count.FontSize = 22;
        // Created before the layout, since the row, the question and the Sell button below all
        // take their parts from it.
        var sale = popup.Add(new SellPop
        {
            Goods = new Slot(104).AsPicture(),
            Question = new Label("", TextStyles.Body) { Wrap = true },
            Proceeds = proceeds.Count,
        });
        var trade = new Row { Spacing = 26, Children = { sale.Goods, new Icon(Glyphs.Arrow, 48), proceeds } };
        popup.Body.Add(new Panel(PanelKind.Inset) { Anchor = Anchor.FillWidth, Padding = 20, Children = { trade } });
        popup.Body.Add(sale.Question);
        popup.Buttons.Add(new TextButton("Keep", Hue.Blue) { Name = "keep", Sound = SoundNames.Back, OnClick = popup.Close });
        popup.Buttons.Add(new TextButton("Sell") { Name = "confirm", HotKeys = [Key.Enter], OnClick = sale.sell });
        return sale;
    }

    public static Extend Extending()
    {
        var popup = new Popup("More slots", 580) { Name = "extend", ActiveSelf = false };
        // Extend casts its node to Popup, so it has to be added to the popup itself and not to a
        // widget inside it.
        var extend = popup.Add(new Extend { Room = new Label("", TextStyles.Body) { Wrap = true } });
        popup.Body.Add(extend.Room);
        popup.Body.Add(new Row
        {
            Spacing = 20,
            Children =
            {
                Offer(extend, Extend.SmallPack, "pouch", PanelKind.Card),
                Offer(extend, Extend.LargePack, "pack", PanelKind.Gilded),
            },
        });
        return extend;
    }

    /// <summary>
    /// Builds one pack's card: title, picture and price button. The slot count drives the title,
    /// the button's name and the purchase, so 50 gives "+50 slots" and "buy50".
    /// </summary>
    private static Panel Offer(Extend extend, int slots, string picture, PanelKind kind)
    {
        var bag = new Widget
        {
            Size = new Vector2(140),
            Children = { Spinner.Rays(kind == PanelKind.Gilded ? 210 : 150), new Icon(Sprite.Load($"ui/bags#{picture}"), 140) },
        };
        // The label takes its price from the same PriceOf that buySlot charges by, so the two
        // can't drift apart.
        var buy = new PriceButton("", Currencies.Ruby, $"{Extend.PriceOf(slots)}")
        {
            Name = $"buy{slots}",
            OnClick = () => extend.buySlot(slots),
        };
        return new Panel(kind)
        {
            Width = 236,
            Padding = 20,
            Children = { new Column { Children = { new Label($"+{slots} slots", TextStyles.Heading), bag, buy } } },
        };
    }
}
