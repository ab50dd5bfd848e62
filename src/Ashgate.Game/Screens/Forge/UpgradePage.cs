/*
 * Builds a card for each MainItemType value and sets the cards in lines inside one panel, with a
 * caption below. The cards' rows also go to an UpgradeUIController, which redraws them when gold
 * or rubies change.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Forge;

/// <summary>Lays out the upgrade screen: a card for each equipment slot, two to a line.</summary>
public sealed class UpgradePage : Page
{
    private const int CardsPerLine = 2;

    public UpgradePage() : base("Upgrade", Sprite.Load(ScreenBackdrops.Smithy))
    {
        Name = "upgradeItem";
        UpgradeCard[] cards = [.. Enum.GetValues<MainItemType>().Select(type => new UpgradeCard(type))];
        Add(new UpgradeUIController { subItemInUpgrades = [.. cards.Select(card => card.Row)] });
        // Chunk leaves a shorter last line when the number of cards is odd. The query is lazy, so
        // enumerating it twice would build new rows around the same cards.
        var lines = cards.Chunk(CardsPerLine).Select(line => new Row { Anchor = Anchor.FillWidth, Grow = 1, Children = { line } });
        var warning = new Label("Click a price to upgrade. A failed attempt is paid for, but costs no level.", TextStyles.Caption);
        Body.Add(new Panel
        {
            Anchor = Anchor.FillWidth,
            Height = LeastBodyHeight,
            Children = { new Column { Anchor = Anchor.Fill, Children = { lines, warning } } },
        });
    }
}
