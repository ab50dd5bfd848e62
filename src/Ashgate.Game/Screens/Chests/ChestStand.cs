/*
 * Lays out one chest tier: the picture and plinth above a panel with the key count, the countdown
 * and the open buttons. The constructor turns the ChestType into a tier number, which picks the
 * icon, the colour and the prices and is later the one argument that a click passes on. The
 * widgets are exposed so that the page can hand them to a ChestManager. The buttons get their
 * handlers when Bind is called with that manager.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Chests;

/// <summary>One tier in the chest room: the chest on its plinth, what it holds, and the ways to open it.</summary>
internal sealed class ChestStand : Column
{
    /// <summary>
    /// Indexed by tier, so a ChestType above 3 needs another colour here, or the constructor
    /// throws.
    /// </summary>
    private static readonly Color[] Hues = [Color.Rgb(0xb8c4dc), Theme.Gold, Theme.Sky, Color.Rgb(0xff5f8a)];
    private static readonly Vector2 ButtonSize = new(244, 58);

    private readonly int tier;

    public ChestStand(ChestType type)
    {
        tier = (int)type;
        Name = $"chest{tier}";
        Width = 286;
        Spacing = 0;
        var key = GUIManager.Instance.GetIcon(ChestManager.keyCode[tier]);
        Keys = new Amount(key, iconSize: 38);
        Keys.Label.Name = "keys";
        UseKey = Price("key", 1, key, 1, Hue.Green);
        UseTenKeys = Price("tenKeys", ChestManager.Batch, key, ChestManager.Batch, Hue.Green);
        Buy = Price("ruby", 1, Currencies.Ruby, ChestManager.rubyX1[tier], Hue.Purple);
        BuyTen = Price("tenRuby", ChestManager.Batch, Currencies.Ruby, ChestManager.rubyX10[tier], Hue.Purple);
        Free.AddChild(new RedDot());
        // Shown just for tiers below FreelyOpenedTiers; its text starts empty and is filled from
        // outside the stand.
        CountDown.SetActive(tier < Inventory.FreelyOpenedTiers);

        string word = type.ToString();
        // Turns the enum's name into a title: LEGENDARY becomes "L" + "egendary", giving
        // "Legendary Chest".
        var title = new Label($"{word[0]}{word[1..].ToLowerInvariant()} Chest", TextStyles.Title) { FontSize = 27 };
        var status = new Row { Height = 44, Spacing = 18, Children = { Keys, CountDown } };
        var terms = new Column { Spacing = 8, Children = { title, Grades, status, Free, UseKey, Buy, UseTenKeys, BuyTen } };
        var plinth = new Image("ui/trade#plinth") { Size = new Vector2(272, 68), Anchor = Anchor.Bottom };
        var chest = new Exhibit(ChestManager.PictureOf(type), 220, Hues[tier], rays: type == ChestType.LEGENDARY);
        Children.Add(new Widget { Height = 290, Children = { plinth, chest } });
        AddChild(new Panel(PanelKind.Gilded) { Anchor = Anchor.FillWidth, Padding = new Insets(14, 20), Children = { terms } });
    }

    public Amount Keys { get; }
    public Label Grades { get; } = new("", TextStyles.Number) { Name = "grades", FontSize = 18 };
    public Label CountDown { get; } = new("", TextStyles.Number) { Name = "countdown", FontSize = 18, Color = Theme.Sky };
    public TextButton Free { get; } = new("Open for free!", Hue.Gold) { Name = "free", Size = ButtonSize };
    public PriceButton UseKey { get; }
    public PriceButton UseTenKeys { get; }
    public PriceButton Buy { get; }
    public PriceButton BuyTen { get; }

    public void Bind(ChestManager manager)
    {
        Free.OnClick = () => manager.freex1(tier);
        UseKey.OnClick = () => manager.useX1Key(tier);
        UseTenKeys.OnClick = () => manager.usex10Key(tier);
        Buy.OnClick = () => manager.buyX1Key(tier);
        BuyTen.OnClick = () => manager.buyx10Key(tier);
    }

    /// <summary>
    /// Only writes the price on the button. A click passes just the tier to the manager, so a
    /// different number here alters what is shown, not what the manager receives.
    /// </summary>
    private static PriceButton Price(string name, int openings, Sprite? currency, int price, Hue hue) =>
        new($"Open x{openings}", currency, CustomInt.toString(price), hue) { Name = name, Size = ButtonSize };
}
