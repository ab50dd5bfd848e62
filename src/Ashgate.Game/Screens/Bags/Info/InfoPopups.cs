/*
 * Builds the popups for equipment, scrolls, materials and keys, and returns the component that
 * drives the popup, not the popup itself. Frame puts that component, its card and a Sell button on
 * an inactive popup, which callers reach through the component's Popup property. Equipment adds
 * its own buttons, while the other three end in Finish, which adds the sale value and a closing
 * button. The popups are built without an item, so init must run before one is opened.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Forge;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Info;

/// <summary>Lays out the four item popups.</summary>
internal static class InfoPopups
{
    private const float Width = 600;
    private const float EquipmentWidth = 730;

    public static MainItemInfoPop Equipment()
    {
        var card = new ItemCard(upright: false, hasOptions: true);
        var wear = new ProgressBar(Hue.Red, 300, 28);
        var info = new MainItemInfoPop
        {
            Card = card,
            sellValue = SellValue(),
            equippBtn = new TextButton("Equip") { Name = "equip", Width = 210 },
            UpgradeBtn = new PriceButton("Upgrade", Currencies.Gold, hue: Hue.Gold) { Name = "upgrade" },
            RepairBtn = new PriceButton("Repair", Currencies.Ruby) { Name = "repair", Width = 210 },
            DamagedText = wear.Label,
            WearBar = wear,
            successEffect = card.Portrait.AddChild(UpgradeFlash.Success()),
            FailEffect = card.Portrait.AddChild(UpgradeFlash.Failure()),
        };
        // The handlers are methods of the component, which needs its buttons to be created, so
        // they are attached once both exist.
        info.equippBtn.OnClick = info.equipOnclick;
        info.UpgradeBtn.OnClick = info.UpgradeClick;
        info.RepairBtn.OnClick = info.PrepareClick;
        var popup = Frame(info, "Equipment", EquipmentWidth);
        popup.Body.Add(new Row { Anchor = Anchor.FillWidth, Children = { wear, new Widget { Grow = 1 }, Worth(info) } });
        // Sell is already in the row from Frame, so these come after it. Which of the three are
        // visible is decided later by setUI.
        popup.Buttons.Add([info.UpgradeBtn, info.equippBtn, info.RepairBtn]);
        return info;
    }

    public static ScrollItemInfoPop Scroll()
    {
        var card = new ItemCard(upright: false, hasOptions: true);
        var info = new ScrollItemInfoPop
        {
            Card = card,
            sellValue = SellValue(),
            productIcon = card.Slot.AddChild(new ProductBadge(card.Slot.Width)),
        };
        Finish(Frame(info, "Scroll", Width), info);
        return info;
    }

    public static ResItemInfoPop Material() => Stack(
        "Material",
        new ResItemInfoPop { Card = StackCard(), sellValue = SellValue(), numberSellText = Units(), sellSlider = Slider() });

    public static AttritionInfoPop Keys() => Stack(
        "Key",
        new AttritionInfoPop { Card = StackCard(), sellValue = SellValue(), numberSellText = Units(), sellSlider = Slider() });

    /// <summary>
    /// Returns the concrete type, so the hub's typed properties take the result without a cast.
    /// </summary>
    private static T Stack<T>(string title, T info) where T : StackInfoPop
    {
        var slider = info.sellSlider;
        // The handler turns the slider's value into the number of units, and updates the count and
        // the price.
        slider.OnChange = info.onSellSliderChange;
        var popup = Frame(info, title, Width);
        var chooser = new Row
        {
            Anchor = Anchor.FillWidth,
            Children = { Stepper("fewer", Glyphs.Minus, -1), slider, Stepper("more", Glyphs.Plus, 1), info.numberSellText },
        };
        popup.Body.Add(new Panel(PanelKind.Inset) { Anchor = Anchor.FillWidth, Children = { chooser } });
        Finish(popup, info);
        return info;

        // Moves the slider by one unit, for example from 3 to 4. The limits, 1 and the size of the
        // stack, are given to the slider by setUI and are not checked here.
        IconButton Stepper(string name, Sprite glyph, int step) =>
            new(glyph, size: 44) { Name = name, Sound = SoundNames.ButtonClick, OnClick = () => slider.Value += step };
    }

    private static Popup Frame(ItemInfoPop info, string title, float width)
    {
        // Bound to the abstract sell, so a stack offers the chosen number of units, while
        // equipment and scrolls are offered as they are.
        var sellBtn = new TextButton("Sell", Hue.Red) { Name = "sell", Width = 150, OnClick = info.sell };
        return new Popup(title, width)
        {
            Name = "itemInfo",
            ActiveSelf = false,
            Components = { info },
            Body = { info.Card },
            Buttons = { sellBtn },
        };
    }

    private static void Finish(Popup popup, ItemInfoPop info)
    {
        popup.Body.Add(Worth(info));
        var gotBtn = new TextButton("Got it") { Name = "gotIt", Sound = SoundNames.Back, OnClick = popup.Close };
        popup.Buttons.Add(gotBtn);
    }

    /// <summary>
    /// Takes the label from the component and does not make a new one, because Describe and the
    /// slider's handler write to that very label.
    /// </summary>
    private static Row Worth(ItemInfoPop info) => new() { Spacing = 6, Children = { info.sellValue, new Icon(Currencies.Gold, 30) } };

    private static ItemCard StackCard() => new(upright: false, hasOptions: false);

    private static Label SellValue() => new("", TextStyles.Number) { Name = "sellValue", Color = Theme.Cream };

    private static Label Units() => new("", TextStyles.Heading) { Name = "units", Width = 96 };

    /// <summary>
    /// Whole steps matter, since the handler casts the value to int, which would cut 2.9 down to 2.
    /// </summary>
    private static KnobSlider Slider() => new() { Name = "amount", WholeNumbers = true, Grow = 1 };
}
