/*
 * Shows either a price on a button or a placeholder in an inset well. Show and ShowNoPrice both go
 * through Present, which activates the widget, sets the text and swaps the button for the well,
 * and then they set the opacity themselves.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>A price in a well, with a button beneath it while there is something to buy.</summary>
public sealed class UpgradeOffer : Widget
{
    private const string NoPrice = "---";
    private const float UnaffordableAlpha = 0.9f;
    private const float NoPriceAlpha = 0.45f;

    private readonly Panel well;
    private readonly Amount price;

    public UpgradeOffer(string name, Sprite currency, Hue hue)
    {
        Size = new Vector2(138, 58);
        well = AddChild(new Panel(PanelKind.Inset) { Anchor = Anchor.Fill });
        Button = AddChild(new TextButton("", hue) { Name = name, Size = Size });
        // The price is a sibling of the well and the button, so it stays visible whichever of the
        // two is hidden.
        price = AddChild(new Amount(currency, iconSize: 32) { Offset = new Vector2(0, -2) });
        price.Label.Style = TextStyles.Button;
    }

    public Button Button { get; }

    public void Show(int cost, bool affordable)
    {
        Present($"{cost}", hasButton: true);
        Button.Interactable = affordable;
        // The price needs its own alpha because it is not a child of the button. Setting it on
        // each call also clears the 0.45 that ShowNoPrice leaves.
        Button.Alpha = price.Alpha = affordable ? 1 : UnaffordableAlpha;
    }

    public void ShowNoPrice()
    {
        Present(NoPrice, hasButton: false);
        price.Alpha = NoPriceAlpha;
    }

    private void Present(string text, bool hasButton)
    {
        SetActive(true);
        price.Label.Text = text;
        Button.SetActive(hasButton);
        well.SetActive(!hasButton);
    }
}
