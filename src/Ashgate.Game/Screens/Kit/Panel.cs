using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A surface that fits around its children, with the padding that its rim needs.</summary>
public class Panel : Image
{
    public Panel(PanelKind kind = PanelKind.Window) : base(Skin.Panel(kind))
    {
        Padding = kind switch
        {
            PanelKind.Window => 28,
            PanelKind.Paper => new Insets(22, 18),
            PanelKind.Pill => new Insets(14, 4),
            _ => 14,
        };

        // Cards and pills often lie on a button, whose clicks they must not take.
        CatchesPointer = kind == PanelKind.Window;
    }
}
