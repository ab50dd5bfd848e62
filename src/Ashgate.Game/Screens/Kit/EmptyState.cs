using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>What stands in the place of an empty list: a faded picture, a heading and a hint.</summary>
public class EmptyState : Column
{
    public EmptyState(Sprite icon, string heading, string hint = "")
    {
        Spacing = 6;
        Children.Add(new Icon(icon, 84) { Alpha = 0.8f, Color = Theme.Muted, Greyed = true });
        Children.Add(new Label(heading, TextStyles.Heading) { Color = Theme.Muted });
        Children.Add(new Label(hint, TextStyles.Caption) { Wrap = true, Margin = new Insets(24, 0), ActiveSelf = hint.Length > 0 });
    }
}
