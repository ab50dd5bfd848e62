using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A button that shows what it costs: a caption, which may be empty, then a currency and an amount.</summary>
public class PriceButton : SlabButton
{
    public PriceButton(string text, Sprite? currency, string price = "", Hue hue = Hue.Green)
        : base(hue, new Vector2(text.Length > 0 ? 250 : 170, FullHeight), 14)
    {
        Name = text;
        Label = Line.AddChild(new Label(text, TextStyles.Button) { ActiveSelf = text.Length > 0 });
        Currency = Line.AddChild(new Icon(currency, 32));
        Price = Line.AddChild(new Label(price, TextStyles.Button) { Color = Theme.Cream });
    }

    public Label Label { get; }

    public Icon Currency { get; }

    public Label Price { get; }
}
